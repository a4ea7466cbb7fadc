namespace Saltwharf.Game.Tasks;

/// <summary>What every kind of task takes from its line in the list.</summary>
/// <param name="Description">The banner's rich text.</param>
/// <param name="OneTimeArrow">The arrow goes out for good once the target is reached.</param>
public sealed record TaskRow(
    string ID, string Description, SceneObject? Target = null, bool OneTimeArrow = false, bool IsSkippable = false)
{
    public ArrowType ArrowType { get; init; } = ArrowType.CharacterArrow;
}
