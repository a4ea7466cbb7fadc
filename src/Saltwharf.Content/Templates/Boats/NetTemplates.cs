/*
 * Assembles the towed net under one holder object: a rope, a scaled mouth, a chain of joints that
 * trail behind, and the trap, striker, status bar and signs fixed to them. Build makes the parts
 * first, since the NetController added at the end takes references to nearly all of them. The
 * first joint carries the signs, the third the endless-net sign, and the last the striker, bar and
 * drips, so the chain needs at least three joints. PlusOnes separately makes one sign template per
 * species.
 */
namespace Saltwharf.Content;

/// <summary>The net with its rope, and the signs that go with it. A net's +z runs from its mouth to its tail.</summary>
public static class NetTemplates
{
    private const float RopeLength = 4.2f;
    private const int JointCount = 5;
    /// <summary>
    /// Serves as the joints' starting spacing, the length of their tows and their rest length, so
    /// the chain is laid out already at rest.
    /// </summary>
    private const float LinkLength = 1.35f;

    /// <summary>Makes the open mouth about 7 wide.</summary>
    private const float MouthScale = 0.4f;

    public static Template<NetController> Net { get; } = new(Build);

    /// <summary>The sign that rises from the net for each fish caught.</summary>
    public static UDictionary<FishType, Template<SceneObject>> PlusOnes() =>
        PerSpecies.Table(species => new Template<SceneObject>(() => PlusOne(species)));

    /// <summary>
    /// The sideways offset is drawn anew for each sign built, so signs for several fish do not all
    /// rise from one spot.
    /// </summary>
    private static SceneObject PlusOne(FishType species)
    {
        var sign = new SceneObject("+1") { LocalPosition = new Vector3(Chance.Decor.Range(-4, 4), 0, 0) };
        var canvas = sign.AddSignCanvas("Canvas", Vector3.Zero, isOnTop: true);
        var label = canvas.AddTitle("+1", Place.Centred(300, 200), 150);
        label.Color = Palette.White;
        label.OutlineColor = Palette.Of(species).Shaded(0.12f);
        return sign;
    }

    private static NetController Build()
    {
        var holder = new SceneObject("Net holder");
        var net = holder.AddChild("Net");
        // Each part is handed the one before it: the tow goes on the net, the rope takes the tow,
        // and the renderer takes the rope.
        var rope = holder.AddChild("Rope")
            .Add(new Rope { Tow = net.Add(new Tow { Length = RopeLength, Height = SitePlan.WaterLevel }) });
        rope.Owner.Add(new RopeRenderer { Rope = rope });

        var mouth = net.AddChild("Mouth");
        // The corners are placed in this scaled space, so in the net's own space they stand only
        // 0.4 of OpenHalfWidth from the middle. The right corner is kept in a variable because the
        // controller and the bag share it.
        mouth.LocalScale = new Vector3(MouthScale);
        var rightCorner = mouth.AddChild("Right corner", new(NetController.OpenHalfWidth, 0, 0));
        var jointHolder = net.AddChild("Joints");
        var joints = AddJoints(jointHolder, net);
        AddStriker(joints[^1].Owner);
        var trap = AddTrap(net);
        var bar = AddStatusBar(joints[^1].Owner);
        var signs = joints[0].Owner.AddChild("Signs", new(0, 1.5f, 0));

        // Add returns the controller, so this one statement both gives the trap its reference and
        // returns the net.
        return trap.netController = net.Add(new NetController
        {
            CurrentRope = rope,
            jointHolder = jointHolder,
            collect_pos = net.AddChild("Collect point"),
            anchor_1 = mouth.AddChild("Left corner", new(-NetController.OpenHalfWidth, 0, 0)),
            anchor_2 = rightCorner,
            s_rend = net.Add(new NetBag
            {
                Corner = rightCorner,
                Joints = joints,
                Material = new Material { Shading = Shading.Netting, IsTwoSided = true, Tiling = new(0.4f, 1) },
            }),
            moveSpeed = 9,
            fill_amount = bar,
            lookAtConstraint = bar.Owner.Parent!.Parent!.Add(new LookAtConstraint()),
            lookAtConstraint_ntf = signs.Add(new LookAtConstraint()),
            SpriteNtfHolder = signs,
            water_drop = AddDrips(joints[^1].Owner),
            infiniteNetObj = BoosterProps.AddEndlessNetSign(joints[2].Owner, new(0, 2.6f, 0)),
        });
    }

    /// <summary>
    /// The joints are siblings that follow one another through their tows, not by nesting. They
    /// start at z 1.35, 2.7, 4.05, 5.4 and 6.75. The parameter called mouth receives the net object
    /// itself, not its Mouth child. The first joint follows it; for the others joints[^1] is still
    /// the previous joint, because the argument is evaluated before Add appends the new one.
    /// </summary>
    private static List<NetJoint> AddJoints(SceneObject jointHolder, SceneObject mouth)
    {
        var joints = new List<NetJoint>();
        for (var i = 0; i < JointCount; i++)
        {
            var joint = jointHolder.AddChild($"Joint {i}", new(0, 0, (i + 1) * LinkLength));
            var pocket = joint.AddChild("Pocket");
            pocket.LocalScale = new Vector3(0.38f);
            joints.Add(joint.Add(new NetJoint
            {
                Link = joint.Add(new Tow
                {
                    Leader = i == 0 ? mouth : joints[^1].Owner,
                    Length = LinkLength,
                    Height = SitePlan.WaterLevel - 0.3f,
                }),
                Pocket = pocket,
                RestLength = LinkLength,
            }));
        }

        return joints;
    }

    /// <summary>
    /// The trap hangs under the unscaled net, so the width multiplies MouthScale in by hand, then
    /// leaves half a unit free at either side. In depth the box runs from z -0.5 to 2.5, reaching a
    /// little ahead of the mouth.
    /// </summary>
    private static Trap AddTrap(SceneObject net)
    {
        var trap = net.AddChild("Trap");
        trap.Add(new BoxCollider
        {
            IsTrigger = true,
            Layer = CollisionLayers.None,
            Detects = CollisionLayers.Swarm,
            Center = new(0, 0, 1),
            Size = new(2 * NetController.OpenHalfWidth * MouthScale - 1, 4, 3),
        });
        return trap.Add(new Trap());
    }

    private static void AddStriker(SceneObject tail)
    {
        var striker = tail.AddChild("Striker");
        striker.Tag = Tags.NetTrigger;
        striker.Add(new SphereCollider { Radius = 1.2f, Layer = CollisionLayers.Cargo });
    }

    /// <summary>The bar is laid out large, since the rules show it at a scale of 0.22.</summary>
    private static Image AddStatusBar(SceneObject joint)
    {
        var canvas = joint.AddChild("Status", new(0, 5, 0));
        canvas.Add(new WorldCanvas { IsOnTop = true, SortOrder = 1 });
        var bar = canvas.AddChild("Bar");
        bar.SetActive(false);
        AddPill(bar, "Rim", inset: 0, Palette.Ink);
        AddPill(bar, "Track", inset: 45, Palette.White);
        var fill = AddPill(bar, "Fill", inset: 80, Palette.Green);
        fill.FillAmount = 0;
        bar.AddIcon(Sprites.Net, -1300, 0, 950);
        // Build climbs two parents from this image, past Bar to Status, to add the constraint that
        // turns the canvas. Another level of nesting here would put it on the wrong object.
        return fill;
    }

    /// <summary>
    /// The inset comes off all four sides and off the radius too, so the ends stay half circles: an
    /// inset of 80 gives 2440 by 360 with a radius of 180. It must stay below 260.
    /// </summary>
    private static Image AddPill(SceneObject bar, string name, float inset, Color color) => bar.AddPanel(
        name, Place.At(Anchor.Centre, 150, 0, 2600 - 2 * inset, 520 - 2 * inset), color, radius: 260 - inset);

    private static ParticleSystem AddDrips(SceneObject tail)
    {
        var drips = Effects.Drips.AddTo(tail, scale: 1.4f, playing: true);
        drips.Owner.SetActive(false);
        return drips;
    }
}
