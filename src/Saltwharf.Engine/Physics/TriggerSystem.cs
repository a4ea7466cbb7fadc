/*
 * Derives exits, entries and stays by comparing this step's contacts with those of the step
 * before. Step swaps the two lists, refills one by testing the triggers against the layers that
 * they detect, and then reports. Callbacks run after the search, so a collider that leaves during
 * them stays listed, but its contact lapses and reports nothing more.
 */
namespace Saltwharf.Engine.Physics;

/// <summary>
/// Finds who is inside which trigger. Each step reports all exits, then all entries, then all stays, each in the order
/// in which the triggers came into the world.
/// </summary>
internal sealed class TriggerSystem
{
    /// <summary>
    /// Indexed by the bit number of the layer, with None skipped: Scenery (1) is at 0 and Cargo
    /// (32) at 5.
    /// </summary>
    private readonly ColliderLayer[] layers =
        [.. Enum.GetValues<CollisionLayers>().Skip(1).Select(static _ => new ColliderLayer())];

    private readonly List<Collider> triggers = [];
    private List<Contact> contacts = [];
    private List<Contact> formerContacts = [];
    private long step;

    public void Add(Collider collider)
    {
        LayerOf(collider)?.Add(collider);
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    /// <summary>
    /// Relies on IsTrigger being as it was in Add; the collider's setter leaves the world before it
    /// changes the flag.
    /// </summary>
    public void Remove(Collider collider)
    {
        LayerOf(collider)?.Remove(collider);
        if (collider.IsTrigger)
            triggers.Remove(collider);
    }

    public void Step()
    {
        // A new number makes each layer measure its bounds again when first asked.
        step++;
        (formerContacts, contacts) = (contacts, formerContacts);
        contacts.Clear();
        foreach (var trigger in triggers)
            FindContacts(trigger);

        ReportMissing(formerContacts, from: contacts, TriggerEvent.Exit);
        ReportMissing(contacts, from: formerContacts, TriggerEvent.Enter);
        foreach (var contact in contacts)
            contact.Report(TriggerEvent.Stay);
    }

    private static void ReportMissing(List<Contact> candidates, List<Contact> from, TriggerEvent happened)
    {
        for (var i = 0; i < candidates.Count; i++)
        {
            // Contacts that last tend to keep their index, which spares the linear search.
            var isInSamePlace = i < from.Count && from[i] == candidates[i];
            if (!isInSamePlace && !from.Contains(candidates[i]))
                candidates[i].Report(happened);
        }
    }

    // Two triggers that detect each other share one contact, which the older one finds.
    private static bool IsFoundBy(Collider trigger, Collider other) =>
        other.Owner != trigger.Owner
        && !(other.IsTrigger && (other.Detects & trigger.Layer) != 0 && other.Serial < trigger.Serial);

    private ColliderLayer? LayerOf(Collider collider) =>
        collider.Layer == CollisionLayers.None ? null : layers[BitOperations.TrailingZeroCount((int)collider.Layer)];

    private void FindContacts(Collider trigger)
    {
        var reach = trigger.Bounds;
        // Clears the lowest set bit each turn: 6 visits layers 1 and 2, then ends at 0.
        for (var mask = (int)trigger.Detects; mask != 0; mask &= mask - 1)
        {
            var layer = layers[BitOperations.TrailingZeroCount(mask)];
            var bounds = layer.BoundsIn(step);
            for (var i = 0; i < bounds.Length; i++)
            {
                if (!reach.Intersects(bounds[i]))
                    continue;

                var other = layer.Colliders[i];
                // The costlier exact test comes last, after the boxes have met.
                if (IsFoundBy(trigger, other) && trigger.Shape.Overlaps(other.Shape))
                    contacts.Add(new Contact(trigger, other));
            }
        }
    }
}
