namespace Saltwharf.Tests;

/// <summary>What a finger does, in pixels from the bottom left corner.</summary>
public static class Gestures
{
    /// <summary>Fails unless the area can be hit.</summary>
    public static void Click(this TestApp app, PointerArea area)
    {
        Assert.True(area.CanBeHit, $"{area} cannot be hit.");
        app.Swipe(area.ScreenPosition);
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and lifts at the last.</summary>
    public static void Swipe(this TestApp app, params Vector2[] points)
    {
        foreach (var point in points)
        {
            app.Input = new InputFrame(point, IsDown: true);
            app.Tick();
        }

        app.Input = new InputFrame(points[^1], IsDown: false);
        app.Tick();
    }
}
