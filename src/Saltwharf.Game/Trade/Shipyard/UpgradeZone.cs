/*
 * Opens the upgrade panel and its camera view when the sailing boat enters, and undoes both when
 * it leaves. Colliders without the player tag, and contacts during ground gameplay, are ignored.
 */
namespace Saltwharf.Game.Trade;

/// <summary>The water before the shipyard, in which the upgrade panel is open.</summary>
public sealed class UpgradeZone : Component
{
    [Inject] private GameManager gameManager = null!;
    [Inject] private UIManager uIManager = null!;
    [Inject] private Player boat = null!;
    [Inject] private CameraController cameraController = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsSailingBoat(other) || boat.isChangingModel)
            return;

        uIManager.SetUpgradeMenuActive(true);
        cameraController.ChangeToUpgradeView();
        boat.is_on_upgrd_zone = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsSailingBoat(other))
            return;

        uIManager.SetUpgradeMenuActive(false);
        // If the boat is still in the sell zone, the camera view is left alone; the panel closes
        // either way.
        if (!boat.is_on_sell_zone)
            cameraController.ResetCameraView();
        boat.is_on_upgrd_zone = false;
    }

    private bool IsSailingBoat(Collider other) => other.HasTag(Tags.Player) && !gameManager.isGroundGmplyActive;
}
