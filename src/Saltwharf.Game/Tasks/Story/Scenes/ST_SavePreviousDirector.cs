namespace Saltwharf.Game.Tasks;

/// <summary>The fisherman lifts a log off the previous manager, who leaves him the start money.</summary>
public sealed class ST_SavePreviousDirector(string id, string description) : RecordedStoryTask(id, description)
{
    protected override void Start()
    {
        RecordAsShown();

        // The game was closed just after he had paid, and he does not pay twice.
        if (storyResources.IsStartMoneyOnPile)
        {
            storyResources.Npc_PreviousDirector?.Owner.Destroy();
            End(force: true, isSkipped: false);
            return;
        }

        var director = storyResources.Instantiate_PreviousDirector();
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

    private void SeeOff(NPC_PreviousDirector director)
    {
        WalkOff(director, BeyondExit(15));
        End(force: true, isSkipped: false);
        PointAt(resources.StartMoneyPile.Owner);
    }
}
