namespace Saltwharf.Game.Tasks;

/// <summary>Counts the customers served at any cash desk.</summary>
public sealed class ServeCustomerTask : ListedTask
{
    public ServeCustomerTask(TaskRow row, int goal)
        : base(row, goal)
    {
        OnTaskStarted += this.FollowServedCustomers;
        this.KeepTrack();
    }
}
