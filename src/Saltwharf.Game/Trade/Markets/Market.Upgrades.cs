namespace Saltwharf.Game.Trade;

// Growth: first by sections of counter, each with a slot that is filled up before the next, then by taller stacks.
public sealed partial class Market
{
    private const float SecondsUntilGrowth = 0.5f;

    public event EventHandler<TaskEventArgs>? OnUpgraded;
    public event EventHandler<TaskEventArgs>? OnUpgradedAdditive;

    public required MarketUgradeTrigger upgradeTrigger { get; init; }
    public required Template<SellSlot> sellSlot_prf { get; init; }

    /// <summary>
    /// One section of counter. Neighbouring sections overlap: they stand its mesh's width / 1.1 apart.
    /// </summary>
    public required Template<SceneObject> Middle_part { get; init; }

    /// <summary>
    /// The end piece. It stands where the next section will, and its first child where that section's slot will.
    /// </summary>
    public required SceneObject Left_part { get; init; }

    /// <summary>The species' sign, which stays centred over the counter.</summary>
    public required SceneObject FishIcon { get; init; }

    /// <summary>The parent of new sections and slots.</summary>
    public required SceneObject marketsHolder { get; init; }

    public required AudioSource _upgradeAudioSours { get; init; }

    /// <summary>Whether the counter grows toward -x.</summary>
    public required bool upgradeToLeft { get; set; }

    /// <summary>The capacity that every slot reaches before anything else grows.</summary>
    public int MaxSlotAmount { get; set; } = 2;

    public int deltaMaxSlotAmount { get; init; } = 1;
    public int MaxMarketCount { get; init; } = 4;
    public int currentMarketCount { get; set; } = 2;

    /// <summary>Upgrades bought.</summary>
    public int upgradeLevel { get; private set; }

    public SceneObject upgrdTrigger => upgradeTrigger.Owner;
    public bool IsUpgrdUIActive => upgrdTrigger.IsActive;
    public IReadOnlyList<int> UpgradePrices => parametersController.FishType_Settings[CurrentType].Market_UpgradePrices;

    /// <summary>Of the next upgrade; of the last one when none is left.</summary>
    public int UpgradePrice => UpgradePrices.ElementAtOrDefault(Math.Min(upgradeLevel, UpgradePrices.Count - 1));

    public int GetUpgrdLvl() => upgradeLevel;

    public SceneObject GetUpgrdTrigger_T() => upgrdTrigger;

    public bool CanBeUpgraded() => upgradeLevel < UpgradePrices.Count;

    /// <summary>Buys an upgrade when the amount meets the price, which is reported either way.</summary>
    public bool TryUpgrade(int amount, out int upgrdPrice)
    {
        upgrdPrice = UpgradePrice;
        if (amount < upgrdPrice || !CanBeUpgraded())
            return false;

        Owner.KillTweens();
        upgradeLevel++;
        Analytics.ThrowMarketUpgrdEvnt(CurrentType);
        Analytics.ThrowUpgradeEvent($"{CurrentType}_market", upgradeLevel);
        this.AfterOrBeforeSave(SecondsUntilGrowth, ShowGrowth);
        return true;
    }

    /// <summary>Grows by so many upgrades at once and in silence.</summary>
    public void LoadUpgradeLevel(int upgrdLevel)
    {
        for (var level = 0; level < upgrdLevel; level++)
            Grow(isShown: false);
    }

    /// <summary>Offers the upgrade pad, while there is an upgrade left to buy.</summary>
    public void Unlock_Upgrade_UI()
    {
        if (!IsUpgrdUIActive && CanBeUpgraded())
            CustomTweenAnimations.instance.PopIn(upgrdTrigger);
        gameManager.CheckRVTriggers();
    }

    public void ShowHoloBoxes(bool status) => SellSlots.ForEach(slot => slot.ShowHoloBoxes(status));

    private void ShowGrowth()
    {
        _upgradeAudioSours.Play();
        Haptic.Heavy();
        OnUpgraded?.Invoke(this, TaskEventArgs.Completion());
        OnUpgradedAdditive?.Invoke(this, TaskEventArgs.Count(CurrentType));
        Grow(isShown: true);
        if (!CanBeUpgraded())
            upgradeTrigger.DisableTrigger();
        upgradeTrigger.RefreshUnlessVisited();
        UpdateLabel();
    }

    private void Grow(bool isShown)
    {
        if (SellSlots.TrueForAll(slot => slot.Capacity >= MaxSlotAmount))
        {
            if (currentMarketCount < MaxMarketCount)
            {
                AddSection(isShown);
                return;
            }

            MaxSlotAmount += deltaMaxSlotAmount;
        }

        var lowest = SellSlots.First(slot => slot.Capacity < MaxSlotAmount);
        if (isShown)
            lowest.ShowUnlockedHoloBox(isNew: false, slfDstrc: !upgradeTrigger.IsTriggered);
        lowest.Capacity++;
    }

    private void AddSection(bool isShown)
    {
        var sign = upgradeToLeft ? -1 : 1;
        var width = Middle_part.Sample.MeshSize().X / 1.1f;
        var halfStep = new Vector3(width * sign / 2, 0, 0);

        var section = Middle_part.Spawn(Left_part.Position, Left_part.Rotation);
        section.SetParent(marketsHolder);
        var slot = sellSlot_prf.Spawn(Left_part.Children[0].Position);
        slot.Owner.SetParent(marketsHolder);
        slot.Initialize(1);
        slot.Market = this;
        SellSlots.Add(slot);
        currentMarketCount++;

        boxStatus.Owner.Position += halfStep;
        stroke_anim.Position += halfStep;
        Outline.Size += new Vector2(width, 0);
        Slide(Left_part, 2 * halfStep.X, isShown ? 0.3f : 0, Ease.OutBack);
        Slide(FishIcon, halfStep.X, isShown ? 0.2f : 0, Ease.OutQuad);
        if (!isShown)
            return;

        CustomTweenAnimations.instance.UnlockSequance(section, 0.3f, Ease.InOutBack, 2);
        this.After(0.35f, () => slot.ShowUnlockedHoloBox(isNew: true, slfDstrc: !upgradeTrigger.IsTriggered));
    }

    private static void Slide(SceneObject part, float distance, float duration, Ease ease)
    {
        if (duration > 0)
            part.MoveXTo(part.Position.X + distance, duration).Ease(ease);
        else
            part.SetX(part.Position.X + distance);
    }
}
