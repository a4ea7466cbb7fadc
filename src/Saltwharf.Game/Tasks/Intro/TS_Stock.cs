namespace Saltwharf.Game.Tasks;

/// <summary>A stock of the intro, with its boxes ready packed.</summary>
public sealed class TS_Stock : Component
{
    public required IReadOnlyList<TS_FishBox> boxes { get; init; }

    public TS_FishBox GetBox() => boxes[0];
}
