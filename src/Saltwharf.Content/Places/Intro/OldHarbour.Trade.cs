/*
 * Builds, for one species at a time, a conveyor line with its shed and a market stall with its
 * queue, mat and takings. AddStock and AddMarket lay out the meshes from the site plan, fill them
 * through AddBoxes, and return a component wired to those boxes. The boxes are children of the
 * shed or stall, so they go along when LetDrift has the wave carry it off.
 */
namespace Saltwharf.Content;

// The sheds and the stalls.
internal sealed partial class OldHarbour
{
    private const int Sections = 3;
    private const int QueueLength = 9;

    private TS_Stock AddStock(FishType species)
    {
        var (plan, color) = (new SitePlan.Stock(species), Palette.Of(species));
        // The last two points form a feeder with a frame and belt of its own, and the turntable
        // sits at its start. A line of fewer than two points would throw here.
        Vector3[] feeder = plan.Line[^2..];
        var line = root.AddMesh("Line", m =>
        {
            ConveyorModel.Frame(m, StockSite.LinePathOf(plan), color);
            ConveyorModel.Frame(m, feeder, color);
            ConveyorModel.Turntable(m, feeder[0], color);
        }).Owner;
        line.AddBelt(StockSite.LinePathOf(plan), belt);
        line.AddBelt(feeder, belt);

        var shed = root.AddMesh($"{species} shed", m =>
        {
            ShedModel.Shed(m, color);
            ShedModel.Chimney(m);
            ShedModel.Bunting(m, color);
            ShedModel.Gilding(m);
        }, plan.Shed).Owner;
        Effects.ChimneySmoke.AddTo(shed, ShedModel.ChimneyTop, playing: true);
        LetDrift(shed);
        // Counts from the shed, because AddBoxes makes the crates its children.
        var foot = ShedModel.Deck + Vector3.UnitY * ShedModel.DeckHeight;
        return shed.AddChild("Stock").Add(new TS_Stock { boxes = AddBoxes(shed, species, foot, count: 6) });
    }

    private TS_Market AddMarket(FishType species)
    {
        var plan = new SitePlan.Market(species);
        var inward = SitePlan.Inward(species);
        var site = root.AddChild($"{species} market");
        // The counter lies half a section to the inward side of the stall's middle. The mesh is
        // built around that middle, which is why the till is passed as an offset from it.
        var middle = plan.Counter - Vector3.UnitX * (inward * StallModel.SectionWidth / 2);
        var stall = site.AddMesh("Stall", m => Stall(m, species, plan.Till - middle), middle).Owner;
        LetDrift(stall);

        // Nine spots: the plan's places, then a tail with even steps aside and shrinking steps in
        // z. The fourth tail spot is 4 * 2.1 = 8.4 aside and 2 * 1.2 = 2.4 back. A plan with more
        // than nine places would make Enumerable.Range throw.
        var spots = QueueOf(plan, inward);
        var queue = site.AddChild("Queue");
        foreach (var spot in spots)
            queue.AddChild("Spot", spot);
        var matAt = plan.Places[plan.Places.Length / 2];
        site.AddMesh("Mat", m => StallModel.Mat(m, Palette.Of(species), plan.Places.Select(at => at - matAt)), matAt)
            .CastsShadow = false;

        // It stands behind its counter, since that is where the worker brings his box.
        return site.AddChild("Market", plan.DeliveryZone).Add(new TS_Market
        {
            boxes = AddBoxes(stall, species, Vector3.UnitY * StallModel.CounterHeight, count: 5),
            PlaceHolder_Parent = queue,
            useCenterPos = species is FishType.Green or FishType.Red,
            moneyPile = site.AddChild("Takings", plan.MoneyPile + new Vector3(-0.7f, 0.16f, -0.7f))
                .Add(new TS_MoneyPile { Rows = 2, Columns = 2, moneyObj = Bills.Bill }),
        });
    }

    /// <summary>The line on the mat, and a tail that bends toward the main way.</summary>
    private static IEnumerable<Vector3> QueueOf(SitePlan.Market plan, float inward) => plan.Places.Concat(
        Enumerable.Range(1, QueueLength - plan.Places.Length)
            .Select(i => plan.Places[^1] + new Vector3(inward * i * 2.1f, 0, -MathF.Sqrt(i) * 1.2f)));

    private static void Stall(MeshBuilder m, FishType species, Vector3 till)
    {
        var color = Palette.Of(species);
        // Sections are placed by their middles, ends by the outer edges. With three sections the
        // outer middles lie one width from the centre and the ends one and a half.
        var lastSection = Vector3.UnitX * (StallModel.SectionWidth * (Sections - 1) / 2);
        var end = Vector3.UnitX * (StallModel.SectionWidth * Sections / 2);
        m.Row(-lastSection, lastSection, Sections, _ =>
            {
                StallModel.Section(m, color);
                StallModel.Awning(m, color);
            })
            .Row(-end, end, 2, _ => StallModel.End(m, color))
            .Place(till, desk => StallModel.Till(desk, color))
            .Place(
                StallModel.Sign,
                sign => StallModel.Signboard(sign, color, FishModel.Of(species), SitePlan.Inward(species)));
    }
}
