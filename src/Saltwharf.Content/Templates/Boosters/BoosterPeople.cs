namespace Saltwharf.Content;

/// <summary>The two people whom boosters bring to the harbour.</summary>
public static class BoosterPeople
{
    private static readonly AnimatorGraph WavingThemIn = new AnimatorGraph().State(PeopleClips.Waving);

    public static Template<VIPCustomer> Vip { get; } = new(() =>
    {
        var root =
            new SceneObject("VIP customer") { LocalPosition = new(SitePlan.MainWayX, 0, SitePlan.Ground.Road.North) };
        var figure = new Figure(root, Outfits.Vip);
        figure.Model.LocalScale = new Vector3(1.2f);
        Effects.Twinkle.AddTo(root, 2 * Vector3.UnitY, playing: true);

        // He leaves by the customers' ways among them, so he steps aside as they do.
        root.InCrowd(figure, givesWay: true);
        return root.Add(new VIPCustomer { moveSpeed = 6, animator = figure.Animator, StackPos = figure.StackPos });
    });

    /// <summary>She stands where the fisherman would, facing the queues.</summary>
    public static Template<SceneObject> Receptionist { get; } = new(() =>
    {
        var root = new SceneObject("Receptionist") { LocalPosition = SitePlan.Gates.EntranceZone };
        root.LocalEulerAngles = new Vector3(0, 150, 0);
        root.InCrowd(new Figure(root, Outfits.Receptionist, WavingThemIn));
        Effects.Hurry.AddTo(root, playing: true);
        Effects.Dust.AddTo(root, playing: true);
        return root;
    });
}
