/*
 * Advances an enumerator of waits, one Step at a time, and after each step records when the next
 * is due. Stopping, an exception, or the owner being hidden or destroyed ends it for good.
 */
namespace Saltwharf.Engine.Scenes;

/// <summary>Steps of a component that are spread over frames.</summary>
public sealed class Routine
{
    private readonly Component component;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Compared with the current count, so a routine ends even if its owner was hidden and shown
    /// again between two steps.
    /// </summary>
    private readonly int timesHiddenAtStart;
    private bool isStopped;
    private long steppedInFrame;
    private double resumeAt;
    private bool waitsInRealTime;

    internal Routine(Component component, IEnumerable<Wait> steps)
    {
        this.component = component;
        this.steps = steps.GetEnumerator();
        timesHiddenAtStart = component.Owner.TimesHidden;
    }

    public bool IsRunning => !isStopped
        && component is { Exists: true, Owner.IsActiveInHierarchy: true }
        && component.Owner.TimesHidden == timesHiddenAtStart;

    /// <summary>
    /// Allows one step a frame, even after a wait of zero.
    /// </summary>
    internal bool IsDue => Time.Frame != steppedInFrame && Clock >= resumeAt;

    private double Clock => waitsInRealTime ? Time.RealNow : Time.Now;

    public void Stop() => isStopped = true;

    internal void Step()
    {
        if (!IsRunning)
            return;

        steppedInFrame = Time.Frame;
        try
        {
            if (!steps.MoveNext())
                Stop();
            // The clock is chosen first, as Clock depends on it: at game time 5, a wait of 2
            // resumes at 7.
            waitsInRealTime = steps.Current.IsRealTime;
            resumeAt = Clock + steps.Current.Duration;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, component);
        }
    }
}
