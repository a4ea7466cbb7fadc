/*
 * Provides the builders for the story's people and its crate, gathered in Data as templates. Each
 * person's method places a root at its point in the site plan, gives it a trigger sphere through
 * AddReach, fills in the NPC component and sends it through AddPerson and InCrowd. Where a ring is
 * drawn as well, its radius comes from the same constant as the trigger, so the two change
 * together. AddRing also serves StoryPlace.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

/// <summary>The templates of the story's four people and of its crate.</summary>
public static class StoryCast
{
    /// <summary>The wreck's deck above the water.</summary>
    private const float Freeboard = 0.5f;

    private static readonly AnimationClip Pulse = new AnimationClip("Pulse", 1.1f, loops: true)
        .Scale(AnimationClip.Self, (0, 1), (0.55f, 1.08f));

    private static readonly AnimationClip Rocking = new AnimationClip("Rocking", 3.2f, loops: true)
        .Rotation(AnimationClip.Self, (0, 2, 0, -3), (1.6f, -2, 0, 3));

    /// <summary>
    /// Heaving sways between 9 and 12 degrees, and 9 is also the angle at which AddLog leaves the
    /// log, so the loop starts without a jerk. The fall reaches 180 at 0.4 s, bounces back to 171
    /// and lies still from 0.7 s.
    /// </summary>
    private static readonly AnimatorGraph LogGraph = new AnimatorGraph()
        .State(new AnimationClip("Heaving", 0.9f, loops: true)
            .Rotation(AnimationClip.Self, (0, 0, 0, 9), (0.45f, 0, 0, 12)))
        .State(new AnimationClip("Log_Falling", 0.9f)
            .Rotation(
                AnimationClip.Self, (0, 0, 0, 88), (0.15f, 0, 0, 105), (0.4f, 0, 0, 180),
                (0.55f, 0, 0, 171), (0.7f, 0, 0, 180)));

    /// <summary>
    /// Each entry is given the method itself and not its result, so the building is left to the
    /// template. Static initialisers run from top to bottom, so the clips and the graph above are
    /// already set by now.
    /// </summary>
    public static StoryData Data { get; } = new()
    {
        Wife_of_Drowned = new(Lady),
        Npc_husband = new(Husband),
        Npc_PreviousDirector = new(PreviousManager),
        Npc_Shipwright = new(Mariner),
        Aquarium = new(Crate),
    };

    /// <summary>A pulsing ring on the ground that shows where to stand.</summary>
    internal static SpriteRenderer AddRing(this SceneObject parent, float radius, Vector3 at = default)
    {
        // A decal is sized by its full width, so the radius is doubled: a reach of 4 makes a ring
        // 8 across.
        var ring = parent.AddDecal("Ring", Sprites.DashedRing, new Vector2(2 * radius), at);
        ring.Color = Palette.Orange;
        ring.Owner.Add(new ClipPlayer { Clip = Pulse, PlaysWhenShown = true, IsDecoration = true });
        return ring;
    }

    private static NPC_Wife Lady()
    {
        const float reach = 4;
        var root = new SceneObject("Lady") { LocalPosition = Story.Lady };
        var lady = new NPC_Wife { Trigger = AddReach(root, reach), stroke = root.AddRing(reach).Owner, moveSpeed = 6 };
        return root.AddPerson(lady, Outfits.Lady).InCrowd();
    }

    private static NPC_Husband Husband()
    {
        // The radius of the ring. The trigger below takes 1.5 less, so he is reached at 7, well
        // inside the drawn circle of 8.5.
        const float reach = 8.5f;
        var root = new SceneObject("Husband") { LocalPosition = Story.Husband + new Vector3(0, Freeboard, 0) };
        var wreck = root.AddChild("Wreck");
        // Only the hull rocks. The collider, the ring and the debris hang from the wreck itself
        // and keep still.
        wreck.AddMesh("Hull", RescueModels.Wreck).Owner
            .Add(new ClipPlayer { Clip = Rocking, PlaysWhenShown = true, IsDecoration = true });
        wreck.Add(new SphereCollider { Radius = 3 });
        // The root stands 0.5 above the water, so a local height of 0.1 - 0.5 = -0.4 leaves the
        // ring 0.1 above the surface. The debris is lowered by the same Freeboard to bring its
        // origin to water level.
        wreck.AddRing(reach, new Vector3(0, 0.1f - Freeboard, 0)).Color = Palette.White;

        var debris = wreck.AddChild("Debris", new Vector3(0, -Freeboard, 0));
        debris.AddMesh("Lifebuoy", RescueModels.Lifebuoy, new Vector3(3.6f, 0.1f, 3.4f));
        debris.AddMesh("Barrel", QuayProps.Barrel, new Vector3(-4.2f, -0.6f, 3))
            .Owner.LocalEulerAngles = new(25, 0, 15);
        debris.AddMesh("Crate", QuayProps.Crate, new Vector3(1.5f, -0.8f, -5))
            .Owner.LocalEulerAngles = new(12, 30, 8);
        debris.AddMesh("Plank", RescueModels.Plank, new Vector3(-0.6f, -0.15f, 4.6f))
            .Owner.LocalEulerAngles = new(0, 20, 0);

        var husband = new NPC_Husband
        {
            Trigger = AddReach(root, reach - 1.5f),
            Broken_boat = wreck,
            broken_parts_holder = debris,
            moveSpeed = 6,
        };
        return root.AddPerson(husband, Outfits.Husband).InCrowd();
    }

    private static NPC_PreviousDirector PreviousManager()
    {
        const float reach = 4.2f;
        var root = new SceneObject("Previous manager") { LocalPosition = Story.PreviousManager };
        var director = new NPC_PreviousDirector
        {
            Trigger = AddReach(root, reach),
            stroke = root.AddRing(reach).Owner,
            log = AddLog(root, out var logAnimator),
            log_animtor = logAnimator,
            _audioSource = root.Add(new AudioSource { Clip = Sounds.LogFall }),
            moveSpeed = 6,
        };
        return root.AddPerson(director, Outfits.PreviousManager).InCrowd();
    }

    private static SceneObject AddLog(SceneObject root, out Animator animator)
    {
        // The holder marks the log's end, and the log's own origin lies on it, so turning the log
        // swings it about that end. The animator sits on the log because its clips turn their own
        // object.
        var log = root.AddChild("Log's end", new Vector3(-2.9f, RescueModels.LogRadius, 0.3f))
            .AddMesh("Log", RescueModels.Log).Owner;
        log.LocalEulerAngles = new Vector3(0, 0, 9);
        animator = log.Add(new Animator(LogGraph));
        return log;
    }

    private static NPC_Shipwright Mariner()
    {
        // Works back from the handhold to the feet, 3.1 lower and 0.15 nearer in z, so that he
        // hangs by his hands. If the handhold or the figure's height changes, these two numbers
        // must follow.
        var feet = Story.MarinersTree + RescueModels.Handhold - new Vector3(0, 3.1f, 0.15f);
        var root = new SceneObject("Mariner") { LocalPosition = feet, LocalEulerAngles = new(0, 180, 0) };
        var reach = AddReach(root, StoryPlace.TreeReach);
        // He hangs above the ground, but the fisherman walks on it, so the trigger is lowered by
        // the height of the feet. With the feet at 2 it sits at -2 under him, which is ground
        // level.
        reach.LocalPosition = new Vector3(0, -feet.Y, 0);
        return root.AddPerson(new NPC_Shipwright { Trigger = reach }, Outfits.Mariner).InCrowd();
    }

    private static SceneObject Crate()
    {
        var root = new SceneObject("Special delivery") { LocalPosition = Story.Crate };
        // The trigger is narrower than the ring, 2.2 against 2.8, so the fisherman is already
        // inside the circle when he touches it.
        root.Add(new SphereCollider { IsTrigger = true, Radius = 2.2f });
        root.AddRing(2.8f);
        root.AddMesh("Tank", RescueModels.Tank);
        root.AddMesh("Water", RescueModels.TankWater).Alpha = 0.25f;
        return root;
    }

    /// <summary>
    /// The sphere has an object of its own, so that it can be moved apart from the person, as
    /// Mariner does. It is that object, not the collider, that is returned.
    /// </summary>
    private static SceneObject AddReach(SceneObject root, float radius) =>
        root.AddChild("Reach").Add(new SphereCollider { IsTrigger = true, Radius = radius }).Owner;
}
