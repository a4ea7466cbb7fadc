/*
 * Checks tweens, sequences, delayed calls and the TweenPlayer by running the app for set times and
 * comparing positions. Callbacks add a word to the shared list, so a test can assert both which of
 * them ran and in what order. Field initialisers run as written, so the app exists before the
 * thing is spawned.
 */
namespace Saltwharf.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject thing = new SceneObject().Spawn();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATweenReadsItsStartOnTheNextUpdateAndEasesOutByDefault()
    {
        thing.MoveXTo(20, 1).OnComplete(() => calls.Add("done"));
        // Set after the tween was made but before its first update, so the move runs from 10 to
        // 20. Halfway, the default ease has covered 1 - 0.5² = 0.75 of it, giving 17.5. Y keeps
        // its 3, as only X is driven.
        thing.Position = new Vector3(10, 3, 0);

        app.Run(0.5f);
        AssertNear(new Vector3(17.5f, 3, 0), thing.Position);
        app.Run(1);
        Assert.Equal(new Vector3(20, 3, 0), thing.Position);
        Assert.Equal(["done"], calls);
    }

    /// <summary>
    /// Worked by hand: InOutQuad gives 2 · 0.25² = 0.125, and InOutExpo 1 - 2⁻⁵ / 2 = 0.984375.
    /// With overshoot s, OutBack gives 1 - (s + 1) / 8 + s / 4 = 1.25 for 3, and InBack (s + 1) / 8
    /// - s / 4 = -0.125 for 2.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutQuad, 0.25f, 0, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0, 0.875f)]
    [InlineData(Ease.InOutExpo, 0.75f, 0, 0.984375f)]
    [InlineData(Ease.OutBack, 0.5f, 3, 1.25f)]
    [InlineData(Ease.InBack, 0.5f, 2, -0.125f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 0, 1)]
    public void EasesFollowTheirFormulas(Ease ease, float t, float overshoot, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t, overshoot), 0.001f);

    [Fact]
    public void KillingByTargetSparesSequencesCallsAndOtherObjects()
    {
        var other = new SceneObject().Spawn();
        thing.MoveXTo(1, 1).OnComplete(() => calls.Add("move"));
        // The kill comes from inside an update, while tweens are being run, and ends this tween
        // along with the move. X may therefore have moved by the first frame at most.
        thing.ScaleTo(2, 1).OnUpdate(thing.KillTweens).OnComplete(() => calls.Add("scale"));
        thing.Sequence().Append(thing.MoveYTo(1, 1)).OnComplete(() => calls.Add("sequence"));
        thing.After(1, () => calls.Add("call"));
        other.MoveXTo(1, 1).OnComplete(() => calls.Add("other"));

        app.Run(2);

        Assert.Equal(["sequence", "call", "other"], calls);
        Assert.InRange(thing.Position.X, 0, 0.1f);
        Assert.Equal(1, thing.Position.Y);
    }

    [Fact]
    public void OnlyLastingCallsOutliveTheirObjectAndOnlyCallsIgnoreTheTimeScale()
    {
        var doomed = new SceneObject().Spawn();
        doomed.After(0.5f, () => calls.Add("doomed"));
        doomed.Destroy();
        Delayed.Lasting(0.5f, () => calls.Add("lasting"));
        thing.Every(0.4f, () => calls.Add("repeat"));
        thing.After(0.5f, () => calls.Add("game")).InGameTime();
        thing.MoveXTo(1, 0.5f);
        // Stops the move and the call in game time. The other calls go on: repeats fall at 0.4 and
        // 0.8 with the lasting one between them at 0.5, and the next repeat at 1.2 is beyond the
        // run.
        Time.Scale = 0;

        app.Run(1);

        Assert.Equal(["repeat", "lasting", "repeat"], calls);
        Assert.Equal(Vector3.Zero, thing.Position);
    }

    /// <summary>
    /// One round lasts 0.02 + 0.03 + 0.2 = 0.25 seconds. A frame of 0.1 swallows both moves at
    /// once, yet the first must finish at exactly 5 before the second starts. A frame of 0.004
    /// spreads them over several ticks.
    /// </summary>
    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    public void ALoopingSequenceKeepsItsOrderWhateverTheFrameTime(float frame)
    {
        thing.Sequence()
            .AppendCallback(() => calls.Add("start"))
            .Append(thing.MoveXTo(5, 0.02f).OnComplete(() => calls.Add($"at {thing.Position.X}")))
            .Append(thing.MoveXTo(9, 0.03f))
            .Join(thing.ScaleTo(2, 0.01f).OnComplete(() => calls.Add("scaled")))
            .AppendInterval(0.2f)
            .Loops(2)
            .OnComplete(() => calls.Add("end"));

        for (var time = 0f; time < 0.7f; time += frame)
            app.Tick(frame);

        Assert.Equal(["start", "at 5", "scaled", "start", "at 5", "scaled", "end"], calls);
        Assert.Equal(9, thing.Position.X);
    }

    [Fact]
    public void AYoyoAndOverlappingPunchesEndWhereTheyBegan()
    {
        thing.MoveYTo(4, 0.5f).Loops(2, LoopType.Yoyo);
        thing.PunchScale(0.5f, 0.6f);
        app.Run(0.03f);
        Assert.True(thing.LocalScale.X > 1.3f);
        // Starts while the first punch still holds the scale above 1.3. Taking that as its base
        // would leave the thing enlarged; both must end at one.
        thing.PunchScale(0.5f, 0.6f);

        // Brings the time to 0.5, the turning point of the yoyo.
        app.Run(0.47f);
        Assert.Equal(4, thing.Position.Y, 0.01f);
        app.Run(1);
        Assert.Equal(Vector3.Zero, thing.Position);
        AssertNear(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void JumpsSpinsAndPathsPassThroughTheirMiddles()
    {
        var walker = new SceneObject().Spawn();
        thing.JumpTo(new Vector3(4, 2, 0), power: 3, duration: 1).Ease(Ease.Linear);
        thing.SpinBy(new Vector3(0, 540, 0), 1).Ease(Ease.Linear);
        walker.FollowPath([new(0, 0, 2), new(8, 0, 2)], 1, lookAhead: 0.01f).Ease(Ease.Linear);

        app.Run(0.5f);

        // Halfway up to 2 is 1, and the jump's peak adds 3. Half of 540 degrees is 270, which
        // turns forward to -X. The path is 2 + 8 = 10 long, so 5 along it is the corner plus 3:
        // progress goes by length, not by point.
        AssertNear(new Vector3(2, 4, 0), thing.Position);
        AssertNear(-Vector3.UnitX, thing.Forward);
        AssertNear(new Vector3(3, 0, 2), walker.Position);
        AssertNear(Vector3.UnitX, walker.Forward);
    }

    [Fact]
    public void AFaultyCallbackIsLoggedAndTheOthersStillRun()
    {
        thing.After(0, () => throw new InvalidOperationException());
        thing.After(0, () => calls.Add("next"));

        app.App.Tick(TestApp.FrameTime);

        Assert.Equal(["next"], calls);
        // RemoveAll counts the fault and also takes it out of the log.
        Assert.Equal(1, app.Logged.RemoveAll(entry => entry.Level == LogLevel.Fault));
    }

    [Fact]
    public void APlayerRunsItsTweenBothWaysAndAgain()
    {
        var player = thing.Add(new TweenPlayer { Motion = o => o.MoveXTo(10, 1).Ease(Ease.Linear) });

        player.PlayForward();
        app.Run(2);
        player.PlayBackwards();
        app.Run(0.25f);
        Assert.Equal(7.5f, thing.Position.X, 0.01f);

        // Begins again from the original 0, not from the 7.5 reached on the way back, hence 2.5
        // after a quarter second.
        player.Restart();
        app.Run(0.25f);
        Assert.Equal(2.5f, thing.Position.X, 0.01f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
