namespace Saltwharf.Content;

/// <summary>Labels and panels that float in the world and face the camera.</summary>
public static class Signs
{
    private static readonly AnimationClip Opening = new AnimationClip("Open", 0.3f)
        .Scale("Window", (0, 0), (0.2f, 1.12f), (0.3f, 1));

    private static readonly AnimationClip Closing = new AnimationClip("Close", 0.22f)
        .Scale("Window", (0, 1), (0.07f, 1.08f), (0.22f, 0));

    /// <summary>A count of boxes against the room for them. It is hidden until its building shows it.</summary>
    public static BoxStatus AddBoxStatus(this SceneObject parent, FishType species, Vector3 position)
    {
        var sign = parent.AddSignCanvas("Box count", position);
        sign.IsActive = false;
        sign.Get<WorldCanvas>().UnitSize *= 1.15f;
        var card = sign.AddCard("Card", Place.Centred(330, 120), Palette.White, radius: 56);
        card.AddIcon(Sprites.Box(species), -125, 8, 140);
        var numbers = Place.At(48, 0, 200, 100);
        var counter = card.AddText("", numbers, 76);
        counter.Wraps = false;
        var full = card.AddTitle("FULL", numbers, 72);
        full.Color = Palette.Orange;
        return sign.Add(new BoxStatus { counter = counter, fullSprt = full.Owner });
    }

    /// <summary>A closed card that pops up from its foot. Put its contents under its expanding background.</summary>
    /// <param name="rowHeight">What it gains in height with each item.</param>
    public static NotificationWindow AddWindow(
        this SceneObject parent, string name, Vector3 foot, Vector2 size, float rowHeight = 0)
    {
        var sign = parent.AddSignCanvas(name, foot);
        var window = sign.AddElement("Window", Place.Centred(0, 0));
        window.LocalScale = Vector3.Zero;
        var background = window.AddElement("Background", Place.At(0, size.Y / 2, size.X, size.Y));

        // The window enlarges the background's first child by hand, so that must not be a stretched part of the card.
        background.AddElement("Extent", Place.Centred(size.X, size.Y));
        sign.Get<WorldCanvas>().Size = new Vector2(size.X, 2 * size.Y + 8 * rowHeight);
        return sign.Add(new NotificationWindow
        {
            AnimController = sign.Add(new ClipPlayer()),
            opening_clip = Opening,
            closing_clip = Closing,
            ExpandingBackground = background.DressAsCard(Palette.White).Get<UiRect>(),
            expand_amount = rowHeight,
        });
    }
}
