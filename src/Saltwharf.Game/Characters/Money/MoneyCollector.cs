namespace Saltwharf.Game.Characters;

/// <summary>
/// A pay-in pad. While the fisherman stands still on it, it draws bills from the wallet, ever faster, and asks the
/// subclass after each whether the price is paid. What has been paid in outlasts leaving, and is saved.
/// </summary>
public abstract partial class MoneyCollector : Component, ISaveAble
{
    /// <summary>No saved part payment is believed beyond this.</summary>
    protected const int MostPaidIn = int.MaxValue / 2;

    private const float GrownScale = 1.5f;
    private const float Overshoot = 3;

    /// <summary>Seconds between pay-in ticks.</summary>
    private const float collecting_delay = 0.05f;

    private const float FirstRampTime = 0.1f;
    private const float RampTime = 0.02f;

    [Inject] private CharacterNotifliaction characterNotifliaction = null!;
    [Inject] private Character character = null!;
    [Inject] private SaveManager saveManager = null!;
    [Inject] private UIManager uIManager = null!;
    [Inject] private PlayerStats playerStats = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    private bool isShakeTweenplayed;
    private bool isScaleTweenplayed;
    private bool _canAudioPlay;
    private Vector3 locScale;
    private float collect_timer = collecting_delay;
    private float mny_col_timer = FirstRampTime;
    private int mnyPerFrm = 1;

    /// <summary>Of a bill's flight.</summary>
    public Ease ease { get; set; } = Ease.Linear;

    public string id { get; set; } = "";

    /// <summary>Seconds that a bill flies, and by which the fill and the price follow the payment.</summary>
    public float delay { get; init; } = 0.5f;

    /// <summary>Paid in toward the current price.</summary>
    public int collectedMoney { get; protected set; }

    /// <summary>The subclass clears it when the price is reached, and sets it to take money anew.</summary>
    public bool isCollectingAllowed { get; set; } = true;

    public bool hasPlayerEntered { get; private set; }

    public virtual string ID => id;

    private bool CanPayABill => playerStats.Money >= playerStats.MoneyPerInstance;

    /// <summary>Reads the price again and redraws the fill and the text.</summary>
    public virtual void RefreshCurrentTrigger() { }

    /// <summary>
    /// Called after every bill: shows the progress and, when the price is reached, makes the purchase.
    /// </summary>
    public abstract void CheckCollectedMoney();

    public virtual void SaveVariables() =>
        saveManager.AddToSavedData(new SaveData(ID, [collectedMoney, isTaskUIActive]));

    public virtual void LoadVariables(SaveData saved_data)
    {
        collectedMoney = saved_data.Count(0, MostPaidIn);
        isTaskUIActive |= saved_data.Bool(1);
    }

    /// <summary>Flies a bill prop onto the pad, where it vanishes.</summary>
    public void CollectMoney(SceneObject bill)
    {
        if (!isCollectingAllowed)
            return;

        bill.Position += Chance.Decor.InsideUnitSphere + new Vector3(0, 1, 1);
        bill.RotateTo(Chance.Decor.Rotation, 0.5f);
        bill.JumpTo(Position, power: 3.5f, delay).Ease(ease).OnComplete(() =>
        {
            Haptic.WithInterval(ImpactFeedback.Light, 0.1f);
            bill.Destroy();
        });
    }

    /// <summary>Shows the progress. Once the price is met it keeps the money, takes no more, and says so.</summary>
    protected bool TrySettle(int price)
    {
        ShowProgress(price);
        if (collectedMoney < price)
            return false;

        Settle();
        return true;
    }

    /// <summary>The purchase is made: what was paid in is spent, and the pad takes no more.</summary>
    protected void Settle()
    {
        collectedMoney = 0;
        isCollectingAllowed = false;
    }

    protected override void OnCreate() => locScale = Owner.LocalScale;

    protected override void OnStart()
    {
        saveManager.Restore(this);
        saveManager.SaveAlsoWhenHidden(this);
        RefreshCurrentTrigger();
    }

    // A pad that is hidden under the fisherman's feet gets no exit.
    protected override void OnDisable()
    {
        if (!hasPlayerEntered)
            return;

        EndStay();
        Owner.LocalScale = locScale;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        hasPlayerEntered = true;
        StopTweens();
        HideTaskVisuals();
        if (!CanPayABill)
        {
            Refuse();
            return;
        }

        uiSounds.EnterBuyZone();
        _canAudioPlay = true;
        Grow();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(Tags.Character) || character.IsMoving)
            return;

        if (!CanPayABill)
        {
            if (_canAudioPlay)
                uiSounds.NotEnoughMoney();
            _canAudioPlay = false;
        }
        else if (isCollectingAllowed)
        {
            Grow();
            CountDownToTick();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        EndStay();
        Owner.ScaleTo(locScale, 0.2f).Ease(Ease.OutBack, Overshoot);
    }

    private void Grow()
    {
        if (isScaleTweenplayed)
            return;

        isScaleTweenplayed = true;
        Owner.ScaleTo(locScale * GrownScale, 0.4f).Ease(Ease.OutBack, Overshoot);
    }

    private void Refuse()
    {
        uiSounds.NotEnoughMoney();
        characterNotifliaction.ShowNotiflication(new Notiflication(NotiflicationType.Money, FishType.Green, "need"));
        if (isShakeTweenplayed)
            return;

        isShakeTweenplayed = true;
        Owner.LocalScale = locScale;
        Owner.PunchScale(2 * locScale.Normalized().Flat(), 0.4f, vibrato: 0).Ease(Ease.OutBack, Overshoot);
        uIManager.PScaleMoneyUI(10, 0.2f);
    }

    private void CountDownToTick()
    {
        if (collect_timer > 0)
        {
            collect_timer -= Time.PhysicsStep;
            return;
        }

        RampUp();
        for (var i = 0; i < mnyPerFrm && CanPayABill && isCollectingAllowed; i++)
            TakeBill();
        collect_timer = collecting_delay;
    }

    private void RampUp()
    {
        if (mny_col_timer > 0)
        {
            mny_col_timer -= Time.PhysicsStep;
            return;
        }

        mnyPerFrm++;
        mny_col_timer = RampTime;
    }

    private void TakeBill()
    {
        var value = playerStats.MoneyPerInstance;
        playerStats.ChangeMoneyCount(-value);
        CollectMoney(character.GetMoney());
        collectedMoney += value;
        CheckCollectedMoney();
    }

    private void EndStay()
    {
        ShowTaskVisuals();
        mnyPerFrm = 1;
        mny_col_timer = FirstRampTime;
        characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.Money);
        StopTweens();
        hasPlayerEntered = isShakeTweenplayed = isScaleTweenplayed = _canAudioPlay = false;
    }

    private void StopTweens()
    {
        fillAmount?.KillTweens();
        Owner.KillTweens();
    }
}
