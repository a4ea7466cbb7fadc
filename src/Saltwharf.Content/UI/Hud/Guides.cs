namespace Saltwharf.Content;

/// <summary>What shows a newcomer where to go and how.</summary>
public static class Guides
{
    private const string Hand = "Hand";

    /// <summary>
    /// The line floats half a unit above the feet of whoever it starts from. For the depth test it lies just above the
    /// ground or the water under it, so that he and whatever stands before it there hide it.
    /// </summary>
    private const float GuideSink = 0.45f;

    private static readonly AnimationClip FigureOfEight = new AnimationClip("Drag", 2.4f, loops: true).Position(
        Hand,
        [.. Enumerable.Range(0, 17).Select(step => step * MathF.Tau / 16)
            .Select(turn =>
                (Key)(2.4f * turn / MathF.Tau, 45 + 150 * MathF.Sin(turn), -65 + 62 * MathF.Sin(2 * turn), 0))]);

    public static Template<Arrow> Arrow { get; } = new(() =>
    {
        var line = new SceneObject("Guide arrow");
        return line.Add(new Arrow
        {
            lineRenderer = line.Add(new LineRenderer
            {
                Width = 1.5f,
                LiesFlat = true,
                Color = Palette.Orange,
                Material = new Material
                {
                    Shading = Shading.Dashes,
                    IsTransparent = true,
                    IsTwoSided = true,
                    Sink = GuideSink,
                },
                Enabled = false,
            }),
        });
    });

    /// <summary>A hand that drags until the player does. Returns the hint, whose box holds all that it shows.</summary>
    public static SceneObject AddDragHint(SceneObject root, Character fisherman)
    {
        var canvas = root.AddScreenCanvas("Drag hint", CanvasOrders.Hud);
        var hint = canvas.AddElement("Hint", Place.At(Anchor.Bottom, 0, 380, 700, 440));
        hint.AddImage("Path", Sprites.Infinity, Place.Centred(400, 400), Color.White.WithAlpha(0.85f));
        hint.AddTitle("Drag to move", Place.At(0, 165, 700, 100), 72);
        hint.AddImage(Hand, Sprites.Hand, Place.Centred(180, 180));
        hint.Add(new ClipPlayer { Clip = FigureOfEight, PlaysWhenShown = true, IsDecoration = true });
        canvas.Add(new TouchTutorial
        {
            _animationObject = hint,
            CanMove = () => fisherman.Controller.isControllable,
            IsMoving = () => fisherman.IsMoving,
        });
        return hint;
    }
}
