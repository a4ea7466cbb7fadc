/*
 * Turns contact into a catch: a tagged fish that enters the mouth while the player moves is
 * halted, credited to the player and handed to the net. A fish already caught, or a net that
 * cannot catch, ends the attempt before anything changes. The mouth's collider stays off until the
 * arming time has passed.
 */
namespace Saltwharf.Game.Sea;

/// <summary>The trigger in a net's mouth, which catches the fish that the moving boat runs into.</summary>
public class Trap : Component
{
    private const float ArmingTime = 0.5f;

    [Inject] private Player player = null!;
    [Inject] private ResourcesHolder resourcesHolder = null!;

    public NetController? netController { get; set; }

    public void CatchTheFish(SceneObject candidate)
    {
        if (candidate.Find<Fish>() is not { isCatched: false } fish || netController is not { CanCatch: true } net)
            return;

        Haptic.WithInterval(ImpactFeedback.Medium, 0.1f);
        fish.DisableMov();
        candidate.KillTweens();
        candidate.Layer = "Default";
        // Takes the fish out of its shoal, which can be hidden or destroyed with its school; the
        // net then parents it to a pocket.
        candidate.SetParent(null);
        player.AddFish(fish);
        candidate.PunchScale(2.5f, 0.2f);
        Flash(fish.Renderer);
        net.AddFish(fish, out _);
    }

    protected override void OnStart()
    {
        var mouth = Owner.Get<Collider>();
        mouth.Enabled = false;
        this.After(ArmingTime, () => mouth.Enabled = true).InGameTime();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Fish) && player.IsMoving)
            CatchTheFish(other.Owner);
    }

    private void Flash(MeshRenderer skin)
    {
        // Held for the tween's end: emission runs from 0 to 0.3 and back, 0.2 seconds in all,
        // before this material returns.
        var own = skin.Material;
        var glowing = resourcesHolder.fish_mat_emmision;
        skin.Material = glowing;
        skin.TweenValue(0, 0.3f, 0.1f, glow => glowing.SetFloat(Material.EmissionName, glow))
            .Loops(2, LoopType.Yoyo)
            .OnComplete(() => skin.Material = own);
    }
}
