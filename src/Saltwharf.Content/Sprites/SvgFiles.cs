using System.Text;
using System.Text.RegularExpressions;

namespace Saltwharf.Content;

/// <summary>
/// Makes sprites of the embedded SVG files. One file may show another with <c>&lt;use href="other.svg"/&gt;</c>.
/// </summary>
internal static partial class SvgFiles
{
    private const float IconSize = 128;

    /// <summary>The name and the colour by which the files know each species, in their order.</summary>
    private static readonly (string Fish, string Colour)[] Species =
    [
        ("fish-green", "#4CC85A"), ("fish-red", "#F0524A"), ("fish-yellow", "#FFC933"), ("fish-blue", "#3D8BF2"),
    ];

    public static Sprite Icon(string name) => Shape(name, IconSize, IconSize);

    public static Sprite Shape(string name, float width, float height, float border = 0) =>
        new(name, () => Open(Read(name)), new Vector2(width, height), border);

    /// <summary>One icon for each species, from a file that is drawn with the green fish and its colour.</summary>
    public static Sprite[] PerSpecies(string name) => Array.ConvertAll(Species, species =>
    {
        string Swap(string text) =>
            text.Replace(Species[0].Fish, species.Fish).Replace(Species[0].Colour, species.Colour);
        return new Sprite($"{name}/{species.Fish}", () => Open(Swap(Read(Swap(name)))), new Vector2(IconSize));
    });

    /// <summary>A stretchable shape that is drawn in the green species' colour, in another.</summary>
    public static Sprite Recoloured(string name, Color color, float border) => new(
        $"{name}/{color.ToHexStr()}",
        () => Open(Read(name).Replace(Species[0].Colour, color.ToHexStr())),
        new Vector2(IconSize),
        border);

    private static MemoryStream Open(string svg) => new(Encoding.UTF8.GetBytes(Inline(svg)));

    private static string Inline(string svg) => UseElement().Replace(svg, use =>
    {
        var other = Read(use.Groups["name"].Value);
        var body = other[(other.IndexOf('>') + 1)..other.LastIndexOf('<')];
        return $"<g{use.Groups["attributes"].Value}>{Inline(body)}</g>";
    });

    private static string Read(string name)
    {
        using var stream = typeof(SvgFiles).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new ArgumentException($"There is no sprite file {name}.svg.", nameof(name));
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    [GeneratedRegex("""<use href="(?<name>[\w-]+)\.svg"(?<attributes>[^>]*)/>""")]
    private static partial Regex UseElement();
}
