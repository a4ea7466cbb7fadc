namespace Saltwharf.Game.Boosters;

/// <summary>
/// An offer's pick-up. It sits on a child of the pick-up's root, and shows its offer when it is touched.
/// </summary>
public class OfferInstance : Component
{
    private Tween? idle_seq;

    /// <summary>The flag is true when the offer was shown, false when its life ran out.</summary>
    public virtual event Action<Offer, bool>? OnDestroyed;

    public Image? lifetimeFill { get; init; }

    /// <summary>Whether it bobs while it waits.</summary>
    public bool useIdleAnim { get; init; }

    public Offer CrntOffer { get; private set; } = null!;

    /// <summary>Whether it is on its way out, and so takes no more touches.</summary>
    public bool IsLeaving { get; private set; }

    public SceneObject Root => Owner.Parent!;

    public virtual void Initialize(Offer offer)
    {
        CrntOffer = offer;
        offer.LifeTimer.OnStarted += LifeTime_OnStarted;
        offer.LifeTimer.OnUpdated += LifeTime_OnUpdated;
        offer.LifeTimer.OnCompleted += LifeTime_OnCompleted;
        offer.LifeTimer.OnInterrupted += LifeTime_OnInterrupted;
        offer.OnShowed += CrntOffer_OnShowed;
        if (useIdleAnim)
            IdleMovement();
        offer.LifeTimer.Start();
    }

    public void DestroyOfferInstance()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        CrntOffer.LifeTimer.OnUpdated -= LifeTime_OnUpdated;
        CrntOffer.LifeTimer.OnCompleted -= LifeTime_OnCompleted;
        idle_seq?.Kill();
        if (Exists)
            Vanish();
    }

    protected virtual void Vanish() => Root.ScaleTo(0.01f, 0.8f).OnComplete(() => Root.Destroy());

    protected virtual void IdleMovement() =>
        idle_seq =
            Owner.PunchPosition(Vector3.UnitY, 1.5f, vibrato: 1, elasticity: 0).Ease(Ease.OutCirc).Loops(Tween.Endless);

    protected virtual void LifeTime_OnStarted(Timer timer) { }

    protected virtual void LifeTime_OnUpdated(Timer timer) => lifetimeFill?.FillAmount = 1 - timer.Progress01;

    protected virtual void LifeTime_OnCompleted(Timer timer)
    {
        OnDestroyed?.Invoke(CrntOffer, false);
        DestroyOfferInstance();
    }

    protected virtual void LifeTime_OnInterrupted(Timer timer) { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsLeaving || !(other.HasTag(Tags.Character) || other.HasTag(Tags.Player)))
            return;

        CrntOffer.Show();
        CrntOffer.LifeTimer.Complete();
    }

    private void CrntOffer_OnShowed(Offer offer)
    {
        DestroyOfferInstance();
        OnDestroyed?.Invoke(offer, true);
    }
}
