using System.Text.Json.Nodes;

namespace Saltwharf.Playtest;

/// <summary>
/// Watches, on every frame, how far from its object the crowd draws each body that it may move aside, as the drawn
/// model stands: in how many frames a shift changes faster than anyone walks, how long a customer who stands at a
/// counter or in a queue is drawn off their place, and how long a body is drawn inside a solid where its object is
/// not. Who stands where is asked of the rules, not of the crowd.
/// </summary>
internal sealed class Shifts
{
    /// <summary>Faster than this, in units a second, a shift is a jump.</summary>
    private const float Swiftest = 4;

    /// <summary>Further than this from its place, a customer is seen beside it.</summary>
    private const float OffSpot = 0.5f;

    /// <summary>Of the torso, at the height of the hips.</summary>
    private const float TorsoRadius = 0.4f;

    private const float TorsoHeight = 1;

    private const int FramesBetweenLookUps = 4;

    private readonly Session session;
    private readonly Dictionary<SceneObject, Vector3> lastShifts = [];
    private readonly HashSet<Customer> standing = [];
    private List<(SceneObject Owner, SceneObject Model)> shifted = [];
    private List<Queue> queues = [];
    private List<Market> markets = [];
    private long frame;
    private long jumps;
    private double offSpotSeconds;
    private double inSolidSeconds;

    public Shifts(Session session)
    {
        this.session = session;
        session.HarbourOpened += () => (frame, shifted) = (0, []);
        session.HarbourOpened += lastShifts.Clear;
        session.Ticked += () =>
        {
            if (session.IsInHarbour)
                Watch();
        };
    }

    public void AddTo(JsonObject report)
    {
        report["shift_jumps"] = jumps;
        report["served_off_spot"] = Math.Round(offSpotSeconds, 2);
        report["pushed_into_solids"] = Math.Round(inSolidSeconds, 2);
    }

    private void Watch()
    {
        if (frame++ % FramesBetweenLookUps == 0)
        {
            shifted = [.. Scene.FindAll<CrowdMember>().Where(member => member.GivesWay)
                .Select(member => (member.Owner, member.Model))];
            queues = [.. Scene.FindAll<Queue>()];
            markets = [.. Scene.FindAll<Market>()];
            if (lastShifts.Count > 2 * shifted.Count + 16)
            {
                foreach (var gone in lastShifts.Keys.Where(model => !model.Exists).ToList())
                    lastShifts.Remove(gone);
            }
        }

        FindStanding();
        var seconds = session.FrameTime;
        var jumped = false;
        foreach (var (owner, model) in shifted)
        {
            if (!model.Exists || !model.IsActiveInHierarchy)
            {
                lastShifts.Remove(model);
                continue;
            }

            var (drawn, place) = (model.Position.Flat(), owner.Position.Flat());
            var shift = drawn - place;
            if (lastShifts.TryGetValue(model, out var last) && (shift - last).Length() > Swiftest * seconds)
                jumped = true;
            lastShifts[model] = shift;

            if (owner.Find<Customer>() is { } customer && standing.Contains(customer) && shift.Length() > OffSpot)
                offSpotSeconds += seconds;
            if (shift.LengthSquared() > 1e-6f && IsInSolid(drawn) && !IsInSolid(place))
                inSolidSeconds += seconds;
        }

        if (jumped)
            jumps++;
    }

    /// <summary>Those whom the rules have standing in a gate's queue, a market's line or at its counter.</summary>
    private void FindStanding()
    {
        standing.Clear();
        foreach (var queue in queues)
        {
            foreach (var customer in queue.Queued_Customers)
            {
                if (!customer.IsMoving)
                    standing.Add(customer);
            }
        }

        foreach (var market in markets)
        {
            foreach (var customer in market.Customers)
            {
                // One handed the last fish only waits to pay and go, as the next buyer is sent to the counter: served,
                // not buying, and so one who gives way.
                if (!customer.IsMoving && customer.Amount > 0)
                    standing.Add(customer);
            }
        }
    }

    private static bool IsInSolid(Vector3 ground) =>
        PhysicsWorld.Current.IsBlocked(ground + TorsoHeight * Vector3.UnitY, TorsoRadius);
}
