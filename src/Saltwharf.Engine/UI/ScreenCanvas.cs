namespace Saltwharf.Engine.UI;

/// <summary>A canvas that covers the screen, with its origin at the centre and y up.</summary>
public sealed class ScreenCanvas : Canvas
{
    /// <summary>
    /// What always fits. A portrait screen is exactly this wide and a landscape one exactly this tall.
    /// </summary>
    public static Vector2 SmallestSize => new(1080, 1600);

    public static float PixelsPerUnit =>
        Math.Min(Screen.Width / SmallestSize.X, Screen.Height / SmallestSize.Y);

    /// <summary>The screen in canvas units.</summary>
    public static Vector2 Size => Screen.Size / PixelsPerUnit;

    /// <summary>Takes pixels from the bottom left corner to canvas units from the centre.</summary>
    public static Vector2 FromScreen(Vector2 pixel) => (pixel - Screen.Size / 2) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + Screen.Size / 2;

    internal override UiFrame Frame(in UiView view) => new(
        Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 0)
            * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0)),
        Rect.Around(Vector2.Zero, Size));
}
