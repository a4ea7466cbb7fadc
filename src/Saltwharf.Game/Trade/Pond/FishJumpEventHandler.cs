namespace Saltwharf.Game.Trade;

/// <summary>Receives the animation events of a species' show.</summary>
public sealed class FishJumpEventHandler : SpeciesCard
{
    public required FishType type { get; init; }

    public void GetInfo() => WriteCard(type);

    public void EnableInfo()
    {
        GetInfo();
        FadeCard(true);
    }

    public void DisableInfo() => FadeCard(false);
}
