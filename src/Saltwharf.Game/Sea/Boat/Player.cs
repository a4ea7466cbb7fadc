namespace Saltwharf.Game.Sea;

/// <summary>The player at sea: the boat with its model, the fisherman figure in it and the catch of its net.</summary>
public sealed partial class Player : Component
{
    private const float TurboPopTime = 0.3f;

    [Inject] private GameManager gameManager = null!;
    [Inject] private UIManager uIManager = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    public event EventHandler<TaskEventArgs>? OnFishCollected;

    /// <summary>Raised at each mode switch: true at sea.</summary>
    public event Action<bool>? Activated;

    public static Player instance { get; private set; } = null!;

    /// <summary>The fish caught by the current net, in catch order.</summary>
    public List<Fish> CollectedFish { get; } = [];

    public required SceneObject fisherMan_model { get; init; }
    public required HandIK Left_IK { get; init; }
    public required HandIK Right_IK { get; init; }

    /// <summary>Carries the help bar that the story fills.</summary>
    public required Humanoid humanoid { get; init; }

    public bool isBoosted { get; private set; }

    /// <summary>Each of the two zones reads the other's flag before it resets the camera.</summary>
    public bool is_on_upgrd_zone { get; set; }

    public bool is_on_sell_zone { get; set; }

    public BoatController boatController => field ??= Owner.Get<BoatController>();

    /// <summary>Whether the stick is deflected, whatever the boat's speed.</summary>
    public bool IsMoving => boatController.isMoving;

    public bool HasCatchedFish => CollectedFish.Count > 0;
    public SceneObject FisherMan_model => fisherMan_model;
    public SceneObject BoatModel => boatModel;
    public Humanoid Humanoid => humanoid;

    public void AddFish(Fish fish)
    {
        if (CollectedFish.Contains(fish))
            return;

        CollectedFish.Add(fish);
        OnFishCollected?.Invoke(this, TaskEventArgs.Count(fish.type));
    }

    /// <summary>Hands over the whole catch; null when there is none.</summary>
    public List<Fish>? GetAllFish()
    {
        if (!HasCatchedFish)
        {
            gameManager.GetCurrentNet()?.ResetNet();
            return null;
        }

        var caught = CollectedFish.FindAll(static fish => fish.Exists);
        CollectedFish.Clear();
        uIManager.SetMaxSpriteStatus(false);
        uIManager.PointArrowToShop(false);
        return caught;
    }

    public void SetCatchedFishesParent(SceneObject parent)
    {
        foreach (var fish in CollectedFish)
            fish.Owner.SetParent(parent);
    }

    /// <summary>
    /// Kept beside <see cref="ControlPoint"/>, which the net reads itself; nothing in this game calls it.
    /// </summary>
    public SceneObject GetControlPoint() => ControlPoint;

    /// <summary>
    /// The rope hangs from the control point. Kept for the rope, which is tied to that point directly; nothing in this
    /// game calls it.
    /// </summary>
    public SceneObject GetCurrentRopeHangPoint() => ControlPoint;

    public void SetControllable(bool status) => boatController.isControllable = status;

    public void SetActive(bool status)
    {
        Activated?.Invoke(status);
        boatController.SetActive(status);
        fisherMan_model.SetActive(status);
    }

    public void BoostSpeed(float factor, bool enableTurbo)
    {
        isBoosted = enableTurbo;
        boatController.BoostSpeed(factor);

        var turbo = crntTurbo.Owner;
        turbo.KillTweens();
        if (enableTurbo)
        {
            turbo.LocalScale = Vector3.Zero;
            turbo.SetActive(true);
            turbo.ScaleTo(1, TurboPopTime).Ease(Ease.OutBack, 2);
        }
        else
        {
            turbo.ScaleTo(0, TurboPopTime).Ease(Ease.InBack, 2).OnComplete(() => turbo.SetActive(false));
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        boatController.Initialize(boatModel, foams);
        boatController.SetWheel(wheel, wheelControlType);
    }
}
