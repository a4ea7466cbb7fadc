/*
 * Guides the player's character and stocks the counter. Entry by the character hides the market's
 * stroke and may raise a notice; while a collider stays whose owner has an IBoxCarier, its carrier
 * is handed to the market to fill the slots; the character's exit takes the notices down.
 */
namespace Saltwharf.Game.Trade;

/// <summary>The zone in which a carrier's boxes go onto a market's counter. It lies under its market.</summary>
public sealed class MarketTrigger : Component
{
    [Inject] private CharacterNotifliaction characterNotifliaction = null!;
    [Inject] private Character character = null!;

    public Market CurrentMarket => field ??= Owner.FindInParents<Market>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        var market = CurrentMarket;
        market.SetStrokeActive(false);
        // At most one notice appears. An empty counter asks for boxes only if the character brings
        // none of the market's species; a stocked one asks for customers only if it has none.
        if (!market.HasBoxes() && !character.HasBoxByType(market.CurrentType))
            ShowNeed(NotiflicationType.FishBox, market.CurrentType);
        else if (market.HasBoxes() && !market.HasCustomers())
            ShowNeed(NotiflicationType.Customers, FishType.Green);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Find<IBoxCarier>() is { } carrier)
            CurrentMarket.FillSlots(carrier);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Worker))
            CurrentMarket.SetStrokeActive(false);
        if (!other.HasTag(Tags.Character))
            return;

        characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.Customers);
        characterNotifliaction.DisableAllNotiflicationByType(NotiflicationType.FishBox);
    }

    private void ShowNeed(NotiflicationType kind, FishType species) =>
        characterNotifliaction.ShowNotiflication(new Notiflication(kind, species, "need"));
}
