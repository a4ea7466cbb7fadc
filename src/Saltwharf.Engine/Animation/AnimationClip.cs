namespace Saltwharf.Engine.Animation;

/// <summary>
/// Keyframed motion and events, built once and shared by any number of players. Tracks name a descendant of the
/// player's object (<see cref="Self"/> for the object itself) and drive its local values. In a looping clip, a track
/// whose last key comes before the end returns to its first key by itself.
/// </summary>
/// <example><code>
/// new AnimationClip("Ring", length: 0.6f)
///     .Rotation("Bell", (0, 0, 0, 0), (0.2f, 0, 0, 30), (0.6f, 0, 0, 0))
///     .Scale(AnimationClip.Self, (0, 1), (0.1f, 1.2f), (0.3f, 1))
///     .Event&lt;HarbourBell&gt;(0.2f, bell => bell.Strike());
/// </code></example>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    /// <summary>The track name of the player's own object.</summary>
    public const string Self = "";

    public string Name { get; } = name;

    /// <summary>Seconds, above 0.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; } = loops;

    internal List<Track> Tracks { get; } = [];

    /// <summary>In order of time, and of adding among equal times.</summary>
    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public AnimationClip Position(string child, params Key[] keys) => Add(child, AnimatedProperty.Position, keys);

    /// <summary>Moves it relative to the local position at which it was built.</summary>
    public AnimationClip Offset(string child, params Key[] keys) =>
        Add(child, AnimatedProperty.Position, keys, isOffset: true);

    /// <summary>Euler angles, interpolated as numbers: 0 to 360 is a whole turn.</summary>
    public AnimationClip Rotation(string child, params Key[] keys) => Add(child, AnimatedProperty.Rotation, keys);

    public AnimationClip Scale(string child, params Key[] keys) => Add(child, AnimatedProperty.Scale, keys);

    /// <summary>Drives the object's first <see cref="IFadeable"/>.</summary>
    public AnimationClip Alpha(string child, params Key[] keys) => Add(child, AnimatedProperty.Alpha, keys);

    /// <summary>Shows and hides the object.</summary>
    public AnimationClip Active(string child, params (float Time, bool IsActive)[] keys) =>
        Add(child, AnimatedProperty.Active, [.. keys.Select(key => (Key)(key.Time, key.IsActive ? 1f : 0f))])
            .Using(Interpolation.Step);

    /// <summary>Drives any number of one of the object's components.</summary>
    public AnimationClip Float<T>(string child, Action<T, float> set, params Key[] keys)
        where T : class => Vector<T>(child, (component, value) => set(component, value.X), keys);

    /// <summary>Drives any vector of one of the object's components.</summary>
    public AnimationClip Vector<T>(string child, Action<T, Vector3> set, params Key[] keys)
        where T : class =>
        Add(child, new AnimatedProperty(null, (target, value) => set(target.Get<T>(), value.AsVector3())), keys);

    /// <summary>Sets the interpolation of the track added last, which is otherwise smooth.</summary>
    public AnimationClip Using(Interpolation interpolation)
    {
        Tracks[^1].Keyframes.Interpolation = interpolation;
        return this;
    }

    /// <summary>Calls back once each time play passes <paramref name="time"/>, however long the frame.</summary>
    public AnimationClip Event(float time, Action raise) => AddEvent(time, _ => raise());

    /// <summary>
    /// An event for the nearest such component on, under or above the player's object. Nothing happens without one.
    /// </summary>
    public AnimationClip Event<T>(float time, Action<T> raise)
        where T : class => AddEvent(time, root =>
        {
            if ((root.FindInChildren<T>(includeHidden: true) ?? root.FindInParents<T>()) is { } receiver)
                raise(receiver);
        });

    /// <summary>The Euler angles that the clip gives a child at a time; null when it does not turn it.</summary>
    public Vector3? AnglesAt(string child, float time) =>
        ValueAt(child, AnimatedProperty.Rotation, time, isOffset: false);

    /// <summary>How far the clip moves a child from where it was built, at a time; null when it does not.</summary>
    public Vector3? OffsetAt(string child, float time) =>
        ValueAt(child, AnimatedProperty.Position, time, isOffset: true);

    private Vector3? ValueAt(string child, AnimatedProperty property, float time, bool isOffset)
    {
        foreach (var track in Tracks)
        {
            if (track.Child == child && track.Property == property && track.IsOffset == isOffset)
                return track.Keyframes.At(time);
        }

        return null;
    }

    private AnimationClip AddEvent(float time, Action<SceneObject> raise)
    {
        time = Math.Clamp(time, 0, Length);
        Events.Insert(Events.Count(other => other.Time <= time), (time, raise));
        return this;
    }

    private AnimationClip Add(string child, AnimatedProperty property, Key[] keys, bool isOffset = false)
    {
        if (Loops && keys[^1].Time < Length)
            keys = [.. keys, keys[0] with { Time = Length }];
        var keyframes = new Keyframes(keys, Loops ? CurveEnds.Joined : CurveEnds.Eased);
        Tracks.Add(new Track(child, property, keyframes, isOffset));
        return this;
    }
}
