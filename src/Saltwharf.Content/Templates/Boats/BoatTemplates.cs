/*
 * Builds a boat's object tree from a BoatDesign: hull, wake, extras, helm, foams and turbo all
 * hang under one model object. Of wraps a design in a template whose factory calls Build, and
 * Build ends by adding a BoatParametersHolder that gathers the fitted parts. Fleet feeds its
 * designs through here.
 */
namespace Saltwharf.Content;

/// <summary>Turns boat designs into models with all their fittings.</summary>
public static class BoatTemplates
{
    /// <summary>Just above the water, in a model's space.</summary>
    private const float SprayHeight = -0.18f;

    /// <summary>Foam that has gone by the time the net passes over it.</summary>
    private static readonly Effect Churn = Effects.Foam.With(layer => layer with { Life = (0.25f, 0.45f) });

    public static Template<BoatParametersHolder> Raft { get; } = Of(new BoatDesign
    {
        Name = "Raft",
        Hull = RaftModel.Mesh,
        Helm = new(0, RaftModel.DeckHeight, 0.1f),
        RopePoint = RaftModel.TowPostTop,
        TurboPoint = new(1.3f, RaftModel.DeckHeight, -2.3f),
        HalfBeam = 2.5f,
        Bow = 3.7f,
        Stern = -3.1f,
    });

    public static Template<BoatParametersHolder> Of(BoatDesign design)
    {
        // The lambda captures the variable rather than its value, so Build receives the finished
        // template as long as the factory first runs after this assignment. The holder can then
        // name its own template in BoatModel.
        Template<BoatParametersHolder> template = null!;
        return template = new Template<BoatParametersHolder>(() => Build(design, template));
    }

    private static BoatParametersHolder Build(BoatDesign design, Template<BoatParametersHolder> template)
    {
        var model = new SceneObject(design.Name);
        model.Add(new MeshRenderer { Mesh = design.Hull });
        model.AddChild("Wake", new(0, 0, design.Bow)).Add(new Wake { HalfBeam = design.HalfBeam });
        design.Extras?.Invoke(model);

        var wheel = AddHelm(model, design.Helm + new Vector3(0, 0, 0.95f));
        return model.Add(new BoatParametersHolder
        {
            BoatModel = template,
            WheelModel = wheel,
            ControlType = WheelControlType.YAxis,
            IK_Left = wheel.AddChild("Left hand", new(-HelmModel.WheelRadius, 0.1f, 0)),
            IK_Right = wheel.AddChild("Right hand", new(HelmModel.WheelRadius, 0.1f, 0)),
            PlayerPos = model.AddChild("Helmsman", design.Helm),
            RopeHangPoint = model.AddChild("Rope point", design.RopePoint),
            Foams = AddFoams(model, design),
            Turbo = BoosterProps.AddTurbo(model, design.TurboPoint),
        });
    }

    /// <summary>
    /// The stern foam comes first, then left and right, each side patch halfway from the origin to
    /// the bow; for the raft that is x of -2.5 and 2.5 at z 1.85.
    /// </summary>
    private static List<ParticleSystem> AddFoams(SceneObject model, BoatDesign design) =>
    [
        Churn.AddTo(model, new(0, SprayHeight, design.Stern)),
        Effects.Foam.AddTo(model, new(-design.HalfBeam, SprayHeight, design.Bow * 0.5f), scale: 0.6f),
        Effects.Foam.AddTo(model, new(design.HalfBeam, SprayHeight, design.Bow * 0.5f), scale: 0.6f),
    ];

    private static SceneObject AddHelm(SceneObject model, Vector3 foot)
    {
        var post = model.AddMesh("Helm", HelmModel.Post, foot).Owner;
        var axle = post.AddChild("Axle", new(0, HelmModel.AxleHeight, 0));
        // The tilt sits on the axle, so the wheel below it starts with no rotation of its own and
        // can turn about its local Y. The hand points are the wheel's children and go round with
        // it.
        axle.LocalEulerAngles = new Vector3(-50, 0, 0);
        return axle.AddMesh("Wheel", HelmModel.Wheel).Owner;
    }
}
