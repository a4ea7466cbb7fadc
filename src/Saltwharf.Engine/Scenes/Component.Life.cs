namespace Saltwharf.Engine.Scenes;

// The engine's side of a component: it moves the component through its life and delivers its callbacks.
public abstract partial class Component
{
    private bool isStarted;
    private int[]? phaseSlots;

    internal bool IsCreated { get; private set; }

    /// <summary>Rises in the order in which components enter scenes.</summary>
    internal long Serial { get; set; }

    /// <summary>Its place in the list of active components of its kind, or -1.</summary>
    internal int ActiveSlot { get; set; } = -1;

    /// <summary>Its place in the list of each phase that it takes part in.</summary>
    internal int[] PhaseSlots => phaseSlots ??= new int[Lifecycle.PhaseCount];

    private bool IsOnActiveObject => Exists && Owner.IsActiveInHierarchy;

    /// <summary>Brings the component in line with its own switch and its object's state.</summary>
    internal void Synchronize()
    {
        if (IsOnActiveObject && !IsCreated)
        {
            IsCreated = true;
            Guard(static component => component.OnCreate());
        }

        var shouldRun = IsOnActiveObject && Enabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        var lifecycle = App.Current.Lifecycle;
        if (isStarted)
            lifecycle.SetInPhases(this, shouldRun);
        else if (shouldRun)
            lifecycle.QueueStart(this);
        Guard(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        App.Current.Lifecycle.SetInPhases(this, true);
        Guard(static component => component.OnStart());
    }

    internal void End()
    {
        if (!Exists)
            return;

        Exists = false;
        App.Current.Lifecycle.SetActive(this, false);
        Synchronize();
        if (IsCreated)
            Guard(static component => component.OnDestroy());
        owned?.ForEach(disposable => disposable.Dispose());
        owned = null;
    }

    internal void RaiseTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void RaiseTriggerStay(Collider other) => OnTriggerStay(other);

    internal void RaiseTriggerExit(Collider other) => OnTriggerExit(other);

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
