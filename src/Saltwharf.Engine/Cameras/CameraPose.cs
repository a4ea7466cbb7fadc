/*
 * Blends two camera views at once: position and field of view change linearly and rotation along
 * its arc, with t clamped to 0..1.
 */
namespace Saltwharf.Engine.Cameras;

internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) => new(
        Maths.Lerp(from.Position, to.Position, t),
        Rotations.Slerp(from.Rotation, to.Rotation, t),
        Maths.Lerp(from.FieldOfView, to.FieldOfView, t));
}
