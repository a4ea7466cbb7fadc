namespace Saltwharf.Tests.Support;

/// <summary>A level past its story, and the moves of a trip to sea.</summary>
public abstract class SeaTrip : IDisposable
{
    protected TestGame Game { get; } = TestGame.FromSave("task_manager;16");

    protected static Player Boat => Player.instance;
    protected static NetController Net => GameManager.instance.crntNet;
    protected static bool IsAtSea => !GameManager.instance.isGroundGmplyActive;

    /// <summary>Far from the schools, the islets and every zone.</summary>
    protected static Vector3 EmptyWater => new(95, SitePlan.WaterLevel, -105);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Offers the net's trap so many fish, one after the other.</summary>
    protected static void Catch(int count)
    {
        var trap = Net.Owner.GetInChildren<Trap>();
        for (var i = 0; i < count; i++)
            trap.CatchTheFish(FishTemplates.Of(FishType.Green).Spawn(trap.Position).Owner);
    }

    protected void Board()
    {
        Game.StandAt(SitePlan.Docks.BoardingZone);
        Game.RunUntil(() => IsAtSea, withinSeconds: 2);
    }

    protected void MoveBoatTo(Vector3 place)
    {
        Game.PutBoatAt(place);
        Game.Run(0.1f);
    }
}
