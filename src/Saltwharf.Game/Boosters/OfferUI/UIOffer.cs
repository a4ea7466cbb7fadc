namespace Saltwharf.Game.Boosters;

/// <summary>A ground offer's card on the HUD: a second way to reach the offer, which counts its life down.</summary>
public sealed class UIOffer : OfferInstance
{
    private const float LifeSeconds = 10;

    private Vector3 startAnchPos;

    /// <summary>
    /// Raised when the offer's life ends (false) or it is accepted or declined (true), not when it is shown.
    /// </summary>
    public override event Action<Offer, bool>? OnDestroyed;

    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required ProgressBarUI ProgressBar { get; init; }
    public required Gradient progressLineGradient { get; init; }

    /// <summary>The part that slides, in by its own <see cref="TweenPlayer"/> and back to where it started.</summary>
    public required SceneObject container { get; init; }

    public float moveTime { get; init; } = 0.3f;
    public required UDictionary<BoosterType, Color> BootserType_TitleColor { get; init; }

    public override void Initialize(Offer offer)
    {
        base.Initialize(offer);
        startAnchPos = container.LocalPosition;
        Describe(offer.CurrentBooster);
        offer.LifeTimer.Reset(LifeSeconds);
        offer.OnAccepted += _ => OnDestroyed?.Invoke(offer, true);
        offer.OnDeclined += _ => OnDestroyed?.Invoke(offer, true);
    }

    public void ShowOffer()
    {
        if (IsLeaving)
            return;

        CrntOffer.LifeTimer.Interrupt();
        CrntOffer.Show();
    }

    public void DeclineOffer()
    {
        if (IsLeaving)
            return;

        CrntOffer.LifeTimer.Interrupt();
        CrntOffer.Decline();
        DestroyOfferInstance();
    }

    protected override void Vanish()
    {
        container.Get<TweenPlayer>().Enabled = false;
        container.MoveLocalTo(startAnchPos, moveTime).OnComplete(() => Owner.Destroy());
    }

    protected override void IdleMovement() { }

    protected override void LifeTime_OnUpdated(Timer timer) =>
        ProgressBar.ShowTimeLeft(timer.Progress01, progressLineGradient);

    protected override void LifeTime_OnInterrupted(Timer timer) => timer.OnUpdated -= LifeTime_OnUpdated;

    protected override void LifeTime_OnCompleted(Timer timer)
    {
        OnDestroyed?.Invoke(CrntOffer, false);
        base.LifeTime_OnCompleted(timer);
    }

    private void Describe(Booster booster)
    {
        var data = booster.boosterData;
        Title.Text = data.Boost_title;
        Title.Color = BootserType_TitleColor[booster.Kind];
        (Icon.Sprite, Description.Text) = booster switch
        {
            ContainerBoost { FishType: var type } =>
                (data.Notif_sprites[(int)type], $"Get +100 {type} Fish in the Container"),
            EntranceBoost => (data.Notif_sprite, data.Boost_description + "<color=#985AAB>\u00A0x10</color>"),
            _ => (data.Notif_sprite, data.Boost_description),
        };
    }
}
