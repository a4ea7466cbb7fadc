namespace Saltwharf.Content;

/// <summary>An animated body, 3.2 tall, that stands on its root's origin and faces +z.</summary>
public sealed class Figure
{
    /// <summary>The scale of the fisherman's stack anchor, and of the space in which hand targets move.</summary>
    public const float HandSpace = 0.28f;

    private static readonly Vector3 HandsAt = new(0, 1.3f, 0.7f);

    /// <summary>Builds the body under <paramref name="root"/>, which gets the animator.</summary>
    public Figure(SceneObject root, Outfit outfit, AnimatorGraph? graph = null)
    {
        var body = outfit.Body;
        Model = root.AddChild("Model");
        var hips = Model.AddChild(Joints.Hips, new Vector3(0, BodyModel.HipHeight, 0));
        hips.AddMesh(Joints.LeftLeg, body.Leg, -BodyModel.HipJoint);
        hips.AddMesh(Joints.RightLeg, body.Leg, BodyModel.HipJoint);
        var chest = hips.AddMesh(Joints.Chest, body.Torso).Owner;
        chest.AddMesh(Joints.Head, body.Head, BodyModel.Neck);

        var targets = Model.AddChild("Hand targets", HandsAt);
        targets.LocalScale = new Vector3(HandSpace);
        LeftHand = AddArm(chest, body, Joints.LeftArm, Joints.LeftForearm, side: -1, targets);
        RightHand = AddArm(chest, body, Joints.RightArm, Joints.RightForearm, side: 1, targets);
        StackPos = Model.AddChild("Arms' load", new Vector3(0, 1.35f, 1.3f)).AddChild("Stack");

        Animator = root.Add(new Animator(graph ?? PeopleGraphs.Townsfolk) { IsDecoration = true, RestsUnkeyed = true });
        Model.Add(new HumanoidAnimator());
        if (graph is null)
            root.Add(new Gait { Animator = Animator, Body = Model });
    }

    public SceneObject Model { get; }
    public Animator Animator { get; }

    /// <summary>Disabled at first. Its target holds a load, until it is given another.</summary>
    public HandIK LeftHand { get; }

    /// <inheritdoc cref="LeftHand"/>
    public HandIK RightHand { get; }

    /// <summary>Before the chest; unscaled, and at its parent's origin.</summary>
    public SceneObject StackPos { get; }

    private static HandIK AddArm(
        SceneObject chest, BodyModel body, string armName, string forearmName, float side, SceneObject targets)
    {
        var bone = new Vector3(0, -BodyModel.BoneLength, 0);
        var arm = chest.AddMesh(armName, body.UpperArm, BodyModel.Shoulder * new Vector3(side, 1, 1)).Owner;
        var forearm = arm.AddMesh(forearmName, body.Forearm, bone).Owner;
        return arm.Add(new HandIK
        {
            Enabled = false,
            UpperArm = arm,
            Forearm = forearm,
            Hand = forearm.AddChild("Hand", bone),
            Target = targets.AddChild("Target", new Vector3(side * 2, 0, 0)),
            ElbowDirection = new Vector3(side, -1, -0.5f),
        });
    }
}
