namespace Saltwharf.Engine.UI;

/// <summary>
/// Makes its element on a screen canvas stop the pointer; by itself it serves as the backdrop of a dialog. It lets the
/// pointer through while the graphic on its own object is disabled.
/// </summary>
public class PointerArea : Component
{
    public event Action? PointerDown;

    /// <summary>The press that began here is over, wherever the pointer is now.</summary>
    public event Action? PointerUp;

    public bool IsPressed { get; private set; }

    /// <summary>The middle of the element, in pixels from the bottom left corner.</summary>
    public Vector2 ScreenPosition => UiFrame.OnScreen(Owner) is { } frame ? frame.ToScreen(frame.Rect.Centre) : default;

    /// <summary>Whether a press at <see cref="ScreenPosition"/> would reach it now.</summary>
    public virtual bool CanBeHit =>
        IsRunning
        && UiSystem.Router.IsEnabled
        && new Rect(Vector2.Zero, Screen.Size).Contains(ScreenPosition)
        && UiSystem.Router.AreaAt(ScreenPosition) == this;

    /// <summary>The upright box around the pixels in which it takes the pointer; null while it takes none.</summary>
    internal Rect? TakenPixels =>
        IsRunning
        && UiFrame.OnScreen(Owner) is { TakesPointer: true, Alpha: > 0, IsCollapsed: false } frame
        && Owner.Find<Graphic>() is not { Enabled: false }
        && frame.ScreenBounds is { IsEmpty: false } box
            ? box
            : null;

    internal bool Covers(Vector2 pixel) =>
        UiFrame.OnScreen(Owner) is { TakesPointer: true, Alpha: > 0 } frame
        && frame.Rect.Contains(frame.FromScreen(pixel))
        && frame.Clip?.Contains(pixel) != false
        && Owner.Find<Graphic>() is not { Enabled: false };

    internal virtual void Press()
    {
        IsPressed = true;
        Log.Guard(PointerDown, this);
    }

    /// <summary>Each frame of a press, the first included.</summary>
    internal virtual void Drag() { }

    internal virtual void Release(bool isClick)
    {
        IsPressed = false;
        Log.Guard(PointerUp, this);
    }

    protected override void OnEnable() => UiSystem.Router.Add(this);

    protected override void OnDisable() => UiSystem.Router.Remove(this);
}
