namespace Saltwharf.Engine.UI;

public static class Elements
{
    /// <summary>Makes a child with a <see cref="UiRect"/>.</summary>
    public static SceneObject AddElement(this SceneObject parent, string name, Place place) =>
        parent.AddChild(Create(name, place));

    /// <summary>Makes an element that has no parent yet, as a template does.</summary>
    public static SceneObject Create(string name, Place place)
    {
        var element = new SceneObject(name) { LocalPosition = new Vector3(place.Position, 0) };
        element.Add(new UiRect
        {
            AnchorMin = place.AnchorMin,
            AnchorMax = place.AnchorMax,
            Pivot = place.Pivot,
            SizeDelta = place.SizeDelta,
        });
        return element;
    }
}
