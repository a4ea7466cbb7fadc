namespace Saltwharf.Tests.Support;

/// <summary>What a finger does, in pixels from the bottom left corner.</summary>
public static class Gestures
{
    /// <summary>Fails unless the area can be hit.</summary>
    public static void Click(this TestApp app, PointerArea area)
    {
        Assert.True(area.CanBeHit, $"{area} cannot be hit.");
        app.Swipe(area.ScreenPosition);
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and stays down.</summary>
    public static void Drag(this TestApp app, params Vector2[] points)
    {
        foreach (var point in points)
        {
            app.Input = new InputFrame(point, IsDown: true);
            app.Tick();
        }
    }

    /// <summary>A <see cref="Drag"/> that lifts at its last point.</summary>
    public static void Swipe(this TestApp app, params Vector2[] points)
    {
        app.Drag(points);
        app.Input = new InputFrame(points[^1], IsDown: false);
        app.Tick();
    }

    /// <summary>Holds the stick; x is east and y north.</summary>
    public static void Steer(this TestApp app, Vector2 stick) =>
        app.Drag(Screen.Size / 2, Screen.Size / 2 + stick * Screen.Width * InputManager.FullDeflection);
}
