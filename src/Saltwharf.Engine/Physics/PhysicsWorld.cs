namespace Saltwharf.Engine.Physics;

/// <summary>The running bodies, walls and triggers of the current app.</summary>
public sealed class PhysicsWorld
{
    private static readonly AppLocal<PhysicsWorld> Instance = new(static () => new PhysicsWorld());

    private readonly TriggerSystem triggers = new();
    private readonly List<Body> bodies = [];
    private readonly List<Collider> solids = [];

    private PhysicsWorld()
    {
    }

    public static PhysicsWorld Current => Instance.Value;

    /// <summary>Everything that stops bodies at this moment.</summary>
    public IReadOnlyList<Collider> Solids => solids;

    /// <summary>Changes whenever a solid appears or goes, but not when one moves.</summary>
    public int SolidsVersion { get; private set; }

    /// <summary>Whether a sphere there would touch anything solid.</summary>
    public bool IsBlocked(Vector3 center, float radius)
    {
        foreach (var solid in solids)
        {
            if (solid.OverlapsSphere(center, radius))
                return true;
        }

        return false;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Collider collider)
    {
        triggers.Add(collider);
        if (!collider.IsSolid)
            return;

        solids.Add(collider);
        SolidsVersion++;
    }

    internal void Remove(Collider collider)
    {
        triggers.Remove(collider);
        if (collider.IsSolid && solids.Remove(collider))
            SolidsVersion++;
    }

    internal void Step()
    {
        foreach (var body in bodies)
            body.Step(solids, SolidsVersion);
        triggers.Step();
    }

    /// <summary>Puts the bodies' objects where they are seen in this frame, between the last two steps.</summary>
    internal void Interpolate()
    {
        foreach (var body in bodies)
            body.Interpolate();
    }
}
