namespace Saltwharf.Playtest;

/// <summary>
/// Seeded moments, on average so many seconds apart. One that is near is drawn forward to just after a purchase or the
/// end of a task, where most is under way; the later ones stay where they are, and so does the average.
/// </summary>
internal sealed class RestartSchedule
{
    /// <summary>The longest that anything takes to follow its cause: the show of a new species.</summary>
    private const double Aftermath = 5.5;

    private readonly Random chance;
    private readonly double every;
    private double plannedAt;
    private double drawnTo;

    public RestartSchedule(int seed, double every)
    {
        chance = new Random(seed);
        this.every = every;
        PlanNext();
    }

    public double DueAt => Math.Min(plannedAt, drawnTo);

    public void PlanNext()
    {
        plannedAt -= every * Math.Log(1 - chance.NextDouble());
        drawnTo = double.MaxValue;
    }

    /// <summary>The first half second gets nearly half of the restarts that are drawn forward.</summary>
    public void NoteEvent(double now)
    {
        if (plannedAt - now < every)
            drawnTo = Math.Min(drawnTo, now + Aftermath * Math.Pow(chance.NextDouble(), 3));
    }
}
