/*
 * Keeps each component's index in its PhaseSlots, so that Remove needs no search; it leaves a null
 * there, which keeps the other indexes valid until Run closes the gaps.
 */
namespace Saltwharf.Engine.Scenes;

/// <summary>The components of one phase, in the order they joined. Joining and leaving are safe during a run.</summary>
internal sealed class PhaseList(Phase phase)
{
    private readonly List<Component?> components = [];
    private int gaps;

    public void Add(Component component)
    {
        component.PhaseSlots[(int)phase] = components.Count;
        components.Add(component);
    }

    public void Remove(Component component)
    {
        components[component.PhaseSlots[(int)phase]] = null;
        gaps++;
    }

    public void Run()
    {
        // Closes up when over a quarter is empty: of 10 slots, 3 gaps suffice (12 > 10), 2 do not.
        if (gaps * 4 > components.Count)
            CloseGaps();

        var count = components.Count;
        for (var i = 0; i < count; i++)
            components[i]?.Run(phase);
    }

    private void CloseGaps()
    {
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++)
            components[i]!.PhaseSlots[(int)phase] = i;
        gaps = 0;
    }
}
