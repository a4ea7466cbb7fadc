using System.Diagnostics.CodeAnalysis;

namespace Saltwharf.Game.Core;

/// <summary>
/// Ticks the registered timers. The list belongs to the app, so a timer outlives the scene that made it unless it is
/// registered with an owner.
/// </summary>
public sealed class TimerManager : Component
{
    private static readonly AppLocal<List<Timer>> Timers = new(() => []);

    // Each owner's timers, and each owned timer's owner. An owner is in the first only while it exists.
    private static readonly AppLocal<Dictionary<Component, HashSet<Timer>>> TimersOf = new(() => []);
    private static readonly AppLocal<Dictionary<Timer, Component>> OwnerOf = new(() => []);

    private readonly List<Timer> ticking = [];

    public static event Action<Timer>? Registered;
    public static event Action<Timer>? Unregistered;

    /// <summary>The owner of each registered timer, in the order of the list; null for a timer without one.</summary>
    internal static IEnumerable<Component?> Owners =>
        Timers.Value.Select(timer => OwnerOf.Value.GetValueOrDefault(timer));

    /// <summary>
    /// Registers the timer until it completes or is unregistered, across scene loads. Only the tests register a timer
    /// without an owner; the game names one, so that no timer outlives what made it.
    /// </summary>
    internal static void Register(Timer timer)
    {
        if (Timers.Value.Contains(timer))
            return;

        Timers.Value.Add(timer);
        Registered?.Invoke(timer);
    }

    /// <summary>
    /// Registers the timer until it completes or is unregistered, and at the latest until its owner is destroyed.
    /// Nothing is registered for an owner that is gone already.
    /// </summary>
    public static void Register(Timer timer, Component owner)
    {
        if (!owner.Exists)
            return;

        if (!TimersOf.Value.TryGetValue(owner, out var owned))
        {
            TimersOf.Value[owner] = owned = [];
            owner.Own(new Release(owner));
        }

        if (OwnerOf.Value.TryGetValue(timer, out var earlier) && earlier != owner)
            TimersOf.Value.GetValueOrDefault(earlier)?.Remove(timer);
        owned.Add(timer);
        OwnerOf.Value[timer] = owner;
        Register(timer);
    }

    public static void Unregister(Timer timer)
    {
        if (OwnerOf.Value.Remove(timer, out var owner))
            TimersOf.Value.GetValueOrDefault(owner)?.Remove(timer);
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
        OwnerOf.Value.Clear();
        foreach (var owned in TimersOf.Value.Values)
            owned.Clear();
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

    /// <summary>Unregisters what an owner still has registered, when the owner is destroyed.</summary>
    private sealed class Release(Component owner) : IDisposable
    {
        public void Dispose()
        {
            if (TimersOf.Value.Remove(owner, out var owned))
            {
                foreach (var timer in owned.ToArray())
                    Unregister(timer);
            }
        }
    }
}
