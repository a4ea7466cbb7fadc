namespace Saltwharf.Content;

/// <summary>The ticket and money counters in the top right corner of a canvas.</summary>
public sealed record WalletCounters(Label Money, Label Tickets)
{
    /// <summary>How far below the top of the screen the middle of the top row lies.</summary>
    public const float RowY = -82;

    private const float Height = 88;

    public SceneObject MoneyHolder => Money.Owner.Parent!;
    public SceneObject TicketHolder => Tickets.Owner.Parent!;

    public static WalletCounters AddTo(SceneObject canvas) => new(
        AddCounter(canvas, "Money", Sprites.Money, x: -190, width: 320, endMargin: 26),
        AddCounter(canvas, "Tickets", Sprites.Ticket, x: -520, width: 250, endMargin: 70));

    private static Label AddCounter(SceneObject canvas, string name, Sprite icon, float x, float width, float endMargin)
    {
        var place = Place.At(Anchor.TopRight, x, RowY, width, Height);
        var holder = canvas.AddImage(name, Sprites.Pill, place, Palette.Ink.WithAlpha(0.62f)).Owner;
        holder.AddImage("Icon", icon, Place.At(Anchor.Left, 32, 0, 118, 118));
        return holder.AddTitle("0", Place.Fill(98, 0, endMargin, 0), 58);
    }
}
