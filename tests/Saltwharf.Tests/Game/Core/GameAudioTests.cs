namespace Saltwharf.Tests.Game;

public sealed class GameAudioTests
{
    [Fact]
    public void ABusyPoolDropsASoundAndCutsNothingOff()
    {
        using var app = new TestApp();
        var holder = new SceneObject();
        AudioSource[] sources =
            [holder.AddChild("A").Add(new AudioSource()), holder.AddChild("B").Add(new AudioSource())];
        var pool = holder.Add(new AudioSourcePool());
        holder.Spawn();

        pool.Play(Sounds.BoatHorn);
        pool.Play(Sounds.ButtonClick);
        pool.Play(Sounds.Crane);
        Assert.Equal([Sounds.BoatHorn, Sounds.ButtonClick], sources.Select(source => source.Clip));

        app.Run(0.3f);
        pool.Play(Sounds.Crane);
        Assert.Equal([Sounds.BoatHorn, Sounds.Crane], sources.Select(source => source.Clip));
    }

    [Fact]
    public void ABoostersLoopFallsSilentWithItsOwnerAndResumesWithHim()
    {
        using var game = new TestGame();
        game.Run(15);
        var boosters = BoosterTuning.Container();
        var propeller = Scene.FindAll<BoatAudio>()[0]._boosterSource;
        var hum = Character.Instance.Owner.Get<FishermanAudio>()._boosterSource;
        var turbo = boosters.GetBooster(BoosterType.BoatMovementBoost, default, 0)!;
        turbo.Activate();
        boosters.GetBooster(BoosterType.PlayerMovement, default, 0)!.Activate();
        game.Run(2);
        Assert.Equal((false, true), (propeller.IsPlaying, hum.IsPlaying));

        GameManager.instance.EnableSeaGamePlay();
        Assert.Equal((true, false), (propeller.IsPlaying, hum.IsPlaying));
        turbo.Boost_timer.Complete();
        Assert.False(propeller.IsPlaying);

        GameManager.instance.EnableGroundGamePlay();
        Assert.True(hum.IsPlaying);
    }
}
