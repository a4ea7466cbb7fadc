/*
 * Builds one market's plot in its constructor, which MarketRow runs for each species before it
 * reads BuyPad and Market. The ruin, the buying pads and a collider hang on plot; what belongs to
 * the working market hangs on holder, which starts hidden. AddMarket collects the pieces made by
 * the other Add methods and hands them to a Market component. The stall is laid out along inward,
 * the plot's signed X direction, so that one layout serves either side in mirror image.
 */
namespace Saltwharf.Content;

/// <summary>
/// The plot of one market: its ruin and the pads that buy it, and, hidden until then, the market itself.
/// </summary>
internal sealed class MarketSite
{
    /// <summary>
    /// The first two sections are centred this far to either side of the stall's middle, so that
    /// they meet there.
    /// </summary>
    private const float Half = StallModel.SectionWidth / 2;

    private static readonly Vector2 DeliverySize = new(5, 3);
    private static readonly Vector2 CashDeskSize = new(3, 3);
    private static readonly Vector3 SlotHeight = new(0, StallModel.CounterHeight, 0);

    private readonly SitePlan.Market plan;
    private readonly FishType species;
    private readonly Color color;
    private readonly Vector3 inward;
    private readonly Mesh sectionMesh;
    private readonly Mesh awningMesh;
    private readonly SceneObject plot;
    private readonly SceneObject holder;

    public MarketSite(SceneObject row, FishType species)
    {
        this.species = species;
        plan = new SitePlan.Market(species);
        color = Palette.Of(species);
        inward = Vector3.UnitX * SitePlan.Inward(species);
        // Both meshes are built once and shared by the sections, including those that the market
        // makes later through Middle_part.
        sectionMesh = MeshBuilder.Make(m => StallModel.Section(m, color));
        awningMesh = MeshBuilder.Make(m => StallModel.Awning(m, color));
        plot = row.AddChild($"{species} plot");
        // This collider belongs to plot, not holder, so it does not depend on the market being
        // shown.
        plot.Add(Solid(plan.Counter + inward * 1.55f, width: 8.7f));
        holder = plot.AddChild($"{species}MarketHolder").Hidden();
        // The fields above must be set by now, since both Add methods read them. AddMarket also
        // needs holder.
        BuyPad = AddBuyPads();
        Market = AddMarket();
    }

    public SceneObject BuyPad { get; }
    public Market Market { get; }

    /// <summary>
    /// The box is 2 high and centred 1 above the foot, so it stands on the ground.
    /// </summary>
    private static BoxCollider Solid(Vector3 foot, float width) =>
        new() { Center = foot + Vector3.UnitY, Size = new(width, 2, StallModel.CounterDepth) };

    private SceneObject AddBuyPads()
    {
        var offer = plot.AddChild($"{species}MarketOffer").Hidden();
        var icon = Sprites.Market(species);
        if (species != FishType.Green)
            offer.AddVideoPad(
                $"{species} market video pad", new SPBuy_RV_Trigger { fishType = species }, plan.BuyVideoPad, icon);
        // MarketRow passes this pad's Parent to the manager as the buy option, so hanging the pad
        // elsewhere changes what the manager gets.
        return offer.AddPad("Market pad", plan.BuyPad, new MarketBuyTrigger { UnlockAbleType = species }, icon).Owner;
    }

    private Market AddMarket()
    {
        // It stands at its delivery zone, since that is where the arrow leads a fisherman who is to bring it a box.
        var owner = holder.AddChild($"{species}Market", plan.DeliveryZone);
        var site = holder.AddChild("Site", plan.Counter);
        // The stall sits at the counter with no offset of its own, so its parts are placed
        // relative to the counter; AddTill subtracts plan.Counter for that reason.
        var stall = site.AddChild("Stall");
        // The zone is made ahead of the market because two of its members need it: sellTrigger and
        // the highlight.
        var delivery = AddDeliveryZone(owner);
        var market = owner.Add(new Market
        {
            CurrentType = species,
            SellSlots = [AddFirstSection(stall, Half), AddFirstSection(stall, -Half)],
            sellSlot_prf = new(() => new SceneObject("Slot").Add(new SellSlot { Type = species })),
            Middle_part = new(Section),
            Left_part = AddEnd(stall),
            FishIcon = AddSign(stall),
            marketsHolder = stall,
            upgradeToLeft = inward.X > 0,
            sellTrigger = delivery,
            stroke_anim = delivery.AddHighlightSprite(DeliverySize).Owner,
            cashDesk = AddCashDesk(owner),
            cash_screen = AddTill(stall),
            moneyPile = holder.AddMoneyPile($"{species}_money_pile", plan.MoneyPile),
            boxStatus = AddBoxCount(),
            PlaceHolder_Parent = Points("Line", plan.Places),
            ExitPoints = [.. Points("Way out", plan.ExitPoints).Children],
            market_tile = AddMat(),
            cracked_obj = plot.AddMesh("Ruin", m => StallModel.Ruin(m, color, inward.X), plan.Counter).Owner,
            unlock_animation_model = UnlockDrop.AddTo(site, UnlckObjType.Market, stall),
            upgradeTrigger = AddUpgradePads(),
            _upgradeAudioSours = owner.AddNearbySound(Sounds.Upgrade),
            _boostedSellingAudio = owner.AddNearbySound(Sounds.BoostedSelling),
            _finishedBoostSellingAudio = owner.AddNearbySound(Sounds.SaleFinished),
        });
        // The upgrade trigger is made while the market is still being put together, so it can be
        // given its market only here. The assignment's value is the market, which is returned.
        return market.upgradeTrigger.CrntMarket = market;
    }

    /// <summary>
    /// Each call gives a new object, as every section needs its own place in the stall; only the
    /// meshes are shared.
    /// </summary>
    private SceneObject Section()
    {
        var section = new SceneObject("Section");
        section.Add(new MeshRenderer { Mesh = sectionMesh });
        section.AddMesh("Awning", awningMesh).Owner.Tag = SeeThroughAwning.Overhead;
        section.Add(Solid(default, StallModel.SectionWidth + 0.4f));
        return section;
    }

    private SellSlot AddFirstSection(SceneObject stall, float offset)
    {
        // AddMarket calls this with Half and then -Half, so the inner slot comes first in
        // SellSlots and the outer one second.
        stall.AddChild(Section()).LocalPosition = inward * offset;
        return stall.AddChild("Slot", inward * offset + SlotHeight).Add(new SellSlot { Type = species, Capacity = 2 });
    }

    private SceneObject AddEnd(SceneObject stall)
    {
        var mesh = MeshBuilder.Make(m => StallModel.End(m, color));
        stall.AddMesh("Inner end", mesh, inward * 2 * Half);
        // The outer end's origin is the centre of the section that would come next. If Half were
        // 2, the sections would stand at 2 and -2 along inward, this object at -6, and its model,
        // moved back by Half, at -4, flush with the last section. Next slot stays at the origin,
        // where that section's slot belongs.
        var end = stall.AddChild("Outer end", -inward * 3 * Half);
        end.AddChild("Next slot", SlotHeight);
        end.AddMesh("Model", mesh, inward * Half);
        return end;
    }

    private SceneObject AddSign(SceneObject stall)
    {
        var sign = stall.AddMesh("Sign", m => StallModel.BlankSignboard(m, color), StallModel.Sign).Owner;
        var picture = sign.AddChild("Fish", new Vector3(0, 0.2f, -0.2f));
        picture.LocalEulerAngles = StallModel.SignLean;
        picture.Add(new SpriteRenderer { Sprite = Sprites.Fish(species), Size = new(2.6f), FlipX = inward.X < 0 });
        // SeeThroughAwning calls FadeTo on a component of each tagged object, so the tag may go
        // only on objects that carry something fadeable themselves.
        sign.Tag = picture.Tag = SeeThroughAwning.Overhead;
        // It searches the descendants of its owner, so it must sit on holder, above the sign, the
        // awnings and the box count.
        holder.Add(new SeeThroughAwning { Sign = sign });
        return sign;
    }

    private BoxStatus AddBoxCount()
    {
        var count = holder.AddBoxStatus(species, plan.Counter + new Vector3(0, 4.7f, 3.4f));
        count.Owner.Tag = SeeThroughAwning.Overhead;
        // The count is tagged as overhead, and this group gives it something to fade as a whole.
        count.Owner.Add(new CanvasGroup());
        return count;
    }

    private SceneObject AddMat()
    {
        // The mat is modelled round the middle place and then put there, so the places are made
        // relative to it first. Of five places the third is taken; with none, the index would
        // throw.
        var middle = plan.Places[plan.Places.Length / 2];
        var places = plan.Places.Select(place => place - middle);
        var mat = holder.AddMesh("Mat", m => StallModel.Mat(m, color, places), middle);
        mat.CastsShadow = false;
        return mat.Owner;
    }

    private MeshRenderer AddTill(SceneObject stall)
    {
        var till = stall.AddMesh("Till", m => StallModel.Till(m, color), plan.Till - plan.Counter).Owner;
        var screen = till.AddMesh(
            "Screen",
            m => m.Box(default, new(0.98f, 0.62f, 0.06f), Color.White, turn: StallModel.ScreenTilt),
            StallModel.Screen,
            Material.Unlit);
        screen.Color = Palette.Steel;
        return screen;
    }

    private SceneObject AddDeliveryZone(SceneObject owner)
    {
        var zone = owner.AddZone("Delivery zone", plan.DeliveryZone, DeliverySize);
        zone.AddZoneMark(DeliverySize, Sprites.Box(species), color);
        return zone.Add(new MarketTrigger()).Owner;
    }

    private CashDesk AddCashDesk(SceneObject owner)
    {
        var zone = owner.AddZone("Cash desk", plan.CashDeskZone, CashDeskSize);
        zone.AddZoneMark(CashDeskSize, Sprites.Customer, Palette.Purple);
        return zone.Add(new CashDesk
        {
            speeding_Particle = Effects.Hurry.AddTo(zone),
            default_Particle = Effects.Beacon.AddTo(zone),
        });
    }

    private MarketUgradeTrigger AddUpgradePads()
    {
        var icon = Sprites.Market(species);
        var pad =
            holder.AddPad("Upgrade pad", plan.UpgradePad, new MarketUgradeTrigger(), icon, badge: Sprites.Upgrade);
        // The pad starts switched off, apart from holder's own hiding, so showing the market does
        // not bring it up.
        pad.Owner.IsActive = false;
        Companion.Beside(pad.Owner)
            .AddVideoPad(
                $"{species} market upgrade video pad", new MarketUpgrade_RV(), plan.UpgradeVideoPad, Sprites.Upgrade);
        return pad;
    }

    /// <summary>
    /// The points keep the order of the positions. Market takes the line as a parent object but the
    /// way out as a list of its children.
    /// </summary>
    private SceneObject Points(string name, Vector3[] positions)
    {
        var group = holder.AddChild(name);
        foreach (var position in positions)
            group.AddChild("Point", position);
        return group;
    }
}
