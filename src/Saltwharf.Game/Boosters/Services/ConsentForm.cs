namespace Saltwharf.Game.Boosters;

/// <summary>Where a provider without a form of its own asks for consent. Its object is hidden in between.</summary>
public sealed class ConsentForm : Component
{
    public required Button AgreeButton { get; init; }
    public required Button RefuseButton { get; init; }
}
