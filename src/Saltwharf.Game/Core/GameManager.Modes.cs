namespace Saltwharf.Game.Core;

// The switch between walking and sailing, and the life of the boat's net.
public sealed partial class GameManager
{
    private const float NetDepth = -2;

    private bool allowToCreate;

    public event EventHandler<TaskEventArgs>? OnSeaGameplayEnabledTask;
    public event EventHandler<TaskEventArgs>? OnGroundGamePlayEnabledTask;
    public event Action? OnSeaGamePlayEnabled;
    public event Action? OnGroundGamePlayEnabled;
    public event Action? OnNewNetCreated;

    /// <summary>A net with its rope.</summary>
    public required Template<NetController> crntNetObj { get; init; }

    /// <summary>It may have been destroyed: there is no net from the crane's drop until the next is made.</summary>
    public required NetController crntNet { get; set; }

    /// <summary>Not saved: every start is on the ground.</summary>
    public bool isGroundGmplyActive { get; private set; } = true;

    /// <summary>The figure that the player controls now.</summary>
    public SceneObject T_activePlayer { get; private set; } = null!;

    private Player Boat => _player;

    public void EnableSeaGamePlay()
    {
        OnSeaGameplayEnabledTask?.Invoke(this, TaskEventArgs.Completion());
        OnSeaGamePlayEnabled?.Invoke();
        uIManager.SetArrowActiveStatus(false);
        character.ResetStackedObjects();
        character.DisableCharacter();
        character.Owner.SetActive(false);
        cameraController.ResetCameraView();
        HandControlTo(Boat.fisherMan_model, atSea: true);
    }

    public void EnableGroundGamePlay()
    {
        OnGroundGamePlayEnabledTask?.Invoke(this, TaskEventArgs.Completion());
        OnGroundGamePlayEnabled?.Invoke();
        uIManager.SetArrowActiveStatus(false);
        uIManager.ClosePanel();
        character.DisableCharacter();
        character.Owner.SetActive(true);
        cameraController.SetCharacterView();
        HandControlTo(character.Owner, atSea: false);
    }

    /// <summary>Null while the boat has none.</summary>
    public NetController? GetCurrentNet() => crntNet.Exists ? crntNet : null;

    /// <summary>Ties the current net's rope to another point.</summary>
    public void SetNetControlPoint(SceneObject? point)
    {
        if (point is { Exists: true })
            GetCurrentNet()?.CurrentRope.ChangeMainAnchorTarget(point);
    }

#pragma warning disable IDE0060 // The delay is kept in the signature that the crane calls.
    /// <summary>Closes the current net, hands it to the crane and allows the next. The delay is not used.</summary>
    public void DuplicateCurrentNet(out NetController? oldNet, float delay)
    {
        oldNet = GetCurrentNet();
        oldNet?.SetNetOpenStatus(false);
        oldNet?.SetStatusBarActiveStatus(false);
        allowToCreate = true;
    }
#pragma warning restore IDE0060

    /// <summary>
    /// Makes a net that is current at once and appears after the delay (real time). Unless forced, it does so only
    /// once for each net that the crane has taken.
    /// </summary>
    public void CreateNewNet(float delay, bool force)
    {
        if (!allowToCreate && !force)
            return;

        allowToCreate = false;
        Boat.SetCatchedFishesParent(Boat.Owner);

        var net = crntNetObj.Spawn();
        net.Initialize();
        net.NetHolder.SetActive(false);
        net.ResetNet();
        crntNet = net;
        net.After(delay, () => Launch(net));
    }

    private void HandControlTo(SceneObject figure, bool atSea)
    {
        Boat.SetActive(atSea);
        GetCurrentNet()?.SetStatusBarActiveStatus(atSea);
        T_activePlayer = figure;
        recycler.OpenPoolDoors(!atSea);
        Haptic.Medium();
        isGroundGmplyActive = !atSea;
    }

    private void Launch(NetController net)
    {
        var rig = net.NetHolder;
        net.SetStatusBarActiveStatus(true);
        net.SetNetOpenStatus(true);
        rig.Position = Boat.ControlPoint.Position;
        net.InitializeRope();
        rig.SetActive(true);
        net.ResetNet();
        rig.LocalScale = new Vector3(0.2f);
        rig.ScaleTo(1, 0.8f).Ease(Ease.OutBack).OnComplete(net.RestoreScale);
        net.After(0.3f, () =>
        {
            net.Owner.SetY(NetDepth);
            OnNewNetCreated?.Invoke();
        });
    }
}
