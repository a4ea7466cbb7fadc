namespace Saltwharf.Engine.Scenes;

// Which of the callbacks a component's class overrides, and how each phase calls its own. The callbacks are reached
// through the compiler, not by their names, so a rename breaks the build rather than silently dropping a phase.
public abstract partial class Component
{
    /// <summary>
    /// One row for each member of <see cref="Phase"/>, in its order, and one case in <see cref="Run"/>. A new phase
    /// is a member there, a virtual, a row here and a case; a phase without its row stops the first component from
    /// being made, and one without its case is logged as a fault in every frame.
    /// </summary>
    private static readonly PhaseCallback[] PhaseCallbacks = InPhaseOrder(
    [
        new(Phase.PhysicsStep, static each => each.OnPhysicsStep),
        new(Phase.Update, static each => each.OnUpdate),
        new(Phase.Animate, static each => each.OnAnimate),
        new(Phase.LateUpdate, static each => each.OnLateUpdate),
        new(Phase.Focus, static each => each.OnFocusChanged),
        new(Phase.Suspended, static each => each.OnSuspendedFrame),
    ]);

    private static readonly Func<Component, Delegate>[] TriggerCallbacks =
        [static each => each.OnTriggerEnter, static each => each.OnTriggerStay, static each => each.OnTriggerExit];

    /// <summary>The phases whose callback its class or one of the classes between it and this one overrides.</summary>
    internal Phase[] OverriddenPhases() =>
        [.. PhaseCallbacks.Where(callback => Overrides(callback.Of)).Select(callback => callback.Phase)];

    internal bool OverridesTriggerCallbacks() => TriggerCallbacks.Any(Overrides);

    /// <remarks>A switch, so that a frame's calls cost no more than the virtual calls themselves.</remarks>
    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Update: OnUpdate(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateUpdate: OnLateUpdate(); break;
                case Phase.Focus: OnFocusChanged(App.Current.HasFocus); break;
                case Phase.Suspended: OnSuspendedFrame(); break;
                default: throw new InvalidOperationException($"The {phase} phase has no case here.");
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>A delegate made from a virtual on this instance is bound to the override that it would call.</summary>
    private bool Overrides(Func<Component, Delegate> callback) =>
        callback(this).Method.DeclaringType != typeof(Component);

    private static PhaseCallback[] InPhaseOrder(PhaseCallback[] callbacks)
    {
        var phases = Enum.GetValues<Phase>();
        if (callbacks.Length != phases.Length || phases.Any(phase => callbacks[(int)phase].Phase != phase))
            throw new InvalidOperationException("Each phase needs one callback, in the order of the phases.");
        return callbacks;
    }

    /// <param name="Of">The callback as a delegate on a component, to see which class declares it.</param>
    private sealed record PhaseCallback(Phase Phase, Func<Component, Delegate> Of);
}
