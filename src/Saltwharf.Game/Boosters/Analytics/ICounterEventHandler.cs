namespace Saltwharf.Game.Boosters;

/// <summary>A component whose counters are part of every analytics snapshot.</summary>
public interface ICounterEventHandler
{
    /// <summary>Sends one counter event for each counter that it keeps, all with this time text.</summary>
    void ThrowCounterAnalyticEvents(string time);
}
