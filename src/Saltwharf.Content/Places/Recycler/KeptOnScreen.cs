namespace Saltwharf.Content;

/// <summary>
/// Slides a sign that faces the camera toward the middle of the picture, so far as it may go, while it would
/// otherwise be cut off at the right edge of a narrow screen.
/// </summary>
internal sealed class KeptOnScreen : Component
{
    /// <summary>Pixels kept clear between the sign and the edge.</summary>
    private const float Margin = 10;

    private Vector3 home;

    /// <summary>World units that it may go west of where it was put.</summary>
    public required float Reach { get; init; }

    protected override void OnCreate() => home = Owner.Position;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var canvas = Owner.Get<WorldCanvas>();
        var rightEdge = home + Vector3.UnitX * (canvas.Size.X * canvas.UnitSize * Owner.WorldScale.X / 2);
        var edge = camera.WorldToScreen(rightEdge).X;
        var pixelsPerUnit = camera.WorldToScreen(rightEdge + Vector3.UnitX).X - edge;
        var overflow = pixelsPerUnit > 0 ? (edge - Screen.Width + Margin) / pixelsPerUnit : 0;
        Owner.Position = home - Vector3.UnitX * Math.Clamp(overflow, 0, Reach);
    }
}
