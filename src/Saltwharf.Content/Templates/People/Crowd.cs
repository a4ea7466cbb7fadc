namespace Saltwharf.Content;

/// <summary>
/// Keeps people apart in the picture by what the camera sees of them, heads and hats included. The rules put a
/// customer's object wherever it must be when it must be there; this shifts only its visible body, aside from whoever
/// stands or walks in the way, and lets it drift back once the way is clear. Those who do not give way are kept clear
/// of but are not shifted. It runs in every frame, seen or not.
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
    private const float Farthest = 2;

    /// <summary>The share of a shift that fades in a second while nothing pushes.</summary>
    private const float Settling = 1.5f;

    private const int Rounds = 3;

    private readonly List<Member> members = [];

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
                        member.KeepApart(members[j]);
                }
            }
        }

        foreach (var member in members)
            member.End();
    }

    private static float Reach(Crown? crown) => Math.Max(BodyRadius, crown?.Radius ?? 0);

    private sealed class Member(CrowdMember person)
    {
        private readonly Crown? crown = Crown.Of(person.Model);

        /// <summary>Its clip bends the back and the neck, and an impatient stamp leans the head further than a sway.</summary>
        private readonly Animator? animator = person.Owner.FindInChildren<Animator>(includeHidden: true);
        private Vector3 shift;

        /// <summary>The shift that the body was last drawn with.</summary>
        private Vector3 shown;
        private Vector3? lastPlace;
        private Vector3 heading;

        /// <summary>From the body's place on the ground to the middle of its head's circle.</summary>
        private Vector3 toHead;
        private float reach;

        public CrowdMember Person => person;
        public bool IsPresent { get; private set; }
        private bool GivesWay => person.GivesWay;

        /// <summary>Where the body is to be drawn in this frame.</summary>
        private Vector3 Body { get; set; }

        private Vector3 Head => Body + toHead;

        public void Begin(float settling)
        {
            var model = person.Model;
            IsPresent = model.IsActiveInHierarchy;
            if (!IsPresent)
                return;

            var scale = model.WorldScale.X;
            var head = (crown ?? default).InPose(animator?.CurrentClip, animator?.ClipTime ?? 0);
            (toHead, reach) = (model.Rotation.Rotate(head * scale).Flat(), Reach(crown) * scale);
            if (!GivesWay)
            {
                Body = model.Position.Flat();
                return;
            }

            var place = person.Owner.Position.Flat();
            var moved = place - (lastPlace ?? place);
            heading = moved.LengthSquared() > 1e-8f ? moved.Normalized() : Vector3.Zero;
            lastPlace = place;
            shift = shift.LengthSquared() > 1e-6f ? shift * settling : Vector3.Zero;
            Body = place + shift;
        }

        /// <summary>Moves whichever of the two gives way, or both halfway, until their heads and bodies are clear.</summary>
        public void KeepApart(Member other)
        {
            if (!GivesWay && !other.GivesWay)
                return;

            // A head may sit a little ahead of its body or behind it, so bodies can meet while heads are clear.
            Separate(other, Apart(Head, other.Head, reach + other.reach + HeadRoom));
            Separate(other, Apart(Body, other.Body, 2 * BodyRadius));
        }

        private void Separate(Member other, Vector3? apart)
        {
            if (apart is not { } push)
                return;

            if (GivesWay && other.GivesWay)
            {
                Body += Aside(push / 2, heading);
                other.Body -= Aside(push / 2, -other.heading);
            }
            else if (GivesWay)
            {
                Body += Aside(push, heading);
            }
            else
            {
                other.Body -= Aside(push, -other.heading);
            }
        }

        public void End()
        {
            if (!GivesWay)
                return;

            var (owner, model) = (person.Owner, person.Model);
            shift = IsPresent ? (Body - owner.Position.Flat()).Limited(Farthest) : Vector3.Zero;

            // The object turns under the body, so a shift is set again each frame until there is none.
            if (shift == Vector3.Zero && shown == Vector3.Zero)
                return;

            var scale = owner.WorldScale.X;
            if (scale > 0.05f && model != owner)
                (model.LocalPosition, shown) = (Quaternion.Inverse(owner.Rotation).Rotate(shift) / scale, shift);
        }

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
