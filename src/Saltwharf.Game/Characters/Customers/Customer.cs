namespace Saltwharf.Game.Characters;

/// <summary>A shopper: queues at a gate, walks to a market, buys some fish one by one and leaves.</summary>
public sealed partial class Customer : Humanoid
{
    private const float EmojiTime = 0.5f;
    private const float FishThickness = 0.3f;

    [Inject] private QueueManager queueManager = null!;
    [Inject] private ParametersController parametersController = null!;

    private float timeHolder;
    private int fish_stack_index;

    /// <summary>Fish still wanted. Setting a negative number is ignored.</summary>
    public int Amount
    {
        get;
        set => field = value < 0 ? field : value;
    }

    /// <summary>The species of the market that it was sent to.</summary>
    public FishType FishType { get; set; }

    /// <summary>Seconds that one fish takes to buy.</summary>
    public float BuyTime { get; private set; }

    /// <summary>Seconds left for the fish being bought; the market counts it down.</summary>
    public float CurrentBuyTime { get; set; }

    /// <summary>Seconds left for all the fish wanted; the market counts it down.</summary>
    public float fullBuyTime { get; set; }

    /// <summary>Whether the market hides its banner after a sale.</summary>
    public bool isBannerActive { get; set; }

    /// <summary>What its banner shows.</summary>
    public required Sprite fishSprite { get; init; }

    /// <summary>Where bought fish pile up.</summary>
    public SceneObject StackPos => Stack_pos;

    public void CalculateTimers()
    {
        CurrentBuyTime = BuyTime;
        fullBuyTime = timeHolder = BuyTime * Amount;
    }

    /// <summary>The bar goes away once the last fish is bought.</summary>
    public void UpdateBuyingProgress() => UpdateFill(Amount > 0 && timeHolder > 0 ? 1 - fullBuyTime / timeHolder : 1);

#pragma warning disable IDE0060 // The operation is kept by its name and signature.
    /// <summary>
    /// Has no effect: the bar shows and hides itself by its progress. Kept by its name; nothing in this game calls it.
    /// </summary>
    public void SetBuyingProgressStatus(bool status) { }
#pragma warning restore IDE0060

    public void SetBannerSetting(bool status)
    {
        if (status)
            UIController.ShowMessage(fishSprite, HumanoidUIController.Lasting);
        else
            UIController.SetBannerSetting(false);
    }

    /// <summary>False does nothing: the anger passes by itself.</summary>
    public void SetAngryEmojiStatus(bool status)
    {
        if (!status)
            return;

        ShowEmotion(Emotions.Angry, EmojiTime);
        animator.SetBool(AnimatorParameters.IsAngry, true);
        animator.SetFloat(AnimatorParameters.AngryBlend, Chance.Rules.Whole(0, 1));
        this.After(Chance.Rules.Range(1, 2), () => animator.SetBool(AnimatorParameters.IsAngry, false));
    }

    /// <summary>False does nothing: the emoji hides itself.</summary>
    public void SetHappyEmojiStatus(bool status)
    {
        if (status)
            ShowEmotion(Emotions.Happy, EmojiTime);
    }

    public void PlayBuyAnim(bool status) => animator.SetBool(AnimatorParameters.IsBuying, status);

#pragma warning disable IDE0060 // The speed is kept in the signature; the jump has a fixed length.
    /// <summary>Has a prop fish jump onto the pile in its arms.</summary>
    /// <param name="speed">Has no effect.</param>
    public void AddFish(SceneObject prop, bool enableHaptic, float speed)
    {
        prop.SetParent(StackPos);
        prop.JumpLocalTo(new Vector3(0, FishThickness * fish_stack_index++, 0), power: 3, 0.25f).OnComplete(() =>
        {
            prop.RotateLocalTo(LieOnPile(), 0.1f);
            if (enableHaptic)
                Haptic.Light();
        });
    }
#pragma warning restore IDE0060

    /// <summary>The angles at which a bought fish comes to lie: on its side, and a little askew.</summary>
    internal static Vector3 LieOnPile() => new(0, 90 + Chance.Decor.Range(-20, 20), 90 + Chance.Decor.Range(-20, 20));

    protected override void OnStart()
    {
        BuyTime = parametersController.customer_buy_time;
        CalculateTimers();
    }
}
