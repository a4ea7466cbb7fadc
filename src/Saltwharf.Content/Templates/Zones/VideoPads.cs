namespace Saltwharf.Content;

/// <summary>The round pads that take a ticket or a video.</summary>
public static class VideoPads
{
    private const float Diameter = SitePlan.VideoPadSize * 100;

    /// <summary>
    /// Gives a zone its pad. One that its owner switches on starts switched off; any other is open for as long as its
    /// parent is shown.
    /// </summary>
    /// <param name="parent">Usually the object that also holds the pay-in pad for the same thing.</param>
    /// <param name="name">Its ID in the save file, so unique in the scene.</param>
    /// <param name="zone">What it sells.</param>
    /// <param name="position">In the world.</param>
    /// <param name="icon">A picture of what it sells.</param>
    public static T AddVideoPad<T>(this SceneObject parent, string name, T zone, Vector3 position, Sprite icon)
        where T : RVTrigger
    {
        var pad = parent.AddChild(name);
        pad.Position = position;
        pad.Rotation = Quaternion.Identity;
        AddLook(pad, icon).SetActive(!zone.IsSwitchedOnByOwner);
        pad.Add(new SphereCollider
        {
            Center = new Vector3(0, 0.8f, 0),
            Radius = SitePlan.VideoPadSize * 0.3f,
            IsTrigger = true,
            Enabled = !zone.IsSwitchedOnByOwner,
        });
        pad.Add(new AudioSource { Clip = Sounds.Filling, Range = 45 });
        return pad.Add(zone);
    }

    private static SceneObject AddLook(SceneObject pad, Sprite icon)
    {
        var look = pad.AddGroundCanvas("Look", height: 0.1f);
        look.AddImage("Rim", Sprites.Circle, Place.Centred(Diameter, Diameter), Palette.White);
        look.AddImage("Face", Sprites.Circle, Place.Centred(Diameter - 26, Diameter - 26), Palette.Purple.Shaded(0.2f));
        var filler =
            look.AddImage("rv_filler", Sprites.Circle, Place.Centred(Diameter - 26, Diameter - 26), Palette.Gold);
        (filler.FillMethod, filler.FillAmount) = (FillMethod.Radial, 0);
        look.AddIcon(icon, 0, 22, Diameter * 0.62f);

        var price = Place.At(0, -Diameter * 0.37f, 138, 150);
        look.AddImage("Tag", Sprites.Pill, Place.At(0, -Diameter * 0.37f, 176, 132), Palette.White);
        look.AddImage("ticket_icon", Sprites.Ticket, price).Owner.SetActive(false);
        look.AddImage("ad_icon", Sprites.Video, price);
        return look;
    }
}
