/*
 * Alters an in-memory set of files in ways drawn from one seeded random source. The public Damage
 * picks the victims, and the private one picks a kind of harm for each and replaces or removes its
 * entry. Lost bytes and lines are dealt with there directly, while the two patterns find the
 * values and lists that Replace changes one by one.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Saltwharf.Playtest;

/// <summary>Damages the files of a data folder. The same seed does the same damage.</summary>
internal sealed partial class Vandal(int seed)
{
    /// <summary>
    /// These go beyond the ranges of integers, swap one type for another or leave nothing; the
    /// quoted ones suit JSON, the bare ones the save file.
    /// </summary>
    private static readonly string[] Absurdities =
    [
        "-1", "0", "-2147483648", "2147483647", "999999", "99999999999999999999", "1e38", "1e-30", "0.5", "NaN",
        "\"NaN\"", "\"fish\"", "\"\"", "true", "False", "null", "[]", "{}", "Blue",
    ];

    /// <summary>
    /// All choices draw from this one sequence, so adding, dropping or reordering a draw changes
    /// what each seed does.
    /// </summary>
    private readonly Random random = new(seed);

    /// <summary>Returns what it did, in words.</summary>
    public string Damage(Dictionary<string, byte[]> files)
    {
        // Sorted, because a dictionary promises no order and the same seed must find the same
        // victims.
        var names = files.Keys.Order().ToArray();
        // One time in ten all files suffer, five times the save file, which must then be present,
        // and four times any one file.
        string[] victims = random.Next(10) switch
        {
            0 => names,
            < 6 => [SaveManager.FileName],
            _ => [random.Pick(names)],
        };
        // Select is lazy: it is Join that carries out the damage, before the description is
        // returned.
        return string.Join(", ", victims.Select(name => $"{name} {Damage(files, name)}"));
    }

    /// <summary>A value of the save file, or a plain value in JSON.</summary>
    [GeneratedRegex("""(?<=;)[^;\n]+|(?<=: ?|^ +)(-?[\d.]+|true|false|"[^"]*"(?!:))""", RegexOptions.Multiline)]
    private static partial Regex Value();

    /// <summary>A record's values, or the items of a JSON list that holds no other.</summary>
    [GeneratedRegex(@"(?<=;).+|(?<=\[)[^\[\]]+")]
    private static partial Regex List();

    private string Damage(Dictionary<string, byte[]> files, string name)
    {
        var content = files[name];
        var text = Encoding.UTF8.GetString(content);
        // Sets how much is hit. Scrambling squares it, so 0.1 touches about one byte in a hundred;
        // missing lines halve it, so even 1 spares about half of them.
        var share = random.Pick([0.02, 0.1, 0.4, 1]);
        (string How, byte[]? Content) result = random.Next(12) switch
        {
            0 => ("deleted", null),
            1 => ("emptied", []),
            2 => ("cut", content[..random.Next(content.Length)]),
            3 => ("scrambled", [.. content.Select(each => Happens(share * share) ? (byte)random.Next(256) : each)]),
            4 => ("with its lines shuffled", Join(text.Split('\n').OrderBy(_ => random.Next()))),
            5 or 6 => ("with lines missing", Join(text.Split('\n').Where(_ => !Happens(share / 2)))),
            7 => ("with short lists", Replace(text, List(), share, Shorten)),
            8 => ("with other digits", Replace(text, Value(), share, ChangeDigits)),
            9 => ("filled with one absurd value", Fill(text, random.Pick(Absurdities))),
            _ => ("with absurd values", Replace(text, Value(), share, _ => random.Pick(Absurdities))),
        };

        // Null stands for a deleted file and an empty array for one that exists without content.
        if (result.Content is null)
            files.Remove(name);
        else
            files[name] = result.Content;
        return result.How;
    }

    private static byte[] Join(IEnumerable<string> lines) => Encoding.UTF8.GetBytes(string.Join('\n', lines));

    /// <summary>
    /// A share of 1 hits every match, as NextDouble stays below 1. The value is drawn once by the
    /// caller, so all places get the same.
    /// </summary>
    private byte[] Fill(string text, string value) => Replace(text, Value(), share: 1, _ => value);

    private byte[] Replace(string text, Regex part, double share, Func<string, string> change) =>
        Encoding.UTF8.GetBytes(part.Replace(text, match => Happens(share) ? change(match.Value) : match.Value));

    private string Shorten(string list)
    {
        var separator = list.Contains(',') ? ',' : ';';
        var items = list.Split(separator);
        // At least one item goes: three items leave none, one or two, and a single item leaves an
        // empty text.
        return string.Join(separator, items[..random.Next(items.Length)]);
    }

    /// <summary>Gives values that look sound, but contradict the other records.</summary>
    private string ChangeDigits(string value) =>
        string.Concat(value.Select(each => char.IsAsciiDigit(each) ? (char)('0' + random.Next(10)) : each));

    private bool Happens(double chance) => random.NextDouble() < chance;
}
