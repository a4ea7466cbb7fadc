using System.Globalization;

namespace Saltwharf.Game.Core;

/// <summary>
/// One line of the save file. The typed readers never throw: a missing or odd value gives the fallback, and an odd one
/// is logged.
/// </summary>
public readonly record struct SaveData(string ID, IReadOnlyList<object>? Data)
{
    /// <summary>The number of values.</summary>
    public int Length => Data?.Count ?? 0;

    /// <summary>Kept beside <see cref="ID"/>, which callers read themselves; nothing in this game calls it.</summary>
    public string GetID() => ID;

    /// <summary>
    /// Kept beside <see cref="Data"/>; the typed readers serve every caller, and nothing in this game calls it.
    /// </summary>
    public IReadOnlyList<object>? GetData() => Data;

    public List<string>? GetDataAsString() => Data is null ? null : [.. TextsFrom(0)];

    public string Text(int position) =>
        position >= 0 && position < Length ? Convert.ToString(Data![position], CultureInfo.InvariantCulture) ?? "" : "";

    /// <summary>The values from a position to the end.</summary>
    public IEnumerable<string> TextsFrom(int position) =>
        Enumerable.Range(position, Math.Max(Length - position, 0)).Select(Text);

    public bool TryInt(int position, out int value) =>
        int.TryParse(Text(position), CultureInfo.InvariantCulture, out value);

    public int Int(int position, int fallback = 0) =>
        TryInt(position, out var value) ? value : Instead(position, fallback);

    /// <summary>A whole number held to 0..<paramref name="most"/>, and so safe to loop over or index with.</summary>
    public int Count(int position, int most)
    {
        var stored = Int(position);
        var held = Math.Clamp(stored, 0, Math.Max(most, 0));
        return held == stored ? held : Instead(position, held);
    }

    /// <summary>
    /// A <see cref="Count"/> of objects to be made. One of more than ten times <paramref name="most"/> was never
    /// reached in play, and gives none.
    /// </summary>
    public int Quantity(int position, int most) =>
        TryInt(position, out var stored) && stored / 10 > most ? Instead(position, 0) : Count(position, most);

    public bool TryBool(int position, out bool value) => bool.TryParse(Text(position), out value);

    public bool Bool(int position, bool fallback = false) =>
        TryBool(position, out var value) ? value : Instead(position, fallback);

    /// <summary>The species named at the position, or null.</summary>
    public FishType? Species(int position) =>
        Enum.GetNames<FishType>().Contains(Text(position)) ? Enum.Parse<FishType>(Text(position)) : null;

    internal static SaveData Parse(string line)
    {
        var pieces = line.Split(';');
        return new SaveData(pieces[0], pieces[1..]);
    }

    internal string ToLine() => $"{ID};{string.Join(';', TextsFrom(0))}";

    private T Instead<T>(int position, T substitute)
    {
        if (Text(position).Length > 0)
            Log.Warning(
                $"Took {substitute} for value {position + 1} of {ID} in {SaveManager.FileName}: it makes no sense.");
        return substitute;
    }
}
