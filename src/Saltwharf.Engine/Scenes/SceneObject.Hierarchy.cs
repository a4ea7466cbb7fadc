namespace Saltwharf.Engine.Scenes;

// Parents, children and searches. Searches go depth first and skip hidden descendants unless told otherwise.
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its place among its parent's children, which is also its drawing order on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Its place in its scene's list of root objects, or -1.</summary>
    internal int RootSlot { get; set; } = -1;

    /// <summary>Moves it under another object, or to the root of its scene. Ignored when either is destroyed.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent != Parent && parent is not { Exists: false })
            SetParent(parent, parent is null ? Scene : parent.Scene, keepWorldPlacement);
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adopts an object, which keeps its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public bool IsUnder(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>The first descendant of that name, hidden or not.</summary>
    public SceneObject? FindChild(string name) =>
        Descendants(includeHidden: true).FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>As <see cref="FindChild"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"{this} has no descendant named {name}.");

    /// <summary>Everything under it, without itself.</summary>
    public List<SceneObject> Descendants(bool includeHidden = false)
    {
        var found = new List<SceneObject>();
        CollectDescendants(found, includeHidden);
        return found;
    }

    /// <summary>Its own first component of the type, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>();

    /// <summary>The first such component on itself or under it.</summary>
    public T? FindInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeHidden || children[i].isActive)
                found = children[i].FindInChildren<T>(includeHidden);
        }

        return found;
    }

    /// <summary>As <see cref="FindInChildren{T}"/>, hidden objects included, for one that must be there.</summary>
    public T GetInChildren<T>()
        where T : class => FindInChildren<T>(includeHidden: true) ?? throw Missing<T>();

    /// <summary>Every such component on itself and under it.</summary>
    public List<T> FindAllInChildren<T>(bool includeHidden = false) =>
        [.. Descendants(includeHidden).Prepend(this).SelectMany(member => member.components).OfType<T>()];

    /// <summary>The first such component on itself or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    internal void SetParent(SceneObject? parent, Scene? scene, bool keepWorldPlacement)
    {
        if (!Exists)
            return;
        if (parent == this || parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        if (scene is null && Scene is not null)
            throw new InvalidOperationException($"{this} is in a scene and cannot be put under the draft {parent}.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        if (parent is null)
            scene?.AddRoot(this);
        else
            parent.children.Add(this);

        MarkMoved();
        if (keepWorldPlacement)
            SetWorldPlacement(position, rotation, scale);
        if (scene is not null && scene != Scene)
            MoveTreeTo(scene);
        RefreshActivity();
    }

    private void Detach()
    {
        if (RootSlot >= 0)
            Scene!.RemoveRoot(this);
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }

    private void CollectDescendants(List<SceneObject> found, bool includeHidden)
    {
        foreach (var child in children)
        {
            if (!includeHidden && !child.isActive)
                continue;

            found.Add(child);
            child.CollectDescendants(found, includeHidden);
        }
    }

    private InvalidOperationException Missing<T>() => new($"{this} has no {typeof(T).Name}.");
}
