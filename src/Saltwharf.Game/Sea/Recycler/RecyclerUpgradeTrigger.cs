namespace Saltwharf.Game.Sea;

/// <summary>The pad that buys the next wheel: one to a visit.</summary>
public sealed class RecyclerUpgradeTrigger : MoneyCollector
{
    [Inject] private FishRecycler recycler = null!;

    public override string ID => "recycler_upgrade";

    /// <summary>Upgrades bought on this pad, as opposed to by video.</summary>
    public int upgrdCount { get; private set; }

    public override void RefreshCurrentTrigger()
    {
        recycler.TryUpgrade(0, out var price, isLoaded: false);
        ShowProgress(price);
    }

    public override void CheckCollectedMoney()
    {
        if (!recycler.TryUpgrade(collectedMoney, out var price, isLoaded: false))
        {
            ShowProgress(price);
            return;
        }

        collectedMoney = 0;
        isCollectingAllowed = false;
        upgrdCount++;
        UpdatePrice_Txt("");
        UpdateFillAmount(0);
        if (!recycler.CanBeUpgraded())
            Retire();
    }

    public override void SaveVariables() =>
        SaveManager.Instance.AddToSavedData(new SaveData(ID, [upgrdCount, collectedMoney]));

    public override void LoadVariables(SaveData saved_data)
    {
        upgrdCount = saved_data.Count(0, recycler.maxUpgrdLvl);
        collectedMoney = saved_data.Count(1, int.MaxValue / 2);
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshCurrentTrigger();
        Owner.IsActive = recycler.CanBeUpgraded();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.HasTag(Tags.Character))
            recycler.ShowLevelUI(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!other.HasTag(Tags.Character))
            return;

        isCollectingAllowed = recycler.CanBeUpgraded();
        recycler.ShowLevelUI(false);
        RefreshCurrentTrigger();
    }

    private void Retire()
    {
        recycler.After(2, () =>
        {
            recycler.ShowLevelUI(false);
            if (recycler.rv_trigger is { Exists: true } videoPad)
                videoPad.DestroyTrigger(0.5f);
        });
        Owner.IsActive = false;
    }
}
