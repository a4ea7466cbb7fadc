namespace Saltwharf.Engine;

/// <summary>
/// The frame clock, in seconds. Both game time and real time advance only by what the host passes in.
/// </summary>
public static class Time
{
    /// <summary>Game time covered by one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    private static double unsteppedTime;

    /// <summary>Game seconds per real second, from the next frame on. Never negative.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>Game time of this frame. Physics and trigger callbacks use <see cref="PhysicsStep"/> instead.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the app started.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>The calendar, which runs on while the app is closed.</summary>
    public static TimeProvider WallClock { get; private set; } = TimeProvider.System;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(unsteppedTime / PhysicsStep));

    internal static void Reset(TimeProvider wallClock)
    {
        WallClock = wallClock;
        Scale = 1;
        Delta = RealDelta = 0;
        Now = RealNow = unsteppedTime = 0;
        Frame = 0;
    }

    internal static void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unsteppedTime += Delta;
        Frame++;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsteppedTime < PhysicsStep)
            return false;

        unsteppedTime -= PhysicsStep;
        return true;
    }
}
