using System.Runtime.InteropServices;

namespace Saltwharf.Engine.Physics;

/// <summary>The running colliders of one layer. Their bounds are read only in a step in which a trigger asks.</summary>
internal sealed class ColliderLayer
{
    private readonly List<Collider> colliders = [];
    private readonly List<Bounds> bounds = [];
    private long measuredInStep = -1;

    public IReadOnlyList<Collider> Colliders => colliders;

    public void Add(Collider collider)
    {
        collider.LayerSlot = colliders.Count;
        colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        var last = colliders[^1];
        colliders[collider.LayerSlot] = last;
        last.LayerSlot = collider.LayerSlot;
        colliders.RemoveAt(colliders.Count - 1);
    }

    /// <summary>The bounds of <see cref="Colliders"/>, in the same order.</summary>
    public ReadOnlySpan<Bounds> BoundsIn(long step)
    {
        if (measuredInStep != step)
        {
            measuredInStep = step;
            bounds.Clear();
            foreach (var collider in colliders)
                bounds.Add(collider.Bounds);
        }

        return CollectionsMarshal.AsSpan(bounds);
    }
}
