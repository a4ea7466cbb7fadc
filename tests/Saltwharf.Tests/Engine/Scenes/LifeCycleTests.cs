/*
 * Checks when components are created, started, updated and destroyed, and how routines, clocks,
 * focus and overlays fit into a frame. Most order checks rely on the diary, into which Probe
 * components and the Steps routine write as they run. NextFrame clears it, runs one frame and
 * returns the same list, so it holds that frame's entries until something more is written. The
 * small component classes at the end serve the checks of which phases a class takes part in.
 */
using System.Reactive.Disposables;

namespace Saltwharf.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> diary = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void AComponentIsCreatedWhenFirstShownAndStartedOnlyAfterThatCall()
    {
        var parent = new SceneObject { IsActive = false }.Spawn();
        parent.AddChild("Child").Add(new Probe(diary, "a"));
        Assert.Empty(NextFrame());

        // Creation happens inside this call, before any frame; the start waits for the next frame.
        // Hiding and showing again later repeats neither.
        parent.SetActive(true);
        Assert.Equal(["a create"], diary);
        Assert.Equal(["a start", "a update"], NextFrame());

        parent.SetActive(false);
        Assert.Empty(NextFrame());
        parent.SetActive(true);
        Assert.Equal(["a update"], NextFrame());
    }

    [Fact]
    public void ADisabledComponentIsCreatedButWaitsToBeEnabled()
    {
        var probe = new SceneObject().Spawn().Add(new Probe(diary, "a") { Enabled = false });
        app.Tick();
        Assert.Equal(["a create"], diary);

        probe.Enabled = true;
        Assert.Equal(["a start", "a update"], NextFrame());
    }

    [Fact]
    public void ComponentsRunInStartOrderAndMayHideEachOtherOnTheWay()
    {
        var root = new SceneObject();
        var a = root.AddChild("A").Add(new Probe(diary, "a"));
        var b = root.AddChild("B").Add(new Probe(diary, "b"));
        root.AddChild("C").Add(new Probe(diary, "c"));
        // Added last but run first, since a lower start order goes ahead; the rest, with equal
        // orders, keep the order of the tree.
        root.AddChild("D").Add(new Probe(diary, "d", startOrder: -1));
        root.Spawn();
        Assert.Equal(["d create", "a create", "b create", "c create"], diary);
        app.Tick();

        // A hides B in the middle of a frame in which B is still due, so B must be skipped at once
        // and not from the next frame on.
        a.Reaction = _ => b.Owner.SetActive(false);
        Assert.Equal(["d update", "a update", "c update"], NextFrame());
        Assert.Equal(["d update", "a update", "c update"], NextFrame());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesEverythingOwnedWithIt()
    {
        var parent = new SceneObject().Spawn();
        var probe = parent.AddChild("Child").Add(new Probe(diary, "a"));
        // The disposable, delayed call, tween and routine below all hang on the probe or its
        // object. The last three fall due after 0.5 s, so they would show up in the one-second run
        // if they outlived it.
        var subscription = probe.Own(new BooleanDisposable());
        probe.After(0.5f, () => diary.Add("delayed call"));
        probe.Owner.MoveTo(Vector3.One, 0.5f).OnComplete(() => diary.Add("tween"));
        probe.StartRoutine(Steps(Wait.Seconds(0.5f)));
        app.Tick();

        parent.Destroy();
        // Destroy only marks the object: it still gets this frame's update before it goes.
        Assert.True(probe.Exists);
        Assert.Equal(["a update", "a destroy"], NextFrame());
        app.Run(1);

        Assert.Equal(["a update", "a destroy"], diary);
        Assert.True(subscription.IsDisposed);
        Assert.False(probe.Exists || probe.Owner.Exists);
        Assert.Empty(Scene.FindAll<Probe>());
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("update")]
    public void AnExceptionIsLoggedWithItsObjectsPathAndTheFrameGoesOn(string callback)
    {
        var root = new SceneObject("Harbour");
        // The reaction is set before the spawn, so that it can already throw during creation. It
        // throws in the one callback named by the test case.
        root.AddChild("Bell").Add(new Probe(diary, "a")).Reaction = now => Assert.NotEqual(callback, now);
        root.Add(new Probe(diary, "b", startOrder: 1));
        root.Spawn();
        app.App.Tick(TestApp.FrameTime);

        // B has the higher start order and runs after the faulty probe, so its update shows that
        // the frame went on.
        Assert.Equal("b update", diary[^1]);
        var fault = Assert.Single(app.Logged);
        Assert.Equal(LogLevel.Fault, fault.Level);
        Assert.Contains("Harbour/Bell", fault.Message);
        app.Logged.Clear();
    }

    [Fact]
    public void ClosingIsALossOfFocusEvenWithoutTheFocus()
    {
        new SceneObject().Spawn().Add(new Probe(diary, "a"));
        app.Tick();
        diary.Clear();

        app.App.SetFocus(false);
        app.App.SetFocus(false);
        app.App.Quit();

        // The second loss of focus changes nothing and is not passed on. The second blur comes
        // from quitting, ahead of the destruction.
        Assert.Equal(["a blur", "a blur", "a destroy"], diary);
    }

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndKeepsToTheClockThatItAsksFor()
    {
        // The probe gets a list of its own, which keeps its callbacks out of the diary that the
        // routine's steps are checked in.
        var probe = new SceneObject().Spawn().Add(new Probe([], "a"));
        probe.StartRoutine(Steps(Wait.RealSeconds(0.5f), Wait.Seconds(0.5f)));
        Assert.Equal(["step 0"], diary);

        // With game time stopped, the real-time wait ends after 0.5 s, but the game-time wait
        // makes no progress in the remaining 1.5 s.
        Time.Scale = 0;
        app.Run(2);
        Assert.Equal(["step 0", "step 1"], diary);

        // At double speed the 0.5 s of game time take 0.25 s, within the 0.3 s run.
        Time.Scale = 2;
        app.Run(0.3f);
        Assert.Equal("done", diary[^1]);
    }

    [Fact]
    public void ARoutineEndsForGoodWhenItsObjectIsHidden()
    {
        var parent = new SceneObject().Spawn();
        parent.AddChild("Child").Add(new Probe([], "a")).StartRoutine(Steps(Wait.NextFrame));

        parent.SetActive(false);
        parent.SetActive(true);
        // Several frames pass, so a routine that had merely been paused would get beyond its
        // one-frame wait and write "done".
        app.Run(0.1f);

        Assert.Equal(["step 0"], diary);
    }

    /// <summary>
    /// Eleven frames of 0.05 s make 0.55 s, which holds 27 whole physics steps of 0.02 s; at half
    /// speed 0.275 s holds 13. A 30-second frame counts as 0.1 s on both clocks, giving 1.1 s and
    /// 55 steps.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 0.55, 0.55, 27)]
    [InlineData(0.05f, 0.5f, 0.55, 0.275, 13)]
    [InlineData(0.05f, 0, 0.55, 0, 0)]
    [InlineData(30, 1, 1.1, 1.1, 55)]
    public void TheClocksAdvanceByCappedFramesAndPhysicsFollowsGameTime(
        float frame, float scale, double realTime, double gameTime, int physicsSteps)
    {
        var counter = new SceneObject().Spawn().Add(new StepCounter());
        Time.Scale = scale;
        for (var i = 0; i < 11; i++)
            app.Tick(frame);

        Assert.Equal(realTime, Time.RealNow, precision: 4);
        Assert.Equal(gameTime, Time.Now, precision: 4);
        Assert.Equal(physicsSteps, counter.Steps);
    }

    /// <summary>
    /// Phases come in frame order and include inherited overrides: the last class gets Animate and
    /// LateUpdate from its base.
    /// </summary>
    [Theory]
    [InlineData(typeof(Idle), "", false)]
    [InlineData(typeof(NamedLikeCallbacks), "", false)]
    [InlineData(typeof(StepCounter), "PhysicsStep", false)]
    [InlineData(typeof(Posing), "Animate LateUpdate", false)]
    [InlineData(typeof(PosingAndHearing), "Update Animate LateUpdate Focus Suspended", true)]
    public void APhaseReachesOnlyTheClassesThatOverrideItsCallback(Type type, string phases, bool hearsTriggers)
    {
        var kind = ((Component)Activator.CreateInstance(type)!).Kind;

        Assert.Equal(phases, string.Join(" ", kind.Phases));
        Assert.Equal(hearsTriggers, kind.HearsTriggers);
    }

    [Fact]
    public void AFrameCallsThePhasesInTheirOrder()
    {
        var posing = new SceneObject().Spawn().Add(new PosingAndHearing());
        app.Tick();
        // The first frame also starts the component, so its calls are dropped and an ordinary
        // frame is measured.
        posing.Calls.Clear();

        app.Tick();
        app.App.SetFocus(false);

        Assert.Equal(["update", "animate", "late update", "focus"], posing.Calls);
    }

    [Fact]
    public void WhileAnOverlayHoldsTheGameOnlyTheSuspendedFramesOfWhatHasStartedRun()
    {
        var posing = new SceneObject().Spawn().Add(new PosingAndHearing());
        app.Tick();
        posing.Calls.Clear();

        app.App.Overlay = new StillOverlay();
        app.Tick();
        // Spawned while the overlay is up: it is created at once, but its start is held back, and
        // so it gets no suspended frames either.
        new SceneObject().Spawn().Add(new Probe(diary, "a"));
        app.Tick();
        Assert.Equal(["focus", "suspended", "suspended"], posing.Calls);
        Assert.Equal(["a create"], diary);

        app.App.Overlay = null;
        // The start comes before the returning focus, so a component never hears of focus before
        // it has started.
        Assert.Equal(["a start", "a focus", "a update"], NextFrame());
    }

    private List<string> NextFrame()
    {
        diary.Clear();
        app.Tick();
        return diary;
    }

    /// <summary>
    /// Runs lazily: "step n" is written just before wait n begins, so its presence shows that the
    /// earlier waits are over, and "done" that all are.
    /// </summary>
    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        foreach (var (number, wait) in waits.Index())
        {
            diary.Add($"step {number}");
            yield return wait;
        }

        diary.Add("done");
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }

    private sealed class Idle : Component;

    /// <summary>Public methods that share a callback's name are not its overrides.</summary>
    private sealed class NamedLikeCallbacks : Component
    {
        public void OnUpdate(int times) => _ = times;

        /// <summary>
        /// Hides the base method instead of overriding it, so the engine's call would not arrive
        /// here.
        /// </summary>
        public new void OnLateUpdate() { }
    }

    private class Posing : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnAnimate() => Calls.Add("animate");

        protected override void OnLateUpdate() => Calls.Add("late update");
    }

    private sealed class PosingAndHearing : Posing
    {
        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnFocusChanged(bool hasFocus) => Calls.Add("focus");

        protected override void OnSuspendedFrame() => Calls.Add("suspended");

        /// <summary>
        /// Empty on purpose: the override's mere existence makes the class count as hearing
        /// triggers.
        /// </summary>
        protected override void OnTriggerExit(Collider other) { }
    }

    /// <summary>
    /// Does nothing itself; being set as the overlay is enough to hold the game.
    /// </summary>
    private sealed class StillOverlay : IOverlay
    {
        public void Update(float seconds)
        {
        }
    }
}
