namespace Saltwharf.Engine.Animation;

/// <summary>A place in a clip, which raises the clip's events as it moves over them.</summary>
internal sealed class Playhead
{
    private int nextEvent;
    private int laps;
    private int starts;

    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into the current lap.</summary>
    public float Time { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>Lengths of the clip played since the start.</summary>
    public float Progress => Clip is null ? 0 : laps + Time / Clip.Length;

    public void Start(AnimationClip clip)
    {
        Clip = clip;
        Time = 0;
        nextEvent = laps = 0;
        IsMoving = true;
        starts++;
    }

    public void Stop()
    {
        IsMoving = false;
        starts++;
    }

    /// <summary>Moves on. An event that starts or stops a clip ends the move.</summary>
    public void Advance(float seconds, SceneObject root)
    {
        var clip = Clip!;
        var start = starts;
        Time += Math.Max(seconds, 0);
        while (true)
        {
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
            {
                clip.Events[nextEvent++].Raise(root);
                if (starts != start)
                    return;
            }

            if (Time < clip.Length)
                return;

            if (!clip.Loops)
                break;

            Time -= clip.Length;
            nextEvent = 0;
            laps++;
        }

        Time = clip.Length;
        IsMoving = false;
    }
}
