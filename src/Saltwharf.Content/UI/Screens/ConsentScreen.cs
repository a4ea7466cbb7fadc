/*
 * Builds the hidden consent dialog, with a question, a row for each entry in Points and two answer
 * buttons, and returns a ConsentForm that holds the buttons. No click handlers are attached here.
 */
namespace Saltwharf.Content;

internal static class ConsentScreen
{
    /// <summary>
    /// These sentences are promises to the player, so they must change along with what the logbook
    /// keeps and where.
    /// </summary>
    private static readonly (Sprite Icon, string Text)[] Points =
    [
        (Sprites.Clock,
            "It holds your play time, tasks, upgrades, money, fish, customers and videos, each with its date."),
        (Sprites.Lock, "It stays in the game's folder on this computer. Nothing is sent anywhere."),
        (Sprites.Boat, "Say no and none of it is kept. The game plays and saves just the same."),
    ];

    public static ConsentForm Build(SceneObject parent)
    {
        var canvas = parent.AddScreenCanvas("Consent form", CanvasOrders.Consent);
        canvas.SetActive(false);
        canvas.AddSunburstBackdrop();
        var dialog = canvas.AddDialog("Ahoy there!", 960, 1160);
        dialog.AddText("May Saltwharf keep a logbook of how you play?", Place.At(Anchor.Top, 0, -190, 820, 160), 58);

        // The insets leave 1160 - 220 - 290 = 650 units between question and buttons. Three rows
        // of 194 with two gaps of 18 take 618, so a fourth needs a taller dialog.
        var list = dialog.AddElement("Points", Place.Fill(0, 220, 0, 290));
        list.Add(new StackLayout { Spacing = 18, Alignment = 0.5f });
        foreach (var (icon, text) in Points)
        {
            var row = list.AddPanel("Point", Place.Centred(860, 194), Palette.Sand).Owner;
            row.AddImage("Icon", icon, Place.At(Anchor.Left, 92, 0, 124, 124));
            row.AddText(text, Place.Fill(180, 14, 24, 14), 42, TextAlignment.Left).IsHeavy = false;
        }

        return canvas.Add(new ConsentForm
        {
            RefuseButton =
                dialog.AddButton("Refuse", Place.At(Anchor.Bottom, -222, 122, 416, 140), Palette.Blue, "No, thanks"),
            AgreeButton =
                dialog.AddButton("Agree", Place.At(Anchor.Bottom, 222, 122, 416, 140), Palette.Green, "Yes, keep it"),
        });
    }
}
