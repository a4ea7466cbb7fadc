using System.Runtime.CompilerServices;

namespace Saltwharf.Content;

/// <summary>
/// What the camera sees of a head from above, hair and hat included: a circle that holds its whole outline on the
/// ground. Heads are wider than bodies, so people who stand clear of each other's bodies can still seem to merge.
/// </summary>
/// <param name="Centre">From the neck joint, in the head's own space, halfway up the head.</param>
/// <param name="Radius">Across the ground, as the head stands upright.</param>
public readonly record struct Crown(Vector3 Centre, float Radius)
{
    private static readonly ConditionalWeakTable<Mesh, StrongBox<Crown>> Known = [];

    /// <summary>Of the figure whose body is <paramref name="model"/>; null when it has no head.</summary>
    public static Crown? Of(SceneObject model) =>
        model.FindChild(Joints.Hips)?.FindChild(Joints.Chest)?.FindChild(Joints.Head)?.Find<MeshRenderer>() is
        { Mesh: { } mesh }
            ? Of(mesh)
            : null;

    /// <summary>Of a head's mesh, whose origin is the neck joint.</summary>
    public static Crown Of(Mesh head) => Known.GetValue(head, mesh => new StrongBox<Crown>(Measure(mesh))).Value;

    /// <summary>
    /// From the figure's origin, in its own space, to the middle of the circle as a clip bends the back and the neck;
    /// upright without a clip.
    /// </summary>
    public Vector3 InPose(AnimationClip? clip, float time)
    {
        var hips = new Vector3(0, BodyModel.HipHeight, 0) + (clip?.OffsetAt(Joints.Hips, time) ?? Vector3.Zero);
        return hips + Bend(Joints.Hips).Rotate(
            Bend(Joints.Chest).Rotate(BodyModel.Neck + Bend(Joints.Head).Rotate(Centre)));

        Quaternion Bend(string joint) => Rotations.Euler(clip?.AnglesAt(joint, time) ?? Vector3.Zero);
    }

    /// <summary>Where the middle of the circle lies on the ground, for a head turned and placed so.</summary>
    public Vector3 On(Vector3 neck, Quaternion turn, float scale) => (neck + turn.Rotate(Centre * scale)).Flat();

    /// <summary>Whether two circles overlap, each at its own place and scale.</summary>
    public static bool Overlap(Vector3 at, float scale, Crown crown, Vector3 otherAt, float otherScale, Crown other)
    {
        var reach = crown.Radius * scale + other.Radius * otherScale;
        return Vector3.DistanceSquared(at.Flat(), otherAt.Flat()) < reach * reach;
    }

    private static Crown Measure(Mesh head)
    {
        if (head.Positions.Length == 0)
            return default;

        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in head.Positions)
            (least, most) = (Vector3.Min(least, point), Vector3.Max(most, point));

        var centre = (least + most) / 2;
        var radius = head.Positions.Max(point => (point - centre).Flat().Length());
        return new Crown(centre, radius);
    }
}
