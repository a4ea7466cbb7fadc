namespace Saltwharf.Game.Tasks;

/// <summary>Counts the customers who pass the gates while those are hurried.</summary>
public sealed class SpeedUpCustomersTask : ListedTask
{
    public SpeedUpCustomersTask(TaskRow row, int goal)
        : base(row, goal)
    {
        this.KeepTrack();
        OnTaskStarted += () =>
        {
            TaskPads.SetHolderActive(resources.entranceBuyTrigger, true);
            queueManager.OnCustomerPassedTriggerActive += Tracker;
        };
    }
}
