namespace Saltwharf.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its life: injection, <see cref="OnCreate"/>,
/// <see cref="OnEnable"/>, <see cref="OnStart"/>, the per-frame callbacks while it runs, <see cref="OnDisable"/>,
/// <see cref="OnDestroy"/>. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private List<IDisposable>? owned;

    protected Component() => Kind = ComponentKind.Of(this);

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component is still created, but gets no other callbacks except those of triggers.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Synchronize();
        }
    } = true;

    /// <summary>False once the frame in which it or its object was destroyed has ended.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Whether it is enabled on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The world position of its object.</summary>
    public Vector3 Position => Owner.Position;

    /// <summary>Among components that appear together, lower numbers are created and started first.</summary>
    public virtual int StartOrder => 0;

    internal ComponentKind Kind { get; }

    public bool HasTag(string tag) => Owner.Tag == tag;

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Remove() => App.Current.Lifecycle.Remove(this);

    /// <summary>Disposes of a subscription or the like when this component is destroyed.</summary>
    public T Own<T>(T disposable)
        where T : IDisposable
    {
        if (Exists)
            (owned ??= []).Add(disposable);
        else
            disposable.Dispose();
        return disposable;
    }

    /// <summary>Runs the steps at once up to their first wait. They end for good when the object is hidden.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first update, and never inside the call that showed the object.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates, tweens and routines; for whatever poses objects.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Closing the app counts as a loss of focus.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>
    /// In each frame in which an overlay holds the game suspended, in place of every other phase: for the little that
    /// must still change on the screen meanwhile.
    /// </summary>
    protected virtual void OnSuspendedFrame() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }
}
