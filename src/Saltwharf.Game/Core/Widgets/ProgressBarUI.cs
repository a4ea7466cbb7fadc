namespace Saltwharf.Game.Core;

/// <summary>A bar that is stretched over its parent when full and shortened by its width offset.</summary>
public class ProgressBarUI : Component
{
    /// <summary>Anchored over its whole parent, with its pivot on the edge that stays put.</summary>
    public required UiRect _bar { get; init; }

    /// <summary>The width of the bar's parent.</summary>
    public float BarMinRelativeSize { get; private set; }

    public Image BarImage => field ??= _bar.Owner.GetInChildren<Image>();

    public Color Color
    {
        get => BarImage.Color;
        set => BarImage.Color = value;
    }

    private float WidthOffset
    {
        get => _bar.SizeDelta.X;
        set => _bar.SizeDelta = _bar.SizeDelta with { X = value };
    }

    public virtual void Init(float progress) => SetProgress(progress, 0);

    /// <param name="progress">1 is full, 0 empty.</param>
    /// <param name="duration">Seconds; 0 shows it at once.</param>
    public virtual void SetProgress(float progress, float duration)
    {
        var offset = (progress - 1) * BarMinRelativeSize;
        this.KillTweens();
        if (duration > 0)
            SlideTo(offset, duration);
        else
            WidthOffset = offset;
    }

    protected override void OnCreate()
    {
        BarMinRelativeSize = _bar.Size.X - WidthOffset;
        Init(0);
    }

    private void SlideTo(float offset, float duration) =>
        this.TweenValue(WidthOffset, offset, duration, value => WidthOffset = value);
}
