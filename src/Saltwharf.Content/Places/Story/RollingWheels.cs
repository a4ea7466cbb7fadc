/*
 * Rolls the wheels in late update, after the frame's ordinary updates have moved the object, by
 * comparing its position with the last one seen.
 */
namespace Saltwharf.Content;

/// <summary>Turns wheels about z by the distance that its object moves.</summary>
public sealed class RollingWheels : Component
{
    private Vector3 lastPosition;

    public required IReadOnlyList<SceneObject> Wheels { get; init; }
    public required float Radius { get; init; }

    /// <summary>
    /// Starts afresh, so that a move made while this was disabled does not spin the wheels.
    /// </summary>
    protected override void OnEnable() => lastPosition = Position;

    protected override void OnLateUpdate()
    {
        if (Position == lastPosition)
            return;

        // Distance over radius is an angle in radians: with a radius of 0.5, moving 0.5 gives one
        // radian, or about -57.3 degrees about z.
        var turn = Rotations.Euler(0, 0, -Vector3.Distance(Position, lastPosition) / Radius * Maths.RadiansToDegrees);
        lastPosition = Position;
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].LocalRotation *= turn;
    }
}
