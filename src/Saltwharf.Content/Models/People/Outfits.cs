using static Saltwharf.Content.Garments;
using static Saltwharf.Content.Headwear;

namespace Saltwharf.Content;

/// <summary>The cast.</summary>
public static class Outfits
{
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

    public static Outfit Lady { get; } = new()
    {
        Skin = Palette.SkinLight,
        Shirt = Palette.Pink,
        Shoes = Palette.Red,
        OnHead = [Bob(Palette.HairBlond), SunHat(Palette.Cream, Palette.Red)],
        OnBody = [Skirt(Palette.Pink, Palette.White)],
    };

    public static Outfit Husband { get; } = new()
    {
        Shirt = Palette.White,
        Stripes = Palette.Red,
        Trousers = Palette.Denim,
        OnHead = [Quiff(Palette.HairBrown), Moustache(Palette.HairBrown)],
        OnBody = [Scarf(Palette.Orange)],
    };

    public static Outfit PreviousManager { get; } = new()
    {
        Skin = Palette.SkinLight,
        Shirt = Palette.Slate,
        HasLongSleeves = true,
        Trousers = Palette.Iron,
        OnHead = [Fringe(Palette.Smoke), Moustache(Palette.Smoke), Glasses(Palette.Ink)],
        OnBody = [Tie(Palette.Red)],
    };

    public static Outfit Mariner { get; } = new()
    {
        Skin = Palette.SkinTan,
        Shirt = Palette.White,
        Stripes = Palette.Navy,
        Trousers = Palette.Navy,
        OnHead = [Fringe(Palette.White), Beard(Palette.White), PeakedCap(Palette.White, Palette.Navy)],
    };

    public static Outfit Receptionist { get; } = new()
    {
        Shirt = Palette.Red,
        HasLongSleeves = true,
        OnHead = [Bob(Palette.HairBrown), PeakedCap(Palette.Red, Palette.Gold)],
        OnBody = [Skirt(Palette.Navy), Tie(Palette.Gold)],
    };

    public static Outfit Vip { get; } = new()
    {
        Shirt = Palette.Purple,
        HasLongSleeves = true,
        Trousers = Palette.White,
        Shoes = Palette.Gold,
        OnHead = [ShortHair(Palette.HairBlack), Shades(), Crown()],
        OnBody = [Cape(Palette.Red), Tie(Palette.Gold)],
    };

    public static IReadOnlyList<Outfit> Customers { get; } =
    [
        new() { Shirt = Palette.Teal, Trousers = Palette.Denim, OnHead = [Quiff(Palette.HairBrown)] },
        new()
        {
            Skin = Palette.SkinLight, Shirt = Palette.Purple, Shoes = Palette.White,
            OnHead = [Ponytail(Palette.HairBlond, Palette.Pink)], OnBody = [Skirt(Palette.Purple, Palette.White)],
        },
        new()
        {
            Skin = Palette.SkinDark, Shirt = Palette.Orange, Trousers = Palette.Cream, Shoes = Palette.White,
            OnHead = [Curls(Palette.HairBlack)],
        },
        new()
        {
            Skin = Palette.SkinTan, Shirt = Palette.White, Trousers = Palette.Iron,
            OnHead = [Fringe(Palette.HairBlack), Cap(Palette.Red, Palette.White)], OnBody = [Backpack(Palette.Blue)],
        },
        new()
        {
            Skin = Palette.SkinLight, Shirt = Palette.Sky, HasLongSleeves = true,
            OnHead = [Bun(Palette.Smoke), Glasses(Palette.Purple)], OnBody = [Skirt(Palette.Navy)],
        },
        new()
        {
            Skin = Palette.SkinLight, Shirt = Palette.Cream, Shoes = Palette.Red,
            OnHead = [Pigtails(Palette.HairGinger)], Trousers = Palette.Teal, OnBody = [Overalls(Palette.Teal)],
        },
        new()
        {
            Shirt = Palette.Leaf, HasLongSleeves = true, Trousers = Palette.WoodDark,
            OnHead = [Fringe(Palette.HairBrown), Beanie(Palette.Blue, Palette.White)], OnBody = [Scarf(Palette.White)],
        },
        new()
        {
            Skin = Palette.SkinDark, Shirt = Palette.Pink, Shoes = Palette.White,
            OnHead = [Bun(Palette.HairBlack)], OnBody = [Skirt(Palette.White, Palette.Pink)],
        },
        new()
        {
            Skin = Palette.SkinTan, Shirt = Palette.White, Stripes = Palette.Teal, Trousers = Palette.Rust,
            OnHead = [Fringe(Palette.HairBlack), Shades(), SunHat(Palette.WoodLight, Palette.Teal)],
        },
        new() { Shirt = Palette.Red, Trousers = Palette.Denim, Shoes = Palette.White, OnHead = [Bob(Palette.HairBrown)] },
    ];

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
