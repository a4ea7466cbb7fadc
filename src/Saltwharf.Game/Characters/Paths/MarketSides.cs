namespace Saltwharf.Game.Characters;

/// <summary>Where a market stands in the square, which decides the ways to it and from it.</summary>
internal static class MarketSides
{
    public static bool LiesSouth(this Market market) => market.CurrentType is FishType.Yellow or FishType.Blue;

    /// <summary>Of the main way, seen from the gates.</summary>
    public static bool LiesRight(this Market market) => market.CurrentType is FishType.Red or FishType.Blue;
}
