/*
 * Plays the shipwright's rescue from the tree to the open shipyard. Start hides the shipyard's own
 * mariner and UI and hooks the rescue; saving him runs ClimbDown, which sends him walking, and the
 * end of that walk runs OpenShipyard. Only there do the mariner model and UI come back and the
 * task end.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>The fisherman gets the mariner out of a tree, and the mariner opens the shipyard.</summary>
public sealed class ST_RescueShipwright(string id, string description) : StoryTask(id, description)
{
    private static readonly Vector3 UnderTheTree = new(-4.5f, 0, -145);

    private NPC_Shipwright shipwright => storyResources.Npc_Shipwright!;

    protected override void Start()
    {
        // A shipyard restored from the save file comes with him already at its door.
        upgradeManager.MarinerModel.SetActive(false);
        upgradeManager.UiHolder.SetActive(false);

        storyResources.Instantiate_Shipwright().ShowIcon(storyResources.sos_icon, UntilReplaced);
        PointAtMariner();
        shipwright.OnSavingUpdated += Fisherman.UpdateFill;
        shipwright.OnSaved += ClimbDown;
        storyResources.tree_stroke.Enabled = true;
        storyResources.TreeAnimator.Play("Tree_Shake");
        this.OnEachLanding(() => this.AfterModeSwitch(PointAtMariner));
    }

    private void PointAtMariner()
    {
        // Keeps a later landing from bringing back the arrow that ClimbDown switches off.
        if (!shipwright.isHelped)
            PointAt(shipwright.Owner, once: true);
    }

    private void ClimbDown()
    {
        uIManager.SetArrowActiveStatus(false);
        storyResources.TreeAnimator.Play("Tree_On_Saved");
        uIManager.FadeScreen(0.3f, 0.1f);
        shipwright.Owner.Rotation = Quaternion.Identity;
        shipwright.Owner.Position = UnderTheTree;
        shipwright.PlayAnim(HumanoidAnimation.Thanking, false, 0.1f);
        shipwright.ShowIcon(storyResources.heart_icon, 1);
        // Drops the height to match UnderTheTree, whose y is 0, so he turns level instead of
        // tilting.
        shipwright.Owner.TurnTowards(Fisherman.Position with { Y = 0 }, 0.5f);
        shipwright.OnMoveComplete += OpenShipyard;
        After(2, () => shipwright.MoveTo(storyResources.Shipwright_pos.Position, true, Ease.Linear, 2));
    }

    /// <summary>
    /// Swaps the walking shipwright for the model at the shipyard, which Start hid so that he would
    /// not be seen twice.
    /// </summary>
    private void OpenShipyard()
    {
        shipwright.Owner.Destroy();
        cameraController.FocusOn(upgradeManager.UiHolder, 0.5f, 1.5f, 0);
        After(0.3f, () =>
        {
            upgradeManager.UnlockUI();
            upgradeManager.MarinerModel.SetActive(true);
            End(force: false, isSkipped: false);
        });
    }
}
