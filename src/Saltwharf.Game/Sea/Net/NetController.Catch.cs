namespace Saltwharf.Game.Sea;

// Where the caught fish go inside the net.
public sealed partial class NetController
{
    /// <summary>Later fish vanish into the heap, since a bag looks no fuller for them.</summary>
    private const int MostFishDrawn = 220;

    private readonly FishRings rings = new();
    private int stowedCount;

    /// <summary>What receives the next fish: a marker until the first catch, then the pocket of a joint.</summary>
    public required SceneObject collect_pos { get; set; }

    /// <summary>How far below its joint the middle of a ring lies.</summary>
    public float deltaHeight { get; init; }

    /// <summary>Of a fish that flies to its place, in the pocket's units a second.</summary>
    public float moveSpeed { get; init; } = 2;

    public void ResetNet()
    {
        if (IsInUse && stowedCount == 0 && joints.Count > 0)
            collect_pos.LocalPosition = joints[^1].Position;
    }

    private Vector3 Stow(Fish fish)
    {
        var middle = collect_pos.LocalPosition;
        var place = new Vector3(middle.X + rings.Offset.X, middle.Y + rings.Offset.Y - deltaHeight, 0);
        fish.Owner.SetParent(collect_pos);
        CollectedFish.Add(fish);
        StartRoutine(Flight(fish, collect_pos, place, staysDrawn: ++stowedCount <= MostFishDrawn));
        return place;
    }

    private IEnumerable<Wait> Flight(Fish fish, SceneObject pocket, Vector3 place, bool staysDrawn)
    {
        var flier = fish.Owner;
        var duration = Vector3.Distance(flier.LocalPosition, place) / moveSpeed;
        var destination = place + 4 * Chance.Rules.InsideUnitSphere;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            flier.LookAt(pocket.Position);
            flier.LocalPosition = Maths.Lerp(flier.LocalPosition, destination, elapsed / duration);
            yield return Wait.NextFrame;

            if (flier.Parent != pocket)
                yield break;
        }

        flier.Rotation = Chance.Rules.Rotation;
        fish.Renderer.Enabled = staysDrawn;
    }
}
