/*
 * Names the game's icons as static sprites and picks the right one for a species. Each sprite is
 * given its size and a delegate that reads its SVG, so a misspelt file name throws when that
 * delegate runs and not when the class is initialised. The private arrays hold one sprite per
 * species, and the methods at the end index them by the value of FishType. Static initialisers run
 * from top to bottom, so whatever Boats reuses must be declared above it.
 */
namespace Saltwharf.Content;

/// <summary>Every picture of the game. Icons are 128 units square and carry their own colours.</summary>
public static partial class Sprites
{
    /// <summary>
    /// PerSpecies swaps the green fish's name for another's in the file name as well as in the
    /// text. For this array the file itself therefore changes: fish-green.svg, fish-red.svg,
    /// fish-yellow.svg, fish-blue.svg.
    /// </summary>
    private static readonly Sprite[] FishIcons = SvgFiles.PerSpecies("fish-green");
    /// <summary>
    /// These names do not contain fish-green, so all four sprites read the one file stock.svg. In
    /// its text, references to fish-green.svg and the colour #4CC85A are replaced by those of the
    /// species. The swap comes before other files are inlined, so it does not reach colours written
    /// inside those.
    /// </summary>
    private static readonly Sprite[] StockIcons = SvgFiles.PerSpecies("stock");
    private static readonly Sprite[] MarketIcons = SvgFiles.PerSpecies("market");
    private static readonly Sprite[] BoxIcons = SvgFiles.PerSpecies("box");
    private static readonly Sprite[] LineIcons = SvgFiles.PerSpecies("line");
    private static readonly Sprite[] ContainerIcons = SvgFiles.PerSpecies("container");
    private static readonly Sprite[] MedalIcons = SvgFiles.PerSpecies("medal");

    public static Sprite Anchor { get; } = SvgFiles.Icon("anchor");
    public static Sprite ArrowRight { get; } = SvgFiles.Icon("arrow-right");
    /// <summary>
    /// Boats reuses this instance as its fourth entry; declared below the list, it would still be
    /// null when the list is built.
    /// </summary>
    public static Sprite Boat { get; } = SvgFiles.Icon("boat");
    public static Sprite Check { get; } = SvgFiles.Icon("check");
    public static Sprite Clock { get; } = SvgFiles.Icon("clock");
    public static Sprite Close { get; } = SvgFiles.Icon("close");
    public static Sprite Customer { get; } = SvgFiles.Icon("customer");
    public static Sprite Customers { get; } = SvgFiles.Icon("customers");
    public static Sprite Gate { get; } = SvgFiles.Icon("gate");
    public static Sprite Gear { get; } = SvgFiles.Icon("gear");
    public static Sprite Gift { get; } = SvgFiles.Icon("gift");
    public static Sprite Hand { get; } = SvgFiles.Icon("hand");
    public static Sprite Heart { get; } = SvgFiles.Icon("heart");
    public static Sprite Infinity { get; } = SvgFiles.Icon("infinity");
    public static Sprite Lock { get; } = SvgFiles.Icon("lock");
    public static Sprite Max { get; } = SvgFiles.Icon("max");
    public static Sprite Money { get; } = SvgFiles.Icon("money");
    public static Sprite MoneyPile { get; } = SvgFiles.Icon("money-pile");
    public static Sprite MusicOff { get; } = SvgFiles.Icon("music-off");
    public static Sprite MusicOn { get; } = SvgFiles.Icon("music-on");
    public static Sprite Net { get; } = SvgFiles.Icon("net");
    public static Sprite Plus { get; } = SvgFiles.Icon("plus");
    /// <summary>
    /// Also the first entry of Boats, so it too must stay above that list.
    /// </summary>
    public static Sprite Raft { get; } = SvgFiles.Icon("raft");
    public static Sprite Recycler { get; } = SvgFiles.Icon("recycler");
    public static Sprite Shipyard { get; } = SvgFiles.Icon("shipyard");
    public static Sprite Sos { get; } = SvgFiles.Icon("sos");
    public static Sprite SoundOff { get; } = SvgFiles.Icon("sound-off");
    public static Sprite SoundOn { get; } = SvgFiles.Icon("sound-on");
    public static Sprite Star { get; } = SvgFiles.Icon("star");
    public static Sprite TaskPointer { get; } = SvgFiles.Icon("task-pointer");
    public static Sprite Territory { get; } = SvgFiles.Icon("territory");
    public static Sprite Ticket { get; } = SvgFiles.Icon("ticket");
    public static Sprite Upgrade { get; } = SvgFiles.Icon("upgrade");
    public static Sprite VibrationOff { get; } = SvgFiles.Icon("vibration-off");
    public static Sprite VibrationOn { get; } = SvgFiles.Icon("vibration-on");
    public static Sprite Video { get; } = SvgFiles.Icon("video");
    public static Sprite Warning { get; } = SvgFiles.Icon("warning");
    public static Sprite Weight { get; } = SvgFiles.Icon("weight");
    public static Sprite Worker { get; } = SvgFiles.Icon("worker");

    public static Sprite Happy { get; } = SvgFiles.Icon("happy");
    public static Sprite InLove { get; } = SvgFiles.Icon("in-love");
    public static Sprite Angry { get; } = SvgFiles.Icon("angry");
    public static Sprite Grumpy { get; } = SvgFiles.Icon("grumpy");
    public static Sprite Shock { get; } = SvgFiles.Icon("shock");

    public static Sprite EndlessNet { get; } = SvgFiles.Icon("endless-net");
    public static Sprite FastEntrance { get; } = SvgFiles.Icon("fast-entrance");
    public static Sprite FastBoat { get; } = SvgFiles.Icon("fast-boat");
    public static Sprite FastWalk { get; } = SvgFiles.Icon("fast-walk");
    public static Sprite Magnet { get; } = SvgFiles.Icon("magnet");
    public static Sprite Vip { get; } = SvgFiles.Icon("vip");

    /// <summary>
    /// The three buttons share one file, in which #4CC85A is replaced by the given colour; the
    /// match is exact, so the file must spell it that way. A border of 56 on each side of 128
    /// leaves 16 units in the middle to stretch.
    /// </summary>
    public static Sprite GreenButton { get; } = SvgFiles.Recoloured("coloured-button", Palette.Green, border: 56);
    public static Sprite BlueButton { get; } = SvgFiles.Recoloured("coloured-button", Palette.Blue, border: 56);
    public static Sprite GreyButton { get; } = SvgFiles.Recoloured("coloured-button", Palette.Steel, border: 56);

    /// <summary>One for each boat of the fleet.</summary>
    public static IReadOnlyList<Sprite> Boats { get; } =
    [
        Raft, SvgFiles.Icon("skiff"), SvgFiles.Icon("sloop"), Boat, SvgFiles.Icon("trawler"),
        SvgFiles.Icon("steamer"), SvgFiles.Icon("catamaran"), SvgFiles.Icon("yacht"), SvgFiles.Icon("flagship"),
    ];

    /// <summary>A round ground in the species' colour.</summary>
    public static Sprite Medal(FishType species) => MedalIcons[(int)species];

    /// <summary>
    /// FishType must number the species from 0 in the order of SvgFiles.Species: green, red,
    /// yellow, blue. A value outside 0 to 3 throws IndexOutOfRangeException, here and in the
    /// methods beside it.
    /// </summary>
    public static Sprite Fish(FishType species) => FishIcons[(int)species];

    public static Sprite Stock(FishType species) => StockIcons[(int)species];

    public static Sprite Market(FishType species) => MarketIcons[(int)species];

    public static Sprite Box(FishType species) => BoxIcons[(int)species];

    public static Sprite Line(FishType species) => LineIcons[(int)species];

    public static Sprite Container(FishType species) => ContainerIcons[(int)species];
}
