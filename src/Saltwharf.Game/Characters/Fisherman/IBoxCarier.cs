namespace Saltwharf.Game.Characters;

/// <summary>Someone who carries fish boxes from a stock to a market.</summary>
public interface IBoxCarier
{
    /// <summary>Hands over the topmost box of the species, if there is one.</summary>
    FishBox? TryGetBoxByType(FishType fishType);

    void StackBox(FishBox? box);

    bool HasBoxByType(FishType fishType);

    /// <summary>Closes the gaps in the stack.</summary>
    void ReArangeBoxes();
}
