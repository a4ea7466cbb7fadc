namespace Saltwharf.Game.Core;

/// <summary>
/// Turns a drag anywhere outside the UI into a stick whose centre follows the finger, and reports the back key.
/// </summary>
public sealed class InputManager : Component
{
    /// <summary>The share of the screen's width that the finger travels for a full deflection.</summary>
    public const float FullDeflection = 1f / 6;

    private static readonly AppLocal<Vector2> Stick = new(() => Vector2.Zero);

    /// <summary>Raised in every frame in which the key is held.</summary>
    public static event Action? OnBackButtonPressed;

    /// <summary>-1 (left) to 1.</summary>
    public static float hInput => Stick.Value.X;

    /// <summary>-1 (down) to 1.</summary>
    public static float vInput => Stick.Value.Y;

    public override int StartOrder => StartOrders.Input;

    protected override void OnUpdate()
    {
        var isDragging = Pointer.IsDown && !Pointer.WentDown;
        if (!isDragging)
            Stick.Value = Vector2.Zero;
        if (Pointer.IsDown && UiSystem.IsPointerOverUi)
            return;

        if (isDragging)
            Deflect(Pointer.Delta / (Screen.Width * FullDeflection));
        if (Pointer.IsBackHeld)
            OnBackButtonPressed?.Invoke();
    }

    protected override void OnFocusChanged(bool hasFocus) => Stick.Value = Vector2.Zero;

    private static void Deflect(Vector2 by) => Stick.Value = Vector2.Clamp(Stick.Value + by, -Vector2.One, Vector2.One);
}
