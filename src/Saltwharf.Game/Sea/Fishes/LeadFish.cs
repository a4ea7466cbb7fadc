namespace Saltwharf.Game.Sea;

/// <summary>
/// The unseen leader of a school, which swims to and fro along a path. While the whole school is out of view its fish
/// stay where they are, hidden so that they cost nothing, until the camera comes near them again.
/// </summary>
public sealed class LeadFish : Component
{
    [Inject] private Player player = null!;
    [Inject] private FishPathHolder fishPathHolder = null!;

    /// <summary>Seconds between looks at whether the school has left the view.</summary>
    private const float RestCheckTime = 0.5f;

    /// <summary>A box that holds one fish, with room to spare.</summary>
    private static readonly Vector3 FishSize = new(6, 2, 6);

    private float untilRestCheck = RestCheckTime;
    private Bounds restingPlace;

    /// <summary>The object that holds the leader and its shoal.</summary>
    public required SceneObject School { get; init; }

    /// <summary>
    /// The parent of the school's fish. It stays at the school's origin, so they share the leader's space.
    /// </summary>
    public required SceneObject Shoal { get; init; }

    /// <summary>Units a second along the path.</summary>
    public float speed { get; init; } = 0.2f;

    public List<Vector3> path { get; private set; } = [];
    public List<Fish> followers { get; } = [];

    /// <summary>The school's size after it was thinned at spawn.</summary>
    public int startFollowersCount { get; private set; }

    public SceneObject? spawnPoint { get; set; }

    /// <summary>Where the boat is, in the school's space.</summary>
    internal Vector3 BoatPlace { get; private set; }

    private bool IsNearView => Camera.Main?.Sees(restingPlace) == true;

    public void AddFollower(Fish fish) => followers.Add(fish);

    /// <summary>The school is destroyed when its last fish leaves.</summary>
    public void RemoveFollower(Fish fish)
    {
        if (followers.Remove(fish) && followers.Count == 0)
            School.Destroy();
    }

    /// <summary>The share of the school that is left; 0 for one that started empty.</summary>
    public float CheckGroupCount() => startFollowersCount == 0 ? 0 : followers.Count / (float)startFollowersCount;

    public void DestroyGroup()
    {
        foreach (var fish in followers)
            fish.Owner.Destroy();
        followers.Clear();
        School.Destroy(0.2f);
    }

    /// <summary>Thins the school by its last 10 to 39 fish.</summary>
    public void RandomizeGroup()
    {
        var lost = Math.Min(Chance.Rules.Whole(10, 39), followers.Count);
        followers.Reverse();
        foreach (var fish in followers[..lost])
            fish.Owner.Destroy();
        followers.RemoveRange(0, lost);
        startFollowersCount = followers.Count;
    }

    protected override void OnStart()
    {
        path = fishPathHolder.GetPathAroundThePoint(Position, Chance.Rules.Whole(5, 9)) ?? [];
        path.Shuffle();
        if (path.Count > 0)
        {
            var length = Position.DistanceAlong(path);
            Owner.FollowPath(path, length / speed, lookAhead: 0.2f)
                .Ease(Ease.Linear)
                .Loops(Tween.Endless, LoopType.Yoyo);
        }

        RandomizeGroup();
    }

    protected override void OnUpdate()
    {
        if (Shoal.IsActive)
            RestWhenUnseen();
        else if (IsNearView)
            Shoal.SetActive(true);

        BoatPlace = player.Position - School.Position;
    }

    private void RestWhenUnseen()
    {
        untilRestCheck -= Time.Delta;
        if (untilRestCheck > 0)
            return;

        untilRestCheck = RestCheckTime;
        if (followers.Count == 0 || followers.Exists(static fish => fish.Enabled))
            return;

        restingPlace = Bounds.Around(followers[0].Position, FishSize);
        foreach (var fish in followers)
            restingPlace = restingPlace.Including(Bounds.Around(fish.Position, FishSize));
        Shoal.SetActive(IsNearView);
    }
}
