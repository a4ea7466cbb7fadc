namespace Saltwharf.Game.Characters;

/// <summary>The countdown by which one gate lets its customers through.</summary>
internal sealed class GateRelease(Queue queue, AudioSource sound, float delay)
{
    private float currentDelay = delay;
    private Tween? closing;

    public Queue Queue => queue;
    public AudioSource Sound => sound;
    public bool IsRunning { get; set; }

    /// <summary>It sits out the coming frame.</summary>
    public bool SkipsAFrame { get; set; }

    /// <summary>Seconds from one customer to the next. A countdown in progress keeps its value.</summary>
    public float queueDelay { get; set; } = delay;

    /// <summary>Whether the customer released last has walked through.</summary>
    public bool has_customer_passed { get; set; } = true;

    /// <summary>The customer at the front, who shows the countdown.</summary>
    public Customer? Front { get; set; }

    public void Restart() => currentDelay = queueDelay;

    /// <summary>Nobody can be let in: starts over, and shuts the doors behind whoever is passing.</summary>
    public void Hold()
    {
        Restart();
        Front?.UpdateFill(0);
        if (queue.isOpened && closing is not { IsActive: true })
            closing = queue.After(1, queue.CloseDoors);
    }

    /// <summary>Counts down by so many seconds; true when the countdown had already run out.</summary>
    public bool CountDown(float seconds)
    {
        if (currentDelay <= 0)
            return true;

        currentDelay -= seconds;
        Front?.UpdateFill(1 - currentDelay / queueDelay);
        return false;
    }

    /// <summary>Takes the next customer out of the queue and opens the doors.</summary>
    public Customer? LetThrough()
    {
        Front?.UpdateFill(0);
        Front = null;
        closing?.Kill();
        var customer = queue.GetCustomer();
        if (customer is not null)
            queue.OpenDoors();
        return customer;
    }
}
