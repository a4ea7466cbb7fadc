/*
 * Leads the fisherman to the crate and then to the pond, with isCarried deciding which of the two
 * is the target. Entering the crate's collider runs PickUp, entering the pond's zone runs ThrowIn,
 * and the task ends when the crate's jump completes. Landings renew the arrow, while the offer is
 * shown just once.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>The fisherman carries a crate of live fish to the pond. The shop opens on the way.</summary>
public sealed class ST_TakeDelivery(string id, string description) : StoryTask(id, description)
{
    private const float SplashHeight = -2.5f;

    private SceneObject aqarium = null!;
    private bool isCarried;
    private bool has_splash_played;
    private bool isOfferShowed;

    protected override void Start()
    {
        aqarium = storyResources.InstantiateAquarium();
        WhenEntered(aqarium, PickUp);
        this.OnEachLanding(() =>
        {
            ShowOffer();
            this.AfterModeSwitch(Lead);
        });

        // At sea only the way to the dock is shown; the landing handler above then does the rest.
        if (gameManager.isGroundGmplyActive)
        {
            Lead();
            After(1, ShowOffer);
        }
        else
        {
            PointAt(resources.DockingEnter, ArrowType.BoatArrow);
        }
    }

    private void Lead()
    {
        Target = isCarried ? storyResources.Aquarium_Trigger : aqarium;
        PointAt(Target!, once: isCarried);
    }

    private void ShowOffer()
    {
        if (!isOfferShowed)
            Parts.Tasks.ShowOffer();
        isOfferShowed = true;
    }

    private void PickUp()
    {
        isCarried = true;
        aqarium.GetInChildren<SpriteRenderer>().Enabled = false;
        aqarium.Get<Collider>().Enabled = false;
        Fisherman.StackObject(aqarium);
        storyResources.Aquarium_Trigger.SetActive(true);
        // Hooked up only now, so entering the pond's zone without the crate throws nothing.
        WhenEntered(storyResources.Aquarium_Trigger, ThrowIn);
        Lead();
    }

    private void ThrowIn()
    {
        aqarium.KillTweens();
        aqarium.SetParent(null);
        aqarium.JumpTo(storyResources.FishFarm.Position + new Vector3(0, -5, 0), power: 10, duration: 1)
            .OnUpdate(SplashOnce)
            .OnComplete(() =>
            {
                aqarium.Destroy();
                End(force: false, isSkipped: false);
            });
        Fisherman.AnimateHands(false);
        storyResources.Aquarium_Trigger.Destroy();
    }

    private void SplashOnce()
    {
        // Runs on the jump's updates: at a height of -2.4 it returns, at -2.6 it splashes, and the
        // flag silences later updates.
        if (has_splash_played || aqarium.Position.Y > SplashHeight)
            return;

        has_splash_played = true;
        Parts.Pond.WaterSpalsh.Play();
    }
}
