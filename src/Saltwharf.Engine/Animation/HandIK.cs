namespace Saltwharf.Engine.Animation;

/// <summary>
/// Bends an arm of two bones so that its hand reaches a target, or points at one that is too far. It eases in over the
/// animated pose when enabled and lets go when disabled. Pure decoration: it works only while the arm is seen.
/// </summary>
public sealed class HandIK : Component
{
    private const float EaseInTime = 0.12f;

    private float weight;

    public required SceneObject UpperArm { get; init; }

    /// <summary>A child of <see cref="UpperArm"/>, at the elbow.</summary>
    public required SceneObject Forearm { get; init; }

    /// <summary>A child of <see cref="Forearm"/>.</summary>
    public required SceneObject Hand { get; init; }

    public SceneObject? Target { get; set; }

    /// <summary>The way the elbow points, in the space of the upper arm's parent.</summary>
    public Vector3 ElbowDirection { get; init; } = new(0, -1, -1);

    protected override void OnEnable() => weight = 0;

    protected override void OnLateUpdate()
    {
        if (!Sight.Sees(Owner) || Target is not { Exists: true })
            return;

        weight = Math.Min(weight + Time.RealDelta / EaseInTime, 1);
        var goal = UpperArm.Parent!.ToLocal(Target.Position) - UpperArm.LocalPosition;
        var elbow = ElbowFor(goal, Forearm.LocalPosition.Length(), Hand.LocalPosition.Length());
        var upper = Rotations.FromTo(Forearm.LocalPosition, elbow);
        var lower = Rotations.FromTo(Hand.LocalPosition, Quaternion.Conjugate(upper).Rotate(goal - elbow));
        UpperArm.LocalRotation = Rotations.Lerp(UpperArm.LocalRotation, upper, weight);
        Forearm.LocalRotation = Rotations.Lerp(Forearm.LocalRotation, lower, weight);
    }

    private Vector3 ElbowFor(Vector3 goal, float upperLength, float lowerLength)
    {
        var along = goal.Normalized();
        var reach = Math.Clamp(goal.Length(), Math.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength);
        var forward = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2 * reach);
        var aside = (ElbowDirection - along * Vector3.Dot(ElbowDirection, along)).Normalized();
        return along * forward + aside * MathF.Sqrt(Math.Max(upperLength * upperLength - forward * forward, 0));
    }
}
