/*
 * The pad takes its price and its limit from the recycler and asks it to do the upgrade, keeping
 * only its own purchase count and the money paid in. When the recycler has no further level to
 * sell, the pad switches itself off.
 */
namespace Saltwharf.Game.Sea;

/// <summary>The pad that buys the next wheel.</summary>
public sealed class RecyclerUpgradeTrigger : UpgradePad
{
    [Inject] private FishRecycler recycler = null!;
    [Inject] private SaveManager saveManager = null!;

    public override string ID => "recycler_upgrade";

    /// <summary>Upgrades bought on this pad, as opposed to by video.</summary>
    public int upgrdCount { get; private set; }

    public override int price => recycler.UpgradePrice;

    public override bool CanBeUpgraded => recycler.CanBeUpgraded();

    public override void SaveVariables() =>
        saveManager.AddToSavedData(new SaveData(ID, [upgrdCount, collectedMoney]));

    public override void LoadVariables(SaveData saved_data)
    {
        // This count does not set the wheel's level, which the recycler restores from its own
        // record.
        upgrdCount = saved_data.Count(0, recycler.maxUpgrdLvl);
        collectedMoney = saved_data.Count(1, MostPaidIn);
    }

    protected override bool TryUpgrade(int amount)
    {
        if (!recycler.TryUpgrade(amount, out _, isLoaded: false))
            return false;

        upgrdCount++;
        // Asked after the level has risen: with a limit of 2 and enough prices, the second upgrade
        // retires the pad.
        if (!CanBeUpgraded)
            Retire();
        return true;
    }

    protected override void ShowWhatItSells(bool status) => recycler.ShowLevelUI(status);

    protected override void OnStart()
    {
        base.OnStart();
        Owner.IsActive = CanBeUpgraded;
    }

    private void Retire()
    {
        // The delay runs on the recycler because this pad goes inactive at once; until it ends,
        // the level panel can show the new level.
        recycler.After(2, () =>
        {
            recycler.ShowLevelUI(false);
            if (recycler.rv_trigger is { Exists: true } videoPad)
                videoPad.DestroyTrigger(0.5f);
        });
        Owner.IsActive = false;
    }
}
