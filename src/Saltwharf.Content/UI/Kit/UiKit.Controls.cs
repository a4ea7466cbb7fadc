namespace Saltwharf.Content;

public static partial class UiKit
{
    /// <summary>How far above a button's centre its face is centred, because of the lip along its foot.</summary>
    public const float FaceRise = 7;

    /// <summary>
    /// A chunky button with click feedback and a child image "Face", with a caption and an icon if given.
    /// </summary>
    public static Button AddButton(
        this SceneObject parent, string name, Place place, Color color,
        string? text = null, Sprite? icon = null, bool closes = false)
    {
        var body = parent.AddPanel(name, place, Palette.Ink, radius: 34 + Rim).Owner;
        body.AddImage("Face", Sprites.Button, Place.Fill(Rim), color);
        var height = place.SizeDelta.Y;
        var iconSize = height * 0.68f;
        if (icon is not null)
        {
            var (anchor, x) = text is null ? (Anchor.Centre, 0) : (Anchor.Left, 26 + iconSize / 2);
            body.AddImage("Icon", icon, Place.At(anchor, x, FaceRise, iconSize, iconSize));
        }

        if (text is not null)
            body.AddTitle(text, Place.Fill(icon is null ? 26 : 36 + iconSize, FaceRise * 2, 26, 0), height * 0.42f);
        return body.MakeButton(closes);
    }

    /// <summary>Makes any element a button with click feedback.</summary>
    public static Button MakeButton(this SceneObject element, bool closes = false)
    {
        var button = element.Add(new Button());
        element.Add(new ButtonFeedback { _isCloseButton = closes });
        return button;
    }

    /// <summary>A red cross on the top right corner of a card.</summary>
    public static Button AddCloseButton(this SceneObject card) =>
        card.AddCloseButton(Place.At(Anchor.TopRight, -34, -30, 124, 130));

    public static Button AddCloseButton(this SceneObject parent, Place place) =>
        parent.AddButton("Close", place, Palette.Red, icon: Sprites.Close, closes: true);

    public static Slider AddSlider(this SceneObject parent, string name, Place place, Color color, float most = 1)
    {
        var knob = place.SizeDelta.Y * 0.8f;
        var element = parent.AddElement(name, place);
        var bar = element.AddBar("Trough", Place.Fill(knob * 0.2f, knob * 0.3f, knob * 0.2f, knob * 0.3f), color);
        var rail = element.AddElement("Rail", Place.Fill(knob / 2, 0, knob / 2, 0));
        var handle = rail.AddDisc("Handle", Place.Centred(knob, knob), Color.White);
        return element.Add(new Slider { Fill = bar.Rect, Handle = handle.Rect, Margin = knob / 2, MaxValue = most });
    }
}
