namespace Saltwharf.Game.Core;

/// <summary>
/// Chooses the view by raising and lowering the priorities of the virtual cameras. Its object is the camera rig.
/// </summary>
public sealed class CameraController : Component
{
    private const int On = 2;
    private const int Off = 0;
    private const float UsualBlendTime = 0.75f;

    public static CameraController instance { get; private set; } = null!;

    public required Camera mainCamera { get; init; }
    public required CameraBrain brain { get; init; }

    /// <summary>
    /// The boat view. Its priority lies between on and off, so it shows whenever no other view is on.
    /// </summary>
    public required VirtualCamera def_follow { get; init; }

    public required VirtualCamera upgrd_zone { get; init; }
    public required VirtualCamera sellView { get; init; }
    public required VirtualCamera character_follow { get; init; }
    public required VirtualCamera newFishCam { get; init; }
    public required VirtualCamera newFishShowCam { get; init; }
    public required VirtualCamera taskCam { get; init; }

    public override int StartOrder => StartOrders.Resources;

    /// <summary>Back to the boat view.</summary>
    public void ResetCameraView() =>
        sellView.Priority = upgrd_zone.Priority = character_follow.Priority = newFishCam.Priority = Off;

    public void SetCharacterView() => character_follow.Priority = On;

    public void ChangeToMarketView() => sellView.Priority = On;

    public void ChangeToUpgradeView() => upgrd_zone.Priority = On;

    public void LookAtNewFish() => newFishShowCam.Priority = On;

    public void LookAtReleaseingFish()
    {
        newFishShowCam.Priority = Off;
        newFishCam.Priority = On;
        this.After(2, () => newFishCam.Priority = Off);
    }

    /// <summary>
    /// After the delay (real time), blends to the target, stays for the duration (game time) and returns.
    /// </summary>
    public void FocusOn(SceneObject target, float blend_time, float duration, float delay) => this.After(delay, () =>
    {
        brain.DefaultBlendTime = blend_time;
        taskCam.Follow = taskCam.LookAt = target;
        taskCam.Priority = On;
        this.After(blend_time + duration, EndFocus).InGameTime();
    });

    protected override void OnCreate() => instance = this;

    private void EndFocus()
    {
        taskCam.Priority = Off;
        brain.DefaultBlendTime = UsualBlendTime;
    }
}
