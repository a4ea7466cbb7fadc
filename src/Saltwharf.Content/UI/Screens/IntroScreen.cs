/*
 * Builds the intro's overlay in the constructor and leaves its parts hidden, then offers methods
 * that play them in turn: ShowTitle, HideTitle and Flood, which brings in the closing words by
 * itself. The skip prompt, its fill, the fade panel and the skip area are exposed as properties
 * for the caller to drive. Later elements lie over earlier ones, so the closing words are built
 * after the water and the skip area comes last, above everything else.
 */
namespace Saltwharf.Content;

/// <summary>What lies over the intro's picture: the title, the closing words, the skip prompt and the fade.</summary>
internal sealed class IntroScreen
{
    private const string SkipText = "Hold to skip";

    /// <summary>From the middle to well beyond the edge of the tallest screen.</summary>
    private const float OffScreen = 1400;

    private readonly CanvasGroup title;
    private readonly CanvasGroup closing;
    private readonly SceneObject flood;

    public IntroScreen(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("Intro", CanvasOrders.Hud);
        title = AddWords(canvas, Place.At(Anchor.Top, 0, -250, 0, 0), "Once the busiest harbour on the coast");
        flood = canvas.AddElement("Flood", Place.At(0, -OffScreen, 0, 0));
        flood.IsActive = false;
        flood.AddWaves("Foam", 0, Palette.Foam);
        flood.AddWaves("Shallows", -110, Palette.Shallows);
        flood.AddWaves("Deep", -260, Palette.DeepWater);
        closing = AddWords(canvas, Place.At(0, 0, 0, 0), "needs someone to build it again");
        var rays = closing.Owner.AddRays(Place.At(0, 240, 1500, 1500), Palette.White.WithAlpha(0.3f));
        // The rays are added after the words, so they are moved to the first place to lie behind
        // them.
        rays.Owner.SiblingIndex = 0;
        closing.Owner.AddIcon(Sprites.Fish(FishType.Yellow), 0, 270, 300);

        var corner = Place.At(Anchor.BottomRight, -240, 100, 400, 96);
        canvas.AddPanel("Hint", corner, Palette.Ink.WithAlpha(0.35f), radius: 48)
            .Owner.AddTitle(SkipText, Place.Fill(), 40);
        // Covers the fainter hint in the same corner. It starts transparent with an empty bar, and
        // its caption is added after the bar so that the fill does not hide the text.
        SkipPrompt = canvas.AddPanel("Skip", corner, Palette.Ink, radius: 48);
        SkipPrompt.Owner.Add(new CanvasGroup { Alpha = 0 });
        SkipFill = SkipPrompt.Owner.AddBar("Progress", Place.At(0, 0, 380, 76), Palette.Gold);
        SkipFill.FillAmount = 0;
        SkipPrompt.Owner.AddTitle(SkipText, Place.Fill(), 40);

        FadePanel = canvas.AddImage("Fade", null, Place.Fill(), Palette.Cream.WithAlpha(0));
        SkipArea = canvas.AddElement("Skip area", Place.Fill()).Add(new PointerArea());
    }

    public Image SkipPrompt { get; }
    public Image SkipFill { get; }
    public Image FadePanel { get; }
    public PointerArea SkipArea { get; }

    public void ShowTitle() => PopIn(title);

    public void HideTitle() => title.FadeTo(0, 0.4f);

    /// <summary>Water rises over the picture, and the closing words float up in it.</summary>
    public void Flood()
    {
        flood.IsActive = true;
        // Starts at y -1400 and rises 3000 units in 0.9 s at an even speed, drifting 260 to the
        // left. The closing words wait for the end of this move.
        flood.MoveLocalTo(new Vector3(-260, OffScreen + 200, 0), 0.9f)
            .Ease(Ease.Linear)
            .OnComplete(() => PopIn(closing));
    }

    /// <summary>
    /// The title and closing words share this layout. The group's alpha hides both lines at once,
    /// and PopIn raises it.
    /// </summary>
    private static CanvasGroup AddWords(SceneObject canvas, Place place, string line)
    {
        var words = canvas.AddElement("Words", place);
        words.AddTitle("Saltwharf", Place.At(0, 0, 1000, 230), 180).Color = Palette.Gold;
        words.AddTitle(line, Place.At(0, -140, 1000, 80), 50);
        return words.Add(new CanvasGroup { Alpha = 0 });
    }

    private static void PopIn(CanvasGroup words)
    {
        words.FadeTo(1, 0.4f);
        // Set back to 0.7 before the scale tween starts, so the words grow from there on each
        // call.
        words.Owner.LocalScale = new Vector3(0.7f);
        words.Owner.ScaleTo(1, 0.6f).Ease(Ease.OutBack, 2);
    }
}
