namespace Saltwharf.Content;

/// <summary>Money as it is seen in the world: bills, and the piles they lie on.</summary>
public static class Bills
{
    private const int Rows = 2;
    private const int Columns = 4;
    private const int TallestPile = 14;
    private const float PileSide = 3.2f;
    private const float PropScale = 0.55f;

    private static readonly Vector3 Size = new(1.25f, 0.12f, 0.58f);

    private static readonly Mesh Bundle = MeshBuilder.Make(m => m
        .Box(Vector3.Zero, Size, Paint.Faces(centre => centre.Y > 0.01f ? Palette.Money : Palette.Money.Shaded(0.18f)))
        .Patch(new(0, Size.Y / 2 + 0.01f, 0), Outline.Ellipse(0.3f, 0.2f, 6), Palette.MoneyLight));

    /// <summary>A bill with a value, for piles.</summary>
    public static Template<Money> Bill { get; } = new(() => Build().Add(new Money { MoneyAmount = 10 }));

    /// <summary>
    /// A bill that only flies: smaller than one on a pile, so that those he pays into a pad do not hide him.
    /// </summary>
    public static Template<SceneObject> Prop { get; } = new(() =>
    {
        var bill = Build();
        bill.LocalScale = new Vector3(PropScale);
        return bill;
    });

    /// <summary>
    /// Adds a pile of 3 by 3 about <paramref name="centre"/>. Its object stands on its south-west bill.
    /// </summary>
    /// <param name="outlined">Marks its place until it is first collected.</param>
    public static MoneyPile AddMoneyPile(this SceneObject parent, string id, Vector3 centre, bool outlined = false)
    {
        var toCentre = new Vector3(Rows - 1, 0, Columns - 1) * (Size + MoneyPile.Gap) / 2 - new Vector3(0, 0.16f, 0);
        var root = new SceneObject("Money pile") { LocalPosition = centre - toCentre };
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = toCentre + Vector3.UnitY,
            Size = new(PileSide, 2, PileSide),
        });
        var pile = root.Add(new MoneyPile
        {
            id = id,
            Rows = Rows,
            Columns = Columns,
            moneyObj = Bill,
            VisibleLayers = TallestPile,
        });

        if (outlined)
        {
            pile.stroke = root.AddDecal("Outline", Sprites.PadFrame, new Vector2(PileSide + 1), toCentre);
            pile.stroke.Color = Palette.Orange;
            pile.sillouete = pile.stroke.Owner;
        }
        else
        {
            var place = root.AddChild("Place", toCentre).AddGroundCanvas("Tray");
            var whole = Place.Centred(PileSide * 100, PileSide * 100);
            place.AddPanel("Felt", whole, Palette.LeafDark.WithAlpha(0.85f), radius: 50);
            place.AddImage("Rim", Sprites.Outline, whole, Palette.Gold);
            place.AddTitle("$", whole, 210).Color = Palette.Cream.WithAlpha(0.5f);
        }

        parent.AddChild(root);
        return pile;
    }

    private static SceneObject Build() =>
        new SceneObject("Bill").Add(new MeshRenderer { Mesh = Bundle, CastsShadow = false }).Owner;
}
