/*
 * Entering with a catch starts a chain: Park switches the boat's controller off and tweens the
 * boat into place, the end of its turn calls the crane, and a second later steering is set again.
 */
namespace Saltwharf.Game.Sea;

/// <summary>
/// The water within the crane's reach. It parks a boat that carries fish and calls the crane; moving in it afterwards
/// brings a new net.
/// </summary>
public sealed class FishSellTrigger : Component
{
    [Inject] private GameManager gameManager = null!;
    [Inject] private Player boat = null!;
    [Inject] private CameraController cameraController = null!;

    public static FishSellTrigger instance { get; private set; } = null!;

    public required CraneController craneController { get; init; }

    protected override void OnCreate() => instance = this;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        boat.is_on_sell_zone = true;
        if (boat.HasCatchedFish)
            Park();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player) && boat.IsMoving)
            gameManager.CreateNewNet(0.25f, false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        // While the boat is also in the upgrade zone the view is left alone; this zone's own flag
        // is cleared either way.
        if (!boat.is_on_upgrd_zone)
            cameraController.ResetCameraView();
        boat.is_on_sell_zone = false;
    }

    private void Park()
    {
        cameraController.ChangeToMarketView();
        boat.boatController.SetActive(false);
        boat.Owner.MoveTo(Position with { Y = boat.Position.Y }, 0.8f);
        // The turn takes 1 s and the move 0.8 s, so the crane is called once both are done.
        boat.Owner.RotateTo(new Vector3(0, Chance.Rules.Whole(70, 109), 0), 1).OnComplete(CallCrane);
    }

    private void CallCrane()
    {
        craneController.CollectFishFromNet(gameManager.GetCurrentNet());
        // The mode is read when the second is up, so steering stays off if ground play has begun
        // meanwhile.
        this.After(1, () => boat.SetControllable(!gameManager.isGroundGmplyActive));
    }
}
