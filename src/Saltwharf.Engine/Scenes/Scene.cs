namespace Saltwharf.Engine.Scenes;

/// <summary>A loaded set of objects with the bindings that they share.</summary>
public sealed class Scene
{
    private readonly SlotList<SceneObject> roots = new(root => root.RootSlot, (root, slot) => root.RootSlot = slot);

    internal Scene(int index, Container services)
    {
        Index = index;
        Container = new Container(services);
    }

    /// <summary>Its place in <see cref="AppOptions.Scenes"/>; -1 for a scene that the engine made itself.</summary>
    public int Index { get; }

    public Container Container { get; }
    public IReadOnlyList<SceneObject> Roots => roots.Members;

    /// <summary>
    /// Every such component on an active object of any loaded scene, oldest first. Not for every frame.
    /// </summary>
    public static List<T> FindAll<T>() => App.Current.Lifecycle.FindAll<T>();

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every such component of any loaded scene, hidden objects included. Walks all objects.</summary>
    public static List<T> FindAllIncludingHidden<T>() =>
    [
        .. App.Current.Scenes.Loaded.Append(App.Current.Scenes.Lasting)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.FindAllInChildren<T>(includeHidden: true)),
    ];

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void DestroyAll()
    {
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
    }
}
