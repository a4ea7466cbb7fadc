/*
 * Checks the docks, where the fisherman boards and lands, the crane empties the net and the quay
 * stops the boat. The tests use the helpers inherited from SeaTrip: Board goes to sea, Catch fills
 * the net and MoveBoatTo sails to a place. Landing needs a trip out and back, so tests that land
 * go to EmptyWater before they return to the berth. The crane works over several seconds, so what
 * it takes has to be noted before it starts.
 */
namespace Saltwharf.Tests.Game;

public sealed class DockTests : SeaTrip
{
    [Theory]
    [InlineData(-2.4f)]
    [InlineData(3.3f)]
    public void HeBoardsFromTheEdgeOfTheMarkAndFromTheEndOfThePier(float north)
    {
        Game.StandAt(SitePlan.Docks.BoardingZone + new Vector3(0, 0, north));
        Game.RunUntil(() => IsAtSea, withinSeconds: 2);
    }

    [Fact]
    public void ModesSwitchOnlyAfterAFullStayAndTheBoatLandsOnlyWhenItComesBack()
    {
        var landings = 0;
        GameManager.instance.OnGroundGamePlayEnabled += () => landings++;
        // Two stays of 0.6 s with a break between them must not add up to one full stay.
        for (var visit = 0; visit < 2; visit++)
        {
            Game.Visit(SitePlan.Docks.BoardingZone, 0.6f);
            Game.Visit(SitePlan.Ground.FishermanStart, 0.1f);
        }

        Assert.False(IsAtSea);

        // Boarding leaves the boat at the berth, and waiting there must not land him again; he has
        // to leave the berth first.
        Board();
        Game.Run(2);
        Assert.Equal(0, landings);

        MoveBoatTo(EmptyWater);
        MoveBoatTo(SitePlan.Docks.Berth);
        Game.Run(3);
        Assert.Equal(1, landings);
        Assert.False(IsAtSea);
    }

    /// <summary>
    /// A net is full only above its capacity of 100, so 101 is the smallest catch that the crane
    /// reports as full.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(101, true)]
    public void TheCranePoursTheWholeCatchAndMovingOnBringsOneNewNet(int count, bool isFull)
    {
        var drops = new List<bool>();
        var poured = new List<Fish>();
        Scene.Find<CraneController>()!.OnNetDropped += wasFull =>
        {
            drops.Add(wasFull);
            // The holder is copied at the moment of the drop, because the recycler may take fish
            // out of it afterwards.
            poured.AddRange(FishRecycler.Instance.AllFishHolder);
        };
        Board();
        Catch(count);
        // Both are kept from before the visit: the crane empties the collection, and Net later
        // refers to a new net.
        var (lifted, caught) = (Net, Boat.CollectedFish.ToHashSet());

        MoveBoatTo(SitePlan.Docks.SellZone);
        Game.RunUntil(() => !Boat.HasCatchedFish, withinSeconds: 2);
        // The old net is already emptied and no new one is out yet, so this fish must not be
        // caught.
        Catch(1);
        Assert.False(Boat.HasCatchedFish);

        Game.Run(6);
        Assert.Equal([isFull], drops);
        // The first argument is the expected subset: the catch must be in the holder, which may
        // contain other fish too.
        Assert.Superset(caught, poured.ToHashSet());
        Assert.All(caught, fish => Assert.True(fish.Exists));
        Assert.False(lifted.Exists);

        // Late calls on the net that is gone must neither bring it back nor disturb its successor,
        // which appears once the boat moves on.
        lifted.Initialize();
        lifted.BoostCapacity(int.MaxValue, true);
        Game.Steer(new Vector2(0, 0.2f));
        Game.Run(1.5f);
        Assert.Same(Net, Assert.Single(Scene.FindAll<NetController>()));
        Assert.True(Net.CanCatch);
    }

    [Fact]
    public void HeLeapsFromThePierToTheHelmAndBackAndEachBodyEndsInItsPlace()
    {
        var (walker, helmsman) = (TestGame.Fisherman.model, Boat.humanoid.model);
        // The seat is read before the first leap, since the leap moves the model away from it.
        var seat = helmsman.LocalPosition;
        Game.StandAt(SitePlan.Docks.BoardingZone);
        Game.RunUntil(() => IsAtSea, withinSeconds: 2);
        // One short step after the switch the helmsman's body must still be near the pier, which
        // shows that he leaps from there and does not simply appear at the helm.
        Game.Run(0.02f);
        Assert.InRange(Vector3.Distance(helmsman.Position, SitePlan.Docks.BoardingZone), 0, 3);

        Game.Run(1);
        Assert.Equal(seat, helmsman.LocalPosition);
        MoveBoatTo(EmptyWater);
        MoveBoatTo(SitePlan.Docks.Berth);
        Game.RunUntil(() => !IsAtSea, withinSeconds: 2);
        Game.Run(0.02f);
        Assert.InRange(Vector3.Distance(walker.Position, SitePlan.Docks.Berth), 0, 5);

        Game.Run(1);
        Assert.Equal(Vector3.Zero, walker.LocalPosition);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void SteeredAsHeLandsHeRunsOnOutOfTheLandingPose(int framesPerSecond)
    {
        var (fisherman, frame) = (TestGame.Fisherman, 1f / framesPerSecond);
        var animator = fisherman.Owner.Get<Animator>();
        Board();
        MoveBoatTo(EmptyWater);
        Game.Steer(new Vector2(0.3f, -1));
        Game.PutBoatAt(SitePlan.Docks.Berth);
        // Landing is over when the mode has changed and the model is back at its body's origin;
        // `left` gives up after two seconds.
        for (var left = 2f; IsAtSea || fisherman.model.LocalPosition != Vector3.Zero; left -= frame)
        {
            Assert.True(left > 0, "He never landed.");
            Game.Tick(frame);
        }

        // The ground that he covers after the landing while his legs still keep the jump's pose.
        var (held, last) = (0f, fisherman.Position);
        for (var seconds = 0f; seconds < 0.5f; seconds += frame)
        {
            Game.Tick(frame);
            Assert.True(fisherman.IsMoving);
            if (animator.CurrentState is "Jumping" or "Idle")
                held += Vector3.Distance(last, fisherman.Position);
            last = fisherman.Position;
        }

        // Frames in the jump or idle pose count towards `held`, so a late change to running shows
        // up as sliding.
        Assert.True(held < 0.5f, $"He slid {held:0.0} units in the landing pose.");
    }

    [Fact]
    public void TheEmptiedCraneRestsClearOfTheBoatThatItServed()
    {
        var crane = Scene.Find<CraneController>()!;
        Board();
        Catch(20);
        MoveBoatTo(SitePlan.Docks.SellZone);
        Game.Run(6);
        // The boat must still be under the crane, or the comparison below would prove nothing.
        Assert.InRange(Vector3.Distance(Boat.Position, SitePlan.Docks.SellZone), 0, 1);

        // From where the boom leaves the mast to the hook.
        var camera = Camera.Main!;
        var boat = Boat.boatModel.FindAllInChildren<MeshRenderer>()
            .Select(body => OnScreen(camera, body.Bounds))
            .Aggregate((all, part) => all.Including(part));
        var mast = crane.CraneBase.Position + new Vector3(0, CraneModel.ArmHeight, 0);
        // The eleven points run from 0.2 to 0.2 + 0.08 × 10 = 1, the hook itself. Depth is set to
        // 0 on both sides, so only the overlap in the picture counts.
        for (var step = 0; step <= 10; step++)
        {
            var point = Vector3.Lerp(mast, crane.hook.Position, 0.2f + 0.08f * step);
            Assert.False(boat.Contains(camera.WorldToScreen(point) with { Z = 0 }), $"The crane hides the boat at {point}.");
        }
    }

    /// <summary>
    /// Projects the eight corners of a box and returns the flat screen rectangle around them. The
    /// three bits of `corner` choose minimum or maximum for X, Y and Z: 5, binary 101, gives
    /// maximum X, minimum Y and maximum Z.
    /// </summary>
    private static Bounds OnScreen(Camera camera, Bounds bounds)
    {
        // The limits start inverted, so the first corner replaces both of them.
        var outline = new Bounds(new(float.MaxValue), new(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            outline = outline.Including(camera.WorldToScreen(point) with { Z = 0 });
        }

        return outline;
    }

    [Fact]
    public void TheBoatReachesItsTopSpeedAndIsStoppedByTheQuay()
    {
        Board();
        MoveBoatTo(new Vector3(0, SitePlan.WaterLevel, -85));
        Game.Steer(new Vector2(0, -1));
        Game.Run(2);
        // The speed is measured after two seconds, while the way is still free; three seconds
        // later the boat must lie within 5 units of the shore line.
        Assert.InRange(Boat.boatController.player_rb.Velocity.Length() / Boat.boatController.speed, 0.9f, 1.05f);

        Game.Run(3);
        Assert.InRange(Boat.Position.Z, SitePlan.ShoreZ, SitePlan.ShoreZ + 5);
    }
}
