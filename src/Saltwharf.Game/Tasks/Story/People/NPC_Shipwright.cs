/*
 * Leaves the timing of the rescue to the base class and switches the tree's outline: off when the
 * helper arrives, on again if he leaves early.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>The mariner who is stuck in a tree.</summary>
public sealed class NPC_Shipwright : StrandedHumanoid
{
    [Inject] private StoryResourcesController storyResourcesController = null!;

    private SpriteRenderer stroke_sprt => storyResourcesController.tree_stroke;

    protected override void Initialize()
    {
        PlayAnim(HumanoidAnimation.Falling, true, 0.2f);
        moveSpeed = 7;
    }

    protected override void OnHelperArrived() => stroke_sprt.Enabled = false;

    protected override void OnFreed(SceneObject helper)
    {
        // Raised here because the base version, which would do it, is not called.
        InvokeOnSaved();
        model.LocalRotation = Quaternion.Identity;
    }

    protected override void OnAbandoned() => stroke_sprt.Enabled = true;
}
