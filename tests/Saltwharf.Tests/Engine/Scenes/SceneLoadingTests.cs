/*
 * Checks how scenes are loaded, added, unloaded and supplied with injected values. WithScenes
 * turns build functions into an app's scene list, and tests load them by their position in it.
 * LoadNow sets up the starting scene, while Load and LoadAdditive do their work in later frames.
 * Probes write their callbacks into a shared diary, which shows the order across scenes.
 */
namespace Saltwharf.Tests.Engine;

public sealed class SceneLoadingTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void ALoadReplacesEverythingButSurvivorsAndCreatesAllBeforeItStartsAny()
    {
        using var app = WithScenes(Probes("old", "survivor"), Probes("a", "b"));
        app.App.Scenes.LoadNow(0);
        // The second probe found is "survivor", as the build adds them in that order.
        Scene.FindAll<Probe>()[1].Owner.SurviveSceneLoads();
        diary.Clear();

        app.App.Scenes.Load(1).Completed += () => diary.Add("loaded");
        Assert.Empty(diary);
        app.Tick();

        // One frame does it all: the old scene goes, the new one is created in full, then started,
        // then reported as loaded, and only then do updates run. The survivor is neither created
        // nor started again.
        Assert.Equal(
            [
                "old destroy", "a create", "b create", "a start", "b start", "loaded",
                "survivor update", "a update", "b update",
            ],
            diary);
    }

    [Fact]
    public void AnAdditiveLoadReportsProgressAndOutlastsTheSceneBeforeIt()
    {
        using var app = WithScenes(Probes("old"), Probes("new"));
        var scenes = app.App.Scenes;
        scenes.LoadNow(0);
        var load = scenes.LoadAdditive(1);
        app.Tick();
        // One frame must leave the load begun but unfinished, so it has to spread over several.
        Assert.InRange(load.Progress, 0.001f, 0.9f);
        app.RunUntil(() => load.IsDone);
        Assert.Equal(2, Scene.FindAll<Probe>().Count);
        // Made while both scenes are loaded and part of neither build, so unloading the first must
        // not take it along.
        var madeInPlay = new SceneObject().Spawn();

        scenes.Unload(0);
        app.Tick();

        Assert.Equal("new", Assert.Single(Scene.FindAll<Probe>()).Owner.Name);
        Assert.True(madeInPlay.Exists);
    }

    [Fact]
    public void FieldsAreInjectedBeforeCreationAlsoWhenHiddenOrMadeLater()
    {
        Dependant shown = new(), hidden = new();
        using var app = WithScenes(root =>
        {
            root.Add(shown);
            root.AddChild("Hidden").Add(hidden).Owner.IsActive = false;
            // Added after the components that need it, yet its binding must be in place before
            // they are created. It also wins over the host's string, while the version comes from
            // the host.
            root.Add(new NameInstaller());
        });
        app.App.Services.Bind(new Version(1, 2)).Bind("from the host");
        app.App.Scenes.LoadNow(0);

        hidden.Owner.SetActive(true);
        var later = new Template<Dependant>(() => new SceneObject().Add(new Dependant())).Spawn();

        Assert.All([shown, hidden, later], dependant => Assert.Equal("from the scene 1.2", dependant.SeenAtCreation));
    }

    [Fact]
    public void AMissingBindingIsAFaultThatNamesTheType()
    {
        using var app = WithScenes(root => root.Add(new Dependant()).Owner.Add(new NameInstaller()));
        app.App.Scenes.LoadNow(0);

        // The scene's installer does supply the string, so the version is the one binding missing
        // and a single fault is logged.
        Assert.Contains("No Version is bound", Assert.Single(app.Logged).Message);
        app.Logged.Clear();
    }

    private static TestApp WithScenes(params Action<SceneObject>[] builds) => new(
        configure: options =>
            options with { Scenes = [.. builds.Select(build => new SceneDefinition("Scene", build))] });

    /// <summary>
    /// The returned function runs when its scene is loaded; until then no probe exists.
    /// </summary>
    private Action<SceneObject> Probes(params string[] names) =>
        root => Array.ForEach(names, name => root.AddChild(name).Add(new Probe(diary, name)));

    private sealed class NameInstaller : Installer
    {
        public override void InstallBindings(Container container) => container.Bind("from the scene");
    }

    private sealed class Dependant : Component
    {
        [Inject] private string name = null!;
        [Inject] private Version version = null!;

        public string? SeenAtCreation { get; private set; }

        /// <summary>
        /// Captures the fields at this moment. Had they been filled later, the nulls would leave
        /// the text without its name and version.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation = $"{name} {version}";
    }
}
