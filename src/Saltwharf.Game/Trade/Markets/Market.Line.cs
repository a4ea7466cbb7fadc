namespace Saltwharf.Game.Trade;

// The line of customers before the counter.
public sealed partial class Market
{
    private const float NearDistance = 20;

    /// <summary>Whether each place of the line is free.</summary>
    private bool[] posIndex_avStat = [];

    /// <summary>Its shown descendants are the places of the line, head first.</summary>
    public required SceneObject PlaceHolder_Parent { get; init; }

    /// <summary>The way by which served customers leave the line.</summary>
    public required List<SceneObject> ExitPoints { get; init; }

    public List<SceneObject> PlaceHolders { get; private set; } = [];

    /// <summary>Those who are in the line or on their way to it, in its order.</summary>
    public List<Customer> Customers { get; } = [];

    public Customer? currentCustomer { get; private set; }

    public bool HasFreeCustomerPos() => posIndex_avStat.Contains(true);

    /// <summary>Takes the first free place.</summary>
    public bool TryGetNextCustomerPos(out Vector3 freePos)
    {
        var place = Array.IndexOf(posIndex_avStat, true);
        freePos = place < 0 ? Vector3.Zero : PlaceHolders[place].Position;
        if (place >= 0)
            posIndex_avStat[place] = false;
        return place >= 0;
    }

    public void AddCustomer(Customer customer)
    {
        Customers.Add(customer);
        if (Customers.Count == 1)
            currentCustomer = customer;
    }

    /// <summary>
    /// Makes a customer who has reached the head of the line the buyer, wanting no more than is there.
    /// </summary>
    public void SetCurrentCustomer(Customer? customer)
    {
        if (customer is not { Exists: true, IsMoving: false })
            return;

        currentCustomer = customer;
        if (FishOnCounter() is > 0 and var fish && fish < customer.Amount)
        {
            customer.Amount = fish;
            customer.CalculateTimers();
        }
    }

    public int GetCustomersCount() => Customers.Count;

    /// <summary>Whether any of its customers has come near.</summary>
    public bool HasCustomers()
    {
        foreach (var customer in Customers)
        {
            if (Vector3.Distance(customer.Position, Position) <= NearDistance)
                return true;
        }

        return false;
    }

    public (int Customers, int Places) CrntCustomers_AllCustomer() => (Customers.Count, PlaceHolders.Count);

    private int FishOnCounter() => SellSlots.Sum(slot => slot.GetFishCount());

    private void OpenPlaces()
    {
        PlaceHolders = PlaceHolder_Parent.GetAllChildrenTransforms();
        posIndex_avStat = [.. PlaceHolders.Select(_ => true)];
    }

    private void SendOff(Customer buyer)
    {
        buyer.PlayBuyAnim(false);
        posIndex_avStat[Customers.Count - 1] = true;
        Customers.Remove(buyer);
        buyer.SetHappyEmojiStatus(Chance.Rules.CoinFlip);
        foreach (var (place, customer) in Customers.Index())
            customer.ChangeTarget(PlaceHolders[place].Position, firstInQueue: place == 0, isOnQueue: true);
        buyer.LeaveOrderLine();
        buyer.UpdateBuyingProgress();
        currentCustomer = null;
    }
}
