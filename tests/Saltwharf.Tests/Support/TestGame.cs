using System.Text;
using Saltwharf.Services;

namespace Saltwharf.Tests.Support;

/// <summary>The real main scene with the local services, its consent form already answered.</summary>
public sealed class TestGame : TestApp
{
    /// <param name="through">Stands between the game and its disk.</param>
    /// <param name="watch">Also hears what is logged, as it is logged.</param>
    public TestGame(
        MemoryDisk? disk = null, int seed = 1, TimeProvider? clock = null, IDisk? through = null,
        Action<LogEntry>? watch = null)
        : base(disk, options => options with
        {
            Log = watch is null ? options.Log : entry =>
            {
                options.Log(entry);
                watch(entry);
            },
            DataFolder = through is null ? options.DataFolder : new DataFolder(through),
            Scenes = GameScenes.All,
            Services = LocalServices.Create(new ServiceSettings()),
            Seed = seed,
            WallClock = clock ?? options.WallClock,
        })
    {
        LocalConsentService.Remember(true);
        App.Scenes.LoadNow(GameScenes.Main);
        Tick();
    }

    public static Character Fisherman => Character.Instance;
    public static PlayerStats Wallet => PlayerStats.instance;

    /// <summary>A level whose save file holds these lines.</summary>
    public static TestGame FromSave(params string[] lines) =>
        new(DiskWith(SaveManager.FileName, string.Join('\n', lines)));

    public static MemoryDisk DiskWith(string file, string text) =>
        new() { Files = { [file] = Encoding.UTF8.GetBytes(text) } };

    /// <summary>Closes the game cleanly and starts another from its files.</summary>
    public TestGame Restart()
    {
        App.Quit();
        return Crash();
    }

    /// <summary>Ends the game without a save and starts another from its files.</summary>
    public TestGame Crash()
    {
        Dispose();
        return new TestGame(Disk);
    }

    /// <summary>Puts the fisherman on a spot, where he stands still.</summary>
    public void StandAt(Vector3 place) => Fisherman.Owner.Position = place with { Y = Fisherman.Position.Y };

    /// <summary>Has him stand on a spot for a while.</summary>
    public void Visit(Vector3 place, float seconds)
    {
        StandAt(place);
        Run(seconds);
    }

    public void Visit(SceneObject place, float seconds = 0.3f) => Visit(place.Position, seconds);

    /// <summary>Takes him to open ground, out of every zone.</summary>
    public void StepAside() => Visit(SitePlan.Ground.FishermanStart, 0.1f);

    public void PutBoatAt(Vector3 place) =>
        Player.instance.Owner.Position = place with { Y = Player.instance.Position.Y };
}
