/*
 * Builds the objects that boosters show or use: a hoverboard, a bait magnet, a boat's turbo fan
 * and the endless-net sign. The first two are templates of their own, while AddTurbo and
 * AddEndlessNetSign attach their parts to a given boat or net and leave them inactive until
 * something activates them. BoatTemplates and NetTemplates call these two while building their
 * models.
 */
namespace Saltwharf.Content;

/// <summary>The gear of the running boosters.</summary>
public static class BoosterProps
{
    /// <summary>
    /// Sets both the radius of the collider and the size of the drawn circles, so what the player
    /// sees matches what is detected.
    /// </summary>
    private const float MagnetReach = 9;

    private static readonly Effect Jet = Effects.Dust.With(dust => dust with
    {
        Burst = 1,
        Ring = default,
        OutwardSpeed = (0.2f, 0.8f),
        Size = (0.5f, 0.9f),
        Colors = [Palette.White, Palette.Shallows.Lighter(0.4f)],
    });

    /// <summary>
    /// Inner starts at the scale and alpha where Outer ends, 0.62 and 0.7, so at each restart it
    /// takes over unnoticed and one ring seems to shrink from 1 to 0.24 over two loops. Both lose
    /// 0.38 in 1.2 seconds, and linear steps keep that speed even. The names must match the
    /// magnet's children.
    /// </summary>
    private static readonly AnimationClip Attracting = new AnimationClip("Attracting", 1.2f, loops: true)
        .Offset("Horseshoe", (0, 0, 0, 0), (0.6f, 0, 0.5f, 0))
        .Scale("Outer", (0, 1), (1.2f, 0.62f)).Using(Interpolation.Linear)
        .Alpha("Outer", (0, 0), (1.2f, 0.7f))
        .Scale("Inner", (0, 0.62f), (1.2f, 0.24f)).Using(Interpolation.Linear)
        .Alpha("Inner", (0, 0.7f), (1.2f, 0));

    public static Template<HoverBoardController> HoverBoard { get; } = new(() =>
    {
        var board = new SceneObject("Hoverboard");
        board.AddMesh("Deck", GadgetModels.Board);
        float[] sides = [-1, 1];
        // Pairs each x with each z, giving four wheels at x -0.9 and 0.9 and z -0.95 and 0.95.
        var hubs = sides.SelectMany(x => sides.Select(z => new Vector3(0.9f * x, -0.4f, 0.95f * z)));
        return board.Add(new HoverBoardController
        {
            Wheels = [.. hubs.Select(hub => board.AddMesh("Wheel", GadgetModels.Wheel, hub).Owner)],
            smokeParicles = [.. sides.Select(x => Jet.AddTo(board, new(0.42f * x, 0, -2.1f)))],
            moveSpeed = 17,
        });
    });

    /// <summary>Hangs under the boat's object, whose origin is on the water.</summary>
    public static Template<BaitTrigger> Magnet { get; } = new(() =>
    {
        var magnet = new SceneObject("Magnet");
        var horseshoe = magnet.AddChild("Horseshoe", new(0, 8, 0));
        // The model faces the camera on a child of its own, leaving the parent's position to the
        // clip.
        horseshoe.AddMesh("Model", GadgetModels.Magnet).Owner.Add(new LookAtConstraint { FacesCamera = true });
        foreach (var name in new[] { "Outer", "Inner" })
            magnet.AddDecal(name, Sprites.DashedRing, new(2 * MagnetReach), new(0, 0.25f, 0));
        // Lies 0.05 below the rings so that they are drawn clear of it.
        magnet.AddDecal("Field", Sprites.Circle, new(2 * MagnetReach), new(0, 0.2f, 0)).Color =
            Palette.White.WithAlpha(0.16f);
        magnet.Add(new ClipPlayer { Clip = Attracting, PlaysWhenShown = true, IsDecoration = true });
        magnet.Add(new SphereCollider { Radius = MagnetReach, IsTrigger = true, Detects = CollisionLayers.Swarm });
        return magnet.Add(new BaitTrigger());
    });

    /// <summary>A hidden fan, 2.9 tall at size 1, that stands on a boat's stern and blows toward -z.</summary>
    public static TurboController AddTurbo(SceneObject boat, Vector3 foot, float size = 1)
    {
        var turbo = boat.AddChild("Turbo", foot);
        turbo.IsActive = false;
        var duct = turbo.AddMesh("Duct", GadgetModels.TurboDuct).Owner;
        // Only the duct is scaled; the fan and the wind are its children, so they grow with it and
        // keep their places.
        duct.LocalScale = new Vector3(size);
        return turbo.Add(new TurboController
        {
            fan = duct.AddMesh("Fan", GadgetModels.TurboFan, GadgetModels.FanHub).Owner,
            windParticle = Effects.SpeedStreaks.AddTo(duct, GadgetModels.FanHub - Vector3.UnitZ, playing: true).Owner,
            fanRotSpeed = 26,
        });
    }

    /// <summary>A hidden, golden sign of infinity, about 7 across, in a ring that lies level over a net.</summary>
    public static SceneObject AddEndlessNetSign(SceneObject net, Vector3 at)
    {
        var sign = net.AddChild("Endless net", at);
        sign.IsActive = false;
        // Lays the sign's plane level, so the ring's spin about its local z turns it flat over the
        // net. The figure is turned to the camera by its own constraint instead.
        sign.LocalEulerAngles = new Vector3(90, 0, 0);
        sign.LocalScale = new Vector3(1.3f);
        var figure = sign.AddMesh("Figure", GadgetModels.Infinity);
        figure.CastsShadow = false;
        figure.Owner.Add(new LookAtConstraint { FacesCamera = true });
        var ring = sign.AddChild("Ring");
        ring.Add(new SpriteRenderer { Sprite = Sprites.DashedRing, Size = new(5.2f), Color = Palette.Gold });
        ring.Add(new TweenPlayer
        {
            Motion = o => o.SpinBy(new(0, 0, 360), 5).Ease(Ease.Linear).Loops(Tween.Endless),
            PlaysAutomatically = true,
        });
        Effects.Twinkle.AddTo(sign, playing: true);
        // Pulses between the starting 1.3 and 1.5, taking 0.6 seconds each way. It needs its own
        // player on the sign, apart from the ring's, so the figure pulses too but does not spin.
        sign.Add(new TweenPlayer
        {
            Motion = o => o.ScaleTo(1.5f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopType.Yoyo),
            PlaysAutomatically = true,
        });
        return sign;
    }
}
