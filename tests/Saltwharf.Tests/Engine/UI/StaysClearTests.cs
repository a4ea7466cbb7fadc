/*
 * Checks that a StaysClear notice rises above active buttons it would cover and returns when they
 * go. Buttons are switched on and off between ticks, and the notice's anchored height is read
 * after each change.
 */
namespace Saltwharf.Tests.Engine;

public sealed class StaysClearTests : IDisposable
{
    private readonly TestApp app = new(configure: options => options with { ScreenSize = ScreenCanvas.SmallestSize });
    private readonly SceneObject canvas = new SceneObject().Spawn().Add(new ScreenCanvas()).Owner;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ItRisesAsLittleAsItMustAboveAllThatItWouldCover_HoldsStill_AndComesBackDownWithoutGarbage()
    {
        var notice = canvas.AddElement("Notice", Place.At(Anchor.Bottom, 0, 80, 400, 100));
        var staysClear = notice.Add(new StaysClear());
        var low = canvas.AddElement("Low", Place.At(Anchor.Bottom, 0, 150, 200, 100)).Add(new Button());
        var high = canvas.AddElement("High", Place.At(Anchor.Bottom, 150, 300, 200, 100)).Add(new Button());
        high.Owner.SetActive(false);

        app.Tick();
        // Notice and button are both 100 tall, so 266 - 150 = 116 leaves a gap of 16. For the
        // higher button, 416 - 300 gives the same.
        Assert.Equal(80 + 186, Height());
        high.Owner.SetActive(true);
        app.Tick();
        Assert.Equal(80 + 336, Height());

        var garbage = GarbageOfASteadyFrame();
        staysClear.Enabled = false;
        // Equal figures with the component on and off mean that it allocates nothing itself.
        Assert.Equal(GarbageOfASteadyFrame(), garbage);
        staysClear.Enabled = true;
        app.Tick();
        Assert.Equal(80 + 336, Height());

        low.Owner.SetActive(false);
        app.Tick();
        Assert.Equal(80, Height());

        float Height() => notice.Get<UiRect>().AnchoredPosition.Y;
    }

    private long GarbageOfASteadyFrame()
    {
        // Lets pending changes settle, so that the measured tick is a steady one.
        app.Tick();
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Tick();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
