namespace Saltwharf.Game.Characters;

/// <summary>
/// The line in front of one gate, and the gate's doors. Customer i stands on place i, or is on the way.
/// </summary>
public sealed class Queue : Component
{
    private const float OpenAngle = 90;

    private readonly List<Customer> customers = [];

    [Inject] private QueueManager queueManager = null!;

    /// <summary>Front first.</summary>
    public required IReadOnlyList<SceneObject> queue_positions { get; init; }

    public required IReadOnlyList<SceneObject> doors_T { get; init; }
    public required EnterPositions enterPosition { get; init; }

    /// <summary>Shown while the doors are open.</summary>
    public required SceneObject inidicator { get; init; }

    /// <summary>Front first.</summary>
    public IReadOnlyList<Customer> Queued_Customers => customers;

    public int CustomersCount => customers.Count;
    public bool isOpened { get; private set; }

    public int GetSlotAmnt() => queue_positions.Count;

    public bool CanBeAddedToQueue() => CustomersCount < GetSlotAmnt();

    /// <summary>Whether anyone in it has reached their place.</summary>
    public bool HasCustomer() => FirstStanding() >= 0;

    /// <summary>Sends a customer to the first free place, if there is one.</summary>
    public void AddToQueue(Customer? customer, bool isFirstInQueue)
    {
        if (customer is null || !CanBeAddedToQueue() || queue_positions[CustomersCount].Position == Vector3.Zero)
            return;

        customer.MoveToQueue(queue_positions[CustomersCount].Position, out _, enterPosition, isFirstInQueue);
        customers.Add(customer);
    }

    /// <summary>Takes out the foremost customer who stands, and moves the rest up.</summary>
    public Customer? GetCustomer()
    {
        var index = FirstStanding();
        if (index < 0)
            return null;

        var customer = customers[index];
        customers.RemoveAt(index);
        ReArrange();
        return customer;
    }

    public void ReArrange()
    {
        for (var i = 0; i < customers.Count; i++)
            customers[i].MoveUp(queue_positions[i].Position);
        if (customers.Count > 0)
            queueManager.CustomerArrivedAtEntrance(customers[0], enterPosition);
    }

    public void OpenDoors() => SwingDoors(open: true);

    public void CloseDoors() => SwingDoors(open: false);

    private int FirstStanding() => customers.FindIndex(static customer => !customer.IsMoving);

    private void SwingDoors(bool open)
    {
        if (isOpened == open)
            return;

        isOpened = inidicator.IsActive = open;
        for (var i = 0; i < doors_T.Count; i++)
        {
            var angle = !open ? 0 : i == 0 ? OpenAngle : -OpenAngle;
            doors_T[i].KillTweens();
            doors_T[i].RotateLocalTo(new Vector3(0, angle, 0), 0.6f).Ease(Ease.OutBack, 2);
        }
    }
}
