/*
 * Checks which sounds reach the game's audio sources, how many of them and when. Some tests build
 * a bare pool in a TestApp, and others run a whole TestGame and look at the sources of the boat,
 * the fisherman and the boosters. The interface tests go through StartsOnThePool, which makes a
 * call, steps the app frame by frame and lists each clip that starts. Timing matters throughout:
 * the run lengths decide which clips have ended and so which sources are free again.
 */
namespace Saltwharf.Tests.Game;

public sealed class GameAudioTests
{
    [Fact]
    public void ABusyPoolDropsASoundAndCutsNothingOff()
    {
        using var app = new TestApp();
        var holder = new SceneObject();
        // The two sources are added before the pool and the holder is spawned last, so the pool
        // starts with exactly two sources to hand out.
        AudioSource[] sources =
            [holder.AddChild("A").Add(new AudioSource()), holder.AddChild("B").Add(new AudioSource())];
        var pool = holder.Add(new AudioSourcePool());
        holder.Spawn();

        // Two sources take the horn and the click, so the crane finds none idle and is dropped
        // instead of replacing either.
        pool.Play(Sounds.BoatHorn);
        pool.Play(Sounds.ButtonClick);
        pool.Play(Sounds.Crane);
        Assert.Equal([Sounds.BoatHorn, Sounds.ButtonClick], sources.Select(source => source.Clip));

        // After 0.3 s the click has ended but the horn has not, so the second crane takes the
        // click's source and the horn plays on.
        app.Run(0.3f);
        pool.Play(Sounds.Crane);
        Assert.Equal([Sounds.BoatHorn, Sounds.Crane], sources.Select(source => source.Clip));
    }

    [Fact]
    public void ABurstOfOneSoundTakesEveryIdleSourceAndOnlyAFullPoolDropsAnother()
    {
        using var app = new TestApp();
        var holder = new SceneObject();
        for (int i = 0; i < 8; i++)
            holder.AddChild("Source").Add(new AudioSource());
        var pool = holder.Add(new AudioSourcePool());
        holder.Spawn();

        // Plays the whole set of money clips three times over, which must be enough to fill all
        // eight sources. The footstep that follows then finds the pool full and is lost.
        foreach (var clip in Enumerable.Repeat(Sounds.MoneyDrop, 3).SelectMany(clips => clips))
            pool.Play(clip);
        pool.Play(Sounds.Footsteps[0]);
        var sources = holder.FindAllInChildren<AudioSource>();
        Assert.All(sources, source => Assert.True(source.IsPlaying && Sounds.MoneyDrop.Contains(source.Clip)));

        // After 0.15 s at least one money clip has ended, so the same footstep now gets a source.
        app.Run(0.15f);
        pool.Play(Sounds.Footsteps[0]);
        Assert.Contains(sources, source => source.IsPlaying && source.Clip == Sounds.Footsteps[0]);
    }

    [Fact]
    public void AMoneyBoosterIsHeardAtTheBoatAndAtTheFisherman()
    {
        using var game = new TestGame();
        game.Run(15);
        var boosters = App.Current.Scenes.Active.Container.Get<BoosterContainer>();
        boosters.GetBooster(BoosterType.MoneyBoost, default, 0)!.Activate();

        var places = Scene.FindAll<AudioSource>()
            .Where(source => source.IsPlaying && source.Clip == Sounds.MoneyShower)
            .Select(source => source.Owner.Position).ToList();
        // Order does not matter here, but strict comparison fails on an extra place, so the shower
        // must play at these two positions and nowhere else.
        Assert.Equivalent(new[] { Player.instance.Position, Character.Instance.Position }, places, strict: true);
    }

    [Fact]
    public void ABoostersLoopFallsSilentWithItsOwnerAndResumesWithHim()
    {
        using var game = new TestGame();
        game.Run(15);
        var boosters = App.Current.Scenes.Active.Container.Get<BoosterContainer>();
        var propeller = Scene.FindAll<BoatAudio>()[0]._boosterSource;
        var hum = Character.Instance.Owner.Get<FishermanAudio>()._boosterSource;
        // This booster is kept because its timer is completed by hand below, while the fisherman's
        // booster stays active to the end.
        var turbo = boosters.GetBooster(BoosterType.BoatMovementBoost, default, 0)!;
        turbo.Activate();
        boosters.GetBooster(BoosterType.PlayerMovement, default, 0)!.Activate();
        game.Run(2);
        // Both boosters are active, yet on the ground only the fisherman's loop may sound. Going
        // to sea swaps the two, and coming back swaps them again.
        Assert.Equal((false, true), (propeller.IsPlaying, hum.IsPlaying));

        GameManager.instance.EnableSeaGamePlay();
        Assert.Equal((true, false), (propeller.IsPlaying, hum.IsPlaying));
        // Ending the boost while the boat is in use shows that the loop also stops with its
        // booster, not only with a change of mode.
        turbo.Boost_timer.Complete();
        Assert.False(propeller.IsPlaying);

        GameManager.instance.EnableGroundGamePlay();
        Assert.True(hum.IsPlaying);
    }

    /// <summary>
    /// A pile of n gives n + 1 chinks, so 0 still gives one and -1 gives none.
    /// </summary>
    [Theory]
    [InlineData(35, 36)]
    [InlineData(3, 4)]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void EveryChinkOfACollectedPileIsHeard(int count, int chinks)
    {
        using var app = new TestApp();
        var ui = Soundscape.AddInterface(new SceneObject());
        ui.Owner.Spawn();

        var starts = StartsOnThePool(app, ui, () => ui.TakeMoney(count));

        Assert.Equal(chinks, starts.Count);
        Assert.All(starts, start => Assert.Contains(start.Clip, ui._moneyTakeClips));
        // The chinks are spread evenly over 0.8 s, the first at 0. With 36 of them the last comes
        // at 0.8 * 35 / 36 = 0.78 s, and with 4 at 0.6 s, give or take 0.02 s.
        if (chinks > 1)
            Assert.Equal(0.8 * (chinks - 1) / chinks, starts[^1].At, 0.02);
    }

    /// <summary>
    /// Each name is looked up by reflection and bound to an Action, so a method listed here has to
    /// be public, without parameters or overloads, and return nothing.
    /// </summary>
    public static TheoryData<string> InterfaceSounds =>
    [
        nameof(UIAudioManager.OnButtonClick), nameof(UIAudioManager.OnCloseButtonClick),
        nameof(UIAudioManager.OpenPopUp), nameof(UIAudioManager.ClosePopUp), nameof(UIAudioManager.UpgradeBoat),
        nameof(UIAudioManager.UpgradeCardChange), nameof(UIAudioManager.TaskMove),
        nameof(UIAudioManager.TaskMoveBack), nameof(UIAudioManager.TaskComplete), nameof(UIAudioManager.FishUnlock),
        nameof(UIAudioManager.NotEnoughMoney), nameof(UIAudioManager.EnterBuyZone),
        nameof(UIAudioManager.BoatUpgradeArrow),
    ];

    [Theory]
    [MemberData(nameof(InterfaceSounds))]
    public void AnInterfaceSoundAskedForAgainWhileItPlaysIsHeardTwice(string operation)
    {
        using var app = new TestApp();
        var ui = Soundscape.AddInterface(new SceneObject());
        ui.Owner.Spawn();
        var play = typeof(UIAudioManager).GetMethod(operation)!.CreateDelegate<Action>(ui);
        // The first run measures how many clips one call starts, which is one or two depending on
        // the operation. The second run must then give exactly twice that, so no start may be
        // swallowed by a sound still playing.
        int once = StartsOnThePool(app, ui, play).Count;

        var starts = StartsOnThePool(app, ui, play, again: 0.1f);

        Assert.InRange(once, 1, 2);
        Assert.Equal(2 * once, starts.Count);
    }

    // Every clip that starts on one of the interface's sources within a second of the call, and when; the call is
    // made again after so many seconds, if any.
    private static List<(double At, AudioClip? Clip)> StartsOnThePool(
        TestApp app, UIAudioManager ui, Action call, float? again = null)
    {
        var sources = ui._audioPool.Owner.FindAllInChildren<AudioSource>();
        // A change of Take marks a new start even when a source plays the same clip again, which
        // IsPlaying and Clip alone would not show.
        int[] takes = [.. sources.Select(source => source.Take)];
        var starts = new List<(double, AudioClip?)>();
        double start = Time.RealNow;
        call();
        for (int frame = 0; frame <= 60; frame++)
        {
            // Without a second call the quotient is negative, so it matches no frame.
            if (frame == (int)MathF.Round((again ?? -1) / TestApp.FrameTime))
                call();
            // The sources are read before the tick, so a clip started directly by the call is
            // recorded in frame 0.
            for (int i = 0; i < sources.Count; i++)
            {
                if (sources[i].Take != takes[i] && sources[i].IsPlaying)
                    starts.Add((Time.RealNow - start, sources[i].Clip));
                takes[i] = sources[i].Take;
            }

            app.Tick();
        }

        // Lets the clips run out, so that a second measurement on the same interface does not
        // begin with busy sources.
        app.Run(2.5f);
        return starts;
    }
}
