/*
 * Builds everything that stands on one species' plot, all of it from the constructor. The plan,
 * the colour and the plot are set first because the helpers read them, and Holder and BuyOption
 * come next because the pads and the stock hang from them. AddStock then raises the shed, the line
 * and the pads, creates the Stock from them, and finally gives that Stock back to the pieces that
 * had to exist before it. What must be seen before the purchase hangs from the plot or from
 * BuyOption; what comes with the purchase hangs from the hidden Holder.
 */
namespace Saltwharf.Content;

/// <summary>
/// The plot of one stock: its ruin and the pads that buy it, and, hidden until then, the stock itself.
/// </summary>
internal sealed partial class StockSite
{
    private static readonly Vector2 IntakeSize = new(3.5f, 3.5f);
    private static readonly Vector2 SellerSize = new(7, 3.2f);

    private readonly SitePlan.Stock plan;
    private readonly FishType species;
    private readonly Color color;
    private readonly Material belt;
    private readonly SceneObject plot;

    public StockSite(SceneObject row, FishType species, Material belt)
    {
        this.species = species;
        this.belt = belt;
        plan = new SitePlan.Stock(species);
        color = Palette.Of(species);
        plot = row.AddChild($"{species} plot");
        // The collider belongs to the plot, so the ground is blocked in the same way whether the
        // ruin or the shed is showing.
        plot.Add(new BoxCollider { Center = plan.Shed + new Vector3(0, 1.5f, -2.2f), Size = new(8.4f, 3, 8.8f) });

        Holder = plot.AddChild($"{species}StockHolder").Hidden();
        // Green is the one species on offer from the start; the other offers wait, inactive, to be
        // switched on.
        BuyOption = plot.AddChild(new SceneObject($"{species}StockOffer") { IsActive = species == FishType.Green });
        BuyPad = AddBuyPads();
        Stock = AddStock();
    }

    public SceneObject Holder { get; }
    public SceneObject BuyOption { get; }
    public SceneObject BuyPad { get; }
    public Stock Stock { get; }

    private Stock AddStock()
    {
        // It stands at its intake, since that is where the arrow leads a fisherman who is to bring it fish.
        var owner = Holder.AddChild($"{species}Stock", plan.IntakeZone);
        var shed = Holder.AddChild("Shed", plan.Shed);
        var building = AddBuilding(shed);
        var line = AddLine();
        var linePads = AddLinePads();
        var intake = owner.AddZone("Intake zone", plan.IntakeZone, IntakeSize);
        var seller = owner.AddZone("Seller zone", plan.SellerZone, SellerSize);
        intake.AddZoneMark(IntakeSize, Sprites.Fish(species), color);
        // Mind the two trigger names: stock_trigger sits on the seller zone with type Seller,
        // while stock_seller_trigger sits on the intake zone with type Recycler.
        var stock = owner.Add(new Stock
        {
            holdingType = species,
            box_creator = AddPacker(shed, building),
            crackedObj = AddRuin(),
            unlock_animation_model = UnlockDrop.AddTo(shed, UnlckObjType.Stock, building),
            stroke_anim = intake.AddHighlightImage(IntakeSize).Owner,
            stockStatus = shed.AddBoxStatus(species, ShedModel.CountSign),
            stock_plane = seller.AddZoneMark(SellerSize, Sprites.Box(species), color),
            stock_trigger = seller.Add(new StockTrigger { triggerType = TriggerType.Seller }),
            stock_seller_trigger = intake.Add(new StockTrigger { triggerType = TriggerType.Recycler }),
            upgradeTrigger = AddUpgradePads(),
            _upgradeAudioSours = owner.AddNearbySound(Sounds.Upgrade),
            Line = line.Owner,
            unlock_animation_line = line,
            CrackedObj_line = AddWreckedLine(),
            buyLineTrigger = linePads.Money,
            stock_line_rv = linePads.Video,
            fishMoveSpeed = 7,
        });
        // The packer and the three pads are made before the Stock that they serve, so their
        // references to it can only be filled in here. A new piece that needs the Stock has to be
        // added to this chain.
        stock.box_creator.stock = stock.upgradeTrigger.Stock = linePads.Money.Stock = linePads.Video.crntStock = stock;
        AddGrowth(building, stock);
        return stock;
    }

    /// <summary>
    /// Hung from the plot and not from Holder, so that it shows while Holder is still hidden.
    /// </summary>
    private SceneObject AddRuin() => plot.AddMesh("Ruin", m => ShedModel.Ruin(m, color), plan.Shed).Owner;

    private SceneObject AddBuilding(SceneObject shed)
    {
        var building = shed.AddChild("Building");
        // The plan's points are in the plot's space and the building is in the shed's, hence the
        // subtraction. The feeder runs from the turntable to the last point of the line, so
        // feeder[0] is also where the turntable is drawn.
        Vector3[] feeder = [Turntable - plan.Shed, plan.Line[^1] - plan.Shed];
        building.AddMesh("Model", m =>
        {
            ShedModel.Shed(m, color);
            ConveyorModel.Frame(m, feeder, color);
            ConveyorModel.Turntable(m, feeder[0], color);
        });
        building.AddBelt(feeder, belt);
        return building;
    }

    private BoxCreator AddPacker(SceneObject shed, SceneObject building)
    {
        var gauge = building.AddChild("Gauge", ShedModel.Gauge);
        gauge.LocalEulerAngles = ShedModel.GaugeTilt;
        // The box is drawn from x = 0 to the full width, and its object is moved left by half the
        // width. Scaling the object along x therefore keeps the left end fixed: at 0.5 the fill
        // reaches from the left end to the middle of the gauge.
        var fill = gauge.AddMesh(
            "Fill",
            m => m.Box(new(ShedModel.GaugeWidth / 2, 0, 0), new(ShedModel.GaugeWidth, 0.46f, 0.08f), Palette.Gold),
            new Vector3(-ShedModel.GaugeWidth / 2, 0, 0),
            Material.Unlit);
        var firstCell = new Vector3(-CrateModel.Size.X - 0.1f, ShedModel.DeckHeight, 0.5f);

        var packer = shed.AddChild("Packer", new Vector3(0, ShedModel.DeckHeight, -1));
        packer.AddNearbySound(Sounds.BoxPacked);
        return packer.Add(new BoxCreator
        {
            box = BoxTemplates.Box(species),
            fillLevel = fill.Owner,
            StackPoint = shed.AddChild("First cell", ShedModel.Deck + firstCell),
        });
    }

    /// <summary>
    /// Each ornament shows once the stock's level reaches its number: none at 0, the chimney from
    /// 1, the bunting from 4, the gilding from 8. At level 5 the chimney and the bunting are up.
    /// The smoke hangs from the chimney, so it needs no stage of its own.
    /// </summary>
    private void AddGrowth(SceneObject building, Stock stock)
    {
        var chimney = building.AddMesh("Chimney", ShedModel.Chimney).Owner;
        Effects.ChimneySmoke.AddTo(chimney, ShedModel.ChimneyTop, playing: true);
        building.Add(new StockGrowth
        {
            Stock = stock,
            Stages =
            [
                (1, chimney),
                (4, building.AddMesh("Bunting", m => ShedModel.Bunting(m, color)).Owner),
                (8, building.AddMesh("Gilding", ShedModel.Gilding).Owner),
            ],
        });
    }
}
