namespace Saltwharf.Content;

/// <summary>The places where the fisherman takes or leaves something, and their marks on the ground.</summary>
public static class ZoneMarks
{
    private const string HighlightName = "Highlight";

    /// <summary>A large mark is laid out this deep and then scaled, so that its dashes are bold too.</summary>
    private const float LaidOutDepth = 3.5f;

    /// <summary>For a mark on the sea, which lets the water show through.</summary>
    public static readonly Color OnWater = Palette.Navy.WithAlpha(0.55f);

    private static readonly AnimationClip Pulse = new AnimationClip("Pulse", 0.9f, loops: true)
        .Scale(AnimationClip.Self, (0, 1), (0.45f, 1.12f), (0.9f, 1));

    /// <summary>Adds a child with a trigger of this ground size, at a place in the world.</summary>
    public static SceneObject AddZone(this SceneObject parent, string name, Vector3 position, Vector2 size)
    {
        var zone = parent.AddChild(name);
        zone.Position = position;
        zone.Add(
            new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new(size.X - 0.6f, 2, size.Y - 0.6f) });
        return zone;
    }

    /// <summary>
    /// A dashed patch with a picture of what changes hands there. Scaling the result scales the patch.
    /// </summary>
    public static SceneObject AddZoneMark(this SceneObject zone, Vector2 size, Sprite icon, Color color)
    {
        var mark = zone.AddChild("Mark");
        var enlargement = MathF.Max(1, size.Y / LaidOutDepth);
        size /= enlargement;
        var canvas = GroundCanvas(mark, "Canvas", size);
        canvas.LocalScale *= enlargement;
        var whole = Place.Centred(size.X * 100, size.Y * 100);
        canvas.AddPanel("Patch", whole, color.Darker(0.1f).WithAlpha(color.A * 0.9f), radius: 50);
        canvas.AddImage("Dashes", Sprites.DashedZone, Place.Centred(size.X * 100 - 24, size.Y * 100 - 24));
        var side = MathF.Min(size.X, size.Y);
        canvas.AddIcon(Sprites.Circle, 0, 0, side * 72).Color = color.Lighter(0.78f).WithAlpha(color.A);
        canvas.AddIcon(icon, 0, 0, side * 68);
        return mark;
    }

    /// <summary>A pulsing frame round a zone, switched off.</summary>
    public static Image AddHighlightImage(this SceneObject zone, Vector2 size)
    {
        var canvas = Pulsing(GroundCanvas(zone, HighlightName, size));
        var frame = canvas.AddImage(
            "Frame", Sprites.PadFrame, Place.Centred(size.X * 100 + 90, size.Y * 100 + 90), Palette.Orange);
        frame.Enabled = false;
        return frame;
    }

    /// <summary>The same frame, for an owner that switches a sprite.</summary>
    public static SpriteRenderer AddHighlightSprite(this SceneObject zone, Vector2 size)
    {
        var frame = zone.AddDecal(HighlightName, Sprites.PadFrame, size + new Vector2(0.9f));
        frame.Color = Palette.Orange;
        frame.Enabled = false;
        Pulsing(frame.Owner);
        return frame;
    }

    private static SceneObject GroundCanvas(SceneObject parent, string name, Vector2 size)
    {
        var canvas = parent.AddGroundCanvas(name);
        canvas.Get<WorldCanvas>().Size = size * 100;
        return canvas;
    }

    private static SceneObject Pulsing(SceneObject frame) =>
        frame.Add(new ClipPlayer { Clip = Pulse, PlaysWhenShown = true, IsDecoration = true }).Owner;
}
