namespace Saltwharf.Engine.Scenes;

/// <summary>
/// Loads and unloads scenes, one change a frame, at the start of the frame. Loading builds the objects, runs the
/// installers, injects every component, creates the active ones and then starts them.
/// </summary>
public sealed class SceneLoader
{
    // An additive load lets the scene already shown draw its progress for this long first.
    private const int AdditiveLeadFrames = 20;

    private readonly IReadOnlyList<SceneDefinition> definitions;
    private readonly Container services;
    private readonly List<Scene> loaded;
    private readonly Queue<SceneChange> pending = [];

    internal SceneLoader(IReadOnlyList<SceneDefinition> definitions, Container services)
    {
        this.definitions = definitions;
        this.services = services;
        loaded = [new Scene(-1, services)];
        Lasting = new Scene(-1, services);
    }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene loaded last, which new root objects join.</summary>
    public Scene Active => loaded.Count > 0 ? loaded[^1] : Lasting;

    /// <summary>Whether a change has been asked for and not yet made.</summary>
    public bool IsChanging => pending.Count > 0;

    /// <summary>Home of the objects that survive scene loads.</summary>
    internal Scene Lasting { get; }

    /// <summary>Replaces every loaded scene.</summary>
    public SceneChange Load(int index) => Request(() => LoadNow(index), frames: 0);

    public SceneChange LoadAdditive(int index) => Request(() => Add(index), AdditiveLeadFrames);

    public SceneChange Unload(int index) => Request(() => UnloadWhere(scene => scene.Index == index), frames: 0);

    /// <summary>Replaces every loaded scene at once. For the host, between frames.</summary>
    public void LoadNow(int index)
    {
        UnloadWhere(_ => true);
        Add(index);
    }

    internal void RunPendingChange()
    {
        if (!pending.TryPeek(out var change))
            return;

        change.Advance();
        if (change.IsDone)
            pending.Dequeue();
    }

    internal void UnloadAll()
    {
        UnloadWhere(_ => true);
        Lasting.DestroyAll();
    }

    private SceneChange Request(Action work, int frames)
    {
        var change = new SceneChange(work, frames);
        pending.Enqueue(change);
        return change;
    }

    private void Add(int index)
    {
        // What the old scene left to be written must be on disk before the new one reads it.
        App.Current.DataFolder.Flush();

        var scene = new Scene(index, services);
        loaded.Add(scene);
        var root = new SceneObject(definitions[index].Name);
        definitions[index].Build(root);
        foreach (var installer in root.FindAllInChildren<Installer>(includeHidden: true))
            installer.InstallBindings(scene.Container);
        root.Spawn();
        App.Current.Lifecycle.RunStarts();
    }

    private void UnloadWhere(Predicate<Scene> isUnwanted)
    {
        foreach (var scene in loaded.FindAll(isUnwanted))
        {
            scene.DestroyAll();
            loaded.Remove(scene);
        }
    }
}
