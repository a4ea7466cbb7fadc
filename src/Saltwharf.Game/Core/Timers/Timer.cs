using System.Globalization;

namespace Saltwharf.Game.Core;

/// <summary>
/// A countdown in game time. It ticks once it is both started and registered with <see cref="TimerManager"/>.
/// </summary>
public sealed class Timer(string id, float duration)
{
    private bool isActive;

    public event Action<Timer>? OnStarted;
    public event Action<Timer>? OnUpdated;
    public event Action<Timer>? OnInterrupted;
    public event Action<Timer>? OnCompleted;
    public event Action<Timer>? OnReseted;

    public string ID { get; } = id;

    /// <summary>In seconds.</summary>
    public float Duration { get; private set; } = duration;

    /// <summary>In seconds; it can fall below 0.</summary>
    public float RemainingTime
    {
        get => (float)Remaining;
        set => Remaining = value;
    }

    public bool IsCompleted { get; set; }

    /// <summary>The share of the time that has passed; not clamped.</summary>
    public float Progress01 => 1 - RemainingTime / Duration;

    // Hours long, a single-precision count would lose part of every frame's time.
    private double Remaining { get; set; } = duration;

    private static Preferences Stored => Preferences.Current;
    private static DateTime Now => Time.WallClock.GetLocalNow().DateTime;

    public static void SaveToPlayerPrefs(Timer timer)
    {
        Stored.SetFloat(DurationKey(timer.ID), timer.Duration);
        Stored.SetFloat(RemainingKey(timer.ID), timer.RemainingTime);
        Stored.SetString(StampKey(timer.ID), Now.ToString(CultureInfo.InvariantCulture));
        Stored.Save();
    }

    /// <summary>A new, inactive timer, with the wall-clock time since it was stored already taken off.</summary>
    /// <remarks>
    /// A duration of no length, more time left than the duration, and a stamp that lies ahead or cannot be read are
    /// made harmless, and logged.
    /// </remarks>
    public static Timer LoadFromPlayerPrefs(string id, float defaultValue)
    {
        var duration = Stored.GetFloat(DurationKey(id), defaultValue);
        if (!(duration > 0))
            duration = Repaired(DurationKey(id), duration, defaultValue);
        var remaining = Stored.GetFloat(RemainingKey(id), defaultValue);
        if (!(remaining <= duration))
            remaining = Repaired(RemainingKey(id), remaining, duration);
        var elapsed = ElapsedSince(StampKey(id));
        return new Timer(id, duration) { RemainingTime = (float)(remaining - elapsed) };
    }

    public static bool HasPlayerPrefs(string id) => Stored.HasKey(DurationKey(id));

    public static void DeleteFromPlayerPrefs(Timer timer)
    {
        Stored.DeleteKey(DurationKey(timer.ID));
        Stored.DeleteKey(RemainingKey(timer.ID));
        Stored.DeleteKey(StampKey(timer.ID));
    }

    public void Start()
    {
        isActive = true;
        OnStarted?.Invoke(this);
    }

    public void Update()
    {
        if (!isActive)
            return;

        Remaining -= Time.Delta;
        OnUpdated?.Invoke(this);
        if (Remaining <= 0)
            Complete();
    }

    public void Complete()
    {
        isActive = false;
        IsCompleted = true;
        OnCompleted?.Invoke(this);
        TimerManager.Unregister(this);
    }

    /// <summary>Stops the ticking; the timer stays registered and keeps its remaining time.</summary>
    public void Interrupt()
    {
        isActive = false;
        OnInterrupted?.Invoke(this);
    }

    public void Reset() => Reset(Duration);

    public void Reset(float newTime)
    {
        Remaining = Duration = newTime;
        OnReseted?.Invoke(this);
    }

    public TimeSpan ToTimeSpan() =>
        TimeSpan.FromMilliseconds(Math.Round(Math.Clamp(Remaining, int.MinValue, int.MaxValue) * 1000));

    /// <summary>The remaining time as hh:mm:ss, without whole days; zero once it has run out.</summary>
    public string ToTimeFormatHMS() =>
        (Remaining > 0 ? ToTimeSpan() : TimeSpan.Zero).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The seconds since the stamp under the key; none when there is none, or it is unreadable or ahead.</summary>
    private static double ElapsedSince(string key)
    {
        var text = Stored.GetString(key);
        if (text.Length == 0)
            return 0;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var stamp)
            && (Now - stamp).TotalSeconds is >= 0 and var elapsed)
            return elapsed;

        Log.Warning($"Took no time as passed since {key} in {Preferences.FileName}: \"{text}\" makes no sense.");
        return 0;
    }

    private static float Repaired(string key, float stored, float substitute)
    {
        Log.Warning($"Took {substitute} for {key} in {Preferences.FileName}: {stored} makes no sense.");
        return substitute;
    }

    private static string DurationKey(string id) => $"Timer:{id}:Duration";

    private static string RemainingKey(string id) => $"Timer:{id}:RemainingTime";

    private static string StampKey(string id) => $"Timer:{id}:DateTime";
}
