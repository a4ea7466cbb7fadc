namespace Saltwharf.Game.Trade;

/// <summary>
/// A hired hand who carries boxes from the stocks to the markets. His parent object stands at his chair.
/// </summary>
public sealed partial class Worker : Humanoid, ISaveAble, IBoxCarier
{
    [Inject] private SaveManager saveManager = null!;
    [Inject] private WorkersManager workersManager = null!;

    private Timer? lifeTime;

    /// <summary>His number, which is part of his save ID.</summary>
    public required int index { get; init; }

    /// <summary>False for the permanent worker.</summary>
    public required bool IsRentable { get; init; }

    public required ParticleSystem unlock_prtcl { get; init; }

    /// <summary>His pay-in pad; the permanent worker has none.</summary>
    public SceneObject? buytrigger { get; set; }

    /// <summary>The pad that rents him again; the permanent worker has none.</summary>
    public Worker_RV_Trigger? rv_trigger { get; set; }

    /// <summary>The length of a rental, in seconds.</summary>
    public float timer { get; init; } = 180;

    /// <summary>A negative value is ignored.</summary>
    public int Price
    {
        get;
        set => field = value >= 0 ? value : field;
    }

    public string ID => $"worker{index}";

    /// <summary>Whether he has ever been hired.</summary>
    public bool IsUnlocked { get; private set; }

    public bool isRented { get; private set; }
    public bool IsAllowedToWork => IsUnlocked && (isRented || !IsRentable);

    /// <summary>Hires him when the amount meets his price, which is reported either way.</summary>
    public bool TryBuyWorker(int amount, out int _price)
    {
        _price = Price;
        if (amount < Price)
            return false;

        IsUnlocked = isRented = true;
        buytrigger?.Destroy();
        Initilize();
        this.AfterOrBeforeSave(0.5f, () =>
        {
            Haptic.Heavy();
            workersManager.AddWorker(this);
            unlock_prtcl.Play();
        });
        return true;
    }

    /// <summary>Starts the clock of a rental.</summary>
    public void Initilize()
    {
        if (!IsRentable || !isRented)
            return;

        StopClock();
        lifeTime = Countdown.Start(this, timer, EndRental);
        lifeTime.OnUpdated += rental => UpdateFill(Maths.Clamp01(1 - rental.Progress01));
    }

    public void SaveVariables() => saveManager.AddToSavedData(new SaveData(ID, [IsUnlocked, isRented]));

    /// <summary>A rental that was running starts again at its full length.</summary>
    public void LoadVariables(SaveData saved_data)
    {
        IsUnlocked = saved_data.Bool(0) || !IsRentable;
        isRented = IsUnlocked && saved_data.Bool(1);
        if (!IsUnlocked)
            return;

        Initilize();
        buytrigger?.Destroy();
    }

    // Restored here rather than at the start, so that a task that starts in the same frame finds him hired.
    protected override void OnCreate()
    {
        base.OnCreate();
        startPos = Position;
        saveManager.Restore(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsUnlocked)
            OfferRental(!IsAllowedToWork);
        PlayAnim(HumanoidAnimation.Sitting, isLooped: true, 0.1f);
        this.After(0.3f, () =>
        {
            if (!IsUnlocked)
                OfferRental(false);
        });
    }

    private void StopClock()
    {
        if (lifeTime is not null)
            TimerManager.Unregister(lifeTime);
    }

    private void EndRental()
    {
        isRented = false;
        UIController.UpdateFillProgress(0);
        OfferRental(true);
    }

    private void OfferRental(bool isOffered)
    {
        if (isOffered)
        {
            rv_trigger?.EnableRVHandler();
            rv_trigger?.Show();
        }
        else
        {
            rv_trigger?.DisableRVHandler();
            rv_trigger?.Hide();
        }
    }
}
