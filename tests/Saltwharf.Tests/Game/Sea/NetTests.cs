/*
 * Checks what the net takes, when it closes and how it survives upgrades and a change of boat.
 * xUnit runs the constructor before each test case, so each starts at sea in empty water with a
 * fresh game. Catch puts fish into the net through SeaTrip, while the stick test places a real
 * fish in the net's way. The ring test needs none of this and drives FishRings directly.
 */
namespace Saltwharf.Tests.Game;

public sealed class NetTests : SeaTrip
{
    public NetTests()
    {
        Board();
        MoveBoatTo(EmptyWater);
    }

    [Fact]
    public void IsFullOnlyAboveItsCapacityAndReopensAtAnUpgrade()
    {
        Catch(100);
        Assert.False(Net.IsFull);
        Assert.Equal(9, Net.ScaleLvl);

        // The 101st fish still goes in and closes the net; the other four are refused. The upgrade
        // reopens it, so five more give 106.
        Catch(5);
        Assert.True(Net is { IsFull: true, isClosed: true });
        Assert.Equal(101, Boat.CollectedFish.Count);

        UpgradeManager.instance.UpgradeBoat();
        Catch(5);
        Assert.True(Net is { IsFull: false, isClosed: false, currentNetWeight: 106 });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.05f, 1)]
    public void CatchesOnlyWhileTheStickIsDeflected(float deflection, int caught)
    {
        Game.Steer(new Vector2(-deflection, 0));
        var fish = FishTemplates.Of(FishType.Green).Spawn(Net.Position);
        // The collider is switched on by hand, so that the net can meet the fish without a school
        // to wake it.
        fish._collider.Enabled = true;
        Game.Run(0.1f);

        Assert.Equal(caught, Boat.CollectedFish.Count);
    }

    [Fact]
    public void ABoostOutlastsAnUpgradeAndEndsWithTheNextFishFillingAnOverweightNet()
    {
        Catch(101);
        Net.BoostCapacity(int.MaxValue, true);
        UpgradeManager.instance.UpgradeBoat();
        Catch(400);
        Assert.True(Net is { IsFull: false, currentNetWeight: 501 });

        // Ending the boost does not close the net by itself. It takes one more fish, 502, and only
        // then finds itself over capacity and refuses the other two.
        Net.BoostCapacity(0, false);
        Catch(3);
        Assert.True(Net is { IsFull: true, currentNetWeight: 502 });
    }

    [Fact]
    public void AModelChangeLeavesOneModelWithTheFigureAndTheRopeOnIt()
    {
        var old = Boat.BoatModel;
        Boat.BoostSpeed(1.5f, true);
        Boat.ChangeBoatModel(BoatTemplates.Raft.Sample, isLoaded: false);
        Game.Run(1.1f);

        Assert.False(old.Exists);
        // Hidden objects are searched too, so an old model that was merely switched off would be
        // found.
        Assert.Single(Boat.Owner.FindAllInChildren<BoatParametersHolder>(includeHidden: true));
        Assert.Same(Boat.BoatModel, Boat.FisherMan_model.Parent);
        Assert.True(Net.GetRope().ControlPoint!.IsUnder(Boat.BoatModel));
        Assert.True(Boat.crntTurbo.IsRunning);
    }

    [Fact]
    public void RingsHoldThirteenFishAndLevelsThreeRings()
    {
        var rings = new FishRings();
        var radii = new List<float>();
        // The 40th step is the first on the next level. Its radius is recorded before the loop
        // ends, hence the single 0.81 after 3 × 13 fish.
        while (rings.level == 0)
        {
            rings.Advance();
            radii.Add(MathF.Round(rings.Offset.Length(), 3));
        }

        var fishByRadius = radii.CountBy(radius => radius).Select(ring => (ring.Key, ring.Value));
        Assert.Equal([(1, 13), (1.1f, 13), (1.21f, 13), (0.81f, 1)], fishByRadius);
    }
}
