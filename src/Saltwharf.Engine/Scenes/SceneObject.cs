namespace Saltwharf.Engine.Scenes;

/// <summary>
/// A named thing with a placement, children and components. A new object is a draft: it can be built up freely, and
/// its components come to life only when it enters a scene, by <see cref="Spawn"/> or by getting a parent in one.
/// </summary>
public sealed partial class SceneObject(string name = "Object")
{
    private readonly List<Component> components = [];
    private bool isActive = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "Default";

    /// <summary>The scene it lives in; null for a draft and for a destroyed object.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>False once the frame in which it was destroyed has ended.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Its own switch. Switching it off hides the object and everything under it.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>How often it has been hidden, by its own switch or an ancestor's.</summary>
    internal int TimesHidden { get; private set; }

    public bool HasTag(string tag) => Tag == tag;

    public void SetActive(bool active) => IsActive = active;

    /// <summary>Attaches a component. On an object that is active in a scene it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (Scene is not null)
        {
            Admit(component);
            App.Current.Lifecycle.SetActive(component, IsActiveInHierarchy);
            component.Synchronize();
        }

        return component;
    }

    /// <summary>Puts a draft into the active scene as a root object.</summary>
    public SceneObject Spawn()
    {
        if (Scene is null)
            SetParent(null, App.Current.Scenes.Active, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Destroys it, with all under it, at the end of the frame in which the delay (game time) ends.</summary>
    public void Destroy(float delay = 0) => App.Current.Lifecycle.Remove(this, delay);

    /// <summary>Makes it a root object that outlives every change of scene.</summary>
    public void SurviveSceneLoads() => SetParent(null, App.Current.Scenes.Lasting, keepWorldPlacement: true);

    /// <summary>Its path from the root.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void RemoveNow(Component component)
    {
        component.End();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;

        IsActive = false;
        Detach();
        EndTree();
    }

    private void EndTree()
    {
        Exists = false;
        for (var i = 0; i < components.Count; i++)
            components[i].End();
        for (var i = 0; i < children.Count; i++)
            children[i].EndTree();
        Scene = null;
    }

    private void Admit(Component component)
    {
        component.Serial = App.Current.Lifecycle.NextSerial();
        Scene!.Container.Inject(component);
    }

    private void MoveTreeTo(Scene scene)
    {
        var wasDraft = Scene is null;
        Scene = scene;
        if (wasDraft)
            components.ForEach(Admit);
        foreach (var child in children)
            child.MoveTreeTo(scene);
    }

    private bool ShouldBeActive => isActive && Scene is not null && (Parent?.IsActiveInHierarchy ?? true);

    // The whole tree is marked before any callback runs, so that each callback sees a settled scene.
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;

        var affected = new List<Component>();
        MarkActivity(affected);
        if (affected.Exists(static component => component.StartOrder != 0))
            affected = [.. affected.OrderBy(static component => component.StartOrder)];
        foreach (var component in affected)
            component.Synchronize();
    }

    private void MarkActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        if (!IsActiveInHierarchy)
            TimesHidden++;

        foreach (var component in components)
            App.Current.Lifecycle.SetActive(component, IsActiveInHierarchy);
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(affected);
    }
}
