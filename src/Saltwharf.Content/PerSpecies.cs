namespace Saltwharf.Content;

public static class PerSpecies
{
    /// <summary>One entry for each species, in the order in which they are unlocked.</summary>
    public static UDictionary<FishType, T> Table<T>(Func<FishType, T> valueOf)
    {
        var table = new UDictionary<FishType, T>();
        foreach (var species in Enum.GetValues<FishType>())
            table.Add(species, valueOf(species));
        return table;
    }
}
