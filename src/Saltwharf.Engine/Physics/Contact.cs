/*
 * Pairs a trigger with a collider and delivers their events to both objects. The spells take part
 * in record equality, so a collider that left and came back makes a different contact:
 * TriggerSystem sees a new entry, while the old contact has lapsed and reports no exit.
 */
namespace Saltwharf.Engine.Physics;

/// <summary>A trigger and a collider inside it. It lapses when either leaves the physics world.</summary>
internal readonly record struct Contact(Collider Trigger, int TriggerSpell, Collider Other, int OtherSpell)
{
    public Contact(Collider trigger, Collider other)
        : this(trigger, trigger.Spell, other, other.Spell)
    {
    }

    public bool HasLapsed => Trigger.Spell != TriggerSpell || Other.Spell != OtherSpell;

    /// <summary>Tells the trigger's object and then the other, unless the contact lapsed before its turn.</summary>
    public void Report(TriggerEvent happened)
    {
        if (HasLapsed)
            return;

        Tell(Trigger, happened, Other);
        Tell(Other, happened, Trigger);
    }

    private static void Tell(Collider listener, TriggerEvent happened, Collider other)
    {
        var components = listener.Owner.Components;
        // The count and the active state are read anew on every turn, because a callback may
        // change the components or hide the object, which ends the delivery.
        for (var i = 0; i < components.Count && listener.Owner.IsActiveInHierarchy; i++)
        {
            // Caught per component, so a fault in one is logged and the next still hears.
            try
            {
                if (components[i] == listener)
                    listener.Publish(happened, other);
                else if (components[i].Kind.HearsTriggers)
                    Raise(components[i], happened, other);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, components[i]);
            }
        }
    }

    private static void Raise(Component component, TriggerEvent happened, Collider other)
    {
        switch (happened)
        {
            case TriggerEvent.Enter: component.RaiseTriggerEnter(other); break;
            case TriggerEvent.Stay: component.RaiseTriggerStay(other); break;
            case TriggerEvent.Exit: component.RaiseTriggerExit(other); break;
        }
    }
}
