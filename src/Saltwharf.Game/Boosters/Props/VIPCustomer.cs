/*
 * Takes the VIP customer through his visit by tweened walks along two paths that are fixed at
 * creation. MoveOnGivenPath is told the direction, and when its sequence ends Arrive either
 * reports the middle of the square and sets isReady, or reports the departure and destroys him. In
 * between, BuyFishes tells the unlocked markets to sell to him, AddFish stacks the fish handed
 * over, and a market's last fish leads through Leave to the walk out.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Walks to the middle of the market square, buys every fish if his offer is taken, and walks out.</summary>
public sealed class VIPCustomer : Component
{
    private const float FishSpacing = 0.02f;

    [Inject] private TrafficController trafficController = null!;
    [Inject] private ResourcesHolder Resources = null!;
    [Inject] private MarketManager marketManager = null!;

    private List<Vector3> path_to_exit = [];
    private Sequence? moveSeq;
    private int fish_stack_index;
    private bool isLeaving;

    public event Action? OnClientReachedCenter;
    public event Action? OnClinetLeft;

    /// <summary>Units per second.</summary>
    public float moveSpeed { get; init; } = 5;

    public required Animator animator { get; init; }
    public required SceneObject StackPos { get; init; }
    public IReadOnlyList<Vector3> path_to_center { get; private set; } = [];

    /// <summary>Seconds that his walk in takes.</summary>
    public float time_to_center { get; private set; }

    /// <summary>Whether he has reached the middle of the square.</summary>
    public bool isReady { get; private set; }

    public void MoveOnGivenPath(IReadOnlyList<Vector3> path, MoveDir dir)
    {
        moveSeq?.Kill();
        moveSeq = this.Sequence().OnComplete(() => Arrive(dir));
        animator.SetBool(AnimatorParameters.IsMoving, true);

        // Each leg starts when the one before it ends: 10 units at 5 a second take 2 seconds, so
        // the next leg is inserted at 2. A point on which he already stands takes no time and gets
        // no tween, such as the first of path_to_center if he has not moved since creation.
        var (from, elapsed) = (Position, 0f);
        foreach (var point in path)
        {
            var duration = Vector3.Distance(from, point) / moveSpeed;
            if (duration > 0)
            {
                moveSeq.Insert(elapsed, Owner.MoveTo(point, duration).Ease(Ease.Linear));
                moveSeq.Insert(elapsed, Owner.TurnTowards(point, Math.Min(duration, 0.3f)));
            }

            (from, elapsed) = (point, elapsed + duration);
        }

        if (dir == MoveDir.TowardsMarket)
            time_to_center += elapsed;
    }

    public void BuyFishes()
    {
        foreach (var hand in Owner.FindAllInChildren<HandIK>())
            hand.Enabled = true;
        animator.SetBool(AnimatorParameters.IsMoving, false);
        foreach (var market in marketManager.GetUnlockedMarkets())
            market.SellAllFishes(this);
    }

    /// <param name="prop_fish">Jumps onto his stack.</param>
    /// <param name="_lastFish">Whether it is its market's last.</param>
    public void AddFish(SceneObject? prop_fish, bool _lastFish)
    {
        if (prop_fish is { Exists: true })
        {
            prop_fish.SetParent(StackPos);
            // The first fish goes to StackPos itself and the third 0.04 above it. The index rises
            // before the jump ends, so fish in the air together still get separate places.
            var place = StackPos.Position + Vector3.UnitY * (fish_stack_index++ * FishSpacing);
            var lie = Customer.LieOnPile();
            prop_fish.JumpTo(place, power: 3, duration: 1).OnComplete(() => prop_fish.RotateLocalTo(lie, 0.1f));
        }

        // This counts even when there was no fish to stack. With the second that Leave adds, he
        // sets off two seconds after the last fish.
        if (_lastFish)
            this.After(1, Leave);
    }

    /// <summary>He sets off a second later. Telling him again changes nothing.</summary>
    public void Leave()
    {
        // More than one market may report a last fish, and a second scheduled walk would cut off
        // the first and start it over.
        if (isLeaving)
            return;

        isLeaving = true;
        this.After(1, () => MoveOnGivenPath(path_to_exit, MoveDir.TowardsExit));
    }

    protected override void OnCreate()
    {
        var exit = Resources.exit_point.Position;
        var side = Chance.Rules.CoinFlip ? PathType.FromRightToExit : PathType.FromLeftToExit;
        path_to_center = [Position, trafficController.CenterPos];
        path_to_exit = [.. trafficController.GetPathByType(side), .. TrafficController.WayBeyond(exit)];
    }

    private void Arrive(MoveDir direction)
    {
        animator.SetBool(AnimatorParameters.IsMoving, false);
        if (direction == MoveDir.TowardsExit)
        {
            // Listeners are told before he is destroyed.
            OnClinetLeft?.Invoke();
            Owner.Destroy();
            return;
        }

        // Handlers run first, so they still see isReady as false.
        OnClientReachedCenter?.Invoke();
        isReady = true;
    }
}
