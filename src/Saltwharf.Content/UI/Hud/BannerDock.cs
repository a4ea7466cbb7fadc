namespace Saltwharf.Content;

/// <summary>Lifts the task banner into the top row on a screen that has room for it between the corners.</summary>
internal sealed class BannerDock : Component
{
    private const float WideEnough = 2400, BelowTheRow = 250, InTheRow = 96;

    private bool? isWide;

    protected override void OnLateUpdate()
    {
        if (isWide == ScreenCanvas.Size.X >= WideEnough)
            return;

        isWide = ScreenCanvas.Size.X >= WideEnough;
        Owner.SetLocalY(-(isWide.Value ? InTheRow : BelowTheRow) - TaskPopUp.RestHeight);
    }
}
