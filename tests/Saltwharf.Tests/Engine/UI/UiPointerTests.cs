/*
 * Checks which element a press reaches and what it then does. Tests feed presses through the
 * TestApp's Click, Swipe and Drag, and buttons made by AddButton add their name to a shared list
 * when clicked, so that the list shows who answered and in what order.
 */
namespace Saltwharf.Tests.Engine;

public sealed class UiPointerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject canvas = NewCanvas(sortOrder: 0);
    private readonly List<string> clicks = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyAPressThatBeginsAndEndsOnAButtonClicksIt()
    {
        var on = AddButton(canvas, "button").ScreenPosition;
        // The button is 200 wide and so ends 100 from its centre, well short of this point.
        var off = on + new Vector2(200, 0);

        app.Swipe(on, off);
        Assert.False(UiSystem.IsPointerOverUi);
        app.Swipe(off, on);
        Assert.True(UiSystem.IsPointerOverUi);
        Assert.Empty(clicks);

        app.Drag(on);
        app.Input = new InputFrame(on, IsDown: false, IsCancelled: true);
        app.Tick();
        Assert.Empty(clicks);

        // Leaving the button midway does no harm, as long as the press ends on it.
        app.Swipe(on, off, on);
        Assert.Equal(["button"], clicks);
        Assert.Equal("button", UiSystem.Router.Selected?.Name);
    }

    [Fact]
    public void ThePressGoesToWhatIsDrawnLast()
    {
        var upper = AddButton(NewCanvas(sortOrder: 1), "upper canvas");
        var (first, second) = (canvas.AddChild("First"), canvas.AddChild("Second"));
        // Made before the parent and child but placed under the later sibling, so the order must
        // come from the tree and not from creation.
        var later = AddButton(second, "later sibling");
        var parent = AddButton(first, "parent");
        var child = AddButton(parent.Owner, "child");

        // Goes from front to back: hiding the button just clicked uncovers the next at the same
        // spot.
        foreach (var button in new[] { upper, later, child, parent })
        {
            app.Click(button);
            button.Owner.SetActive(false);
        }

        Assert.Equal(["upper canvas", "later sibling", "child", "parent"], clicks);
    }

    /// <summary>
    /// The flag tells whether the pointer is still held by the UI. The first five states let it
    /// through, while the last three stop it without a click.
    /// </summary>
    [Theory]
    [InlineData("faded", false)]
    [InlineData("passes", false)]
    [InlineData("no image", false)]
    [InlineData("collapsed", false)]
    [InlineData("clipped", false)]
    [InlineData("not interactable", true)]
    [InlineData("input off", true)]
    [InlineData("covered", true)]
    public void AButtonThatCannotBeHitSaysSoAndDoesNotAnswer(string state, bool stopsPointer)
    {
        var holder = canvas.AddElement("Holder", Place.At(0, 0, 300, 300));
        var button = AddButton(holder, "button");
        holder.Add(new CanvasGroup { Alpha = state == "faded" ? 0 : 1, BlocksPointer = state != "passes" });
        holder.Add(new ClipArea());
        holder.LocalScale = new Vector3(state == "collapsed" ? 0 : 1);
        // Moved by 200, the button's centre lies outside the holder's half width of 150, so the
        // press lands on a part that is cut off.
        button.Owner.LocalPosition = new Vector3(state == "clipped" ? 200 : 0, 0, 0);
        button.Owner.Add(new Image { Enabled = state != "no image" });
        button.IsInteractable = state != "not interactable";
        UiSystem.Router.IsEnabled = state != "input off";
        // Added after the holder, so it is drawn over the button when enabled.
        canvas.AddChild("Backdrop").Add(new PointerArea { Enabled = state == "covered" });

        Assert.False(button.CanBeHit);
        app.Swipe(button.ScreenPosition);
        Assert.Empty(clicks);
        Assert.Equal(stopsPointer, UiSystem.IsPointerOverUi);
    }

    [Fact]
    public void DraggingFromAButtonScrollsItsListWithinItsRangeAndDoesNotClick()
    {
        var window = canvas.AddElement("Window", Place.Centred(400, 400));
        var content = window.AddElement("Content", Place.At(Anchor.Top, 0, 0, 400, 500) with { Pivot = Anchor.Top });
        window.Add(new ScrollView { Content = content.Get<UiRect>() });
        var start = AddButton(content, "row").ScreenPosition;

        app.Swipe(start, start + new Vector2(0, 30), start + new Vector2(0, 70));

        // The content is 500 tall in a window of 400, which leaves 100 to scroll, and the drag
        // ends at that limit.
        Assert.Equal(100, content.LocalPosition.Y);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AnOverlayTakesTheFocusAndStopsBothClocksButNotThePointer()
    {
        var button = AddButton(canvas, "close");
        button.Clicked += () => app.App.Overlay = null;
        var isDue = false;
        button.After(0.5f, () => isDue = true);

        app.App.Overlay = new StillOverlay();
        // Far longer than the delay of 0.5, yet the call must not come due, nor may SetFocus give
        // the focus back while the overlay is up.
        app.Run(2);
        app.App.SetFocus(true);
        Assert.False(isDue || app.App.HasFocus);

        app.Click(button);
        // The click has cleared the overlay, so time counts again and the delay can run out.
        app.Run(0.6f);
        Assert.True(isDue && app.App.HasFocus);
    }

    /// <summary>
    /// Static because the canvas field's initialiser calls it, where instance methods are out of
    /// reach.
    /// </summary>
    private static SceneObject NewCanvas(int sortOrder) =>
        new SceneObject().Spawn().Add(new ScreenCanvas { SortOrder = sortOrder }).Owner;

    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.AddElement(name, Place.Centred(200, 200)).Add(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    private sealed class StillOverlay : IOverlay
    {
        /// <summary>
        /// Does nothing, as the test needs only the overlay's presence.
        /// </summary>
        public void Update(float seconds)
        {
        }
    }
}
