/*
 * Builds the story's props under one "Story" object and hands them all to a
 * StoryResourcesController. The arrival and the tree are built before the controller because each
 * supplies it with more than one piece. The planks, the money pile, the dock and the drop zone
 * start hidden or inactive, and the tree's ring and the raft mark cannot be seen at first either.
 * The controller holds the references through which they can be revealed as the story goes on.
 */
using static Saltwharf.Content.SitePlan;

namespace Saltwharf.Content;

/// <summary>The props of the story, and the controller that hands them to its tasks.</summary>
public static class StoryPlace
{
    /// <summary>How near the fisherman must come to the ground under the mariner.</summary>
    internal const float TreeReach = 3.6f;

    /// <summary>
    /// The tree's clips look the mesh up by this name, so AddTree has to use it too.
    /// </summary>
    private const string TreeName = "Tree";

    /// <summary>
    /// Both clips turn the tree mesh alone, so the ladder, the ring and the collider beside it stay
    /// still. The second swings less and less, from 7 to -4 to 2, and ends upright at 0.
    /// </summary>
    private static readonly AnimatorGraph TreeGraph = new AnimatorGraph()
        .Waiting()
        .State(new AnimationClip("Tree_Shake", 0.6f, loops: true)
            .Rotation(TreeName, (0, 0, 0, -1.2f), (0.3f, 0, 0, 0.8f)))
        .State(new AnimationClip("Tree_On_Saved", 1.2f).Rotation(
            TreeName, (0, 0, 0, -3), (0.25f, 0, 0, 7), (0.55f, 0, 0, -4), (0.85f, 0, 0, 2), (1.2f, 0, 0, 0)));

    /// <param name="pond">What the special delivery is thrown into.</param>
    public static StoryResourcesController Build(SceneObject parent, SceneObject pond)
    {
        var root = parent.AddChild("Story");
        var arrival = Arrival.Build(root);
        var tree = AddTree(root, out var treeRing);
        var startPile = root.AddMoneyPile("start_money_pile", Story.StartPile, outlined: true);
        startPile.Owner.IsActive = false;

        return root.Add(new StoryResourcesController
        {
            Vehicle = arrival.Vehicle,
            car_smoke_vfx = arrival.Car.Smoke,
            engineAudio = arrival.Car.Engine,
            gatesAnimtor = arrival.Gates,
            next_level_wall = arrival.Wall,
            RaftParts = [.. Story.Planks.Select((at, index) => AddPlank(root, at, heading: 25 + index * 67))],
            Temp_dock = AddTemporaryDock(root),
            dock_circle = AddRaftMark(root),
            Splash = Effects.Splash.AddTo(root, Docks.Berth, scale: 3),
            WayFromTheBeach = Story.WayFromTheBeach,
            StartPile = startPile,
            TreeAnimator = tree,
            tree_stroke = treeRing,
            Shipwright_pos = root.AddChild("Mariner's place", Shipyard.Mariner),
            Aquarium_Trigger = AddHiddenZone(root, "Drop zone", Story.CrateDropZone, Sprites.Fish(FishType.Red)),
            FishFarm = pond,
            boat_icon = Sprites.Raft,
            sos_icon = Sprites.Sos,
            heart_icon = Sprites.Heart,
            net_icon = Sprites.Net,
        });
    }

    /// <summary>
    /// The heading is in degrees about y. Build passes 25 + 67 for each index, so the first planks
    /// lie at 25, 92 and 159 and do not look lined up.
    /// </summary>
    private static SceneObject AddPlank(SceneObject root, Vector3 at, float heading)
    {
        var plank = root.AddMesh("Plank", RescueModels.Plank, at).Owner.Hidden();
        plank.LocalEulerAngles = new Vector3(0, heading, 0);
        plank.Add(new SphereCollider { Radius = 2.1f, IsTrigger = true });
        // The marker is 4.2 across, twice the trigger's radius of 2.1. It is both disabled and
        // fully transparent, so showing it takes a change to each.
        var marker = plank.AddDecal("Marker", Sprites.Circle, new Vector2(4.2f));
        marker.Color = Palette.Orange.WithAlpha(0);
        marker.Enabled = false;
        return plank;
    }

    /// <summary>
    /// Returns the zone and not the slipway: the mesh's owner is the slipway, and its parent is the
    /// zone it was just added to, which is why the parent cannot be null here.
    /// </summary>
    private static SceneObject AddTemporaryDock(SceneObject root) =>
        AddHiddenZone(root, "Temporary dock", Story.TemporaryDock, Sprites.Raft)
            .AddMesh("Slipway", RescueModels.Slipway, new Vector3(0, -0.02f, 0)).Owner.Parent!;

    private static SpriteRenderer AddRaftMark(SceneObject root)
    {
        var mark = root.AddRing(4.5f, Docks.Berth + new Vector3(0, 0.1f, 0));
        // Replaces the ring's usual orange. The renderer stays enabled, so raising the alpha is
        // enough to show the mark.
        mark.Color = Palette.White.WithAlpha(0);
        return mark;
    }

    private static SceneObject AddHiddenZone(SceneObject root, string name, Vector3 at, Sprite icon)
    {
        var size = new Vector2(4);
        var zone = root.AddZone(name, at, size);
        zone.AddZoneMark(size, icon, Palette.Orange);
        // The highlight is switched on now, while the zone as a whole is switched off below, so
        // activating the zone brings up the mark and the highlight together.
        zone.AddHighlightSprite(size).Enabled = true;
        zone.IsActive = false;
        return zone;
    }

    private static Animator AddTree(SceneObject root, out SpriteRenderer ring)
    {
        var place = root.AddChild("Mariner's tree", Story.MarinersTree);
        place.Add(new CapsuleCollider { Radius = 1, Height = 6, Center = new(0, 2, 0) });
        place.AddMesh(TreeName, RescueModels.Tree);
        place.AddMesh("Ladder", RescueModels.Ladder, new Vector3(-1.5f, 0.05f, -2.6f))
            .Owner.LocalEulerAngles = new(0, 18, 0);
        // Drawn with the same TreeReach that sizes the mariner's trigger in StoryCast, so the
        // circle on the ground keeps to the distance at which he is reached.
        ring = place.AddRing(TreeReach, RescueModels.Handhold.Flat());
        ring.Enabled = false;
        return place.Add(new Animator(TreeGraph));
    }
}
