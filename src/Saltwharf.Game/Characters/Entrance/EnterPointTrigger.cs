namespace Saltwharf.Game.Characters;

/// <summary>Lies in a gateway and reports each customer who has walked through.</summary>
public sealed class EnterPointTrigger : Component
{
    [Inject] private QueueManager queueManager = null!;

    /// <summary>The layer of the objects that carry the customers' colliders.</summary>
    public const string CustomerLayer = "CustomerCollision";

    public required EnterPositions enterPosition { get; init; }

    protected override void OnTriggerExit(Collider other)
    {
        // One who only steps aside for the fisherman has not passed.
        if (other.Owner.Layer != CustomerLayer || other.Owner.Find<Customer>() is not { IsMoving: true } customer)
            return;

        customer.UpdateFill(0);
        queueManager.OnCustomerPassedGates(enterPosition);
    }
}
