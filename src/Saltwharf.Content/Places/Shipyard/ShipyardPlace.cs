/*
 * Assembles the shipyard under one "Shipyard" object and wires its pieces into an UpgradeManager.
 * Build makes the plot, the buy pad's holder and the sign in turn, then passes them to the manager
 * in one initialiser. The house, the stores, the mariner, the holder and the sign are all hidden
 * as they are built, so the level opens on the plot alone. The upgrade zone and the board both
 * hang from the sign, so whatever shows or hides the sign does so for both.
 */
namespace Saltwharf.Content;

/// <summary>The shipyard at the west end of the quay: its plot, its pad, its water and its panel.</summary>
public sealed record ShipyardPlace(UpgradeManager Manager, UpgradePanel Panel, SceneObject BuyPad, SceneObject SeaZone)
{
    private static readonly Vector2 SeaZoneSize = new(12, 11);

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump; at 1.2 s, half way
    /// through, the part is 0.25 up.
    /// </summary>
    private static readonly AnimationClip Bobbing = new AnimationClip("Bobbing", 2.4f, loops: true)
        .Offset(AnimationClip.Self, (0, 0, 0, 0), (1.2f, 0, 0.25f, 0), (2.4f, 0, 0, 0));

    public static ShipyardPlace Build(SceneObject root)
    {
        var place = root.AddChild("Shipyard");
        var site = place.AddChild("Site", SitePlan.Shipyard.House);
        // This sits on the site, not on the hidden house, so the plot is solid before the house is
        // shown. A centre at 2 with a height of 4 puts the bottom of the box at the site's own
        // level.
        site.Add(
            new BoxCollider { Center = new(0, 2, 0.5f), Size = new(ShipyardModel.Width, 4, ShipyardModel.Depth + 1) });
        var house = site.AddChild("House").Hidden();
        var building = house.AddMesh("Building", ShipyardModel.House).Owner;

        // Only the holder is hidden; the pad inside it stays active. The manager therefore gets
        // the holder as its buyButton, while the record returns the pad itself.
        var padHolder = place.AddChild("Pad holder").Hidden();
        var pad = padHolder.AddPad("Shipyard pad", SitePlan.Shipyard.BuyPad, new BuyUpgradeZone(), Sprites.Shipyard);
        var sign = place.AddChild("Open for business", SitePlan.Shipyard.SeaZone).Hidden();
        var seaZone = AddSeaZone(sign);
        AddBoard(sign);

        var panel = UpgradePanel.Build(root);
        // The aura and the confetti hang from the place and not from the sign, so they can still
        // play while the sign is hidden.
        var manager = place.Add(new UpgradeManager
        {
            upgrdHouse = house,
            shipBuyUnlockAnim = UnlockDrop.AddTo(house, UnlckObjType.UpgrdHouse, building),
            upgrdHouse_crackedGround = site.AddMesh("Plot", ShipyardModel.Plot).Owner,
            decors = site.AddMesh("Stores", ShipyardModel.Stores).Owner.Hidden(),
            marinerModel = AddMariner(place),
            buyButton = padHolder,
            uiHolder = sign,
            Boats = [.. Fleet.Boats.Select(boat => boat.Sample)],
            upgrade_capacity = Effects.UpgradeAura.AddTo(place, SitePlan.Shipyard.SeaZone, scale: 1.6f),
            upgrade_boat_Model = Effects.Confetti.AddTo(place, SitePlan.Shipyard.SeaZone with { Y = 1 }, scale: 1.5f),
            upgradePanelController = panel.Controller,
            fill_rect = panel.Bar,
        });
        return new ShipyardPlace(manager, panel, pad.Owner, seaZone);
    }

    private static SceneObject AddSeaZone(SceneObject sign)
    {
        var zone = sign.AddChild("Upgrade zone");
        // The trigger is 3 smaller than the mark each way, 9 by 8 inside 12 by 11, so a boat has
        // to come 1.5 within the drawn edge to touch it.
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(SeaZoneSize.X - 3, 6, SeaZoneSize.Y - 3) });
        zone.Add(new UpgradeZone());
        zone.AddZoneMark(SeaZoneSize, Sprites.Upgrade, ZoneMarks.OnWater).LocalPosition = new Vector3(0, 0.1f, 0);
        Bob(zone.AddMesh("Buoys", ShipyardModel.Buoys(SeaZoneSize)).Owner);
        return zone;
    }

    private static void AddBoard(SceneObject sign)
    {
        // The board is a child of the sign, which stands at the sea zone, so subtracting the sea
        // zone turns a point above the house into the sign's own space. This holds only while the
        // sign is neither turned nor scaled.
        var overTheHull = SitePlan.Shipyard.House + new Vector3(5.6f, 6, 0.5f) - SitePlan.Shipyard.SeaZone;
        var board = Bob(sign.AddSignCanvas("Board", overTheHull));
        var card = board.AddCard("Card", Place.Centred(640, 190), Palette.Blue, radius: 70);
        card.AddIcon(Sprites.Boat, -235, 25, 230);
        card.AddTitle("Upgrades", Place.At(85, 0, 420, 140), 92);
    }

    /// <summary>
    /// Hands back the part it was given, so that a call can be wrapped round the one that builds
    /// the part.
    /// </summary>
    private static SceneObject Bob(SceneObject part) =>
        part.Add(new ClipPlayer { Clip = Bobbing, PlaysWhenShown = true, IsDecoration = true }).Owner;

    private static SceneObject AddMariner(SceneObject place)
    {
        var mariner = place.AddChild("Mariner", SitePlan.Shipyard.Mariner).Hidden();
        mariner.LocalEulerAngles = new Vector3(0, 160, 0);
        _ = new Figure(mariner, Outfits.Mariner);
        return mariner;
    }
}
