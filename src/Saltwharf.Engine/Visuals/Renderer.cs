namespace Saltwharf.Engine.Visuals;

/// <summary>Something that adds itself to the <see cref="DrawList"/> of each drawn frame while it runs.</summary>
public abstract class Renderer : Component
{
    /// <summary>Its place in the set of running renderers, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Called only for frames that are drawn, so it must change nothing that the rules can read.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => RendererSet.Running.Add(this);

    protected override void OnDisable() => RendererSet.Running.Remove(this);
}
