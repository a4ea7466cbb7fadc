/*
 * Checks how the fisherman walks, carries fish and boxes and shows his needs in a bubble, and how
 * a plain Humanoid changes clips. The constructor stands him at Clearing before each test; the
 * tests then call the character directly and let simulated time run until flights, walks or clips
 * are over. Most results are read from scene objects, such as local positions of carried things,
 * velocities and animator states.
 */
namespace Saltwharf.Tests.Game;

public sealed class FishermanTests : IDisposable
{
    private static readonly Vector3 Clearing = new(20, 0.15f, -205);

    private readonly TestGame game = TestGame.FromSave("task_manager;5");
    /// <summary>
    /// Field initialisers run in the order written, so this must stay below the one that creates
    /// the game.
    /// </summary>
    private readonly Character fisherman = TestGame.Fisherman;

    public FishermanTests() => game.StandAt(Clearing);

    public void Dispose() => game.Dispose();

    [Fact]
    public void DiagonalIsNoFasterThanStraightAndLosingControlStopsHim()
    {
        // This input has length 1.41, so speed taken straight from it would be 41 percent above
        // moveSpeed.
        game.Steer(Vector2.One);
        game.Run(0.15f);
        Assert.Equal(fisherman.Controller.moveSpeed, fisherman.Owner.Get<Body>().Velocity.Length(), tolerance: 0.01f);

        fisherman.Controller.isControllable = false;
        game.Run(0.1f);

        Assert.Equal(Vector3.Zero, fisherman.Owner.Get<Body>().Velocity);
        // The steering is still held, so IsMoving stays true although the body has stopped.
        Assert.True(fisherman.IsMoving);
    }

    [Fact]
    public void FishStayDenseAndInOrderAndKeepBoxesOff()
    {
        FishType[] species =
            [FishType.Green, FishType.Red, FishType.Green, FishType.Green, FishType.Green, FishType.Green];
        foreach (var kind in species)
            fisherman.StackFish(FishTemplates.Of(kind).SpawnCaught(1, Clearing)[0]);
        fisherman.StackBox(NewBox(FishType.Green));

        // Asking for a species he does not carry returns null and takes nothing: five of the six
        // fish are still there below.
        Assert.Null(fisherman.TryGetFishByType(FishType.Blue));
        Assert.NotNull(fisherman.TryGetFishByType(FishType.Red));
        game.Run(1);

        // Two columns 4 apart, then a second row at -2.5, then a new layer at height 2. The red
        // fish left the second slot, so those behind it each moved down one and the fifth starts
        // the second layer.
        Vector3[] slots = [new(0, 0, 0), new(4, 0, 0), new(0, 0, -2.5f), new(4, 0, -2.5f), new(0, 2, 0)];
        Assert.Equal(slots, fisherman.Stacked_Fishes.Select(fish => fish.Owner.LocalPosition));
        Assert.False(fisherman.IsCarryingBox);
    }

    [Fact]
    public void BoxHandedOverInMidFlightIsLetGoAndTheOthersCloseUp()
    {
        var (green, red) = (NewBox(FishType.Green), NewBox(FishType.Red));
        fisherman.StackBox(green);
        fisherman.StackBox(red);
        // Short enough that both boxes are still on their way to his hands.
        game.Run(0.05f);

        Assert.Same(green, fisherman.TryGetBoxByType(FishType.Green));
        var leftAt = green.Position;
        fisherman.AnimateHands(false);
        game.Run(2);

        Assert.Equal(leftAt, green.Position);
        Assert.Equal(Vector3.Zero, red.Owner.LocalPosition);
        // He still holds the red box, so the hand stays on it despite AnimateHands(false).
        Assert.True(fisherman.left_ik!.Enabled);
    }

    [Fact]
    public void BubbleWidensForASecondNeedAndNarrowsBackToTheOneLeft()
    {
        var bubble = fisherman.Owner.GetInChildren<CharacterNotifliaction>();
        var background = bubble.Holder.Get<SpriteRenderer>();
        var width = background.Size.X;
        bubble.ShowNotiflication(new Notiflication(NotiflicationType.Stock, FishType.Red, "Full"));
        bubble.ShowNotiflication(new Notiflication(NotiflicationType.Money, FishType.Green, "need"));
        Assert.Equal((width + 1.5f, "need"), (background.Size.X, bubble.Message.Text));

        // Removing the newest need must bring back the older one's text as well as the narrower
        // background.
        bubble.DisableAllNotiflicationByType(NotiflicationType.Money);

        Assert.Equal((width, "Full"), (background.Size.X, bubble.Message.Text));
        Assert.Same(
            bubble.GetIcon(NotiflicationType.Stock, FishType.Red), Assert.Single(bubble.Icon_Holder.Descendants()));
    }

    [Fact]
    public void PersonReturnsToIdleAfterAOneShotClipAndAfterAWalk()
    {
        var person = new SceneObject { LocalPosition = Clearing }.AddPerson(new Humanoid(), Outfits.Lady);
        person.Owner.Spawn();
        person.PlayAnim(HumanoidAnimation.Thanking, isLooped: false, 0.2f);
        game.Run(PeopleClips.Thanking.Length + 0.1f);
        Assert.Equal("Idle", person.animator.CurrentState);

        var arrivals = 0;
        person.OnMoveComplete += () => arrivals++;
        person.MoveTo(Clearing + new Vector3(5, 0, 0), force: true, speedMultiplier: 0.6f);
        // The walk of 5 units at factor 0.6 has to end between 0.9 and 1.1 seconds, which both
        // checks enclose.
        game.Run(0.9f);
        Assert.Equal(("Walking", 0), (person.animator.CurrentState, arrivals));
        Assert.Equal(0.6f, person.animator.GetFloat(AnimatorParameters.SpeedMultiplier));
        game.Run(0.2f);
        Assert.Equal(("Idle", 1), (person.animator.CurrentState, arrivals));

        // An empty path still counts as an arrival, reported by the next tick, so whoever waits
        // for the event is not left hanging.
        person.MoveByPath([]);
        game.Tick();
        Assert.Equal(2, arrivals);
    }

    private static FishBox NewBox(FishType species) => BoxTemplates.Box(species).Spawn(Clearing + new Vector3(6, 0, 0));
}
