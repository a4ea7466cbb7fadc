namespace Saltwharf.Game.Trade;

// One job: to a stock, with a box to its market, and home again.
public sealed partial class Worker
{
    [Inject] private TrafficController trafficController = null!;

    private Vector3 startPos;
    private Market? lastMarket;

    /// <summary>The market that the boxes of the current job are for, handed over with the job.</summary>
    private Market? nextMarket;

    /// <summary>Whether he has come for a box and not yet been loaded or turned away.</summary>
    private bool takeBox;

    /// <summary>Units per second.</summary>
    public float MoveSpeed { get; init; } = 3.3f;

    /// <summary>Boxes that he carries at once.</summary>
    public int capacity { get; init; } = 1;

    /// <summary>The first box sits one step of <see cref="box_y_offset"/> above it.</summary>
    public SceneObject StackPos => Stack_pos;

    public float box_y_offset { get; init; } = 0.9f;
    public List<FishBox> Stacked_Boxes { get; } = [];

    /// <summary>Whether he is free for a job, which he already is on his way home from a market.</summary>
    public bool isIdle { get; private set; } = true;

    public FishType desiredType { get; private set; }
    public Stock? LastStock { get; private set; }

    public bool CanStoreBox() => takeBox && Stacked_Boxes.Count < capacity;

    public bool HasBoxByType(FishType fishType) => Stacked_Boxes.Exists(box => box.FishType == fishType);

    /// <summary>Has no effect: a worker's stack is left as he lifted it.</summary>
    public void ReArangeBoxes() { }

    public override void SetIK(bool status, SceneObject? l_target = null, SceneObject? r_target = null) =>
        SetIKStatus(status);

    public void MoveToStock(SceneObject stockPos, FishType _type, Market market, Stock stock)
    {
        if (!isIdle || Stacked_Boxes.Count > 0)
            return;

        isIdle = false;
        takeBox = stock.hasWorker = true;
        desiredType = _type;
        LastStock = stock;
        nextMarket = market;
        Walk([.. WayBack(), stockPos.Position], () =>
        {
            if (market.GetCapacity() <= 0)
                StackBox(null);
        });
    }

    /// <summary>Takes a box. Once he is loaded, or is given nothing, he sets off.</summary>
    public void StackBox(FishBox? box)
    {
        if (!takeBox)
            return;

        if (box is not null)
            Lift(box);
        if (box is not null && CanStoreBox())
            return;

        takeBox = isMoving = false;
        MoveToMarket();
    }

    public void MoveToMarket()
    {
        if (isMoving)
            return;

        if (Stacked_Boxes.Count == 0)
        {
            MoveToStartPos();
            return;
        }

        LastStock?.hasWorker = false;
        lastMarket = nextMarket!;
        var way = lastMarket.LiesSouth() ? trafficController.GetPathByType(WorkerPath.FromStockToSP) : [];
        Walk([.. way, lastMarket.GetSellTriggerPos()], () => isMoving = false);
    }

    public FishBox? TryGetBoxByType(FishType fishType)
    {
        if (Stacked_Boxes.FindLast(box => box.FishType == fishType) is not { } box)
            return null;

        box.Owner.SetParent(null);
        Stacked_Boxes.Remove(box);
        if (Stacked_Boxes.Count == 0)
        {
            SetIK(false);
            (isIdle, isMoving) = (true, false);
            MoveToStartPos();
        }

        return box;
    }

    /// <summary>Sends him home, unless he is walking or loaded.</summary>
    public void MoveToStartPos()
    {
        if (isMoving || Stacked_Boxes.Count > 0)
            return;

        takeBox = false;
        LastStock?.hasWorker = false;
        Walk([.. WayBack(), startPos], () =>
        {
            isIdle = true;
            EndMovement();
            lastMarket = null;
        });
    }

    public void StartMovement()
    {
        isMoving = true;
        PlayAnim(HumanoidAnimation.Walking, isLooped: true, 0.2f);
    }

    public void EndMovement()
    {
        isMoving = false;
        PlayAnim(HumanoidAnimation.Sitting, isLooped: true, 0.3f);
        Owner.RotateLocalTo(Quaternion.Identity, 0.2f);
        Owner.MoveLocalTo(Vector3.Zero, 0.2f);
    }

    private List<Vector3> WayBack() => lastMarket?.LiesSouth() == true
        ? trafficController.GetPathByType(WorkerPath.FromSPToStock).FindAll(point => point.Z >= Position.Z)
        : [];

    private void Walk(Vector3[] points, Action arrive)
    {
        Owner.KillTweens();
        StartMovement();
        var length = Position.DistanceAlong(points);
        Owner.FollowPath(points, length / MoveSpeed, lookAhead: 0.01f).Ease(Ease.Linear).OnComplete(arrive);
    }

    private void Lift(FishBox box)
    {
        var crate = box.Owner;
        SetIK(true);
        Stacked_Boxes.Add(box);
        var place = StackPos.LocalPosition + new Vector3(0, box_y_offset * Stacked_Boxes.Count, 0);
        crate.KillTweens();
        crate.SetParent(StackPos);
        crate.Find<Collider>()?.Enabled = false;
        crate.LocalEulerAngles = new Vector3(0, 90, 0);
        crate.JumpLocalTo(place, Chance.Rules.Whole(15, 19), 0.3f);
    }
}
