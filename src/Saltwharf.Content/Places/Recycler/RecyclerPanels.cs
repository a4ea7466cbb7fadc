namespace Saltwharf.Content;

/// <summary>The two panels that take turns beside the recycler.</summary>
internal static class RecyclerPanels
{
    private const float RowHeight = 105;
    private const float Margin = 20;

    /// <summary>A hidden row for each species, filling the panel from the top as it grows.</summary>
    public static (NotificationWindow Window, SceneObject Rows) AddCounts(SceneObject place)
    {
        var window =
            place.AddWindow("Count panel", SitePlan.Recycler.CountPanel, new Vector2(370, 2 * Margin), RowHeight);
        window.Owner.LocalScale *= 1.35f;

        // As he walks up the main way it comes toward him, to stay whole on a narrow screen.
        window.Owner.Add(new KeptOnScreen { Reach = 5 });
        var rows = window.ExpandingBackground!.Owner.AddElement("Rows", Place.Fill());
        foreach (var species in Enum.GetValues<FishType>())
        {
            var top = Margin + RowHeight * (int)species;
            var row = rows.AddElement($"{species} row", Place.At(Anchor.Top, 0, -top - RowHeight / 2, 340, RowHeight));
            row.AddIcon(Sprites.Fish(species), -108, 0, 116);
            row.AddText("", Place.At(56, 0, 220, RowHeight), 66, TextAlignment.Left).Wraps = false;
            row.IsActive = false;
        }

        return (window, rows);
    }

    public static (NotificationWindow Window, Label Number) AddLevel(SceneObject place)
    {
        var window =
            place.AddWindow("Level panel", SitePlan.Recycler.Wheel + new Vector3(0, 6.2f, 0.5f), new Vector2(460, 160));
        var card = window.ExpandingBackground!.Owner;
        card.AddIcon(Sprites.Recycler, -150, 4, 130);
        card.AddText("Level", Place.At(14, 0, 190, 110), 66);
        var number = card.AddTitle("1", Place.At(156, 0, 90, 130), 110);
        number.Color = Palette.Gold;
        return (window, number);
    }
}
