namespace Saltwharf.Game.Tasks;

/// <summary>Wiring that many tasks share. None of these handlers runs once its task has ended.</summary>
internal static class TaskHooks
{
    private const float ModeSwitchDelay = 0.3f;

    /// <summary>Saves the progress at every change, and restores it when the task starts.</summary>
    public static void KeepTrack(this Task task)
    {
        task.OnTaskUpdated += task.SaveVariables;
        task.OnTaskStarted += () => task.Parts.Saves.Restore(task);
    }

    public static void FollowServedCustomers(this Task task)
    {
        foreach (var market in task.Parts.Resources.Markets)
            market.OnCustomerServed += task.Tracker;
    }

    public static void OnEachLanding(this Task task, Action handler) =>
        task.Parts.Game.OnGroundGamePlayEnabled += task.WhileRunning(handler);

    public static void OnEachBoarding(this Task task, Action handler) =>
        task.Parts.Game.OnSeaGamePlayEnabled += task.WhileRunning(handler);

    public static void OnNextLanding(this Task task, Action handler) => task.OnEachLanding(Once(handler));

    public static void OnNextBoarding(this Task task, Action handler) => task.OnEachBoarding(Once(handler));

    /// <summary>Waits until a mode switch, which puts the arrow out, is over.</summary>
    public static void AfterModeSwitch(this Task task, Action call) =>
        task.Parts.Game.After(ModeSwitchDelay, task.WhileRunning(call));

    private static Action WhileRunning(this Task task, Action call) => () =>
    {
        if (task.State == TaskState.OnGoing)
            call();
    };

    private static Action Once(Action call)
    {
        var pending = call;
        return () =>
        {
            var due = pending;
            pending = null;
            due?.Invoke();
        };
    }
}
