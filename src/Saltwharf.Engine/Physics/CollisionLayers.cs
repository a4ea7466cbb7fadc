namespace Saltwharf.Engine.Physics;

/// <summary>Groups of colliders. A trigger is tested only against the groups that it detects.</summary>
[Flags]
public enum CollisionLayers
{
    None = 0,

    /// <summary>Walls and zones. A collider here that is not a trigger stops bodies.</summary>
    Scenery = 1,

    /// <summary>The few figures and vehicles that every zone looks out for.</summary>
    Actor = 2,

    /// <summary>Dozens of passers-by.</summary>
    Crowd = 4,

    /// <summary>Hundreds of small creatures.</summary>
    Swarm = 8,

    /// <summary>Moving parts of machines, and the places that they pass.</summary>
    Mechanism = 16,

    /// <summary>Things that are picked up, carried or dropped.</summary>
    Cargo = 32,
}
