/*
 * Builds what hangs over a person's head: a cloud with a balloon for text, emoji or icon, and a
 * separate fill bar. Both start inactive under an overhead object that stays active and carries
 * the HumanoidUIController, so the controller does not go off with the cloud. The animator sits on
 * the cloud; its show states pop the balloon up with the right content, and its hide states shrink
 * it and then switch the whole cloud off.
 */
namespace Saltwharf.Content;

/// <summary>The bubble and the fill bar over a person's head.</summary>
public static class SpeechBubble
{
    /// <summary>
    /// These names are used both for the objects and for the clips' targets, so the two must stay
    /// equal.
    /// </summary>
    private const string Balloon = "Balloon";
    private const string Banner = "Banner";
    private const string Emoji = "Emoji";
    private const string Icon = "Icon";

    // It has one key, so that blending into it shrinks the bubble from whatever size it has.
    private static readonly AnimationClip Hide = new AnimationClip(nameof(Hide), 0.16f)
        .Scale(Balloon, (0, 0))
        .Event<Animator>(0.16f, animator => animator.Owner.IsActive = false);

    /// <summary>
    /// The three hide states share one clip, which must be declared above this field because static
    /// fields are set in written order.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Waiting()
        .State(Show(HumanoidUIController.ShowBannerState, Banner, Emoji))
        .State(Show(HumanoidUIController.ShowEmojiState, Emoji))
        .State(Show(HumanoidUIController.ShowIconState, Icon))
        .State(HumanoidUIController.HideBannerState, Hide)
        .State(HumanoidUIController.HideEmojiState, Hide)
        .State(HumanoidUIController.HideIconState, Hide);

    /// <param name="height">Of the bubble's tip over the root.</param>
    public static HumanoidUIController AddTo(SceneObject root, float height = 4.6f)
    {
        var overhead = root.AddChild("Overhead", new Vector3(0, height, 0));
        var cloud = overhead.AddSignCanvas("Cloud", Vector3.Zero, isOnTop: true);
        cloud.IsActive = false;
        cloud.Get<WorldCanvas>().UnitSize *= 1.3f;
        // The balloon's origin is the tip, so scaling grows it from there. The card spans 35 to
        // 245 in height and the tail -1 to 47, so they overlap by 12.
        var balloon = cloud.AddElement(Balloon, Place.Centred(0, 0));
        balloon.AddImage("Card", Sprites.Bubble, Place.At(0, 140, 250, 210));
        balloon.AddImage("Tail", Sprites.BubbleTail, Place.At(0, 23, 64, 48));
        var text = balloon.AddText("", Place.At(0, 140, 216, 150), 84);
        // AddText takes no name, so the label is renamed here for the clips' Banner track to find
        // it.
        text.Owner.Name = Banner;
        text.Color = Palette.Red;

        return overhead.Add(new HumanoidUIController
        {
            CloudUIHolder = cloud,
            msg = text,
            emoji_image_holder = balloon.AddImage(Emoji, null, Place.At(0, 140, 164, 164)),
            icon_image_holder = balloon.AddImage(Icon, null, Place.At(0, 140, 176, 176)),
            animator = cloud.Add(new Animator(Graph) { IsDecoration = true }),
            lookAtConstraint_emojis = cloud.Add(new LookAtConstraint()),
            fill_progress = AddFillBar(overhead),
        });
    }

    private static Image AddFillBar(SceneObject overhead)
    {
        var holder = overhead.AddSignCanvas("Fill bar", Vector3.Zero);
        holder.IsActive = false;
        // The bar is hidden twice over, by the inactive holder and by zero alpha, so showing it
        // means changing both.
        holder.Add(new CanvasGroup { Alpha = 0 });
        holder.Add(new LookAtConstraint());
        holder.AddImage("Rim", Sprites.Pill, Place.Centred(200, 52), Palette.Ink);
        holder.AddImage("Trough", Sprites.Pill, Place.Centred(186, 38));
        // The fill is as large as the trough, and the rim shows 7 units round them. This image is
        // returned so that its fill amount can be set.
        var fill = holder.AddImage("Fill", Sprites.Pill, Place.Centred(186, 38), Palette.Green);
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }

    private static AnimationClip Show(string state, params string[] shown)
    {
        var clip = new AnimationClip(state, 0.3f).Scale(Balloon, (0, 0), (0.17f, 1.18f), (0.3f, 1));
        // All three contents get a key, so whatever the last state left on is switched off. For
        // Show(state, Banner, Emoji), Banner and Emoji go on and Icon goes off.
        foreach (var content in (string[])[Banner, Emoji, Icon])
            clip.Active(content, (0, shown.Contains(content)));
        return clip;
    }
}
