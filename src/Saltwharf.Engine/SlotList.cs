using System.Runtime.InteropServices;

namespace Saltwharf.Engine;

/// <summary>
/// A list whose members remember their own place in it, so that leaving takes constant time: the last member moves
/// into the gap. One that has left is given the place -1.
/// </summary>
internal sealed class SlotList<T>(Func<T, int> slotOf, Action<T, int> setSlot)
{
    private readonly List<T> members = [];

    public IReadOnlyList<T> Members => members;

    public ReadOnlySpan<T> AsSpan() => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        setSlot(member, members.Count);
        members.Add(member);
    }

    public void Remove(T member)
    {
        var (slot, last) = (slotOf(member), members[^1]);
        members[slot] = last;
        setSlot(last, slot);
        setSlot(member, -1);
        members.RemoveAt(members.Count - 1);
    }
}
