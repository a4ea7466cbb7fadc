namespace Saltwharf.Content;

/// <summary>
/// Keeps people's bodies apart in the picture. The rules put a customer's object wherever it must be when it must be
/// there; this shifts only its visible body, aside from whoever stands or walks in the way, and lets it drift back once
/// the way is clear. Everyone else is in the way but is not shifted. It runs in every frame, seen or not.
/// </summary>
public sealed class Crowd : Component
{
    /// <summary>Of a body seen from above, with a little room to spare.</summary>
    public const float BodyRadius = 0.62f;

    /// <summary>The furthest that a body is shifted from its object.</summary>
    private const float Farthest = 1.4f;

    /// <summary>The share of a shift that fades in a second while nothing pushes.</summary>
    private const float Settling = 1.5f;

    private const int Rounds = 3;

    private readonly List<Member> members = [];
    private readonly List<Humanoid> others = [];
    private readonly List<Vector3> obstacles = [];

    /// <summary>Shifts this customer's body as need be, from now until it is destroyed.</summary>
    public void Join(Customer customer) => members.Add(new Member(customer));

    protected override void OnStart() =>
        others.AddRange(Scene.FindAllIncludingHidden<Humanoid>().Where(person => person is not Customer));

    protected override void OnLateUpdate()
    {
        members.RemoveAll(member => !member.Customer.Owner.Exists);
        obstacles.Clear();
        foreach (var person in others)
        {
            if (person.model.IsActiveInHierarchy)
                obstacles.Add(person.model.Position.Flat());
        }

        var settling = Math.Max(0, 1 - Settling * Time.Delta);
        foreach (var member in members)
            member.Begin(settling);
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
                        member.PushApart(members[j]);
                }

                foreach (var obstacle in obstacles)
                    member.StepAside(obstacle);
            }
        }

        foreach (var member in members)
            member.End();
    }

    private sealed class Member(Customer customer)
    {
        private Vector3 shift;

        /// <summary>The shift that the body was last drawn with.</summary>
        private Vector3 shown;
        private Vector3 lastPlace;
        private Vector3 heading;

        public Customer Customer => customer;
        public bool IsPresent { get; private set; }

        /// <summary>Where the body is to be drawn in this frame.</summary>
        private Vector3 Body { get; set; }

        public void Begin(float settling)
        {
            IsPresent = customer.model.IsActiveInHierarchy;
            var place = customer.Position.Flat();
            var moved = place - lastPlace;
            heading = moved.LengthSquared() > 1e-8f ? moved.Normalized() : Vector3.Zero;
            lastPlace = place;
            shift = shift.LengthSquared() > 1e-6f ? shift * settling : Vector3.Zero;
            Body = place + shift;
        }

        public void PushApart(Member other)
        {
            var apart = Apart(Body, other.Body);
            if (apart is not { } push)
                return;

            Body += Aside(push / 2, heading);
            other.Body -= Aside(push / 2, -other.heading);
        }

        /// <summary>Gives way to someone who is not shifted.</summary>
        public void StepAside(Vector3 obstacle)
        {
            if (Apart(Body, obstacle) is { } push)
                Body += Aside(push, heading);
        }

        public void End()
        {
            shift = (Body - customer.Position.Flat()).Limited(Farthest);
            // The object turns under the body, so a shift is set again each frame until there is none.
            if (shift == Vector3.Zero && shown == Vector3.Zero)
                return;

            var (owner, model) = (customer.Owner, customer.model);
            var scale = owner.WorldScale.X;
            if (scale > 0.05f && model != owner)
                (model.LocalPosition, shown) = (Quaternion.Inverse(owner.Rotation).Rotate(shift) / scale, shift);
        }

        /// <summary>How far and which way a body must move to clear another; null when they are clear.</summary>
        private static Vector3? Apart(Vector3 body, Vector3 other)
        {
            var between = body - other;
            var distance = between.Length();
            if (distance >= 2 * BodyRadius)
                return null;

            var away = distance > 1e-4f ? between / distance : Vector3.UnitX;
            return away * (2 * BodyRadius - distance);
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
