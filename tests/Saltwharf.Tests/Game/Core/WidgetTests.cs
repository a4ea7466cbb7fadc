/*
 * Checks widgets that guide the player or show progress: the arrow to a target, the drag hint, the
 * fill bar and the pop-in animation. The arrow tests open a stocked game, because the arrow is
 * found in its scene; the others build the few objects they need in a bare TestApp. Each test
 * moves time on by ticks or runs and then reads the state of the widget, so the durations given
 * mark the limits of its timing.
 */
namespace Saltwharf.Tests.Game;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyALastingArrowComesBackAfterItsTargetWasReached(bool isOneTime, bool comesBack)
    {
        using var game = StockYard.Open();
        var arrow = Scene.Find<Arrow>()!;
        var target = new SceneObject { Position = TestGame.Fisherman.Position + new Vector3(2.5f, 0, 0) }.Spawn();

        // At 2.5 units the target counts as reached and the line is hidden. The step to 3.5 units
        // further down is enough to bring back an arrow that is not for one time.
        arrow.PointToTarget(target, ArrowType.CharacterArrow, isOneTime);
        game.Tick();
        Assert.False(arrow.lineRenderer.Enabled);

        target.Position += Vector3.UnitX;
        game.Tick();
        Assert.Equal(comesBack, arrow.lineRenderer.Enabled);
    }

    [Theory]
    [InlineData(ArrowType.CharacterArrow, 0)]
    [InlineData(ArrowType.BoatArrow, SitePlan.WaterLevel)]
    public void TheGuideLineIsHiddenByWhatStandsBeforeTheGroundOrWaterUnderIt(ArrowType kind, float surface)
    {
        using var game = StockYard.Open();
        var arrow = Scene.Find<Arrow>()!;
        var target = new SceneObject { Position = StockYard.GreenPlan.BuyPad }.Spawn();

        arrow.PointToTarget(target, kind, isForOneTime: false);
        game.Tick();
        var line = arrow.lineRenderer;
        Assert.False(line.Material.IsOnTop);
        // With the material's sink taken off, the line must still lie above the surface, or ground
        // or water would cover it; the upper limit keeps it close.
        Assert.InRange(line.Points[0].Y - line.Material.Sink - surface, 0.04f, 0.3f);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 1)]
    public void TheDragHintWaitsLongerOnTheFirstRunAndGoesAfterALongPress(int earlierRuns, float wait)
    {
        using var app = new TestApp();
        Preferences.Current.SetInt(TouchTutorial.TutorSaveString, earlierRuns);
        var root = new SceneObject().Spawn();
        var hand = root.Add(new TouchTutorial { _animationObject = root.AddChild("Hand") })._animationObject;

        // The two runs stop 0.1 s before and 0.1 s after the expected wait.
        app.Run(wait - 0.1f);
        Assert.False(hand.IsActive);
        app.Run(0.2f);
        Assert.Equal(earlierRuns + 1, Preferences.Current.GetInt(TouchTutorial.TutorSaveString));

        // The presses add up to 1 s but neither lasts beyond 0.5 s, so the hint stays. Holding the
        // second for another 0.3 s makes one unbroken press of 0.8 s, which ends it.
        foreach (var (isDown, seconds) in ((bool, float)[])[(true, 0.5f), (false, 0.1f), (true, 0.5f)])
        {
            app.Input = new InputFrame(default, isDown);
            app.Run(seconds);
            Assert.True(hand.IsActiveInHierarchy);
        }

        app.Run(0.3f);
        Assert.False(hand.IsActiveInHierarchy);
    }

    [Fact]
    public void AFullFillBarFadesOutAndEmpties()
    {
        using var app = new TestApp();
        var root = new SceneObject().Spawn();
        var (fill, group) = (root.Add(new Image { FillAmount = 0 }), root.Add(new CanvasGroup { Alpha = 0 }));
        var bar = root.Add(new UIFillBar { FillLevel = fill, canvasGroup = group, holder = root });

        bar.UpdateFillLevel(0.5f);
        app.Run(0.3f);
        Assert.Equal((0.5f, 1), (fill.FillAmount, group.Alpha));

        // A level of 1 does not remain on show: within 0.3 s the bar is back at the empty,
        // transparent state in which it started.
        bar.UpdateFillLevel(1);
        app.Run(0.3f);
        Assert.Equal((0, 0), (fill.FillAmount, group.Alpha));
    }

    [Fact]
    public void AnObjectPoppedInTwiceStillReachesItsSize()
    {
        using var app = new TestApp();
        var sign = new SceneObject { LocalScale = new Vector3(2) }.Spawn();

        CustomTweenAnimations.instance.PopIn(sign);
        app.Run(0.05f);
        // The second call comes while the sign may still be growing. Taking its scale of that
        // moment as the goal would leave it smaller than 2.
        CustomTweenAnimations.instance.PopIn(sign);
        app.Run(1);

        Assert.Equal(new Vector3(2), sign.LocalScale);
    }
}
