namespace Saltwharf.Game.Tasks;

/// <summary>The fisherman lifts a log off the previous manager, who leaves him the start money.</summary>
public sealed class ST_SavePreviousDirector(string id, string description) : RecordedStoryTask(id, description)
{
    protected override void Start()
    {
        HandleSaving();
        RecordAsShown();
        var director = storyResources.Npc_PreviousDirector!;

        // The game was closed just after he had paid, and he does not pay twice.
        if (storyResources.IsStartMoneyOnPile)
        {
            director.Owner.Destroy();
            End(force: true, isSkipped: false);
            return;
        }

        director.Triggr.SetActive(true);
        director.EnableStroke();
        director.ShowIcon(storyResources.sos_icon, UntilReplaced);
        Target = director.Owner;
        PointAt(director.Owner);
        director.OnSavingUpdated += Fisherman.UpdateFill;
        director.OnSaved += () =>
        {
            director.ShowIcon(storyResources.heart_icon, 1);
            After(0.9f, () => storyResources.StartPile.Owner.SetActive(true));
        };
        director.OnMoneyGenerated += () => SeeOff(director);
    }

    // The record may be behind or ahead of the saved task index, so he is made if missing whatever it says.
    private void HandleSaving()
    {
        Parts.Saves.Restore(this);
        storyResources.Instantiate_PreviousDirector();
    }

    private void SeeOff(NPC_PreviousDirector director)
    {
        WalkOff(director, BeyondExit(15));
        End(force: true, isSkipped: false);
        PointAt(resources.StartMoneyPile.Owner);
    }
}
