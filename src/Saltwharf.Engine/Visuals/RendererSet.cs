namespace Saltwharf.Engine.Visuals;

/// <summary>The running renderers, in no particular order.</summary>
internal static class RendererSet
{
    private static readonly AppLocal<SlotList<Renderer>> Local =
        new(() => new(renderer => renderer.Slot, (renderer, slot) => renderer.Slot = slot));

    public static SlotList<Renderer> Running => Local.Value;
}
