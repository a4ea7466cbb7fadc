/*
 * Holds the colours that meshes, marks and bars elsewhere take by name, so a changed value shows
 * wherever that name is used. Static fields are set in the order they are written, so the four
 * species colours must stay above Species, which reads them into its list; moved below it, they
 * would still be unset at that point. Of picks from that list by FishType, while Shaded blends a
 * given colour toward Ink, first giving Ink the same alpha so that the blend leaves transparency
 * as it was.
 */
namespace Saltwharf.Content;

/// <summary>Every colour of the harbour.</summary>
public static class Palette
{
    // Species
    public static readonly Color Green = Color.Hex(0x4CC85A);
    /// <summary>
    /// Entry 1 of Species, and also the paint of bars 1, 3 and 5 of the barrier arm, so a change
    /// here alters both.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF0524A);
    public static readonly Color Yellow = Color.Hex(0xFFC933);
    public static readonly Color Blue = Color.Hex(0x3D8BF2);

    // Accents
    public static readonly Color Orange = Color.Hex(0xFF8F3A);
    public static readonly Color Pink = Color.Hex(0xFF8FB1);
    public static readonly Color Purple = Color.Hex(0x9B6BE8);
    public static readonly Color Teal = Color.Hex(0x23B5A9);
    public static readonly Color Sky = Color.Hex(0x9ADCFF);
    public static readonly Color Navy = Color.Hex(0x28508C);
    public static readonly Color Gold = Color.Hex(0xFFD34D);
    public static readonly Color Money = Color.Hex(0x5BCB63);
    public static readonly Color MoneyLight = Color.Hex(0xC9F5C0);

    // Neutrals
    public static readonly Color Ink = Color.Hex(0x1D3557);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Smoke = Color.Hex(0xE9EDF2);
    public static readonly Color Steel = Color.Hex(0xB4C2D1);
    public static readonly Color Slate = Color.Hex(0x6C7F96);
    public static readonly Color Iron = Color.Hex(0x44526A);
    public static readonly Color Rubber = Color.Hex(0x2F3747);

    // Ground
    public static readonly Color Sand = Color.Hex(0xF3DCA0);
    public static readonly Color WetSand = Color.Hex(0xDDBF82);
    public static readonly Color Paving = Color.Hex(0xE4D9C3);
    public static readonly Color Kerb = Color.Hex(0xC7BAA2);
    public static readonly Color Stone = Color.Hex(0xA9AEB4);
    public static readonly Color Asphalt = Color.Hex(0x69717F);
    public static readonly Color Soil = Color.Hex(0x9A6E48);
    public static readonly Color Grass = Color.Hex(0x8FD06A);
    public static readonly Color Leaf = Color.Hex(0x4FAF55);
    public static readonly Color LeafDark = Color.Hex(0x2F8A4E);

    // Water
    public static readonly Color Shallows = Color.Hex(0x5CE0DB);
    /// <summary>
    /// Starting point for the great wave's blended tones: its Deep goes from here toward Navy and
    /// its Clear toward Shallows, so Deep(0.3) is 70% this colour and Clear(1) is Shallows itself.
    /// </summary>
    public static readonly Color DeepWater = Color.Hex(0x1A99DB);
    public static readonly Color Foam = Color.Hex(0xF2FDFF);
    public static readonly Color Glass = Color.Hex(0xBDEBFA);

    // Building stuff
    public static readonly Color Wood = Color.Hex(0xC98F52);
    public static readonly Color WoodLight = Color.Hex(0xE6B877);
    public static readonly Color WoodDark = Color.Hex(0x8F5E36);
    public static readonly Color Driftwood = Color.Hex(0xA39684);
    public static readonly Color Rope = Color.Hex(0xEAD3A0);
    public static readonly Color Brick = Color.Hex(0xD2704F);
    public static readonly Color Rust = Color.Hex(0xB4623A);
    public static readonly Color Brass = Color.Hex(0xE0A93B);

    // People
    public static readonly Color SkinLight = Color.Hex(0xFFD9B8);
    public static readonly Color Skin = Color.Hex(0xF2B88C);
    public static readonly Color SkinTan = Color.Hex(0xCF9060);
    public static readonly Color SkinDark = Color.Hex(0x8D5A3B);
    public static readonly Color HairBlack = Color.Hex(0x2B2733);
    public static readonly Color HairBrown = Color.Hex(0x6B4129);
    public static readonly Color HairGinger = Color.Hex(0xCC6A2E);
    public static readonly Color HairBlond = Color.Hex(0xF0C860);
    public static readonly Color Denim = Color.Hex(0x3F63A3);

    /// <summary>The species' colours, in the order in which they are unlocked.</summary>
    public static readonly IReadOnlyList<Color> Species = [Green, Red, Yellow, Blue];

    /// <summary>
    /// Uses the enum's number as an index, so FishType must count from 0 in the order of Species:
    /// value 2 gives Yellow. A species whose number is outside 0 to 3 throws, so a new one needs
    /// its colour added to the list as well.
    /// </summary>
    public static Color Of(FishType species) => Species[(int)species];

    /// <summary>
    /// Darkens toward ink, so that shades turn cool rather than muddy: 0 leaves the colour, 1 is ink.
    /// </summary>
    public static Color Shaded(this Color color, float amount = 0.25f) =>
        Color.Lerp(color, Ink.WithAlpha(color.A), amount);
}
