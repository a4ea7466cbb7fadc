namespace Saltwharf.Engine.UI;

/// <summary>A value picked by dragging across the element's width.</summary>
public sealed class Slider : PointerArea
{
    private float current;

    public event Action<float>? ValueChanged;

    public float MinValue { get; init; }
    public float MaxValue { get; init; } = 1;

    /// <summary>An element whose right anchor follows the value.</summary>
    public required UiRect Fill { get; init; }

    /// <summary>An element whose anchors follow the value.</summary>
    public required UiRect Handle { get; init; }

    /// <summary>How far in from each end of the element the range ends, in canvas units.</summary>
    public float Margin { get; init; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetValueWithoutNotify(value);
            if (current != before)
                Log.Guard(() => ValueChanged?.Invoke(current), this);
        }
    }

    public void SetValueWithoutNotify(float value)
    {
        current = Math.Clamp(value, MinValue, MaxValue);
        var share = Maths.InverseLerp(MinValue, MaxValue, current);
        Fill.AnchorMax = Fill.AnchorMax with { X = share };
        Handle.AnchorMin = Handle.AnchorMin with { X = share };
        Handle.AnchorMax = Handle.AnchorMax with { X = share };
    }

    internal override void Drag()
    {
        if (UiFrame.OnScreen(Owner) is not { } frame)
            return;

        var x = frame.FromScreen(Pointer.Position).X;
        Value =
            Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(frame.Rect.Min.X + Margin, frame.Rect.Max.X - Margin, x));
    }
}
