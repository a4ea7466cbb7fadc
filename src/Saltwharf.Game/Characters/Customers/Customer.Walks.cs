namespace Saltwharf.Game.Characters;

// The way from the spawn point through a gate and a market to the exit.
public sealed partial class Customer
{
    private const float TurnTime = 0.3f;
    private const float QuickTurnTime = 0.2f;

    /// <summary>How much faster it passes the gate.</summary>
    private const float GateHaste = 3;

    /// <summary>Within this distance of its new place it moves up at twice its speed.</summary>
    private const float ShuffleRange = 10;

    [Inject] private TrafficController trafficController = null!;
    [Inject] private ResourcesHolder Resources = null!;

    private Market? market;
    private List<Vector3> path_to_sp = [];

    /// <summary>Raised when the level's first customer has reached its place.</summary>
    public event EventHandler? CustomerArrived;

    /// <summary>Raised as any walk begins.</summary>
    internal event Action? SettingOff;

    /// <summary>Units per second at which it moves up in an entrance queue.</summary>
    public float orderSpeed { get; init; } = 5;

    public bool IsMoving
    {
        get => isMoving;
        set => isMoving = value;
    }

    public float GetOrderSpeed() => orderSpeed;

    public void StopMoving() => SetMoving(false);

    /// <param name="time">Seconds that the walk takes.</param>
    public void MoveToQueue(Vector3 pos, out float time, EnterPositions entrance, bool isFirstInQueue)
    {
        time = Vector3.Distance(Position, pos) / moveSpeed;
        var walk = WalkStraight(pos, time).Ease(Ease.Linear);
        if (isFirstInQueue)
            walk.OnComplete(() => queueManager.CustomerArrivedAtEntrance(this, entrance));
    }

    /// <summary>Moves up to a place in its entrance queue.</summary>
    public void MoveUp(Vector3 place) =>
        WalkStraight(place, Vector3.Distance(Position, place) / GetOrderSpeed()).Ease(Ease.Linear);

    /// <summary>Walks from its gate to a place at a market, whose line it joins at once.</summary>
    public void MoveToMarket(Vector3 pos, Market market, EnterPositions entrance)
    {
        if (pos == Vector3.Zero)
            return;

        this.market = market;
        path_to_sp = trafficController.GetPathByMarketAndEnP(market, entrance);
        path_to_sp.Insert(0, Resources.GetEnterPoint(entrance).Position);
        if (market.LiesSouth())
            path_to_sp.RemoveAt(path_to_sp.Count - 1);
        path_to_sp.Add(pos);
        Walk(path_to_sp, aside: Vector3.UnitX * trafficController.PathWidth, firstLegHaste: GateHaste);
        market.AddCustomer(this);
    }

    /// <summary>The level's first customer goes straight to its place and asks for a fish.</summary>
    public void MoveToMarket_Tutor(Vector3 pos, Market market)
    {
        this.market = market;
        WalkStraight(pos, 3).OnComplete(() =>
        {
            CustomerArrived?.Invoke(this, EventArgs.Empty);
            SetBannerSetting(true);
        });
        market.AddCustomer(this);
    }

    /// <summary>Heads for another place at its market, by the way-points that it has yet to pass.</summary>
    /// <param name="firstInQueue">It becomes the market's buyer on arrival.</param>
    /// <param name="isOnQueue">It keeps to the middle of the way, and hurries when the place is near.</param>
    public void ChangeTarget(Vector3 position, bool firstInQueue, bool isOnQueue)
    {
        var walk = Walk(
            [.. path_to_sp.SkipLast(1).Skip(path_index), position],
            aside: isOnQueue ? Vector3.Zero : Owner.Right * trafficController.PathWidth,
            haste: isOnQueue && Vector3.Distance(Position, position) < ShuffleRange ? 2 : 1);
        if (firstInQueue)
            walk.OnComplete(() => market!.SetCurrentCustomer(this));
    }

    /// <summary>Walks out of the harbour, on the other side of the way, and is destroyed at the end.</summary>
    public void LeaveOrderLine() => this.After(0.3f, () =>
    {
        List<Vector3> path_to_exit =
        [
            .. trafficController.GetExitPathBySp(market!),
            .. TrafficController.WayBeyond(Resources.exit_point.Position),
        ];
        Walk(path_to_exit, aside: -Vector3.UnitX * trafficController.PathWidth)
            .OnComplete(() => Owner.ScaleTo(0, 0.2f).Ease(Ease.InBack).OnComplete(() => Owner.Destroy()));
    });

    private Tween WalkStraight(Vector3 place, float duration)
    {
        SetOff();
        Owner.TurnToFace(place, QuickTurnTime);
        return Owner.MoveTo(place, duration).OnComplete(() => Arrive(QuickTurnTime));
    }

    /// <param name="aside">Shifts the end of every leg but the first and the last.</param>
    private Sequence Walk(List<Vector3> path, Vector3 aside, float haste = 1, float firstLegHaste = 1)
    {
        SetOff();
        var walk = BeginPath().OnComplete(() => Arrive(TurnTime));
        var from = Position;
        for (var i = 0; i < path.Count; i++)
        {
            var speed = moveSpeed * haste * (i == 0 ? firstLegHaste : 1);
            var end = i == 0 || i == path.Count - 1 ? path[i] : path[i] + aside;
            AppendLeg(end, Vector3.Distance(from, path[i]) / speed, facing: path[i], TurnTime);
            from = path[i];
        }

        return walk;
    }

    private void SetOff()
    {
        Owner.KillTweens();
        SetMoving(true);
        SettingOff?.Invoke();
    }

    private void Arrive(float turnTime)
    {
        StopMoving();
        Owner.RotateTo(Quaternion.Identity, turnTime);
    }

    private void SetMoving(bool status)
    {
        isMoving = status;
        animator.SetBool(AnimatorParameters.IsMoving, status);
    }
}
