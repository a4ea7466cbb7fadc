using System.Runtime.InteropServices;

namespace Saltwharf.Engine.Physics;

/// <summary>The running colliders of one layer. Their bounds are read only in a step in which a trigger asks.</summary>
internal sealed class ColliderLayer
{
    private readonly SlotList<Collider> colliders =
        new(collider => collider.LayerSlot, (collider, slot) => collider.LayerSlot = slot);

    private readonly List<Bounds> bounds = [];
    private long measuredInStep = -1;

    public IReadOnlyList<Collider> Colliders => colliders.Members;

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    /// <summary>The bounds of <see cref="Colliders"/>, in the same order.</summary>
    public ReadOnlySpan<Bounds> BoundsIn(long step)
    {
        if (measuredInStep != step)
        {
            measuredInStep = step;
            bounds.Clear();
            foreach (var collider in colliders.AsSpan())
                bounds.Add(collider.Bounds);
        }

        return CollectionsMarshal.AsSpan(bounds);
    }
}
