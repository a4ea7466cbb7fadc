/*
 * Builds three hidden picture shows under one stage fixed to the camera, and the container
 * component that receives them. Build makes the objects first, then Graph turns three clips into
 * animator states, each started by a trigger bearing the clip's own name. The clips find their
 * targets by object name, so the names given in AddShow and Build must match the strings in the
 * clip methods. PopUp supplies the motion the shows have in common, and the clip methods add the
 * rest.
 */
namespace Saltwharf.Content;

/// <summary>
/// The little picture shows that open three of the boosters. They hang in front of the camera, so they are seen
/// wherever the offer was taken.
/// </summary>
public static class BoosterShows
{
    private const float Seconds = 2.6f;
    private const int Customers = 4;
    /// <summary>
    /// At least two, since VipClip divides by Boxes - 1; with one box the angle would be 0 / 0,
    /// which is NaN.
    /// </summary>
    private const int Boxes = 6;

    public static BoosterNotificationContainer Build(SceneObject root, Camera camera)
    {
        var stage = camera.Owner.AddChild("Booster shows", new(0, 1.3f, 25));
        var entrance = AddShow(stage, "Entrance", Sprites.Gate, Palette.Purple, "Come on in!");
        var vip = AddShow(stage, "VIP", Sprites.Vip, Palette.Gold, "Sold out!");
        var container = AddShow(stage, "Container", Sprites.Recycler, Palette.Blue, "+100 fish!");
        for (var i = 0; i < Customers; i++)
            AddPicture(entrance, $"Customer {i}", Sprites.Customer, 1.2f, order: 2);

        // The fish and the boxes start without a sprite; the container gets their renderers along
        // with the two per-species sprite tables. The animator sits on the stage and not on a
        // show, because the clips switch the shows off. The splash hangs under root at the pool,
        // so it does not travel with the camera.
        return root.AddChild("Booster notifications").Add(new BoosterNotificationContainer
        {
            entrance_ntf_holder = entrance,
            vipNtfHolder = vip,
            containerNtfHolder = container,
            container_fish_sr = AddPicture(container, "Fish", null, 1.6f, order: 2),
            boxesSRHolder =
                [.. Enumerable.Range(0, Boxes).Select(i => AddPicture(vip, $"Box {i}", null, 1.1f, order: 2))],
            FishSprites = PerSpecies.Table(Sprites.Fish),
            Fishtype_BoxSprite = PerSpecies.Table(Sprites.Box),
            NtfAnimator = stage.Add(new Animator(Graph())),
            Water_splash = Effects.Splash.AddTo(root, SitePlan.Recycler.Pool + Vector3.UnitY, scale: 0.6f),
            money_collect = Effects.MoneyBurst.OneShot,
        });
    }

    private static SceneObject AddShow(SceneObject stage, string name, Sprite icon, Color color, string caption)
    {
        var show = stage.AddChild(name);
        show.IsActive = false;
        show.LocalScale = Vector3.Zero;
        AddPicture(show, $"{name} glow", Sprites.Glow, 6.5f, order: -1).Color = color;
        AddPicture(show, $"{name} rays", Sprites.SunRays, 6, order: 0);
        AddPicture(show, $"{name} icon", icon, 2.4f, order: 1);
        show.AddSignCanvas("Caption", new(0, -1.9f, 0), isOnTop: true).AddTitle(caption, Place.Centred(520, 100), 66);
        return show;
    }

    private static SpriteRenderer AddPicture(SceneObject show, string name, Sprite? sprite, float size, int order) =>
        show.AddChild(name)
            .Add(new SpriteRenderer { Sprite = sprite, Size = new(size), Order = order, IsOnTop = true });

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph().Waiting();
        List<AnimationClip> clips = [EntranceClip(), VipClip(), ContainerClip()];
        clips.ForEach(clip => graph.State(clip));
        clips.ForEach(clip => graph.FromAny(clip.Name, 0, When.Triggered(clip.Name)));
        return graph;
    }

    /// <summary>A show pops up, turns its rays and shrinks away; the other two keep out of its way.</summary>
    private static AnimationClip PopUp(string trigger, string show)
    {
        var clip = new AnimationClip(trigger, Seconds)
            .Scale(show, (0, 0), (0.25f, 1.15f), (0.4f, 1), (Seconds - 0.35f, 1), (Seconds - 0.25f, 1.1f), (Seconds, 0))
            .Rotation($"{show} rays", (0, 0, 0, 0), (Seconds, 0, 0, -70)).Using(Interpolation.Linear);
        // Sets the active state of all three shows, so a trigger that arrives in mid-show also
        // clears away the one it interrupts.
        foreach (var name in new[] { "Entrance", "VIP", "Container" })
            clip.Active(name, (0, name == show), (Seconds, false));
        return clip;
    }

    private static AnimationClip EntranceClip()
    {
        var clip = PopUp("entrance_ntf", "Entrance");
        for (var i = 0; i < Customers; i++)
        {
            // Even customers come from the left, odd ones from the right, 0.35 s apart. The last,
            // i = 3, starts at 1.3 s and is gone at 2.2 s, just before the show's closing keys
            // begin at 2.25 s; a fifth would overrun them.
            var (name, start, side) = ($"Customer {i}", 0.25f + 0.35f * i, i % 2 == 0 ? -1 : 1);
            clip
                .Position(
                    name, (start, 2.5f * side, -0.7f), (start + 0.45f, 1.2f * side, 0.1f), (start + 0.9f, 0, -0.5f))
                .Scale(name, (start, 0), (start + 0.2f, 1), (start + 0.7f, 0.9f), (start + 0.9f, 0));
        }

        return clip;
    }

    private static AnimationClip VipClip()
    {
        var clip = PopUp("vip_clinet_ntf", "VIP");
        for (var i = 0; i < Boxes; i++)
        {
            // Box 0 sits at 198 degrees and box 5 at -18, an arch of radius 2.1 over the icon. The
            // boxes have popped in by 0.75 s, leave in turn from 1 s, and the last is gone at 2.15
            // s.
            var (name, start, angle) = ($"Box {i}", 1 + 0.16f * i, MathF.PI * (1.1f - 1.2f * i / (Boxes - 1)));
            var place = 2.1f * new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            clip.Position(name, (start, place), (start + 0.35f, 0, -0.6f))
                .Scale(name, (0.2f + 0.06f * i, 0), (0.45f + 0.06f * i, 1), (start + 0.2f, 1), (start + 0.35f, 0));
        }

        return clip;
    }

    /// <summary>
    /// The fish shrinks to nothing at 1.95 s, the moment the icon is squashed widest, so it seems
    /// to be swallowed; move those keys together.
    /// </summary>
    private static AnimationClip ContainerClip() => PopUp("container_ntf", "Container")
        .Position("Fish", (0.3f, -2.3f, 0), (1, -1.1f, 2.1f), (1.5f, 0, 1.6f), (1.9f, 0.2f, -0.3f))
        .Rotation("Fish", (0.3f, 0, 0, 65), (1.1f, 0, 0, 0), (1.9f, 0, 0, -85))
        .Scale("Fish", (0.3f, 0), (0.55f, 1), (1.7f, 1), (1.95f, 0))
        .Scale("Container icon", (1.8f, 1), (1.95f, 1.2f, 0.85f, 1), (2.15f, 1));
}
