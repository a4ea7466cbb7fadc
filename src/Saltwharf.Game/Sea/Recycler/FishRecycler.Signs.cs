namespace Saltwharf.Game.Sea;

// What the player sees of the pool: its doors, the count panel and the highlight.
public sealed partial class FishRecycler
{
    private const float OpenDoorAngle = 120;
    private const float DoorSeconds = 0.3f;
    private const float SplashPerNetLevel = 0.2f;

    private readonly int[] shownCounts = [.. Species.Select(_ => -1)];

    public required SceneObject leftDoor { get; init; }
    public required SceneObject rightDoor { get; init; }

    /// <summary>The count panel.</summary>
    public required NotificationWindow IndicatorGmObj { get; init; }

    /// <summary>Its children are the panel's rows, one for each species in order.</summary>
    public required SceneObject Indicators_Holder { get; init; }

    /// <summary>The doors stay shut until the player has been shown the pool.</summary>
    public bool recycle_door_showed { get; set; }

    public required ParticleSystem splash_vfx { get; init; }
    public required SpriteRenderer stroke { get; init; }

    private IReadOnlyList<SceneObject> Indicators => Indicators_Holder.Children;

    private Label[] FishCountsTxt => field ??= [.. Indicators.Select(row => row.GetInChildren<Label>())];

    public void SetIndicatorUnlockedFishesCount(int count)
    {
        foreach (var row in Indicators.Take(count).Where(row => !row.IsActive))
        {
            IndicatorGmObj.AddItem();
            row.IsActive = true;
        }
    }

    public void CalculateFishes()
    {
        foreach (var species in Species)
        {
            var count = FishType_Amount[species] = RecycleQueue.CountOf(species);
            if (shownCounts[(int)species] != count)
                FishCountsTxt[(int)species].Text = $" X {count}";
            shownCounts[(int)species] = count;
        }
    }

    public void SetStrokeActive(bool status) => stroke.Enabled = status;

    /// <summary>Highlights the recycler exactly when a stock has room for a fish in the pool.</summary>
    public void CheckStroke() => SetStrokeActive(stockManager.Stocks.Exists(CanSupply));

    public void OpenPoolDoors(bool status)
    {
        var opens = status && recycle_door_showed;
        Swing(leftDoor, opens ? OpenDoorAngle : 0);
        Swing(rightDoor, opens ? -OpenDoorAngle : 0);
        if (!opens)
        {
            IndicatorGmObj.ClosePanel();
            return;
        }

        IndicatorGmObj.Owner.IsActive = true;
        IndicatorGmObj.ShowPanel();
        CalculateFishes();
    }

    /// <summary>A net falls in: the doors flap, and the water splashes as high as that net is large.</summary>
    /// <param name="netScaleLevel">The net's growth steps plus 1.</param>
    public void MoveDoors(int netScaleLevel = 5)
    {
        Haptic.Medium();
        splash_vfx.Owner.LocalScale = new Vector3(1 + Math.Clamp(netScaleLevel, 1, 10) * SplashPerNetLevel);
        splash_vfx.Play();
        Flap(leftDoor);
        Flap(rightDoor);
    }

    private static void Swing(SceneObject door, float angle)
    {
        door.KillTweens();
        door.Find<TweenPlayer>()?.Stop();
        door.RotateLocalTo(new Vector3(0, 0, angle), DoorSeconds);
    }

    private static void Flap(SceneObject door)
    {
        door.KillTweens();
        door.Find<TweenPlayer>()?.Restart();
    }
}
