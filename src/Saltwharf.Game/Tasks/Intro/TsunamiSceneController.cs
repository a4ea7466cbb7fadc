/*
 * Runs the intro from the first crowd to the loading of the main scene. OnStart has the crowd
 * gathered after a short delay; StartSelling then sets the worker and the stalls going,
 * OnWavesStarted stops the sales and spreads panic, and OnWavesReachedShore sends people to the
 * exit. OnSequanceIsOver and a completed hold on the skip prompt both end in EndCutScene, which
 * records the intro as seen and fades out. The later steps act on AllHumanoids, which GatherCrowd
 * fills, so before that they move nobody.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>
/// Directs the intro, in which a wave sweeps the old business away. The scene's sequence calls its four steps. Once
/// the intro is ending, whether played out or skipped, no step starts anything new.
/// </summary>
public sealed partial class TsunamiSceneController : Component
{
    public const string ShownKey = "is_cutscene_shown";

    private const int MainSceneIndex = 1;
    private const float Blend = 0.2f;
    private const int PanicPoints = 5;

    /// <summary>
    /// Set once by EndCutScene and not cleared again, so the ending runs a single time even if the
    /// sequence finishes during the fade of a skip.
    /// </summary>
    private bool isEnding;

    public static TsunamiSceneController Instance { get; private set; } = null!;

    public required UDictionary<FishType, Template<Fish>> Fishtype_Fish { get; init; }
    public required TS_Reycler recycler { get; init; }
    public required IReadOnlyList<Template<Humanoid>> customerPfbs { get; init; }

    /// <summary>The worker carries a box from the second stock to the second stall.</summary>
    public required IReadOnlyList<TS_Market> markets { get; init; }

    /// <inheritdoc cref="markets"/>
    public required IReadOnlyList<TS_Stock> stocks { get; init; }

    public required Humanoid worker { get; init; }
    public required Humanoid manager { get; init; }
    public required SceneObject Wave { get; init; }
    public required Sprite shock_icon { get; init; }
    public required Image fadePanel { get; init; }
    public required AudioSource _panicAudio { get; init; }

    /// <summary>Seconds.</summary>
    public float fadeTime { get; init; } = 0.5f;

    /// <summary>Empty until the customers have come.</summary>
    public IReadOnlyList<Humanoid> AllHumanoids { get; private set; } = [];

    public IReadOnlyList<Template<Humanoid>> CustomerPfbs => customerPfbs;
    public UDictionary<FishType, Template<Fish>> FishtypeFish => Fishtype_Fish;

    /// <summary>
    /// Goes on to the main scene if the intro has been seen, and says so. The scene asks before it builds anything.
    /// </summary>
    public static bool LeaveIfShown()
    {
        // Only the key's presence counts, not the number stored under it.
        if (!Preferences.Current.HasKey(ShownKey))
            return false;

        LoadMainScene();
        return true;
    }

    public void StartSelling()
    {
        if (isEnding)
            return;

        SendWorker();
        foreach (var market in markets)
            market.StartSelling();
    }

    public void OnWavesStarted()
    {
        if (isEnding)
            return;

        Log.Debug("Waves started to move");
        manager.Owner.TurnToFace(Wave.Position, 0.3f);
        manager.UIController.SetEmoji(shock_icon, 2);
        manager.PlayAnim(HumanoidAnimation.Panicking, isLooped: false, Blend);
        foreach (var market in markets)
            market.StopSelling();
        this.After(1, Panic);
    }

    public void OnWavesReachedShore()
    {
        if (isEnding)
            return;

        Log.Debug("Waves reached to the shore");
        var exit = TrafficController.instance.Exit_Point.Position;
        // Each person gets a scattered point of their own, so that they don't all run to one spot.
        foreach (var humanoid in AllHumanoids)
            humanoid.RunTo(exit + Chance.Rules.Scatter(10));
        recycler.StopRecycling();
    }

    public void OnSequanceIsOver()
    {
        if (isEnding)
            return;

        // This comes first so that the fade is under way when the people and buildings go. After a
        // skip the check above returns, and they are left standing behind the fade.
        EndCutScene();
        foreach (var humanoid in AllHumanoids)
            humanoid.Owner.Destroy();
        foreach (var building in markets.Concat<Component>(stocks))
            building.Owner.Parent?.Destroy();
    }

    protected override void OnCreate()
    {
        App.Current.TargetFrameRate = 60;
        // TS_Reycler reads its fish templates through Instance in its OnStart, so it has to be set
        // by then.
        Instance = this;
    }

    protected override void OnStart()
    {
        manager.PlayAnim(HumanoidAnimation.Talking, isLooped: true, Blend);
        this.After(0.2f, GatherCrowd);
    }

    private static void LoadMainScene() => App.Current.Scenes.Load(MainSceneIndex);

    private void GatherCrowd()
    {
        foreach (var market in markets)
        {
            // AddCustomer gives each customer the next placeholder of the stall, so a stall needs
            // at least as many spots as customers: 8 of them take spots 0 to 7.
            for (var left = Chance.Rules.Whole(8, 9); left > 0; left--)
                market.AddCustomer(customerPfbs.GetRandomElement()!.Spawn(market.Position));
        }

        // The search has to follow the spawning, or the new customers would be missing from every
        // later step.
        AllHumanoids = Scene.FindAll<Humanoid>();
        foreach (var humanoid in AllHumanoids)
        {
            var pastime = Chance.Rules.Value < 0.5f ? HumanoidAnimation.Idle : HumanoidAnimation.Talking;
            humanoid.PlayAnim(pastime, isLooped: true, Blend);
        }
    }

    private void SendWorker()
    {
        worker.SetIK(true);
        var box = stocks[1].GetBox();
        // While constrained, the box would have its local position reset by Sway, which would undo
        // the jump into the worker's hands.
        box.IsConstrained = false;
        box.Owner.SetParent(worker.Stack_pos);
        box.Owner.JumpLocalTo(Vector3.Zero, power: 10, duration: 1);
        // The wait matches the jump's duration of 1, so the worker sets off when the box has
        // landed.
        worker.After(1, () => worker.MoveTo(markets[1].Position));
    }

    private void Panic()
    {
        foreach (var humanoid in AllHumanoids)
        {
            var path = new Vector3[PanicPoints];
            // Each point is offset from where the person stands now, not from the point before, so
            // the run stays within 10 units along x and between 3 back and 1 forward along z.
            for (var i = 0; i < path.Length; i++)
                path[i] = humanoid.Position + new Vector3(Chance.Rules.Range(-10, 10), 0, Chance.Rules.Range(-3, 1));
            humanoid.RunByPath(path);
        }

        _panicAudio.Play();
    }

    private void EndCutScene()
    {
        if (isEnding)
            return;

        isEnding = true;
        // Ends the stalls' selling timers too, since a skip may come while they still run.
        TimerManager.DeleteAllTimers();
        Preferences.Current.SetInt(ShownKey, 1);
        // Saved before the fade, so that the intro counts as seen even if the game is closed
        // before the main scene loads.
        Preferences.Current.Save();
        fadePanel.FadeTo(1, fadeTime).OnComplete(LoadMainScene);
    }
}
