/*
 * Sets out ready-made looks as Outfit objects. They are built once, when the class is initialised,
 * and handed out by get-only properties, so everyone who reads a property shares one instance and
 * the Body it caches. Named characters are written out in full, while Workers and Customers go
 * through the private methods at the end, which fix the cut of a look and take its colours. Calls
 * such as Fringe and Scarf come in through the static usings and give actions that are stored in
 * OnHead and OnBody. Whatever a look leaves out falls back to Outfit's defaults: Palette.Skin,
 * rubber shoes, short sleeves, no stripes and bare legs.
 */
using static Saltwharf.Content.Garments;
using static Saltwharf.Content.Headwear;

namespace Saltwharf.Content;

/// <summary>The cast.</summary>
public static class Outfits
{
    /// <summary>
    /// Yellow is given three times, to shirt, coat and hat, so recolouring the oilskins means
    /// changing all three.
    /// </summary>
    public static Outfit Fisherman { get; } = new()
    {
        Shirt = Palette.Yellow,
        HasLongSleeves = true,
        Trousers = Palette.Navy,
        Shoes = Palette.Red,
        OnHead = [Fringe(Palette.HairGinger), Beard(Palette.HairGinger), SouWester(Palette.Yellow)],
        OnBody = [Coat(Palette.Yellow, Palette.Navy), Scarf(Palette.Red)],
    };

    /// <summary>One for each chair.</summary>
    public static IReadOnlyList<Outfit> Workers { get; } =
    [
        Worker(Palette.SkinDark, Fringe(Palette.HairBlack)),
        Worker(Palette.SkinLight, Fringe(Palette.HairBrown) + Moustache(Palette.HairBrown)),
        Worker(Palette.SkinTan, Pigtails(Palette.HairBlack)),
    ];

    /// <summary>
    /// Trousers stay null on purpose: the legs are bare and the skirt covers the top of them.
    /// </summary>
    public static Outfit Lady { get; } = new()
    {
        Skin = Palette.SkinLight,
        Shirt = Palette.Pink,
        Shoes = Palette.Red,
        OnHead = [Bob(Palette.HairBlond), SunHat(Palette.Cream, Palette.Red)],
        OnBody = [Skirt(Palette.Pink, Palette.White)],
    };

    /// <summary>
    /// Setting Stripes is what bands the shirt, red over the white of Shirt.
    /// </summary>
    public static Outfit Husband { get; } = new()
    {
        Shirt = Palette.White,
        Stripes = Palette.Red,
        Trousers = Palette.Denim,
        OnHead = [Quiff(Palette.HairBrown), Moustache(Palette.HairBrown)],
        OnBody = [Scarf(Palette.Orange)],
    };

    /// <summary>
    /// Fringe and moustache take the same Palette.Smoke, so change them together to keep the hair
    /// one colour.
    /// </summary>
    public static Outfit PreviousManager { get; } = new()
    {
        Skin = Palette.SkinLight,
        Shirt = Palette.Slate,
        HasLongSleeves = true,
        Trousers = Palette.Iron,
        OnHead = [Fringe(Palette.Smoke), Moustache(Palette.Smoke), Glasses(Palette.Ink)],
        OnBody = [Tie(Palette.Red)],
    };

    /// <summary>
    /// OnBody is left at its empty default, so nothing is added over the striped shirt.
    /// </summary>
    public static Outfit Mariner { get; } = new()
    {
        Skin = Palette.SkinTan,
        Shirt = Palette.White,
        Stripes = Palette.Navy,
        Trousers = Palette.Navy,
        OnHead = [Fringe(Palette.White), Beard(Palette.White), PeakedCap(Palette.White, Palette.Navy)],
    };

    /// <summary>
    /// Like Lady, this leaves Trousers null under a skirt, but the sleeves are long and the shoes
    /// stay at the default rubber.
    /// </summary>
    public static Outfit Receptionist { get; } = new()
    {
        Shirt = Palette.Red,
        HasLongSleeves = true,
        OnHead = [Bob(Palette.HairBrown), PeakedCap(Palette.Red, Palette.Gold)],
        OnBody = [Skirt(Palette.Navy), Tie(Palette.Gold)],
    };

    /// <summary>
    /// Hair, shades and crown are separate actions, so any one can be dropped without touching the
    /// others.
    /// </summary>
    public static Outfit Vip { get; } = new()
    {
        Shirt = Palette.Purple,
        HasLongSleeves = true,
        Trousers = Palette.White,
        Shoes = Palette.Gold,
        OnHead = [ShortHair(Palette.HairBlack), Shades(), Crown()],
        OnBody = [Cape(Palette.Red), Tie(Palette.Gold)],
    };

    /// <summary>Ten looks, each in two sets of colours.</summary>
    public static IReadOnlyList<Outfit> Customers { get; } =
    [
        Lad(Palette.Skin, Palette.HairBrown, Palette.Teal),
        Lad(Palette.SkinLight, Palette.HairBlond, Palette.Blue),
        Girl(Palette.SkinLight, Palette.Purple, Ponytail(Palette.HairBlond, Palette.Pink)),
        Girl(Palette.SkinTan, Palette.Teal, Ponytail(Palette.HairBlack, Palette.Yellow)),
        Girl(Palette.SkinDark, Palette.Pink, Bun(Palette.HairBlack)),
        Girl(Palette.Skin, Palette.Leaf, Bun(Palette.HairGinger)),
        Casual(Palette.SkinDark, Palette.Orange, Palette.Cream, Curls(Palette.HairBlack)),
        Casual(Palette.SkinLight, Palette.Sky, Palette.Iron, Curls(Palette.HairGinger)),
        Casual(Palette.Skin, Palette.Red, Palette.Denim, Bob(Palette.HairBrown)),
        Casual(Palette.SkinLight, Palette.White, Palette.Purple, Bob(Palette.Pink)),
        Hiker(Palette.SkinTan, Palette.Red, Palette.Blue),
        Hiker(Palette.SkinDark, Palette.Leaf, Palette.Orange),
        Granny(Palette.SkinLight, Palette.Sky),
        Granny(Palette.SkinTan, Palette.Brick),
        Gardener(Palette.HairGinger, Palette.Teal),
        Gardener(Palette.HairBrown, Palette.Red),
        Docker(Palette.Blue, Palette.Leaf),
        Docker(Palette.Purple, Palette.Slate),
        Tourist(Palette.SkinTan, Palette.WoodLight, Palette.Teal),
        Tourist(Palette.SkinLight, Palette.White, Palette.Blue),
    ];

    /// <summary>
    /// The trousers are always denim, so two lads differ only in skin, hair and shirt.
    /// </summary>
    private static Outfit Lad(Color skin, Color hair, Color shirt) =>
        new() { Skin = skin, Shirt = shirt, Trousers = Palette.Denim, OnHead = [Quiff(hair)] };

    /// <summary>
    /// The dress is a shirt and a skirt in one colour, which is why `dress` is used twice. Hair
    /// comes as a finished action, so a ponytail and a bun can share this method.
    /// </summary>
    private static Outfit Girl(Color skin, Color dress, Action<MeshBuilder> hair) =>
        new()
        {
            Skin = skin,
            Shirt = dress,
            Shoes = Palette.White,
            OnHead = [hair],
            OnBody = [Skirt(dress, Palette.White)],
        };

    /// <summary>
    /// Nothing goes on the body here; the hair action and three colours make the whole difference
    /// between two of these.
    /// </summary>
    private static Outfit Casual(Color skin, Color shirt, Color trousers, Action<MeshBuilder> hair) =>
        new() { Skin = skin, Shirt = shirt, Trousers = trousers, Shoes = Palette.White, OnHead = [hair] };

    /// <summary>
    /// Hair is fixed to a black fringe under the cap, so only skin, cap and backpack vary.
    /// </summary>
    private static Outfit Hiker(Color skin, Color cap, Color backpack) => new()
    {
        Skin = skin,
        Shirt = Palette.White,
        Trousers = Palette.Iron,
        OnHead = [Fringe(Palette.HairBlack), Cap(cap, Palette.White)],
        OnBody = [Backpack(backpack)],
    };

    /// <summary>
    /// Trousers stay null because of the skirt, and the long sleeves carry the cardigan's colour
    /// down the arms.
    /// </summary>
    private static Outfit Granny(Color skin, Color cardigan) => new()
    {
        Skin = skin,
        Shirt = cardigan,
        HasLongSleeves = true,
        OnHead = [Bun(Palette.Smoke), Glasses(Palette.Purple)],
        OnBody = [Skirt(Palette.Navy)],
    };

    /// <summary>
    /// `overalls` colours both the trousers and the garment over them, so the two read as one piece
    /// of clothing.
    /// </summary>
    private static Outfit Gardener(Color hair, Color overalls) => new()
    {
        Skin = Palette.SkinLight,
        Shirt = Palette.Cream,
        Trousers = overalls,
        OnHead = [Pigtails(hair)],
        OnBody = [Overalls(overalls)],
    };

    /// <summary>
    /// Takes no skin colour, so both dockers keep the default Palette.Skin.
    /// </summary>
    private static Outfit Docker(Color beanie, Color jumper) => new()
    {
        Shirt = jumper,
        HasLongSleeves = true,
        Trousers = Palette.WoodDark,
        OnHead = [Fringe(Palette.HairBrown), Beanie(beanie, Palette.White)],
        OnBody = [Scarf(Palette.White)],
    };

    /// <summary>
    /// `stripes` also goes to the sun hat as its second colour, which ties hat and shirt together.
    /// </summary>
    private static Outfit Tourist(Color skin, Color hat, Color stripes) => new()
    {
        Skin = skin,
        Shirt = Palette.White,
        Stripes = stripes,
        Trousers = Palette.Rust,
        OnHead = [Fringe(Palette.HairBlack), Shades(), SunHat(hat, stripes)],
    };

    /// <summary>
    /// `hair` is a single action, so a worker with a moustache passes two joined with +, which run
    /// in the order they were added.
    /// </summary>
    private static Outfit Worker(Color skin, Action<MeshBuilder> hair) => new()
    {
        Skin = skin,
        Shirt = Palette.White,
        Trousers = Palette.Denim,
        Shoes = Palette.WoodDark,
        OnHead = [hair, HardHat(Palette.Orange)],
        OnBody = [Overalls(Palette.Denim)],
    };
}
