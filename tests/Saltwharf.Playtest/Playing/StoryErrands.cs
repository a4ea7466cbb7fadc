/*
 * Carries out story tasks a step at a time. Follow picks the step by the task's class, and each
 * helper reads the scene anew to see how far the story has come. Nothing is remembered between
 * calls, so a step that fails is simply tried again by the next errand.
 */
using static Saltwharf.Playtest.Harbour;

namespace Saltwharf.Playtest;

/// <summary>The next step of each story task, told from what is in the scene.</summary>
internal sealed class StoryErrands(Hand hand, Travel travel)
{
    private static StoryResourcesController Story => StoryResourcesController.Instance;

    public void Follow(StoryTask task)
    {
        switch (task)
        {
            // Must stay first: a task that is not running would otherwise match its class below
            // and be acted on too early.
            case { State: not TaskState.OnGoing }: break;
            case ST_HelpLady: Visit(Story.Npc_wife, task); break;
            case ST_RescueLadysHusband: RescueHusband(); break;
            case ST_SavePreviousDirector: Visit(Story.Npc_PreviousDirector, task); break;
            case ST_RescueShipwright: Visit(Story.Npc_Shipwright, task); break;
            case ST_TakeDelivery: CarryCrate(task); break;
        }

        hand.Rest(0.2);
    }

    private void Visit(Humanoid? person, Task task)
    {
        // Both ways of finishing are watched, and the wait ends after 4 seconds even if neither
        // comes.
        if (person is { Exists: true, isHelped: false, Trigger: { } zone } && Walker.Controller.isControllable
            && travel.WalkTo(Spot(zone), within: 2.6f))
            hand.RestUntil(() => task.State == TaskState.Ended || person.isHelped, 4);
    }

    /// <summary>
    /// One step per call, and the order matters: land once the husband is helped or gone, then
    /// gather the nearest plank until none is left, then walk to the temporary dock, and only then
    /// sail to him.
    /// </summary>
    private void RescueHusband()
    {
        var plank = Story.RaftParts
            .Where(part => part.IsActiveInHierarchy && part.Get<Collider>() is { Enabled: true, IsTrigger: true })
            .MinBy(part => DistanceTo(part.Position));
        if (Story.Npc_husband is not { Exists: true, isHelped: false } husband)
            travel.Land();
        else if (plank is not null)
            travel.WalkTo(plank.Position, () => !plank.Get<Collider>().Enabled);
        else if (!Boat.IsRunning || (IsAshore && !Places.DockExit.IsActiveInHierarchy))
            travel.WalkTo(Story.Temp_dock);
        else if (travel.SailTo(husband.Position, 7.5f))
            hand.RestUntil(() => husband.isHelped, 4);
    }

    private void CarryCrate(Task task)
    {
        if (Story.Aquarium_Trigger.IsActiveInHierarchy)
            travel.WalkTo(Story.Aquarium_Trigger);
        else if (travel.Land() && task.Target is { Exists: true } crate
            && crate.Find<Collider>() is { Enabled: true } handle)
            travel.WalkTo(crate.Position, () => !handle.Enabled);
    }
}
