using System.Runtime.InteropServices;

namespace Saltwharf.Engine.Animation;

/// <summary>
/// Plays the states of a graph on its object's tree. Parameters need no declaring and start as 0 or false. At most one
/// transition is taken in a frame, after that frame's events. Hidden or disabled, it pauses where it is.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Playhead playhead = new();
    private AnimatorState state;
    private Poser? poser;
    private float stateSpeed = 1;
    private float fadeLength;
    private float fadeLeft;
    private bool isPoseStale;

    // The progress at which a transition can next be open; a changed parameter makes it 0.
    private float nextCheck;

    public Animator(AnimatorGraph graph)
    {
        Graph = graph;
        state = graph.Entry;
        Enter(state, fade: 0);
    }

    public AnimatorGraph Graph { get; }

    /// <summary>
    /// No rule reads the pose, so it is written only while the object is seen. States and events run regardless.
    /// </summary>
    public bool IsDecoration { get; init; }

    /// <summary>
    /// Whatever the current clip leaves alone returns to how it was built, instead of staying as it is.
    /// </summary>
    public bool RestsUnkeyed { get; init; }

    public bool UsesRealTime { get; init; }
    public float Speed { get; set; } = 1;
    public string CurrentState => state.Name;

    /// <summary>The clip of the current state.</summary>
    public AnimationClip CurrentClip => state.Clip;

    /// <summary>Seconds into the current lap of <see cref="CurrentClip"/>, also in frames that are not posed.</summary>
    public float ClipTime => playhead.Time;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void SetFloat(string name, float value)
    {
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(parameters, name, out var existed);
        if (existed && stored == value)
            return;

        stored = value;
        nextCheck = 0;
        if (name == state.SpeedParameter)
            stateSpeed = value;
    }

    /// <summary>Starts a state from its beginning, without blending.</summary>
    public void Play(string stateName) => Enter(Graph[stateName], fade: 0);

    /// <summary>Blends into a state over some seconds. A looping state that is already playing just plays on.</summary>
    public void CrossFade(string stateName, float seconds)
    {
        var next = Graph[stateName];
        if (!ReferenceEquals(next, state) || !next.Clip.Loops)
            Enter(next, seconds);
    }

    protected override void OnAnimate()
    {
        if (playhead.IsMoving || fadeLeft > 0)
            Advance((UsesRealTime ? Time.RealDelta : Time.Delta) * Speed);
        if (nextCheck < float.PositiveInfinity && playhead.Progress >= nextCheck)
            TakeOpenTransition();
        if (isPoseStale && (!IsDecoration || Sight.Sees(Owner)))
            Pose();
    }

    private void Advance(float seconds)
    {
        isPoseStale = true;
        fadeLeft -= seconds;
        if (playhead.IsMoving)
            playhead.Advance(seconds * stateSpeed, Owner);
    }

    private void TakeOpenTransition()
    {
        nextCheck = float.PositiveInfinity;
        foreach (var transition in state.Transitions)
        {
            if (!ConditionsHold(transition))
                continue;

            if (playhead.Progress >= transition.ExitTime)
            {
                Take(transition);
                return;
            }

            nextCheck = Math.Min(nextCheck, transition.ExitTime);
        }
    }

    private bool ConditionsHold(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(GetFloat(condition.Parameter)))
                return false;
        }

        return true;
    }

    private void Take(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                SetBool(condition.Parameter, false);
        }

        Enter(transition.To, transition.Fade);
    }

    private void Enter(AnimatorState next, float fade)
    {
        state = next;
        stateSpeed = next.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1;
        fadeLength = fadeLeft = fade;
        nextCheck = 0;
        isPoseStale = true;
        poser?.HoldForBlend();
        playhead.Start(next.Clip);
    }

    private void Pose()
    {
        isPoseStale = false;
        var weight = fadeLeft > 0 ? 1 - fadeLeft / fadeLength : 1;
        poser ??= new Poser(Owner);
        poser.Apply(state.Clip, playhead.Time, weight);
        if (RestsUnkeyed)
            poser.RestAllBut(state.Clip, weight);
    }
}
