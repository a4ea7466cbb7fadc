namespace Saltwharf.Game.Sea;

// The boat's model, and its change for the next one.
public sealed partial class Player
{
    private const float SwollenScale = 1.8f;

    public event Action? ViewUpdated;

    public required SceneObject boatModel { get; set; }
    public required List<ParticleSystem> foams { get; set; }
    public required SceneObject? wheel { get; set; }
    public required WheelControlType wheelControlType { get; set; }

    /// <summary>Where the net's rope is tied.</summary>
    public required SceneObject ControlPoint { get; set; }

    public required TurboController crntTurbo { get; set; }

    /// <summary>True for the first second of a model change.</summary>
    public bool isChangingModel { get; private set; }

    /// <summary>Swells the old model, swaps it for a new copy of the given boat and lets that settle.</summary>
    /// <param name="isLoaded">The boat is restored from the save, so the change is silent.</param>
    public void ChangeBoatModel(BoatParametersHolder boatParameters, bool isLoaded)
    {
        ViewUpdated?.Invoke();
        isChangingModel = true;
        if (!isLoaded)
            uiSounds.BoatUpgradeArrow();
        this.After(1, () => isChangingModel = false);

        var next = boatParameters.BoatModel.Build();
        next.Owner.SetActive(false);
        next.Owner.LocalPosition = boatModel.LocalPosition;
        next.Owner.LocalRotation = boatModel.LocalRotation;
        Owner.AddChild(next.Owner);

        gameManager.SetNetControlPoint(Owner);
        this.Sequence()
            .Append(boatModel.ScaleTo(SwollenScale, 0.2f).Ease(Ease.InOutQuint))
            .OnComplete(() => SwapModel(next));
    }

    private void SwapModel(BoatParametersHolder next)
    {
        var old = boatModel;
        boatModel = next.Owner;
        boatModel.LocalScale = new Vector3(SwollenScale);
        boatModel.SetActive(true);
        Haptic.Heavy();

        fisherMan_model.SetParent(boatModel);
        fisherMan_model.LocalPosition = next.PlayerPos.LocalPosition;
        Left_IK.Target = next.IK_Left;
        Right_IK.Target = next.IK_Right;
        foams = next.Foams;
        boatController.Initialize(boatModel, foams);

        // The old model goes for good, so its fittings are exchanged now and not once the new one has settled.
        ControlPoint = next.RopeHangPoint;
        crntTurbo = next.Turbo;
        old.SetActive(false);
        old.Destroy();

        boatModel.ScaleTo(1, 0.6f).Ease(Ease.InOutQuint).OnComplete(() => SettleModel(next));
    }

    private void SettleModel(BoatParametersHolder settled)
    {
        wheel = settled.WheelModel;
        wheelControlType = settled.ControlType;
        boatController.SetWheel(wheel, wheelControlType);
        gameManager.SetNetControlPoint(ControlPoint);
        fisherMan_model.LocalScale = Vector3.One;
        fisherMan_model.ResetLocalEulerAngles();
        if (isBoosted)
            crntTurbo.Owner.SetActive(true);
    }
}
