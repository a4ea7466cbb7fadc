/*
 * Checks layout and drawing by looking at the quads the UI produces, without a renderer. Tests
 * build elements on a shared canvas, call Draw to collect the screen layer, and judge the shapes
 * by position, colour or the area and centre that Measure returns. The screen starts at the
 * smallest layout size, so that one canvas unit is one pixel unless a test resizes it.
 */
namespace Saltwharf.Tests.Engine;

public sealed class UiDrawingTests : IDisposable
{
    private static readonly Sprite Card = new("card", "<svg/>", new Vector2(100), border: 20);

    private readonly TestApp app = new(configure: options => options with { ScreenSize = ScreenCanvas.SmallestSize });
    private readonly SceneObject canvas = new SceneObject().Spawn().Add(new ScreenCanvas()).Owner;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The tighter side sets the scale. Both tall screens get 540 / 1080 = 0.5 whatever their
    /// height, and the wide one 720 / 1600 = 0.45.
    /// </summary>
    [Theory]
    [InlineData(540, 1170, 0.5f)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1280, 720, 0.45f)]
    public void AnchorsFollowTheScreenAndTheSmallestLayoutAlwaysFits(int width, int height, float scale)
    {
        Screen.Size = new Vector2(width, height);
        var corner = canvas.AddElement("Corner", Place.At(Anchor.TopRight, -100, -60, 50, 50)).Add(new Button());

        Assert.Equal(width - 100 * scale, corner.ScreenPosition.X, 0.01f);
        Assert.Equal(height - 60 * scale, corner.ScreenPosition.Y, 0.01f);
        Assert.True(Vector2.GreaterThanOrEqualAll(ScreenCanvas.Size + new Vector2(0.01f), ScreenCanvas.SmallestSize));
    }

    /// <summary>
    /// The last two columns are the centre of the filled part as a share of the square. Radial
    /// fills start at the top and run clockwise: a quarter is the top right, centred at 0.75. Three
    /// quarters average three such centres: (0.75 + 0.75 + 0.25) / 3 = 7/12 across and 5/12 up.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f, 0.15f, 0.5f)]
    [InlineData(FillMethod.Vertical, 0.3f, 0.5f, 0.15f)]
    [InlineData(FillMethod.Radial, 0.25f, 0.75f, 0.75f)]
    [InlineData(FillMethod.Radial, 0.5f, 0.75f, 0.5f)]
    [InlineData(FillMethod.Radial, 0.75f, 7 / 12f, 5 / 12f)]
    public void AFillCoversItsShareOnTheRightSide(FillMethod method, float amount, float middleX, float middleY)
    {
        canvas.AddElement("Fill", Place.Centred(200, 200))
            .Add(new Image { Sprite = Card, FillMethod = method, FillAmount = amount });

        var (area, middle) = Measure(Draw());
        var share = Rect.Around(Screen.Size / 2, new Vector2(200)).ShareOf(middle);

        Assert.Equal(200 * 200 * amount, area, 1f);
        Assert.Equal(middleX, share.X, 0.001f);
        Assert.Equal(middleY, share.Y, 0.001f);
    }

    [Fact]
    public void ASlicedImageKeepsItsCornersAndInheritsScaleAndFade()
    {
        var group = canvas.AddChild("Group").Add(new CanvasGroup { Alpha = 0.5f }).Owner;
        group.LocalScale = new Vector3(2);
        group.AddElement("Card", Place.Centred(400, 100)).Add(new Image { Sprite = Card, Alpha = 0.5f });

        var quads = Draw();

        Assert.Equal(9, quads.Length);
        // The corner is the sprite's border of 20, doubled by the group's scale rather than
        // stretched with the card. In the texture it is 20 of 100, and V counts down from the top,
        // so the bottom left corner runs from 1 to 0.8.
        Assert.Equal(new Vector3(40, 40, 0), quads[0].C.Position - quads[0].A.Position);
        Assert.Equal((new Vector2(0, 1), new Vector2(0.2f, 0.8f)), (quads[0].A.Uv, quads[0].C.Uv));
        // The group's 0.5 times the image's own 0.5.
        Assert.All(quads, quad => Assert.Equal(0.25f, quad.Color.A));
    }

    [Fact]
    public void AHoleCoversTheScreenWhenScaledToNothingAndNoneOfItWhenLarge()
    {
        var mask = canvas.AddElement("Mask", Place.At(300, 0, 2, 2)).Add(new HoleImage()).Owner;

        mask.LocalScale = Vector3.Zero;
        // From the hole at x 300, the farthest screen corner is 540 + 300 = 840 across and 800 up,
        // or 1160 away. An area above that circle's leaves room to cover every corner.
        Assert.True(Measure(Draw()).Area > MathF.PI * (840 * 840 + 800 * 800));
        mask.LocalScale = new Vector3(3000);
        Assert.Empty(Draw());
    }

    [Fact]
    public void DissolvingEatsTheImageAndBlurringSpreadsIt()
    {
        var image = canvas.AddElement("Image", Place.Centred(100, 100)).Add(new Image());

        image.Effect = new DissolveEffect { Level = 0.7f };
        // The full image is 100 by 100, so at level 0.7 about 3000 of its 10000 should remain.
        Assert.InRange(Measure(Draw()).Area, 2000, 4000);
        image.Effect = new BlurEffect { Spread = new Vector2(20) };
        // The image's edge lies 50 from the middle, and a spread of 20 can carry it to 70.
        Assert.InRange(Draw().Max(quad => quad.C.Position.X) - Screen.Width / 2, 65, 70.1f);
    }

    [Fact]
    public void AColumnClosesUpOverHiddenChildren()
    {
        var column = canvas.AddElement("Column", Place.Centred(100, 600)).Add(new StackLayout { Spacing = 10 }).Owner;
        var rows = Enumerable.Range(0, 3).Select(_ => column.AddElement("Row", Place.Centred(100, 100))).ToArray();

        // The column's top is at 300. Two rows with their gaps take 220, and half a row 50, which
        // leaves 30. Hiding a row moves the last one up by 110, with no tick in between.
        Assert.Equal(30, rows[2].Get<UiRect>().CanvasPosition.Y, 0.01f);
        rows[0].SetActive(false);
        Assert.Equal(140, rows[2].Get<UiRect>().CanvasPosition.Y, 0.01f);
    }

    [Fact]
    public void ColourTagsNestAndAnythingElseStaysText()
    {
        TextRun[] expected =
            [new("a", null), new("b", Color.Hex(0xFF6A00)), new("c", Color.Black), new("1<2", Color.Hex(0xFF6A00))];

        // A closing tag with nothing open vanishes, a closed one gives back the colour around it,
        // and one left open lasts to the end.
        Assert.Equal(expected, RichText.Parse("</color>a<color=#FF6A00>b<color=#000000>c</color>1<2"));
    }

    private static UiQuad[] Draw()
    {
        // Only the screen layer is kept; what goes to the other layer is not measured.
        var screen = new UiLayer();
        UiSystem.Draw(new UiLayer(), screen, view: null);
        return screen.Quads.ToArray();
    }

    /// <summary>
    /// Splits each quad into two triangles and weights their centres by area. Overlapping quads
    /// count twice, and with no quads Middle is not a number, so only Area can be used then.
    /// </summary>
    private static (float Area, Vector2 Middle) Measure(UiQuad[] quads)
    {
        var (total, moment) = (0f, Vector3.Zero);
        foreach (var (a, b, c) in quads.SelectMany(
            quad => new[] { (quad.A, quad.B, quad.C), (quad.A, quad.C, quad.D) }))
        {
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
            total += area;
            moment += (a.Position + b.Position + c.Position) / 3 * area;
        }

        return (total, moment.AsVector2() / total);
    }
}
