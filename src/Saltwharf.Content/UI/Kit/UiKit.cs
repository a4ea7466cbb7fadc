namespace Saltwharf.Content;

/// <summary>
/// The pieces that all screens and signs are made of. Each adds a child and returns its main component.
/// </summary>
public static partial class UiKit
{
    /// <summary>The width of the ink line round cards, buttons and bars.</summary>
    public const float Rim = 6;

    private const float CardSpriteRadius = 36;
    private const float TitleOutline = 0.11f;

    public static SceneObject AddScreenCanvas(this SceneObject parent, string name, int sortOrder) =>
        parent.AddChild(name).Add(new ScreenCanvas { SortOrder = sortOrder }).Owner;

    /// <summary>A canvas that faces the camera, 100 units to one of the world.</summary>
    public static SceneObject AddSignCanvas(
        this SceneObject parent, string name, Vector3 position, bool isOnTop = false) =>
        parent.AddChild(name, position)
            .Add(new WorldCanvas { FacesCamera = true, IsOnTop = isOnTop, SortOrder = 1 }).Owner;

    /// <summary>A canvas that lies on the ground, 100 units to one of the world.</summary>
    public static SceneObject AddGroundCanvas(this SceneObject parent, string name, float height = 0.08f)
    {
        var canvas = parent.AddChild(name, new Vector3(0, height, 0));
        canvas.LocalEulerAngles = new Vector3(90, 0, 0);
        return canvas.Add(new WorldCanvas()).Owner;
    }

    public static Image AddImage(
        this SceneObject parent, string name, Sprite? sprite, Place place, Color? color = null) =>
        parent.AddElement(name, place).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A square picture at an offset from its parent's centre.</summary>
    public static Image AddIcon(this SceneObject parent, Sprite sprite, float x, float y, float size) =>
        parent.AddImage("Icon", sprite, Place.At(x, y, size, size));

    /// <summary>A plain rounded rectangle.</summary>
    public static Image AddPanel(this SceneObject parent, string name, Place place, Color color, float radius = 36)
    {
        var panel = parent.AddImage(name, Sprites.Card, place, color);
        panel.BorderScale = radius / CardSpriteRadius;
        return panel;
    }

    /// <summary>A disc with an ink rim and a child "Face" in its colour.</summary>
    public static Image AddDisc(this SceneObject parent, string name, Place place, Color color, float rim = Rim)
    {
        var disc = parent.AddImage(name, Sprites.Circle, place, Palette.Ink);
        disc.Owner.AddImage("Face", Sprites.Circle, Place.Fill(rim), color);
        return disc;
    }

    /// <summary>A rounded card with an ink rim and a shadow. It lets the pointer through.</summary>
    public static SceneObject AddCard(
        this SceneObject parent, string name, Place place, Color? color = null, float radius = 44) =>
        parent.AddElement(name, place).DressAsCard(color, radius);

    /// <summary>Gives an element the look of a card, with a child "Face" in its colour.</summary>
    public static SceneObject DressAsCard(this SceneObject element, Color? color = null, float radius = 44)
    {
        element.AddPanel("Shadow", Place.Fill(0, -12, 0, 12), Palette.Ink.WithAlpha(0.28f), radius);
        element.AddPanel("Rim", Place.Fill(), Palette.Ink, radius);
        element.AddPanel("Face", Place.Fill(Rim), color ?? Palette.Cream, radius - Rim);
        return element;
    }

    /// <summary>Heavy white type with an ink outline, for anything on colour or over the world.</summary>
    public static Label AddTitle(
        this SceneObject parent, string text, Place place, float size, TextAlignment alignment = default) =>
        parent.AddElement("Title", place).Add(new Label
        {
            Text = text,
            FontSize = size,
            Alignment = alignment,
            OutlineWidth = TitleOutline,
            OutlineColor = Palette.Ink,
        });

    /// <summary>Ink type that wraps, for light cards.</summary>
    public static Label AddText(
        this SceneObject parent, string text, Place place, float size, TextAlignment alignment = default) =>
        parent.AddElement("Text", place).Add(new Label
        {
            Text = text,
            FontSize = size,
            Alignment = alignment,
            Color = Palette.Ink,
            Wraps = true,
        });

    /// <summary>
    /// An ink trough with a coloured bar, which is returned. Set the bar's fill amount, or narrow its rectangle, which
    /// is stretched over its parent.
    /// </summary>
    public static Image AddBar(this SceneObject parent, string name, Place place, Color color)
    {
        var trough = parent.AddImage(name, Sprites.Pill, place, Palette.Ink).Owner;
        var track = trough.AddImage("Track", Sprites.Pill, Place.Fill(Rim), Palette.Iron).Owner;
        return track.AddImage("Bar", Sprites.Pill, Place.Fill(), color);
    }

    /// <summary>Dims the whole canvas and keeps the pointer from whatever lies behind.</summary>
    public static Image AddBackdrop(this SceneObject canvas)
    {
        var backdrop = canvas.AddImage("Backdrop", null, Place.Fill(), Palette.Ink.WithAlpha(0.62f));
        backdrop.Owner.Add(new PointerArea());
        return backdrop;
    }

    /// <summary>A backdrop that hides the game altogether.</summary>
    public static void AddSunburstBackdrop(this SceneObject canvas)
    {
        canvas.AddBackdrop().Color = Palette.Navy;
        canvas.AddRays(Place.Centred(3600, 3600), Palette.Blue.WithAlpha(0.55f));
    }

    /// <summary>A centred card with a coloured title plate across its top edge.</summary>
    public static SceneObject AddDialog(
        this SceneObject parent, string title, float width, float height, Color? plateColor = null)
    {
        var dialog = parent.AddCard("Dialog", Place.Centred(width, height), radius: 60);
        dialog.Add(new PointerArea());
        dialog.AddPlate(title, width * 0.7f, plateColor ?? Palette.Blue);
        return dialog;
    }

    /// <summary>A title on a coloured plate across a card's top edge.</summary>
    public static Label AddPlate(this SceneObject card, string title, float width, Color color) => card
        .AddCard("Plate", Place.At(Anchor.Top, 0, 0, width, 140), color)
        .AddTitle(title, Place.Fill(30, 10, 30, 10), 72);

    /// <summary>Rays that turn slowly behind a prize.</summary>
    public static Image AddRays(this SceneObject parent, Place place, Color color)
    {
        var rays = parent.AddImage("Rays", Sprites.SunRays, place, color);
        var turn = new AnimationClip("Turn", 16, loops: true)
            .Rotation(AnimationClip.Self,
                (0, 0, 0, 0), (4, 0, 0, -90), (8, 0, 0, -180), (12, 0, 0, -270), (16, 0, 0, -360))
            .Using(Interpolation.Linear);
        rays.Owner.Add(new ClipPlayer { Clip = turn, PlaysWhenShown = true });
        return rays;
    }
}
