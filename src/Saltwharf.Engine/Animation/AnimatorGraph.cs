namespace Saltwharf.Engine.Animation;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them, built once and shared. Add the states first; the
/// first one is where play begins. Of several open transitions the one added first is taken.
/// </summary>
/// <example><code>
/// new AnimatorGraph()
///     .State(idle).State(walk, speedParameter: "pace").State(jump)
///     .Toggle("Idle", "Walk", fade: 0.1f, "is_moving")
///     .FromAny("Jump", fade: 0.1f, When.Triggered("jump"))
///     .Then("Jump", "Idle", fade: 0.2f);
/// </code></example>
public sealed class AnimatorGraph
{
    private readonly OrderedDictionary<string, AnimatorState> states = [];

    internal AnimatorState Entry => states.GetAt(0).Value;

    internal AnimatorState this[string name] => states.TryGetValue(name, out var state)
        ? state
        : throw new ArgumentException($"The animator has no state named {name}.", nameof(name));

    /// <summary>Adds a state named like its clip.</summary>
    public AnimatorGraph State(AnimationClip clip, string? speedParameter = null) =>
        State(clip.Name, clip, speedParameter);

    public AnimatorGraph State(string name, AnimationClip clip, string? speedParameter = null)
    {
        states.Add(name, new AnimatorState(name, clip, speedParameter));
        return this;
    }

    /// <summary>Adds a first state that does nothing, for an animator that waits to be told what to play.</summary>
    public AnimatorGraph Waiting() => State(new AnimationClip("Waiting", length: 0.01f));

    /// <summary>A transition that is taken as soon as all its conditions hold.</summary>
    public AnimatorGraph Transition(string from, string to, float fade, params When[] conditions) =>
        After(from, exitTime: 0, to, fade, conditions);

    /// <summary>A transition that also waits for the end of the clip.</summary>
    public AnimatorGraph Then(string from, string to, float fade = 0, params When[] conditions) =>
        After(from, exitTime: 1, to, fade, conditions);

    /// <summary>A transition that also waits until that share of the clip has played.</summary>
    public AnimatorGraph After(string from, float exitTime, string to, float fade, params When[] conditions)
    {
        this[from].Transitions.Add(new AnimatorTransition(this[to], fade, exitTime, conditions));
        return this;
    }

    /// <summary>There while a bool parameter is true, and back when it is false.</summary>
    public AnimatorGraph Toggle(string off, string on, float fade, string parameter) =>
        Transition(off, on, fade, When.True(parameter)).Transition(on, off, fade, When.False(parameter));

    /// <summary>The same transition from every other state.</summary>
    public AnimatorGraph FromAny(string to, float fade, params When[] conditions)
    {
        foreach (var from in states.Keys.Where(name => name != to))
            Transition(from, to, fade, conditions);
        return this;
    }
}
