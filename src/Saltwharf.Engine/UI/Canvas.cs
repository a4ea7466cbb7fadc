namespace Saltwharf.Engine.UI;

/// <summary>
/// The root of a tree of elements, which are drawn parent first and then in the order of the children. Nothing about
/// them is worked out until they are drawn or pointed at. A canvas under another is a tree of its own.
/// </summary>
public abstract class Canvas : Component
{
    /// <summary>Higher numbers are drawn over lower ones and get the pointer first.</summary>
    public int SortOrder { get; set; }

    internal abstract UiFrame Frame(in UiView view);

    protected override void OnEnable() => UiSystem.Canvases.Add(this);

    protected override void OnDisable() => UiSystem.Canvases.Remove(this);
}
