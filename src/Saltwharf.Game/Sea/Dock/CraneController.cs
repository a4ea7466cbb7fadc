namespace Saltwharf.Game.Sea;

/// <summary>
/// Lifts the net off the boat, swings it over the recycler and drops it in. The base's +z points away from what it
/// reaches for, so the arm lies along its -z.
/// </summary>
public sealed class CraneController : Component
{
    /// <summary>How far above the hang point the mouth of a lifted net is.</summary>
    private const float NetLift = 2.5f;

    /// <summary>Seconds in which the net is hauled from its trail to the hook.</summary>
    private const float HaulTime = 0.35f;

    [Inject] private GameManager gameManager = null!;
    [Inject] private FishRecycler fishRecycler = null!;
    [Inject] private Player boat = null!;
    [Inject] private CameraController cameraController = null!;

    private Vector3 hook_start_pos;
    private Vector3 pipe_start_pos_loc;
    private Vector3 base_start_rot;
    private Vector3 cranBase_startPos;

    /// <summary>Tells whether the net was full.</summary>
    public event Action<bool>? OnNetDropped;

    /// <summary>Turns and rises.</summary>
    public required SceneObject CraneBase { get; init; }

    /// <summary>The arm, which slides along its z.</summary>
    public required SceneObject pipe { get; init; }

    /// <summary>Stands upright under a parent whose z points down.</summary>
    public required SceneObject hook { get; init; }

    public required SceneObject hang_point { get; init; }
    public required AudioSource _audioSource { get; init; }

    /// <summary>Moves a second; so are the other three speeds.</summary>
    public required float hook_speed { get; init; }

    public required float pipe_speed { get; init; }
    public required float base_speed { get; init; }
    public required float base_rot_speed { get; init; }

    /// <summary>How far the arm slides to reach the boat.</summary>
    public required float pipe_length_z { get; init; }

    public float cranBase_delta_height { get; init; } = 6;

    public void CollectFishFromNet(NetController? net)
    {
        if (!boat.HasCatchedFish)
            return;

        _audioSource.Play();
        gameManager.DuplicateCurrentNet(out _, 0);
        if (net is not { Exists: true })
            return;

        net.DestroyJoints();
        var fishes = boat.GetAllFish() ?? [];
        var sequence = this.Sequence();
        Reach(sequence, net, fishes);
        Lift(sequence, net, fishes);
        Return(sequence);
        fishRecycler.OpenPoolDoors(true);
    }

    protected override void OnStart()
    {
        hook_start_pos = hook.LocalPosition;
        pipe_start_pos_loc = pipe.LocalPosition;
        base_start_rot = CraneBase.EulerAngles;
        cranBase_startPos = CraneBase.Position;
    }

    private Tween SwingOver(Vector3 point, float duration) =>
        CraneBase.RotateTo(Rotations.Look((CraneBase.Position - point).Flat()), duration).Ease(Ease.Linear);

    // Measured from the rest pose, so that a call during the last swing does not add up with it.
    private void Reach(Sequence sequence, NetController net, List<Fish> fishes)
    {
        var rope = boat.ControlPoint.Position;
        var drop = hook.LocalPosition.Z - hook.ToLocal(rope).Y - (CraneBase.Position.Y - cranBase_startPos.Y);
        sequence
            .Append(SwingOver(rope, 1 / base_rot_speed))
            .Join(pipe.MoveLocalZTo(pipe_start_pos_loc.Z + pipe_length_z, 1 / pipe_speed))
            .Append(hook.MoveLocalZTo(drop, 1 / hook_speed).Ease(Ease.OutBack, 2).OnComplete(() => Hitch(net, fishes)));
    }

    private void Lift(Sequence sequence, NetController net, List<Fish> fishes) => sequence
        .Append(hook.MoveLocalTo(hook_start_pos, 2 / hook_speed).OnComplete(() => fishRecycler.OpenPoolDoors(false)))
        .Join(pipe.MoveLocalZTo(pipe_start_pos_loc.Z - 0.02f, 1 / pipe_speed))
        .Join(SwingOver(fishRecycler.Position, 2 / base_rot_speed)
            .OnComplete(() => this.After(0.2f, () => Release(net, fishes))))
        .Join(CraneBase.MoveYTo(cranBase_startPos.Y + cranBase_delta_height, 1 / base_speed).Ease(Ease.Linear));

    private void Return(Sequence sequence) => sequence
        .AppendInterval(0.7f)
        .Append(CraneBase.RotateTo(base_start_rot, 1 / base_rot_speed).Ease(Ease.Linear))
        .Join(pipe.MoveLocalZTo(pipe_start_pos_loc.Z, 1 / pipe_speed).Ease(Ease.Linear))
        .Join(CraneBase.MoveTo(cranBase_startPos, 1 / base_speed).Ease(Ease.Linear));

    private void Hitch(NetController net, List<Fish> fishes)
    {
        var lifted = net.Owner;
        net.GetRope().ChangeMainAnchorTarget(hang_point);
        net.EnableWaterParticle(true);
        foreach (var fish in fishes)
            fish.Owner.SetParent(lifted);
        lifted.SetParent(hang_point);
        lifted.MoveLocalTo(new Vector3(0, NetLift, 0), HaulTime);
        lifted.RotateLocalTo(lifted.LocalEulerAngles with { X = 80 }, 1);

        cameraController.ResetCameraView();
        boat.SetControllable(true);
        Haptic.Medium();
    }

    private void Release(NetController net, List<Fish> fishes)
    {
        net.Owner.SetParent(null);
        net.NetHolder.Destroy();
        net.Owner.KillTweens();
        net.Owner.MoveTo(fishRecycler.Position, 0.5f).Ease(Ease.InCubic).OnComplete(() => Pour(net, fishes));
    }

    private void Pour(NetController net, List<Fish> fishes)
    {
        net.Owner.Destroy(1);
        fishRecycler.AddFishes(fishes, false, false);
        OnNetDropped?.Invoke(net.isFull);
    }
}
