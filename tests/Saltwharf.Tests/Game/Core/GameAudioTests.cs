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
    public void ABurstOfOneSoundLeavesSourcesForTheOthers()
    {
        using var app = new TestApp();
        var holder = new SceneObject();
        for (int i = 0; i < 8; i++)
            holder.AddChild("Source").Add(new AudioSource());
        var pool = holder.Add(new AudioSourcePool());
        holder.Spawn();

        foreach (var clip in Enumerable.Repeat(Sounds.MoneyDrop, 3).SelectMany(clips => clips))
            pool.Play(clip);
        pool.Play(Sounds.Footsteps[0]);

        var playing = holder.FindAllInChildren<AudioSource>().Where(source => source.IsPlaying).ToList();
        Assert.InRange(playing.Count(source => Sounds.MoneyDrop.Contains(source.Clip)), 1, 7);
        Assert.Contains(playing, source => source.Clip == Sounds.Footsteps[0]);
    }

    [Fact]
    public void AClickIsHeardHoweverBusyTheInterfaceIs()
    {
        using var game = new TestGame();
        var ui = UIAudioManager.Incense;
        for (int i = 0; i < 20; i++)
        {
            ui.OpenPopUp();
            ui.ClosePopUp();
            ui.UpgradeBoat();
            ui.UpgradeCardChange();
            ui.TaskMove();
            ui.TaskMoveBack();
            ui.TaskComplete();
            ui.FishUnlock();
            ui.NotEnoughMoney();
            ui.EnterBuyZone();
            ui.BoatUpgradeArrow();
            ui.TakeMoney(300);
        }

        game.Run(0.65f);
        ui.OnButtonClick();
        ui.OnCloseButtonClick();

        var heard = ui._audioPool.Owner.FindAllInChildren<AudioSource>()
            .Where(source => source.IsPlaying).Select(source => source.Clip).ToList();
        Assert.Contains(ui._buttonClick, heard);
        Assert.Contains(ui._closeButtonClick, heard);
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
