namespace Saltwharf.Content;

/// <summary>The pier with the boarding zone, the landing zone beside it, and the sell zone under the crane.</summary>
/// <param name="Boarding">Hiding its object takes its mark away too; so it is with the other two zones.</param>
public sealed record DockPlace(
    DockTrigger Boarding,
    UIFillBar BoardingBar,
    DockTrigger Landing,
    UIFillBar LandingBar,
    FishSellTrigger SellZone,
    CraneController Crane)
{
    public static DockPlace Build(SceneObject parent)
    {
        var docks = parent.AddChild("Docks");
        var pier = SitePlan.Docks.Pier;
        docks.AddMesh("Pier", m => PierModel.Pier(m, new(pier.Size.X, pier.Size.Z)), pier.Center);

        var boarding = AddBoardingZone(docks);
        var landing = AddWaterZone(docks, "Landing zone", SitePlan.Docks.Berth, new(10), Sprites.Anchor);
        var selling = AddWaterZone(docks, "Sell zone", SitePlan.Docks.SellZone, new(13, 10), Sprites.Net);
        var crane = CranePlace.Build(docks);
        docks.Add(new BoardingHop { Dust = Effects.Dust.AddTo(docks), Splash = Effects.Splash.AddTo(docks, scale: 0.6f) });
        return new DockPlace(
            AddDock(boarding, DockingType.OnBoarding),
            AddFillBar(boarding, new(0, 6, 0), Sprites.Boat),
            AddDock(landing, DockingType.Docking),
            AddFillBar(landing, new(0, 9, 0), Sprites.Anchor),
            selling.Add(new FishSellTrigger { craneController = crane }),
            crane);
    }

    /// <summary>The trigger runs on to the end of the pier, for whoever walks past the mark.</summary>
    private static SceneObject AddBoardingZone(SceneObject docks)
    {
        var size = new Vector2(4.8f);
        var zone = docks.AddZone("Boarding zone", SitePlan.Docks.BoardingZone, size);
        zone.AddZoneMark(size, Sprites.Boat, Palette.Teal);

        var trigger = zone.Get<BoxCollider>();
        var beyond = Vector3.UnitZ * (SitePlan.Docks.Pier.Max.Z - trigger.Bounds.Max.Z);
        trigger.Center += beyond / 2;
        trigger.Size += beyond;
        return zone;
    }

    /// <summary>The trigger is smaller than the mark, so that the boat is well on the mark before it counts.</summary>
    private static SceneObject AddWaterZone(SceneObject docks, string name, Vector3 at, Vector2 size, Sprite icon)
    {
        var zone = docks.AddZone(name, at, size * 0.7f);
        zone.AddZoneMark(size, icon, ZoneMarks.OnWater);
        var corner = new Vector3(size.X / 2 + 0.4f, 0, size.Y / 2 + 0.4f);
        zone.AddMesh("Buoys", m => m.MirrorX(() => m.Place(corner, PierModel.Buoy)));
        return zone;
    }

    private static DockTrigger AddDock(SceneObject zone, DockingType type) => zone.Add(new DockTrigger
    {
        dockingType = type,
        _audioSource = zone.Add(new AudioSource { Clip = Sounds.Filling }),
    });

    private static UIFillBar AddFillBar(SceneObject zone, Vector3 at, Sprite icon)
    {
        var canvas = zone.Parent!.AddSignCanvas($"{zone.Name} bar", zone.LocalPosition + at, isOnTop: true);
        var holder = canvas.AddChild("Holder");
        var fill = holder.AddBar("Bar", Place.At(Anchor.Centre, 40, 0, 400, 84), Palette.Green);
        fill.FillAmount = 0;
        holder.AddIcon(icon, -190, 0, 170);
        return canvas.Add(new UIFillBar
        {
            FillLevel = fill,
            holder = holder,
            canvasGroup = holder.Add(new CanvasGroup { Alpha = 0 }),
        });
    }
}
