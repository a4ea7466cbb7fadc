namespace Saltwharf.Game.Trade;

// The show that follows a purchase: the species jumps, the pond sinks, and the young fish swim out.
public sealed partial class FishShopManager
{
    private const float JumpStart = 0.75f;
    private const float JumpLanding = JumpStart + 2;
    private const float ShowLength = JumpStart + 3.35f;

    private Vector3 market_startPos;
    private bool isShowRunning;

    public event EventHandler<TaskEventArgs>? OnNewFishUnlocked;

    /// <summary>For each place, the fish that jumps; its animation plays when it is shown.</summary>
    public required List<SceneObject> PropFishesAnimHolders { get; init; }

    /// <summary>Veils the harbour behind the show.</summary>
    public required SceneObject blur_sp { get; init; }

    public void ShowFish()
    {
        var jumper = PropFishesAnimHolders[index];
        var group = SpawnFishGroupHolder[index];
        uiSounds.FishUnlock();
        isShowRunning = true;
        nxtIndex++;
        blur_sp.SetActive(true);
        ShowNextFishInfo(false);
        cameraController.LookAtNewFish();

        this.After(JumpStart, () => jumper.SetActive(true));
        this.After(JumpLanding, () =>
        {
            Haptic.Heavy();
            waterSpalsh.Play();
        });
        this.AfterOrBeforeSave(ShowLength, UnlockNextTrigger);
        this.After(ShowLength, () =>
        {
            cameraController.LookAtReleaseingFish();
            jumper.SetActive(false);
            blur_sp.SetActive(false);
            this.After(0.5f, () => LetOut(group));
            this.After(1, OpenPlace);
        });
    }

    private void UnlockNextTrigger()
    {
        OnNewFishUnlocked?.Invoke(this, TaskEventArgs.Completion());
        OfferBuildingsFor(index);
        index = nxtIndex;
    }

    private void OfferBuildingsFor(int place)
    {
        stockManager.UnlockNextStockBuyOption();

        // The red market's pad is opened by a task instead.
        if (place > 0)
            marketManager.UnlockNextBuyingOption();
    }

    private void LetOut(SceneObject group) => this.Sequence()
        .Append(Market.MoveLocalYTo(Market.LocalPosition.Y - 3.5f, 0.5f))
        .AppendCallback(() => group.FindAllInChildren<ShopFish>().ForEach(fish =>
        {
            // The pond rises again while they are still on their way.
            fish.Owner.SetParent(null);
            fish.MoveToTheSea();
        }))
        .AppendInterval(3)
        .Append(Market.MoveTo(market_startPos, 0.5f))
        .OnComplete(() =>
        {
            isShowRunning = index != nxtIndex;
            ShowNextFishInfo(true);
        });
}
