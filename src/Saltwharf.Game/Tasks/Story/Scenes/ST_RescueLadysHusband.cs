/*
 * Runs the raft rescue as a chain of callbacks, each step arranging the next. Start sets the scene
 * and hooks the events; CountPlank waits for the last plank, Launch and FloatRaft replace the
 * planks with the boat, and saving the husband leads to TakeHusbandAboard. The next landing then
 * runs Reunite, GiveNet and PartWays on timers. The boat stays hidden until the raft floats, so
 * the order of these steps matters.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>The fisherman builds a raft of planks, fetches the husband from his wreck and is given a net.</summary>
public sealed class ST_RescueLadysHusband(string id, string description) : RecordedStoryTask(id, description)
{
    private int collectedRaftPartsAmnt;

    private NPC_Husband npc_Husband => storyResources.Npc_husband!;
    private NPC_Wife npc_Wife => storyResources.Npc_wife!;
    private Humanoid[] Couple => [npc_Wife, npc_Husband];
    private Player Boat => Parts.Boat;

    protected override void Start()
    {
        // Comes first because both spouse properties assume a character that is sure to exist only
        // once PrepareAssetsForStory has run.
        HandleSaving();
        RecordAsShown();
        resources.DockExit.SetActive(false);
        npc_Wife.EnableLookAt(true, Fisherman.Owner);
        npc_Wife.Stroke?.SetActive(false);
        npc_Husband.UIController.ShowMessage("HELP", UntilReplaced);
        After(0.5f, SendForPlanks);

        storyResources.OnPartCollected += CountPlank;
        // Set again at each boarding, since Land can send him back to the boat before the husband
        // is helped.
        this.OnEachBoarding(() => this.AfterModeSwitch(() => PointAt(npc_Husband.Owner, ArrowType.BoatArrow)));
        this.OnEachLanding(Land);
        npc_Husband.OnSavingUpdated += Boat.Humanoid.UpdateFill;
        npc_Husband.OnSaved += TakeHusbandAboard;
    }

    // The record may be behind or ahead of the saved task index, so whoever is missing is made whatever it says.
    private void HandleSaving()
    {
        Parts.Saves.Restore(this);
        storyResources.PrepareAssetsForStory();
    }

    private void SendForPlanks()
    {
        PointAt(storyResources.RaftParts[0]);
        Target = npc_Husband.Owner;
        Fisherman.ShowIcon(storyResources.boat_icon, 1);
        storyResources.ActivateRaftParts();
    }

    private void CountPlank()
    {
        // The picked plank's collider is already disabled when OnPartCollected fires, so First
        // finds one still to be picked. With four planks, picks one to three move the arrow on and
        // the fourth opens the dock; First would throw there, with none left.
        if (++collectedRaftPartsAmnt < storyResources.RaftParts.Count)
        {
            PointAt(storyResources.RaftParts.First(plank => plank.Get<Collider>().Enabled));
            return;
        }

        SaveVariables();
        PointAt(storyResources.Temp_dock);
        storyResources.dock_circle.FadeTo(1, 0.3f);
        storyResources.Temp_dock.SetActive(true);
        WhenEntered(storyResources.Temp_dock, Launch);
    }

    private void Launch()
    {
        // Planks leave 0.05 s apart, so the third goes at 0.1 s. A jump lasts at most 0.8 s, which
        // lets the first five land by the time FloatRaft runs at 1 s.
        foreach (var (index, plank) in storyResources.RaftParts.Index())
            After(index * 0.05f, () => Throw(plank));

        gameManager.GetCurrentNet()?.Owner.Parent?.Destroy();
        Fisherman.SetIK(false, null, null);
        storyResources.Temp_dock.SetActive(false);
        PointAt(resources.DockExit);
        After(1, FloatRaft);
    }

    private void Throw(SceneObject plank)
    {
        // A tween still running would fight the jump, and a parent would drag the plank along, so
        // both go first.
        plank.KillTweens();
        plank.SetParent(null);
        plank.JumpTo(storyResources.dock_circle.Position, Chance.Decor.Range(5, 8), Chance.Decor.Range(0.5f, 0.8f))
            .OnComplete(() =>
            {
                Fisherman.Owner.FindInChildren<FishermanAudio>()?.DropInWater();
                plank.ScaleTo(0, 0.1f).OnComplete(() => plank.SetActive(false));
            });
    }

    private void FloatRaft()
    {
        storyResources.dock_circle.FadeTo(0, 0.3f);
        storyResources.SetBoatActive(true);
        CustomTweenAnimations.instance.UnlockSequance(Boat.Owner, 0.35f, Ease.OutBack, 2).OnComplete(() =>
        {
            storyResources.Splash.Owner.SetActive(true);
            storyResources.Splash.Play();
            // Off since Start, and back only when the raft has finished popping up.
            resources.DockExit.SetActive(true);
        });
    }

    private void TakeHusbandAboard()
    {
        storyResources.DestroyVehicle();
        uIManager.FadeScreen(0.3f, onlyFadeOut: false);
        After(0.1f, () =>
        {
            npc_Husband.TeleportTo(Boat.FisherMan_model.LocalPosition - new Vector3(0, 0, 2), Boat.BoatModel);
            npc_Husband.PlayAnim(HumanoidAnimation.Dancing, true, 0.2f);
            PointAt(resources.DockingEnter, ArrowType.BoatArrow);
        });
    }

    private void Land()
    {
        if (!npc_Husband.isHelped)
        {
            this.AfterModeSwitch(() => PointAt(resources.DockExit));
            return;
        }

        uIManager.FadeScreen(0.2f, onlyFadeOut: false);
        npc_Husband.Broken_boat.Destroy();
        After(0.1f, Reunite);
    }

    private void Reunite()
    {
        Fisherman.Owner.Position = (npc_Wife.Position + new Vector3(-3, 0, -3)) with { Y = 0.15f };
        npc_Husband.Owner.SetParent(null);
        npc_Husband.Owner.Position = npc_Wife.Position + new Vector3(-1, 0, -1);
        foreach (var spouse in Couple)
        {
            spouse.EnableLookAt(true, Fisherman.Owner);
            spouse.PlayAnim(HumanoidAnimation.Thanking, false, 0.2f);
        }

        npc_Wife.ShowIcon(storyResources.heart_icon, 1.5f);
        // The heart shows until 1.5 s and the net from 2.5 s to 4 s, so GiveNet at 4.3 s follows
        // both bubbles.
        After(2.5f, () => npc_Wife.ShowIcon(storyResources.net_icon, 1.5f));
        After(4.3f, GiveNet);
    }

    private void GiveNet()
    {
        cameraController.FocusOn(Boat.BoatModel, 0.5f, 1.5f, 1);
        gameManager.CreateNewNet(1.5f, force: true);
        After(1.5f, Parts.Sounds.UpgradeBoat);
        After(2.5f, PartWays);
    }

    private void PartWays()
    {
        End(force: true, isSkipped: false);
        Vector3[] way = [.. storyResources.WayFromTheBeach, BeyondExit(8)];
        foreach (var spouse in Couple)
        {
            // The offset from the wife is zero for her and about (-1, 0, -1) for him. Added to
            // each way-point, it keeps them from walking through each other.
            var sideBySide = (spouse.Position - npc_Wife.Position).Flat();
            spouse.EnableLookAt(false, Fisherman.Owner);
            WalkOff(spouse, way.Select(point => point + sideBySide));
        }
    }
}
