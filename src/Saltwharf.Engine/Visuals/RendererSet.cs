using System.Runtime.InteropServices;

namespace Saltwharf.Engine.Visuals;

/// <summary>The running renderers, in no particular order. Joining and leaving take constant time.</summary>
internal sealed class RendererSet
{
    private static readonly AppLocal<RendererSet> Local = new(() => new RendererSet());

    private readonly List<Renderer> members = [];

    public static RendererSet Running => Local.Value;

    public ReadOnlySpan<Renderer> Members => CollectionsMarshal.AsSpan(members);

    public void Add(Renderer renderer)
    {
        renderer.Slot = members.Count;
        members.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = members[^1];
        members[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        renderer.Slot = -1;
        members.RemoveAt(members.Count - 1);
    }
}
