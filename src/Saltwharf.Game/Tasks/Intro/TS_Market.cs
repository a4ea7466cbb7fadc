namespace Saltwharf.Game.Tasks;

/// <summary>A stall of the intro, which sells whole boxes to its queue for show.</summary>
public sealed class TS_Market : Component
{
    public const string TimerId = "TS_Selltime";

    private const float SellingTime = 20;
    private const float BetweenSales = 1.5f;

    private int indexKeeper;
    private Timer? sellTimer;

    public required List<TS_FishBox> boxes { get; init; }

    /// <summary>Holds the queue's spots, head first.</summary>
    public required SceneObject PlaceHolder_Parent { get; init; }

    /// <summary>Its buyers leave by the middle of the yard instead of heading straight for the exit.</summary>
    public required bool useCenterPos { get; init; }

    public required TS_MoneyPile moneyPile { get; init; }

    public IReadOnlyList<SceneObject> PlaceHolders { get; private set; } = [];
    public List<Humanoid> customers { get; } = [];

    public void AddCustomer(Humanoid customer)
    {
        customers.Add(customer);
        customer.Owner.Position = PlaceHolders[indexKeeper++].Position;
        customer.PlayAnim(HumanoidAnimation.Talking, isLooped: true, 0.2f);
    }

    /// <summary>Sells a box at once, and then at intervals until its time is up.</summary>
    public void StartSelling()
    {
        var sinceSale = BetweenSales;
        sellTimer = new Timer(TimerId, SellingTime);
        sellTimer.OnUpdated += _ =>
        {
            sinceSale += Time.Delta;
            if (sinceSale <= BetweenSales)
                return;

            sinceSale = 0;
            SellBox();
        };
        TimerManager.Register(sellTimer, this);
        sellTimer.Start();
    }

    public void StopSelling() => sellTimer?.Interrupt();

    protected override void OnCreate() => PlaceHolders = PlaceHolder_Parent.Descendants(includeHidden: true);

    private void SellBox()
    {
        if (boxes.Count == 0 || customers is not [var customer, ..])
            return;

        customer.SetIK(true);
        boxes.Reverse();
        var box = boxes[0];
        HandOver(box, customer);
        customer.After(1, () => customer.MoveByPath(WayOut()));
        customers.RemoveAt(0);
        box.Owner.ScaleTo(0, 0.3f);
        boxes.RemoveAt(0);
        this.After(1, CloseUpQueue);
    }

    private void HandOver(TS_FishBox box, Humanoid customer)
    {
        // Each fish flies a little longer than the last, and lands as much higher.
        for (var step = 0.3f; box.FishAmount > 0; step += 0.08f)
        {
            var fish = box.GetFish();
            fish.SetParent(customer.Stack_pos);
            fish.JumpLocalTo(Vector3.UnitY * step, power: 10, duration: step);
            moneyPile.StackMoney(0, customer.Position);
        }
    }

    private Vector3[] WayOut()
    {
        var traffic = TrafficController.instance;
        if (!useCenterPos)
            return [traffic.Exit_Point.Position];

        var centre = traffic.CenterPos;
        var aside = (Position.X - centre.X) / Chance.Rules.Range(4, 7);
        return [centre + Vector3.UnitX * aside, centre - Vector3.UnitZ * 20];
    }

    private void CloseUpQueue()
    {
        for (var i = 0; i < customers.Count; i++)
            customers[i].MoveTo(PlaceHolders[i].Position);
    }
}
