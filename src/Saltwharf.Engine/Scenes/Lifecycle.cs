/*
 * Queues starts, component removals and delayed object destruction until RunStarts or RunRemovals
 * carries them out, while SetActive and SetInPhases take effect at once. Run empties the start
 * queue and then walks the one PhaseList of its phase. A single counter numbers both components
 * and object removals.
 */
namespace Saltwharf.Engine.Scenes;

/// <summary>Keeps the lists of who is to be started, updated and removed, so that idle objects cost nothing.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Right only while Suspended stays the last member and the values run from 0 without gaps; now
    /// 5 + 1 = 6.
    /// </summary>
    public const int PhaseCount = (int)Phase.Suspended + 1;

    private readonly PhaseList[] phases = [.. Enum.GetValues<Phase>().Select(phase => new PhaseList(phase))];
    private readonly Dictionary<ComponentKind, SlotList<Component>> activeByKind = [];
    private readonly Queue<Component> starts = [];
    private readonly Queue<Component> componentRemovals = [];
    private readonly PriorityQueue<SceneObject, (double Time, long Serial)> objectRemovals = new();
    private long serial;

    public long NextSerial() => ++serial;

    public void QueueStart(Component component) => starts.Enqueue(component);

    public void Remove(Component component) => componentRemovals.Enqueue(component);

    public void Remove(SceneObject target, float delay) =>
        objectRemovals.Enqueue(target, (Time.Now + delay, NextSerial()));

    public void SetInPhases(Component component, bool isIn)
    {
        foreach (var phase in component.Kind.Phases)
        {
            if (isIn)
                phases[(int)phase].Add(component);
            else
                phases[(int)phase].Remove(component);
        }
    }

    public void SetActive(Component component, bool isActive)
    {
        // Reads as isActive == (ActiveSlot >= 0), so repeating the current state changes nothing.
        if (isActive == component.ActiveSlot >= 0)
            return;

        if (!activeByKind.TryGetValue(component.Kind, out var active))
            activeByKind[component.Kind] = active =
                new(each => each.ActiveSlot, (each, slot) => each.ActiveSlot = slot);

        if (isActive)
            active.Add(component);
        else
            active.Remove(component);
    }

    public List<T> FindAll<T>()
    {
        var found = new List<Component>();
        foreach (var (kind, active) in activeByKind)
        {
            if (kind.Type.IsAssignableTo(typeof(T)))
                found.AddRange(active.AsSpan());
        }

        // Components were gathered kind by kind, so sorting by serial restores the order in which
        // they entered a scene.
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return [.. found.Cast<T>()];
    }

    public void RunStarts()
    {
        // A component queued by another's Start is started in this same loop.
        while (starts.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Phase phase)
    {
        RunStarts();
        phases[(int)phase].Run();
    }

    /// <summary>
    /// The suspended frames of those already started; whatever waits for its start waits on, as the game does.
    /// </summary>
    public void RunSuspended() => phases[(int)Phase.Suspended].Run();

    public void RunRemovals()
    {
        while (componentRemovals.TryDequeue(out var component))
            component.Owner.RemoveNow(component);

        // The queue is ordered by due time, then by request, so the first entry not yet due ends
        // the loop. Requested at time 10, delays of 0 and 2 give 10 and 12; at 11 only the first
        // goes.
        while (objectRemovals.TryPeek(out _, out var due) && due.Time <= Time.Now)
            objectRemovals.Dequeue().DestroyNow();
    }
}
