namespace Saltwharf.Engine.UI;

/// <summary>Is clicked by a press that begins and ends on it.</summary>
public sealed class Button : PointerArea
{
    private const float ResponseSeconds = 0.08f;

    private double changedAt = double.NegativeInfinity;
    private bool isSunk;

    public event Action? Clicked;

    /// <summary>When false it still stops the pointer, but does not answer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>How large it is drawn while held. The object's own scale is left to tweens.</summary>
    public float PressedScale { get; init; } = 0.93f;

    public override bool CanBeHit => IsInteractable && base.CanBeHit;

    internal float ShownScale
    {
        get
        {
            var progress = App.Current.IsSuspended ? 1 : (float)(Time.RealNow - changedAt) / ResponseSeconds;
            return isSunk ? Maths.Lerp(1, PressedScale, progress) : Maths.Lerp(PressedScale, 1, progress);
        }
    }

    internal override void Press()
    {
        base.Press();
        SetSunk(IsInteractable);
    }

    internal override void Release(bool isClick)
    {
        base.Release(isClick);
        SetSunk(false);
        if (isClick && IsInteractable)
            Log.Guard(Clicked, this);
    }

    private void SetSunk(bool sunk)
    {
        if (isSunk != sunk)
            (isSunk, changedAt) = (sunk, Time.RealNow);
    }
}
