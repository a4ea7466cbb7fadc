namespace Saltwharf.Game.Sea;

// The conveyor lines from the wheel to the stocks.
public sealed partial class FishRecycler
{
    private const float LongestBeltOffset = 10;

    public required IReadOnlyList<SceneObject> greenPath { get; init; }
    public required IReadOnlyList<SceneObject> redPath { get; init; }
    public required IReadOnlyList<SceneObject> yellowPath { get; init; }
    public required IReadOnlyList<SceneObject> bluePath { get; init; }

    /// <summary>Units a second at which fish ride a line.</summary>
    public float speed { get; init; } = 5;

    public required Material line_mat { get; init; }

    /// <summary>Thousandths of the belts' pattern that pass in a frame.</summary>
    public float line_mat_speed { get; init; } = 3;

    public required AudioSource _fishDropAudio { get; init; }

    /// <summary>The way-points of the species' line: three or more.</summary>
    public IReadOnlyList<SceneObject> GetPathPoints(FishType type) => type switch
    {
        FishType.Green => greenPath,
        FishType.Red => redPath,
        FishType.Yellow => yellowPath,
        _ => bluePath,
    };

    private void MoveBelts()
    {
        var offset = line_mat.TextureOffset;
        line_mat.TextureOffset =
            offset.Y > LongestBeltOffset ? Vector2.Zero : offset + new Vector2(0, line_mat_speed * 0.001f);
    }

    private void SendDownLine(Fish fish, Stock stock)
    {
        fish.isOnPlatform = true;
        _fishDropAudio.Play();

        var body = fish.Owner;
        var path = GetPathPoints(stock.holdingType);
        var fall = Vector3.Distance(body.Position, path[0].Position) / (2 * speed);
        var ride = body.Sequence().Append(body.JumpTo(path[0].Position, power: 0.2f, fall).Ease(Ease.Linear));
        for (var i = 1; i < path.Count; i++)
        {
            var length = Vector3.Distance(path[i - 1].Position, path[i].Position);
            ride.Append(body.MoveTo(path[i].Position, length / speed).Ease(Ease.Linear));
        }

        var twist = new Vector3(0, Chance.Rules.Whole(-20, 19), Chance.Rules.Whole(-40, 39));
        ride.Insert(fall, fish.Wriggle(vibrato: 0))
            .Insert(fall + 0.2f, body.RotateLocalTo(body.LocalEulerAngles + twist, 0.1f))
            .OnComplete(() => stock.box_creator.AddFish(fish));
    }
}
