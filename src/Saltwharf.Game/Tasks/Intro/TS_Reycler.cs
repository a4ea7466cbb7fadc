namespace Saltwharf.Game.Tasks;

/// <summary>The recycler of the intro: its wheel scoops fish from a fixed supply and drops them on the lines.</summary>
public sealed class TS_Reycler : Component
{
    private const int FishOfEachSpecies = 50;
    private const float DegreesPerSpeed = 30;

    private readonly Dictionary<FishType, IReadOnlyList<SceneObject>> FishType_PathPoints = [];

    /// <summary>True for a cup that is empty.</summary>
    private readonly Dictionary<SceneObject, bool> holder_AvStatus = [];

    public static TS_Reycler Instance { get; private set; } = null!;

    public required IReadOnlyList<SceneObject> greenPath { get; init; }
    public required IReadOnlyList<SceneObject> redPath { get; init; }
    public required IReadOnlyList<SceneObject> yellowPath { get; init; }
    public required IReadOnlyList<SceneObject> bluePath { get; init; }
    public required Material line_mat { get; init; }
    public required AudioSource _fishDropAudioSours { get; init; }

    /// <summary>The wheel, which turns about its own x axis. Its children are its cups.</summary>
    public required SceneObject currentSpinner { get; init; }

    /// <summary>Units a second at which fish ride a line.</summary>
    public float speed { get; init; } = 20;

    public float rot_speed { get; init; } = 10;
    public float rot_speed_multiplayer { get; init; } = 1;

    /// <summary>Thousandths of the belts' pattern that pass in a frame.</summary>
    public float line_mat_speed { get; init; } = 3;

    public bool rotateSpinner { get; private set; } = true;

    /// <summary>While it is set, the cups keep their fish.</summary>
    public bool isTriggered { get; set; }

    /// <summary>Hidden fish that wait for a cup.</summary>
    public List<Fish> AllFishHolder { get; } = [];

    /// <summary>Every fish that the wheel has taken.</summary>
    public List<Fish> RecycledFish { get; } = [];

    private SceneObject drop_part => currentSpinner;
    private IReadOnlyList<SceneObject> FishHolders => currentSpinner.Children;

    public void FillHolder(SceneObject holder)
    {
        if (AllFishHolder.GetRandomElement() is not { } fish)
            return;

        AllFishHolder.Remove(fish);
        RecycledFish.Add(fish);
        holder_AvStatus[holder] = false;
        fish.isRecycled = true;
        fish.BoardWheel(holder);
    }

    public void DropFish(SceneObject holder)
    {
        if (isTriggered)
            return;

        _fishDropAudioSours.Play();
        if (holder_AvStatus[holder] || holder.FindInChildren<Fish>() is not { } fish)
            return;

        holder_AvStatus[holder] = true;
        fish.Owner.SetParent(null);
        fish.RideLine(FishType_PathPoints[fish.type], speed, landsSoftly: true);
    }

    public void StopRecycling()
    {
        rotateSpinner = false;
        foreach (var fish in AllFishHolder.Concat(RecycledFish))
            fish.Owner.Destroy();
        AllFishHolder.Clear();
        RecycledFish.Clear();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        FishType_PathPoints[FishType.Green] = greenPath;
        FishType_PathPoints[FishType.Red] = redPath;
        FishType_PathPoints[FishType.Yellow] = yellowPath;
        FishType_PathPoints[FishType.Blue] = bluePath;
        foreach (var holder in FishHolders)
            holder_AvStatus[holder] = true;
        StartRoutine(TurnWheel());

        var templates = TsunamiSceneController.Instance.FishtypeFish;
        foreach (var species in Enum.GetValues<FishType>())
            AllFishHolder.AddRange(templates[species].SpawnCaught(FishOfEachSpecies, Position));
    }

    protected override void OnUpdate() => line_mat.ScrollBelt(line_mat_speed);

    private IEnumerable<Wait> TurnWheel()
    {
        while (rotateSpinner)
        {
            var degrees = rot_speed * DegreesPerSpeed * rot_speed_multiplayer * Time.Delta;
            drop_part.LocalRotation *= Rotations.Euler(-degrees, 0, 0);
            yield return Wait.NextFrame;
        }
    }
}
