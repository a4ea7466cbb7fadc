/*
 * Plays the story tasks in a simulated game and checks what the player would see and own. A test
 * either starts a fresh TestGame or uses OpenAt to begin at a given task with chosen save records.
 * It then steers, visits places or ends tasks, lets time run, and reads the result from Story,
 * Resources, GameManager and the scene. Restart carries one game's save into the next, so objects
 * have to be looked up again after it. BuildRaftAndBoard, Across and JointsOf hold the steps and
 * measurements the tests share.
 */
using static Saltwharf.Tests.Support.Level;

namespace Saltwharf.Tests.Game;

public sealed class StoryTests
{
    /// <summary>
    /// RunUntil returns as soon as the hint becomes active, so the assertion reads the control flag
    /// at that moment and not some time after he has left the car.
    /// </summary>
    [Fact]
    public void TheDragHintWaitsUntilHeIsOutOfTheCar()
    {
        using var first = new TestGame();
        first.Run(0.1f);
        using var game = first.Restart();
        var hint = Scene.Find<TouchTutorial>()!._animationObject;
        game.RunUntil(() => hint.IsActive, withinSeconds: 10);

        Assert.True(TestGame.Fisherman.Controller.isControllable);
    }

    [Fact]
    public void TheDragHintStepsAsideWhileHeWalksUntilAHoldEndsIt()
    {
        using var first = new TestGame();
        first.Run(0.1f);
        using var game = first.Restart();
        var hint = Scene.Find<TouchTutorial>()!;
        game.RunUntil(() => hint._animationObject.IsActive, withinSeconds: 10);

        // A drag of 0.05 s hides only the animation object. The hint itself stays on, which is why
        // letting go can bring the animation back.
        game.Steer(new Vector2(0, 1));
        game.Run(0.05f);
        Assert.True(TestGame.Fisherman.IsMoving);
        Assert.False(hint._animationObject.IsActive);

        game.Input = new InputFrame(default, IsDown: false);
        game.Run(0.1f);
        Assert.True(hint._animationObject.IsActive);

        // Held for the whole TouchHoldTime, the drag switches off the hint's owner, so releasing
        // no longer matters.
        game.Steer(new Vector2(1, 0));
        game.Run(TouchTutorial.TouchHoldTime);
        Assert.False(hint.Owner.IsActive);
    }

    [Fact]
    public void HeIsSeenHoppingFromHisSeatToWhereTheCarLeavesHim()
    {
        using var game = new TestGame();
        var (fisherman, body) = (TestGame.Fisherman, TestGame.Fisherman.model);
        game.RunUntil(() => body.IsActive, withinSeconds: 10);
        Assert.True(fisherman.Controller.isControllable);
        // The fisherman's own position is already the landing spot while his model is still at the
        // seat. The hop is therefore measured on the model, and the fisherman's position serves as
        // its fixed goal.
        var seat = Story.Vehicle.Owner.Position;
        var landing = fisherman.Position;
        Assert.InRange(Across(body.Position, seat), 0, 1);
        Assert.InRange(Across(landing, seat), 4, 5);

        // The condition doubles as a check at each step: the level distance to the landing may not
        // grow by more than 0.01, and top keeps the greatest height reached. A local position of
        // zero means the model has rejoined its parent, which ends the hop.
        var (gap, top) = (Across(body.Position, landing), 0f);
        game.RunUntil(() =>
        {
            Assert.True(body.IsActive);
            Assert.True(Across(body.Position, landing) <= gap + 0.01f, "He drifted back toward the car.");
            (gap, top) = (Across(body.Position, landing), Math.Max(top, body.Position.Y - landing.Y));
            return body.LocalPosition == Vector3.Zero;
        }, withinSeconds: 1);
        Assert.Equal(landing, fisherman.Position);
        Assert.InRange(top, 1, 3);
    }

    /// <summary>
    /// The handover from the walking figure to the driver has to hold for coarse and fine steps
    /// alike: 0.05 s a frame at 20, about 0.017 s at 60.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void AsHeDrivesOffHeIsSeenAtTheWheelInTheFrameHeLeavesTheGround(int framesPerSecond)
    {
        using var game = new TestGame();
        var body = TestGame.Fisherman.model;
        game.RunUntil(() => body.IsActive, withinSeconds: 10);
        var doors = Resources.endDoors;
        doors.EndLevel();

        // Counts the frames in which the driver is shown and stops after three, so the frames just
        // after the change are checked too. The time starts at one frame because it is compared
        // after that much has been played.
        var (frame, seated) = (1f / framesPerSecond, 0);
        for (var seconds = frame; seated < 3; seconds += frame)
        {
            Assert.True(seconds < 6, "He never took the wheel.");
            game.Tick(frame);
            // Exactly one of the two figures must be active. Equal flags mean that both are shown
            // or neither is, and the message says which.
            Assert.True(
                body.IsActive != doors.Driver.IsActive,
                $"At {seconds:0.00} s he is seen {(body.IsActive ? "twice" : "nowhere")}.");
            seated += doors.Driver.IsActive ? 1 : 0;
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void AtTheWheelHeRisesIntoHisSeatWithoutAJump(int framesPerSecond)
    {
        using var game = new TestGame();
        var body = TestGame.Fisherman.model;
        game.RunUntil(() => body.IsActive, withinSeconds: 10);
        game.App.IsDrawn = true;
        var doors = Resources.endDoors;
        var (car, driver) = (doors.Driver.Parent!, doors.Driver.Child("Model"));
        doors.SetCarModelStatus(true);
        doors.EndLevel();

        // How fast his joints move in the car, on whichever of his two figures shows him.
        var (frame, fastest) = (1f / framesPerSecond, 0f);
        Vector3[]? last = null;
        for (var seconds = frame; seconds < 6; seconds += frame)
        {
            game.Tick(frame);
            // Positions are taken relative to the car, so its own driving adds no speed. ToArray
            // is needed because JointsOf is lazy: without it, last would be read from the present
            // pose and the movement would vanish.
            var joints = JointsOf(body.IsActive ? body : driver).Select(car.ToLocal).ToArray();
            // Only the last of the six seconds is measured, after the change of figure has had
            // time to settle. The joints are paired by order, and distance over frame time gives
            // speed: 0.4 units in a 0.05 s frame is 8, the upper limit.
            if (seconds > 5 && last is not null)
                fastest = Math.Max(fastest, joints.Zip(last, Vector3.Distance).Max() / frame);
            last = joints;
        }

        Assert.InRange(fastest, 0, 8);
    }

    [Fact]
    public void TheOpeningPlaysFromTheArrivalToTheFirstMarket()
    {
        using var game = new TestGame();
        Assert.Equal(TaskState.OnGoing, Row(1).State);
        Assert.Null(Row(1).Target);
        Assert.False(TestGame.Fisherman.Controller.isControllable);

        // Task 1 runs from the start but has no target during the arrival, so the wife can be
        // visited only once a target appears.
        game.RunUntil(() => Row(1).Target is not null, withinSeconds: 10);
        game.Visit(Story.Npc_wife!.Owner);
        game.RunUntilStarted(2);
        BuildRaftAndBoard(game);
        game.PutBoatAt(Story.Npc_husband!.Position);
        game.RunUntil(() => Story.Npc_husband.isHelped, withinSeconds: 4);
        game.Run(0.5f);
        // Switches to ground play directly instead of sailing back. The husband has been helped by
        // now, so task 3 can start and the dock exit closes.
        GameManager.instance.EnableGroundGamePlay();
        game.RunUntilStarted(3);
        Assert.True(GameManager.instance.GetCurrentNet()!.Exists);
        Assert.False(Resources.DockExit.IsActive);

        game.Visit(Story.Npc_PreviousDirector!.Owner);
        game.RunUntilStarted(4);
        Assert.Equal(500, Story.StartPile.Total);
        // The wife and the stranded figures leave in their own time, so the test waits for both
        // counts to reach zero together.
        game.RunUntil(() => Scene.FindAll<NPC_Wife>().Count + Scene.FindAll<StrandedHumanoid>().Count == 0);
    }

    /// <summary>
    /// Here he lands without having gone to the husband. Task 2 must go on with the exit still
    /// active, whereas in the full opening the exit is closed once the rescue is done.
    /// </summary>
    [Fact]
    public void LandingBeforeTheRescueLeavesTheDockOpen()
    {
        using var game = OpenAt(2);
        BuildRaftAndBoard(game);
        GameManager.instance.EnableGroundGamePlay();
        game.Run(1);

        Assert.True(Resources.DockExit.IsActive);
        Assert.Equal(2, CurrentNumber);
    }

    /// <summary>
    /// Tasks 3 and 4 are forced to their end, then one trip out and back is imitated by the two
    /// switches. From task 5 on, landing must not close the exit.
    /// </summary>
    [Fact]
    public void TheDockStaysOpenAfterTheFirstCatchIsLanded()
    {
        using var game = OpenAt(3);
        Row(3).End(force: true, isSkipped: false);
        game.RunUntilStarted(4);
        Row(4).End(force: true, isSkipped: false);
        game.RunUntilStarted(5);
        GameManager.instance.EnableSeaGamePlay();
        GameManager.instance.EnableGroundGamePlay();

        Assert.True(Resources.DockExit.IsActive);
    }

    /// <summary>
    /// Some records disagree with the task the game opens at, such as task 1 with task 2 already
    /// marked True. The couple is expected once when the game opens before task 3 and not at all
    /// when it opens there.
    /// </summary>
    [Theory]
    [InlineData(1, "Task-2;True", 1)]
    [InlineData(2, "", 1)]
    [InlineData(2, "Task-2;True\nTask-3;True", 1)]
    [InlineData(3, "", 0)]
    [InlineData(3, "Task-3;True", 0)]
    public void ThereIsOneOfEachCharacterWhateverTheRecordsSay(int task, string records, int couples)
    {
        using var game = OpenAt(task, records);
        // Plays on to task 3 whatever the start: from 1 it ends tasks 1 and 2, from 2 only task 2,
        // and from 3 the loop does nothing.
        for (var number = task; number < 3; number++)
        {
            Row(number).End(force: false, isSkipped: false);
            game.RunUntilStarted(number + 1);
        }

        Assert.Single(Scene.FindAll<NPC_PreviousDirector>());
        Assert.Equal(couples, Scene.FindAll<NPC_Wife>().Count);
        Assert.Equal(couples, Scene.FindAll<NPC_Husband>().Count);
    }

    [Fact]
    public void SteppingAwayRestartsTheHelpTime()
    {
        using var game = OpenAt(3);
        var director = Story.Npc_PreviousDirector!;
        // Two stays of 1.8 s make 3.6 s in all, yet he is not helped, because the step away breaks
        // them. Another 0.4 s brings the second stay to 2.2 s unbroken, and that is enough.
        game.Visit(director.Owner, 1.8f);
        game.Visit(director.Position + new Vector3(0, 0, -10), 0.2f);
        game.Visit(director.Owner, 1.8f);
        Assert.False(director.isHelped);

        game.Run(0.4f);
        Assert.True(director.isHelped);
    }

    [Fact]
    public void TheStartMoneyIsNeitherLostNorGivenAgainByRestarts()
    {
        using var first = OpenAt(3);
        first.Visit(Story.Npc_PreviousDirector!.Owner);
        first.RunUntil(() => !Story.StartPile.IsEmpty);
        // The money is out but task 3 has not ended yet, so the restart falls between the gift and
        // the end of the task.
        Assert.Equal(3, CurrentNumber);

        // Task 4 must start without a second visit to the director, who is already gone.
        using var second = first.Restart();
        second.RunUntilStarted(4);
        Assert.Empty(Scene.FindAll<NPC_PreviousDirector>());

        using var third = second.Restart();
        third.RunUntilStarted(4);
        third.Visit(Story.StartPile.Owner, 3);
        // The exact sum catches both errors: a lost pile would leave less, a repeated gift more.
        Assert.Equal(300, TestGame.Wallet.Money);
    }

    [Fact]
    public void TheMarinerIsInOnePlaceAtATime()
    {
        // The Shipwright in the scene and the MarinerModel stand for one man, so the model stays
        // hidden until task 15 starts and the Shipwright is removed.
        using var game = OpenAt(14, "upgrade_manager;True;0;0");
        Assert.False(UpgradeManager.instance.MarinerModel.IsActive);

        game.Visit(Story.Npc_Shipwright!.Owner);
        game.RunUntilStarted(15);
        Assert.Empty(Scene.FindAll<NPC_Shipwright>());
        Assert.True(UpgradeManager.instance.MarinerModel.IsActive);
    }

    [Fact]
    public void TheDeliveryOpensTheShopAndEndsInThePond()
    {
        using var game = OpenAt(17);
        Assert.False(Manager.Allow_Ads);
        // The stop at the task's target is what turns Allow_Ads on. The task itself ends only at
        // the aquarium trigger.
        game.Visit(Row(17).Target!, 1.2f);
        Assert.True(Manager.Allow_Ads);

        game.Visit(Story.Aquarium_Trigger);
        game.RunUntilStarted(18);
        Assert.True(FishShopManager.instance.GetFishShopTrigger(0)!.IsActiveInHierarchy);
    }

    /// <summary>
    /// Needs a game in which the raft is still unbuilt, and leaves it in sea play. The temporary
    /// dock must stay hidden before each plank is visited, and Player's object must not be active
    /// until he has stood at that dock.
    /// </summary>
    private static void BuildRaftAndBoard(TestGame game)
    {
        game.Run(0.6f);
        foreach (var plank in Story.RaftParts)
        {
            Assert.False(Story.Temp_dock.IsActive);
            game.Visit(plank);
        }

        Assert.False(Player.instance.Owner.IsActiveInHierarchy);
        game.Visit(Story.Temp_dock, 2);
        game.Visit(Resources.DockExit, 1.2f);
        Assert.False(GameManager.instance.isGroundGmplyActive);
    }

    /// <summary>
    /// Distance on the ground with height left out: (0, 2, 0) and (3, 0, 4) are 5 apart.
    /// </summary>
    private static float Across(Vector3 a, Vector3 b) => Vector3.Distance(a with { Y = 0 }, b with { Y = 0 });

    /// <summary>The joints, the hands and the feet.</summary>
    private static IEnumerable<Vector3> JointsOf(SceneObject figure)
    {
        string[] joints =
        [
            Joints.Hips, Joints.Chest, Joints.Head, Joints.LeftArm, Joints.RightArm, Joints.LeftForearm,
            Joints.RightForearm, Joints.LeftLeg, Joints.RightLeg, "Hand",
        ];
        // Yields points in the order of the figure's descendants, reading each position only when
        // it is asked for.
        foreach (var part in figure.Descendants().Where(part => joints.Contains(part.Name)))
        {
            yield return part.Position;
            // The feet are not in the list of names, so each is worked out as the point one hip
            // height down the leg's own axis. It therefore swings with the leg.
            if (part.Name is Joints.LeftLeg or Joints.RightLeg)
                yield return part.ToWorld(new Vector3(0, -BodyModel.HipHeight, 0));
        }
    }
}
