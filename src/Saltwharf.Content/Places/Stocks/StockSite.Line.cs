namespace Saltwharf.Content;

// The stock's automation line, and the pads that sell the stock, the line and the upgrades.
internal sealed partial class StockSite
{
    /// <summary>Where the line hands its fish to the shed's own short belt.</summary>
    private Vector3 Turntable => plan.Line[^2];

    private Vector3[] LinePath => LinePathOf(plan);

    /// <summary>From the mouth of the recycler's chute to the edge of the turntable.</summary>
    public static Vector3[] LinePathOf(SitePlan.Stock plan) =>
    [
        plan.Line[0] - Vector3.UnitZ * 0.55f,
        plan.Line[1],
        Maths.MoveTowards(plan.Line[^2], plan.Line[1], ConveyorModel.TurntableRadius * 0.7f),
    ];

    private ClipPlayer AddLine()
    {
        var line = Holder.AddChild("Line").Hidden();
        line.AddChild("Middle", (plan.Line[1] + Turntable) / 2);
        var model = line.AddMesh("Conveyor", m => ConveyorModel.Frame(m, LinePath, color)).Owner;
        model.AddBelt(LinePath, belt);
        var isLong = species is FishType.Yellow or FishType.Blue;
        return UnlockDrop.AddTo(line, isLong ? UnlckObjType.BigLine : UnlckObjType.Line, model);
    }

    /// <summary>Solid, so that nobody walks through its rubble.</summary>
    private SceneObject AddWreckedLine()
    {
        var wreck = plot.AddChild("Broken line");
        foreach (var piece in plan.WreckedLine)
        {
            wreck.AddMesh("Piece", m => ConveyorModel.Wreck(m, piece, color));
            var (from, to) = (piece[0], piece[^1]);
            var length = Vector3.Abs(to - from) + new Vector3(ConveyorModel.WreckWidth, 0, ConveyorModel.WreckWidth);
            wreck.Add(new BoxCollider
            {
                Center = (from + to) / 2 + new Vector3(0, ConveyorModel.WreckHeight / 2, 0),
                Size = length with { Y = ConveyorModel.WreckHeight },
            });
        }

        return wreck;
    }

    private SceneObject AddBuyPads()
    {
        var icon = Sprites.Stock(species);
        var video = new StockBuy_RVTrigger { fishType = species };
        if (species != FishType.Green)
            BuyOption.AddVideoPad($"{species}StockVideo", video, plan.BuyVideoPad, icon);
        return BuyOption.AddPad("Stock pad", plan.BuyPad, new StockBuyTrigger { UnlockAbleType = species }, icon).Owner;
    }

    private StockUpgradeTrigger AddUpgradePads()
    {
        var pad = Holder.AddPad(
            "Upgrade pad", plan.UpgradePad, new StockUpgradeTrigger(), Sprites.Box(species), Sprites.Upgrade);
        pad.Owner.IsActive = false;
        var video = new StockUpgrade_RV { fishType = species };
        Companion.Beside(pad.Owner)
            .AddVideoPad($"{species}StockUpgradeVideo", video, plan.UpgradeVideoPad, Sprites.Upgrade);
        return pad;
    }

    // The pads lie under the silhouette, so that they are offered with it. The first line's pad pops in later.
    private (StockLineBuyTrigger Money, StockLine_RV_Trigger Video) AddLinePads()
    {
        var icon = Sprites.Line(species);
        var offer = Holder.AddChild("Line offer").Hidden();
        offer.AddMesh(
            "Silhouette", m => ConveyorModel.Silhouette(m, LinePath, color), material: Material.UnlitTransparent);
        var money = offer.AddPad("Line pad", plan.LinePad, new StockLineBuyTrigger { sillouete = offer }, icon);
        money.Owner.IsActive = species != FishType.Green;
        return (money, offer.AddVideoPad($"{species}LineVideo", new StockLine_RV_Trigger(), plan.LineVideoPad, icon));
    }
}
