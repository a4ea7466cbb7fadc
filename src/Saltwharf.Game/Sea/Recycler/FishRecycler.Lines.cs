namespace Saltwharf.Game.Sea;

// The conveyor lines from the wheel to the stocks.
public sealed partial class FishRecycler
{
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

    private void MoveBelts() => line_mat.ScrollBelt(line_mat_speed);

    private void SendDownLine(Fish fish, Stock stock)
    {
        _fishDropAudio.Play();
        fish.RideLine(GetPathPoints(stock.holdingType), speed).OnComplete(() => stock.box_creator.AddFish(fish));
    }
}
