namespace Saltwharf.Game.Core;

internal static class EverySpecies
{
    /// <summary>A new table in the order of the species, with the same value for each.</summary>
    public static Dictionary<FishType, T> At<T>(T value) =>
        Enum.GetValues<FishType>().ToDictionary(species => species, _ => value);
}
