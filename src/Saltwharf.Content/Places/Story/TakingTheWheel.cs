namespace Saltwharf.Content;

/// <summary>
/// Lets the figure at the wheel of the leaving car take over from the fisherman's own model without a jump: it is
/// shown first where and as his model was last seen, sunk low and turned toward the door, and it rises into its seat
/// and its pose over a moment. Only the figure moves.
/// </summary>
internal sealed class TakingTheWheel : Component
{
    private const float Seconds = 0.4f;

    private static readonly string[] Limbs =
    [
        Joints.Hips, Joints.Chest, Joints.Head, Joints.LeftArm, Joints.RightArm, Joints.LeftForearm,
        Joints.RightForearm, Joints.LeftLeg, Joints.RightLeg,
    ];

    [Inject] private Character character = null!;

    private (SceneObject Part, Vector3 At, Quaternion Turn)[] held = [];
    private (Vector3 At, Quaternion Turn)[] aimed = [];
    private (Vector3 At, Quaternion Turn)[] written = [];
    private (Vector3 At, Quaternion Turn) seated;
    private float elapsed = Seconds;

    /// <summary>The figure's model, a child of this object.</summary>
    public required SceneObject Model { get; init; }

    protected override void OnCreate() => seated = (Model.LocalPosition, Model.LocalRotation);

    protected override void OnEnable()
    {
        var his = character.model;
        held =
        [
            (Model, Owner.ToLocal(his.Position), Quaternion.Conjugate(Owner.Rotation) * his.Rotation),
            .. Limbs.Select(name => (Model.Child(name), his.Child(name).LocalPosition, his.Child(name).LocalRotation)),
        ];

        // Where the seat and the clip put each part; the clip's pose comes in as it is written.
        aimed = [seated, .. held[1..].Select(part => (part.Part.LocalPosition, part.Part.LocalRotation))];
        written = new (Vector3, Quaternion)[held.Length];
        elapsed = 0;
        Settle();
    }

    protected override void OnLateUpdate()
    {
        if (elapsed >= Seconds)
            return;

        elapsed += Time.Delta;
        Settle();
    }

    private void Settle()
    {
        var share = Maths.SmoothStep(elapsed / Seconds);
        for (var i = 0; i < held.Length; i++)
        {
            var (part, from, turn) = held[i];

            // In a frame that the clip did not pose, the part still holds what was written here last.
            if (i > 0 && (part.LocalPosition, part.LocalRotation) != written[i])
                aimed[i] = (part.LocalPosition, part.LocalRotation);

            part.LocalPosition = Vector3.Lerp(from, aimed[i].At, share);
            part.LocalRotation = Quaternion.Slerp(turn, aimed[i].Turn, share);
            written[i] = (part.LocalPosition, part.LocalRotation);
        }
    }
}
