namespace Saltwharf.Content;

/// <summary>
/// Keeps people apart in the picture by what the camera sees of them, heads and hats included. The rules put a
/// customer's object wherever it must be when it must be there; this shifts only its visible body, aside from whoever
/// stands or walks in the way, and lets it drift back once the way is clear. A shift grows and fades no faster than a
/// stroll, so a body never jumps, and it is not made where it would put the body into something solid. A customer who
/// buys at a counter is drawn on their place, as are those who do not give way at all, and one who stands at their place
/// in a queue leans aside from a neighbour by no more than a small step; the others give way to them, the leaving to
/// the coming, and equals to each other. It runs in every frame, seen or not.
/// </summary>
public sealed class Crowd : Component
{
    /// <summary>Of a body seen from above, with a little room to spare.</summary>
    public const float BodyRadius = 0.62f;

    /// <summary>
    /// Left between two heads, so that they do not seem to touch as they sway and nod: a standing head sways by some
    /// 0.06 and a walking one by 0.11.
    /// </summary>
    private const float HeadRoom = 0.25f;

    /// <summary>The furthest that a body is shifted from its object.</summary>
    private const float Farthest = 2.5f;

    /// <summary>The share of a shift that fades in a second while nothing pushes.</summary>
    private const float Settling = 1.5f;

    /// <summary>The fastest that a shift grows, turns or fades, in units a second: slower than a walk.</summary>
    private const float Drift = 3.8f;

    /// <summary>The square of a speed, in units a second, below which one stands.</summary>
    private const float Still = 0.01f;

    /// <summary>How many seconds ahead whoever gives way sees another coming, and steps aside in time.</summary>
    private const float Foresight = 0.5f;

    /// <summary>
    /// The shift that a customer may still have as they reach a place where customers stand, well within what is seen
    /// as standing beside it.
    /// </summary>
    private const float Arriving = 0.3f;

    /// <summary>The furthest that one who stands at their place in a queue is drawn from it.</summary>
    private const float Leaning = 0.3f;

    private const int Rounds = 3;

    /// <summary>Of the torso, at the height of the hips, where a shifted body may not meet a solid.</summary>
    private const float TorsoRadius = 0.45f;

    private const float TorsoHeight = 1;

    private readonly List<Member> members = [];
    private readonly Walls walls = new();

    /// <summary>Where customers stand in the gates' queues and in the markets' lines, on the ground.</summary>
    private readonly List<Vector3> places = [];

    [Inject] private CustomerSpawner spawner = null!;
    [Inject] private ResourcesHolder resources = null!;
    [Inject] private QueueManager queues = null!;

    /// <summary>Who gives way: the lower to the higher, equals to each other; the two highest never move.</summary>
    private enum Rank
    {
        /// <summary>Not drawn before, so it may appear wherever it fits without a jump.</summary>
        Appearing,

        /// <summary>Served and about to leave.</summary>
        Waiting,

        /// <summary>On the way somewhere, not yet sent to a queue, or not a customer at all.</summary>
        Passing,

        /// <summary>Stands at their place in a gate's queue or in a market's line, and leans aside no more than a step.</summary>
        AtPlace,

        /// <summary>Buys at a market's counter, under the fill bar.</summary>
        Buying,

        /// <summary>Is never shifted.</summary>
        Unmoved,
    }

    /// <summary>
    /// Whom it keeps apart, in the order they joined. The tests ask for it; nothing in this game reads it.
    /// </summary>
    public IEnumerable<SceneObject> People => members.Select(member => member.Person.Owner);

    public void Join(CrowdMember person) => members.Add(new Member(person));

    public void Leave(CrowdMember person) => members.RemoveAll(member => member.Person == person);

    protected override void OnLateUpdate()
    {
        var settling = Math.Max(0, 1 - Settling * Time.Delta);
        foreach (var member in members)
            member.Begin(settling, Time.Delta, spawner, resources.Markets);
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (!member.IsPresent)
                    continue;

                for (var j = i + 1; j < members.Count; j++)
                {
                    if (members[j].IsPresent)
                        member.KeepApart(members[j]);
                }
            }
        }

        FindPlaces();
        var drift = Drift * Time.Delta;
        foreach (var member in members)
            member.End(drift, walls, places);
    }

    private void FindPlaces()
    {
        places.Clear();
        AddPlaces(queues.frstQueueHolder.queue_positions);
        AddPlaces(queues.scndQueueHolder.queue_positions);
        foreach (var market in resources.Markets)
            AddPlaces(market.PlaceHolders);
    }

    private void AddPlaces(IReadOnlyList<SceneObject> spots)
    {
        for (var i = 0; i < spots.Count; i++)
            places.Add(spots[i].Position.Flat());
    }

    private static bool IsInSolid(Walls walls, Vector3 ground) =>
        walls.Touch(ground + TorsoHeight * Vector3.UnitY, TorsoRadius);

    private static float Reach(Crown? crown) => Math.Max(BodyRadius, crown?.Radius ?? 0);

    private sealed class Member(CrowdMember person)
    {
        private readonly Crown? crown = Crown.Of(person.Model);

        /// <summary>Its clip bends the back and the neck, and an impatient stamp leans the head further than a sway.</summary>
        private readonly Animator? animator = person.Owner.FindInChildren<Animator>(includeHidden: true);

        private readonly Customer? customer = person.Owner.Find<Customer>();

        /// <summary>The shift that the body is drawn with.</summary>
        private Vector3 shift;
        private Vector3? lastPlace;
        private Vector3 heading;
        private Vector3 velocity;
        private Rank rank;

        /// <summary>Toward the way out, for one just served who still stands at the counter.</summary>
        private Vector3? wayOut;

        /// <summary>From the body's place on the ground to the middle of its head's circle.</summary>
        private Vector3 toHead;
        private float reach;

        /// <summary>How far from its body this one may meet another in this frame, or soon after.</summary>
        private float span;

        public CrowdMember Person => person;
        public bool IsPresent { get; private set; }

        /// <summary>Where the body is to be drawn in this frame.</summary>
        private Vector3 Body { get; set; }

        private Vector3 Head => Body + toHead;

        private bool IsStill => velocity.LengthSquared() <= Still;

        public void Begin(float settling, float delta, CustomerSpawner spawner, List<Market> markets)
        {
            var model = person.Model;
            IsPresent = model.IsActiveInHierarchy;
            if (!IsPresent)
            {
                lastPlace = null;
                return;
            }

            // A figure that pops in grows from nothing, faster than a shift may change; room is made for it as
            // grown from the first frame.
            var scale = Math.Max(model.WorldScale.X, person.Owner.WorldScale.X);
            var head = (crown ?? default).InPose(animator?.CurrentClip, animator?.ClipTime ?? 0);
            (toHead, reach) = (model.Rotation.Rotate(head * scale).Flat(), Reach(crown) * scale);
            rank = RankOf(spawner, markets);
            if (lastPlace is null && rank < Rank.AtPlace)
                rank = Rank.Appearing;

            var place = (rank == Rank.Unmoved ? model : person.Owner).Position.Flat();
            var moved = place - (lastPlace ?? place);
            heading = moved.LengthSquared() > 1e-8f ? moved.Normalized() : Vector3.Zero;
            velocity = delta > 0 ? moved / delta : Vector3.Zero;
            lastPlace = place;
            span = reach + HeadRoom + toHead.Length() + velocity.Length() * Foresight;
            if (rank != Rank.Waiting || !IsStill)
                wayOut = null;
            else
                wayOut ??= WayOut(place, markets);

            // One who stands at their place keeps it, and the others make room there. One just served steps aside at
            // once, so that the next buyer finds the counter free.
            Body = rank switch
            {
                Rank.Unmoved or Rank.Buying => place,
                _ when wayOut is { } way && way != Vector3.Zero => place + way * (2 * reach + HeadRoom + toHead.Length()),
                _ => place + shift * settling,
            };
        }

        /// <summary>Moves whichever of the two gives way, or both halfway, until their heads and bodies are clear.</summary>
        public void KeepApart(Member other)
        {
            var near = span + other.span;
            if ((rank >= Rank.Buying && other.rank >= Rank.Buying)
                || Vector3.DistanceSquared(Body, other.Body) > near * near)
                return;

            // A head may sit a little ahead of its body or behind it, so bodies can meet while heads are clear.
            var clear = reach + other.reach + HeadRoom;
            Separate(other, Apart(Head, other.Head, clear));
            Separate(other, Apart(Body, other.Body, 2 * BodyRadius));
            Foresee(other, clear);
        }

        /// <summary>
        /// Whoever gives way steps aside from another who will soon pass too close, so that there is room by the time
        /// they meet. One who walks up to another who stands is left on its way, since it may be coming to its place
        /// beside them.
        /// </summary>
        private void Foresee(Member other, float clear)
        {
            var coming = other.velocity - velocity;
            if (coming.LengthSquared() <= Still)
                return;

            var from = other.Head - Head;
            var soon = Math.Clamp(-Vector3.Dot(from, coming) / coming.LengthSquared(), 0, Foresight);
            var nearest = from + coming * soon;
            var distance = nearest.Length();
            if (soon <= 0 || distance >= clear)
                return;

            // Right in the other's way, it steps to whichever side of that way it already stands on, or will leave by.
            var right = new Vector3(coming.Z, 0, -coming.X).Normalized();
            var side = wayOut is { } way && way != Vector3.Zero ? way : -from;
            var away = (distance > 0.05f ? -nearest / distance : Vector3.Dot(side, right) >= 0 ? right : -right)
                * (clear - distance);
            var (still, otherStill) = (IsStill, other.IsStill);
            var mine = rank <= other.rank && (still || !otherStill);
            var theirs = rank >= other.rank && (otherStill || !still);
            var share = mine && theirs ? 0.5f : 1;
            if (mine)
                Body += away * share;
            if (theirs)
                other.Body -= away * share;
        }

        private void Separate(Member other, Vector3? apart)
        {
            if (apart is not { } push)
                return;

            if (rank == other.rank)
            {
                Body += Aside(push / 2, heading);
                other.Body -= Aside(push / 2, -other.heading);
            }
            else if (rank < other.rank)
            {
                Body += Aside(push, heading);
            }
            else
            {
                other.Body -= Aside(push, -other.heading);
            }
        }

        /// <summary>Draws the body a step nearer to where it is wanted, unless that takes it into a solid.</summary>
        public void End(float drift, Walls walls, List<Vector3> places)
        {
            if (rank == Rank.Unmoved)
                return;

            var (owner, model) = (person.Owner, person.Model);
            var place = owner.Position.Flat();
            var shown = shift;
            if (!IsPresent)
            {
                shift = Vector3.Zero;
            }
            else
            {
                var wanted = rank switch
                {
                    Rank.Buying => Vector3.Zero,
                    Rank.AtPlace => (Body - place).Limited(Leaning),
                    _ => (Body - place).Limited(Farthest(place, places)),
                };
                shift = rank == Rank.Appearing ? wanted : shown + (wanted - shown).Limited(drift);
                if (shift.LengthSquared() < 1e-6f)
                    shift = Vector3.Zero;
                if (shift != Vector3.Zero && IsInSolid(walls, place + shift) && !IsInSolid(walls, place))
                    shift = Clear(walls, place, shown, drift);
            }

            // The object turns under the body, so a shift is set again each frame until there is none.
            if (shift == Vector3.Zero && shown == Vector3.Zero)
                return;

            var scale = owner.WorldScale.X;
            if (scale > 0.05f && model != owner)
                model.LocalPosition = Quaternion.Inverse(owner.Rotation).Rotate(shift) / scale;
        }

        /// <summary>
        /// How far the body may be shifted: a customer who walks up to a place where customers stand comes back onto
        /// their way in time to reach it on their own spot.
        /// </summary>
        private float Farthest(Vector3 place, List<Vector3> places)
        {
            var speed = velocity.Length();
            if (rank != Rank.Passing || customer is not { IsMoving: true, Amount: > 0 } || speed < 0.5f)
                return Crowd.Farthest;

            var nearest = float.MaxValue;
            foreach (var spot in places)
                nearest = Math.Min(nearest, Vector3.DistanceSquared(place, spot));
            return Math.Min(Crowd.Farthest, Arriving + MathF.Sqrt(nearest) * 0.9f * Drift / speed);
        }

        /// <summary>
        /// To which side of the line one served at the head of a market's line will walk off, across the way that the
        /// next buyer comes by; none elsewhere, or when nobody comes.
        /// </summary>
        private static Vector3 WayOut(Vector3 place, List<Market> markets)
        {
            foreach (var market in markets)
            {
                var line = market.PlaceHolders;
                if (line is not [var head, ..] || market.ExitPoints is not [var exit, ..]
                    || Vector3.DistanceSquared(head.Position.Flat(), place) >= 0.01f)
                    continue;

                // With nobody to come after, it stays under its emojis until it walks off.
                if (market.Customers.Count < 2)
                    return Vector3.Zero;

                var way = (exit.Position - head.Position).Flat().Normalized();
                if (line.Count > 1 && (head.Position - line[1].Position).Flat() is var along
                    && along.LengthSquared() > 1e-4f)
                {
                    along = along.Normalized();
                    var side = way - along * Vector3.Dot(way, along);
                    way = side.LengthSquared() > 1e-4f ? side.Normalized() : way;
                }

                return way;
            }

            return Vector3.Zero;
        }

        private Rank RankOf(CustomerSpawner spawner, List<Market> markets)
        {
            if (!person.GivesWay)
                return Rank.Unmoved;

            if (customer is null)
                return Rank.Passing;

            if (customer.Amount == 0)
                return Rank.Waiting;

            // One not yet sent to a queue makes room as much as those who walk past it.
            if (spawner.Customers.Contains(customer))
                return Rank.Passing;

            if (customer.IsMoving)
                return Rank.Passing;

            foreach (var market in markets)
            {
                if (market.currentCustomer == customer)
                    return Rank.Buying;
            }

            return Rank.AtPlace;
        }

        /// <summary>
        /// Keeps the shift that the body was drawn with if that is clear of solids as its object moves on, or else
        /// takes it back toward the object as fast as it may change.
        /// </summary>
        private static Vector3 Clear(Walls walls, Vector3 place, Vector3 shown, float drift) =>
            IsInSolid(walls, place + shown) ? shown - shown.Limited(drift) : shown;

        /// <summary>How far and which way a circle must move to be clear of another; null when it is.</summary>
        private static Vector3? Apart(Vector3 centre, Vector3 other, float clear)
        {
            var between = centre - other;
            var distance = between.Length();
            if (distance >= clear)
                return null;

            var away = distance > 1e-4f ? between / distance : Vector3.UnitX;
            return away * (clear - distance);
        }

        /// <summary>
        /// A walker also steps to the side rather than only back along its way, and passes on the right of one who
        /// comes head on.
        /// </summary>
        private static Vector3 Aside(Vector3 push, Vector3 heading)
        {
            if (heading == Vector3.Zero)
                return push;

            var side = push - heading * Vector3.Dot(push, heading);
            var right = new Vector3(heading.Z, 0, -heading.X);
            var aside = side.LengthSquared() > 0.01f * push.LengthSquared() ? side.Normalized() : right;
            return push + aside * push.Length();
        }
    }
}
