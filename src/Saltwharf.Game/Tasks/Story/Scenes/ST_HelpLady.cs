/*
 * Stages the scene in two steps. Start switches off the boat and the dock exit and brings in the
 * people and raft parts, while the arrow waits for the vehicle entry to finish. The lady's
 * approach event runs ShowHusband, which turns the camera to her husband and ends the task.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>The lady on the beach calls for help, and shows the fisherman her husband out at sea.</summary>
public sealed class ST_HelpLady(string id, string description) : RecordedStoryTask(id, description)
{
    protected override void Start()
    {
        storyResources.SetBoatActive(false);
        var lady = storyResources.Instantiate_lady();
        lady.ShowIcon(storyResources.sos_icon, UntilReplaced);
        resources.DockExit.SetActive(false);
        storyResources.SpawnRaftParts();
        storyResources.Instantiate_PreviousDirector();

        storyResources.OnVehicleEntryFinished += () =>
        {
            Target = lady.Owner;
            PointAt(lady.Owner);
            // Recorded only now, so quitting during the entry leaves hasBeenShown false.
            RecordAsShown();
        };
        lady.Owner.TurnToFace(Fisherman.Position, 0.2f);
        lady.EnableLookAt(true, Fisherman.Owner);
        lady.OnApproachedByPlayer += () => ShowHusband(lady);
    }

    private void ShowHusband(NPC_Wife lady)
    {
        storyResources.CloseGates();
        var husband = storyResources.Instantiate_Husband();
        cameraController.FocusOn(husband.Owner, 0.7f, 2, 0.5f);
        After(0.8f, () => husband.UIController.ShowMessage("HELP", UntilReplaced));
        // Leaves the husband's call, shown at 0.8 seconds, up for 1.7 seconds before the task
        // ends.
        After(2.5f, () =>
        {
            lady.UIController.HideAllUI();
            End(force: false, isSkipped: false);
        });
    }
}
