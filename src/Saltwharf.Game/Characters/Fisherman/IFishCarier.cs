namespace Saltwharf.Game.Characters;

/// <summary>Someone who carries loose fish from the recycler to a stock.</summary>
public interface IFishCarier
{
    /// <summary>Hands over the topmost fish of the species, if there is one. The caller moves it on.</summary>
    Fish? TryGetFishByType(FishType fishType);

    /// <summary>Never refuses: ask <see cref="CanStoreFish"/> first.</summary>
    void StackFish(Fish? fish);

    /// <summary>Closes the gaps in the stack.</summary>
    void ReArangeFishes();

    bool CanStoreFish();
}
