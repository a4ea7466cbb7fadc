namespace Saltwharf.Game.Characters;

/// <summary>Makes customers outside the gates at a steady pace, and keeps them until a queue takes them.</summary>
public sealed class CustomerSpawner : Component
{
    [Inject] private ParametersController parametersController = null!;

    private int min_customer_desiredAmount;
    private int max_customer_desiredAmount;
    private float spawnTimer;

    /// <summary>Raised on every spawn tick, before it spawns and also when it spawns nobody.</summary>
    public event Action? OnCustomerSpawned;

    public required SceneObject SpawnPosition { get; init; }

    /// <summary>Where the level's first customer sets out from, with a clear line to the first market.</summary>
    public required SceneObject tutorSpawnPos { get; init; }

    public required IReadOnlyList<Template<Customer>> customerPrefabs { get; init; }

    /// <summary>The most that wait at a time.</summary>
    public required int MaxCustomerCount { get; set; }

    public required int min_customerPerIteration { get; init; }
    public required int max_customerPerIteration { get; init; }
    public required float randRadius { get; init; }

    /// <summary>Seconds between ticks.</summary>
    public float spawnDelay { get; init; } = 1;

    /// <summary>Those who wait, oldest first. Whoever takes one removes it.</summary>
    public List<Customer> Customers { get; } = [];

#pragma warning disable IDE0060 // The speed is kept in the signature; customers walk at their own.
    /// <summary>Makes up to that many, as far as the cap allows.</summary>
    /// <param name="position">Null to scatter them within the radius of the spawn point.</param>
    /// <param name="speed">Has no effect.</param>
    public void SpawnNewCustomer(int amount, float radius, Vector3? position = null, float speed = 0)
    {
        for (var i = 0; i < amount && Customers.Count < MaxCustomerCount; i++)
        {
            var place = position ?? SpawnPosition.Position
                + radius * new Vector3(Chance.Rules.Range(-1, 1), 0, Chance.Rules.Range(-1, 0.5f));
            var customer = customerPrefabs.GetRandomElement()!.Spawn(place, Quaternion.Identity);
            customer.Amount = Chance.Rules.Whole(min_customer_desiredAmount, max_customer_desiredAmount);
            Customers.Add(customer);
        }
    }
#pragma warning restore IDE0060

    protected override void OnCreate()
    {
        // A customer who wanted nothing would stand at the head of a line for ever.
        min_customer_desiredAmount = Math.Max(parametersController.custmr_buy_amount_min, 1);
        max_customer_desiredAmount = parametersController.custmr_buy_amount_max;
        spawnTimer = spawnDelay;
    }

    protected override void OnUpdate()
    {
        if (spawnTimer >= 0)
        {
            spawnTimer -= Time.Delta;
            return;
        }

        OnCustomerSpawned?.Invoke();
        spawnTimer = spawnDelay;
        if (Customers.Count < MaxCustomerCount)
            SpawnNewCustomer(Chance.Rules.Whole(min_customerPerIteration, max_customerPerIteration), randRadius);
    }
}
