using System.Diagnostics.CodeAnalysis;

namespace Saltwharf.Game.Core;

/// <summary>
/// Ticks the registered timers. The list belongs to the app, so timers outlive the scene that made them.
/// </summary>
public sealed class TimerManager : Component
{
    private static readonly AppLocal<List<Timer>> Timers = new(() => []);

    private readonly List<Timer> ticking = [];

    public static event Action<Timer>? Registered;
    public static event Action<Timer>? Unregistered;

    public static void Register(Timer timer)
    {
        if (Timers.Value.Contains(timer))
            return;

        Timers.Value.Add(timer);
        Registered?.Invoke(timer);
    }

    public static void Unregister(Timer timer)
    {
        if (Timers.Value.Remove(timer))
            Unregistered?.Invoke(timer);
    }

    public static bool TryGetTimerWithId(string id, [NotNullWhen(true)] out Timer? timer)
    {
        timer = Timers.Value.Find(candidate => candidate.ID == id);
        return timer is not null;
    }

    /// <summary>Interrupts every timer and forgets them, without raising <see cref="Unregistered"/>.</summary>
    public static void DeleteAllTimers()
    {
        foreach (var timer in Timers.Value.ToArray())
            timer.Interrupt();
        Timers.Value.Clear();
    }

    protected override void OnUpdate()
    {
        ticking.Clear();
        ticking.AddRange(Timers.Value);
        foreach (var timer in ticking)
        {
            try
            {
                timer.Update();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, $"Timer {timer.ID}");
            }
        }
    }
}
