namespace Saltwharf.Game.Boosters;

/// <summary>
/// A round pad that takes a ticket or a video from a fisherman who stands still on it. Its first child is its look,
/// which holds images on objects named "ticket_icon", "ad_icon" and "rv_filler".
/// </summary>
public abstract partial class RVTrigger : RVHandler, ISaveAble
{
    [Inject] private Analytics analytics = null!;
    [Inject] private AnalyticsParameters analyticsParameters = null!;
    [Inject] private Character character = null!;
    [Inject] private GameManager gameManager = null!;
    [Inject] private SaveManager saveManager = null!;

    /// <summary>The money paid, as told to a seller, that meets every price.</summary>
    protected const int AnyPrice = int.MaxValue;

    /// <summary>Real seconds that a pad stays after it has sold its last.</summary>
    protected const float FarewellSeconds = 0.5f;

    private const float SoldOutCheckSeconds = 0.25f;

    private AudioSource? _audioSource;
    private bool scaleTweenplayed;
    private bool awaitsStep;

    /// <summary>Seconds of standing still that it needs.</summary>
    public float FillTime { get; init; } = 2;

    public float crntTime { get; private set; }
    public bool isDestroyed { get; private set; }
    public bool isEnabled { get; private set; }
    public bool isHided { get; private set; }
    public bool allowUse { get; private set; } = true;

    public virtual string ad_placement_id => "undefined_ad_placement_id";
    public virtual string ID => Owner.Name;

    /// <summary>
    /// Whether what it sells is already owned or at its last level. It then takes nothing and withdraws.
    /// </summary>
    public abstract bool IsSoldOut { get; }

    /// <summary>Whether standing on it now would lead to a payment.</summary>
    public bool IsOpen => IsRunning && Trigger.Enabled && !isDestroyed && !IsSoldOut;

    /// <summary>
    /// False for a pad that its scene shows, and that nothing switches on again once it has been used.
    /// </summary>
    public virtual bool IsSwitchedOnByOwner => false;

    private Collider Trigger => field ??= Owner.Get<Collider>();

    public override void EnableRVHandler()
    {
        if (IsSwitchedOnByOwner)
            SwitchOn();
    }

    public override void DisableRVHandler()
    {
        Trigger.Enabled = isEnabled = allowUse = false;
        _audioSource?.Stop();
        Shrink();
        ResetFill();
    }

    public void Show()
    {
        if (!isEnabled)
            return;

        ResetFill();
        isHided = false;
        Appear();
    }

    public void Hide()
    {
        isHided = true;
        Trigger.Enabled = false;
        Shrink();
    }

    /// <summary>Shrinks it away and destroys it after so many real seconds.</summary>
    public void DestroyTrigger(float delay)
    {
        if (!Exists)
            return;

        isDestroyed = true;
        gameManager.RemoveRVTrigger(this);
        this.After(delay, () => ScaleTo(ShrunkScale, ResizeSeconds).OnComplete(() => Owner.Destroy()));
    }

    public override void OnRVIsShowed(bool success)
    {
        if (success)
        {
            allowUse = false;
            analytics.ThrowRV_event(analyticsParameters.watched_rv_amnt);
        }
        else
        {
            Reopen();
        }

        CheckForTickets();
    }

    public virtual void SaveVariables() => saveManager.AddToSavedData(new SaveData(ID, [isDestroyed]));

    public virtual void LoadVariables(SaveData saved_data)
    {
        if (saved_data.Bool(0))
            DestroyTrigger(FarewellSeconds);
    }

    protected override void OnCreate() => _ = RestingScale;

    protected override void OnStart()
    {
        _audioSource = Owner.Find<AudioSource>();
        CheckForTickets();
        Show();
        this.Every(SoldOutCheckSeconds, WithdrawIfSoldOut);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Character) || !IsOpen)
            return;

        _audioSource?.Play();
        Enlarge();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(Tags.Character) || !IsOpen)
            return;

        if (character.IsMoving)
            awaitsStep = false;
        else if (allowUse && !awaitsStep)
            Fill();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Character) || !IsOpen)
            return;

        _audioSource?.Stop();
        ScaleTo(RestingScale, 0.2f).Ease(Ease.OutBack, Overshoot);
        ResetFill();
        scaleTweenplayed = false;
        allowUse = true;
    }

    protected virtual void OnTriggerFilled()
    {
        // Switched off first, since the reward of a ticket, or the failure of a video, may switch it again.
        DisableRVHandler();
        if (!Pay(ad_placement_id))
            Reopen();
    }

    protected void SwitchOn()
    {
        CheckForTickets();
        isDestroyed = false;
        Trigger.Enabled = isEnabled = allowUse = true;
        if (!isHided)
            Appear();
    }

    private void Fill()
    {
        if (!scaleTweenplayed && scaling is not { IsActive: true })
            Enlarge();

        crntTime += Time.PhysicsStep;
        ShowFill(crntTime / FillTime);
        if (crntTime >= FillTime)
            OnTriggerFilled();
    }

    // The fisherman has to stir before it fills again, or closing a video would only bring on the next.
    private void Reopen()
    {
        SwitchOn();
        ResetFill();
        awaitsStep = true;
    }

    private void WithdrawIfSoldOut()
    {
        if (IsRunning && Trigger.Enabled && IsSoldOut)
            DisableRVHandler();
    }
}
