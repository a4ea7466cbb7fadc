using System.Reactive.Subjects;

namespace Saltwharf.Engine.Physics;

/// <summary>
/// A shape that follows its object, however that is moved. A trigger reports the colliders of the layers it
/// <see cref="Detects"/> to the components and streams of both objects. A collider that is hidden, disabled or
/// destroyed ends its contacts without an exit, and enters anew when it is back.
/// </summary>
public abstract class Collider : Component
{
    private readonly Subject<Collider>?[] streams = new Subject<Collider>?[3];
    private CollisionLayers? layer;
    private ConvexShape shape;
    private Bounds bounds;
    private int? shapedAtVersion;

    /// <summary>In its object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            if (IsRunning)
                OnDisable();
            field = value;
            if (IsRunning)
                OnEnable();
        }
    }

    /// <summary>Its one layer. By default Actor on an object with a <see cref="Body"/>, else Scenery.</summary>
    public CollisionLayers Layer
    {
        get => layer ??= Owner.Find<Body>() is null ? CollisionLayers.Scenery : CollisionLayers.Actor;
        init => layer = value;
    }

    /// <summary>The layers that it looks out for while it is a trigger.</summary>
    public CollisionLayers Detects { get; init; } = CollisionLayers.Actor;

    /// <summary>Whether it stops bodies.</summary>
    public bool IsSolid => !IsTrigger && Layer == CollisionLayers.Scenery;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            FollowOwner();
            return bounds;
        }
    }

    /// <summary>Each collider as it comes into contact with this one.</summary>
    public IObservable<Collider> Entered => StreamOf(TriggerEvent.Enter);

    /// <summary>Each collider in contact with this one, at every physics step.</summary>
    public IObservable<Collider> Stayed => StreamOf(TriggerEvent.Stay);

    public IObservable<Collider> Exited => StreamOf(TriggerEvent.Exit);

    /// <summary>Counts the times it has left the physics world; a contact belongs to one spell in it.</summary>
    internal int Spell { get; private set; }

    /// <summary>Its place in the list of its layer.</summary>
    internal int LayerSlot { get; set; }

    internal ref readonly ConvexShape Shape
    {
        get
        {
            FollowOwner();
            return ref shape;
        }
    }

    public bool Overlaps(Collider other) => Bounds.Intersects(other.Bounds) && Shape.Overlaps(other.Shape);

    public bool OverlapsSphere(Vector3 center, float radius) =>
        Bounds.Intersects(Bounds.Around(center, new Vector3(radius * 2))) && Shape.Overlaps(new(center, radius));

    internal void Publish(TriggerEvent happened, Collider other) => streams[(int)happened]?.OnNext(other);

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable()
    {
        Spell++;
        PhysicsWorld.Current.Remove(this);
    }

    protected override void OnDestroy()
    {
        foreach (var stream in streams)
            stream?.OnCompleted();
    }

    private protected abstract ConvexShape ShapeAt(Vector3 center, in Matrix4x4 world);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        shapedAtVersion = null;
    }

    private Subject<Collider> StreamOf(TriggerEvent happened) => streams[(int)happened] ??= new Subject<Collider>();

    private void FollowOwner()
    {
        if (shapedAtVersion == Owner.PlacementVersion)
            return;

        shapedAtVersion = Owner.PlacementVersion;
        shape = ShapeAt(Owner.ToWorld(Center), Owner.WorldMatrix);
        bounds = shape.Bounds;
    }
}
