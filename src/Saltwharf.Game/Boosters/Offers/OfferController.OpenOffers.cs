/*
 * Keeps the lists of waiting offers and pick-ups in step with each offer's events. RegisterOffer
 * expects a pick-up that is already initialised, so when the offer is shown the pick-up's own
 * handler runs first and takes it off the lists, and only then does the pop-up open. The answer
 * comes later through OnAccepted or OnDeclined; an offer whose life runs out is handled in
 * OfferInst_OnDestroyed instead.
 */
namespace Saltwharf.Game.Boosters;

// Follows each offer from its making until it is accepted, declined or gone.
public sealed partial class OfferController
{
    public event Action<Offer>? OnOfferCreated;
    public event Action<Offer>? OnOfferDestroyed;

    /// <summary>The offers whose pick-ups are waiting.</summary>
    public List<Offer> ActiveOffers { get; } = [];

    public List<OfferInstance> ActiveOfferInstances { get; } = [];

    /// <summary>The card of the ground offer that is open, if any.</summary>
    public OfferInstance? CrntUIOffer { get; private set; }

    public Offer? GetActiveOffer(BoosterType kind) => ActiveOffers.Find(offer => offer.Kind == kind);

    public void RegisterOffer(Offer offer, OfferInstance pickup)
    {
        if (ActiveOffers.Contains(offer))
            return;

        ActiveOffers.Add(offer);
        OnOfferCreated?.Invoke(offer);
        RegisterOfferInstance(pickup);
        offer.OnDeclined += Offer_OnDeclined;
        offer.OnShowed += Offer_OnShowed;
        offer.OnAccepted += Offer_OnAccepted;
    }

    public void RegisterOfferInstance(OfferInstance pickup)
    {
        ActiveOfferInstances.Add(pickup);
        pickup.OnDestroyed += OfferInst_OnDestroyed;
        if (pickup.CrntOffer.Kind == BoosterType.VIPClient
            && boosterManager.CrntVIPCustomer is { Exists: true } vip)
        {
            // Hangs the pick-up on the customer so that the two move together; the root is moved
            // because the component sits on its child.
            pickup.Root.SetParent(vip.Owner);
            pickup.Root.ResetLocalPostion();
        }
    }

    private void Offer_OnShowed(Offer offer)
    {
        if (offerView.IsViewActive)
        {
            // The pop-up holds one offer and counts as open while it closes, so a second offer
            // shown meanwhile is declined.
            offer.Decline();
            return;
        }

        offerView.Init(offer, offer.CurrentBooster, IsFree(offer.Kind));
        offerView.SetPanelStatus(true);
    }

    private void Offer_OnAccepted(Offer offer)
    {
        // The offer is already settled, so the Decline that closing sets off through OnPanelClosed
        // does nothing.
        offerView.SetPanelStatus(false);
        ActiveOffers.Remove(offer);
        if (!IsFree(offer.Kind))
            return;

        // Taking a free MoneyBoost ends only its own free use; another free kind, such as
        // BaitBoost, ends it for all of WaterOfferCycle.Kinds.
        foreach (var kind in offer.Kind == BoosterType.MoneyBoost ? [offer.Kind] : WaterOfferCycle.Kinds)
            BoosterType_FirstUse[kind] = false;
    }

    private void Offer_OnDeclined(Offer offer)
    {
        ActiveOffers.Remove(offer);
        if (offer.Kind == BoosterType.VIPClient)
            boosterManager.DismissVipCustomer();
    }

    // Closing the pop-up without an answer, as the back key does, declines the offer.
    private void OnPanelClosed() => offerView.CurrentOffer?.Decline();

    private void OfferInst_OnDestroyed(Offer offer, bool isForced)
    {
        ActiveOffers.Remove(offer);
        ActiveOfferInstances.RemoveAll(pickup => pickup.CrntOffer == offer);
        // When the offer was shown, isForced is true and the customer stays until the offer is
        // answered.
        if (!isForced && offer.Kind == BoosterType.VIPClient)
            boosterManager.DismissVipCustomer();
        OnOfferDestroyed?.Invoke(offer);
    }

    private void UiOfferInst_OnDestroyed(Offer offer, bool isForced)
    {
        // Declining on the card leaves the pick-up standing, so it is sent off here; one already
        // leaving ignores the call.
        ActiveOfferInstances.Find(pickup => pickup.CrntOffer == offer)?.DestroyOfferInstance();
        ActiveOfferInstances.RemoveAll(pickup => pickup.CrntOffer == offer || !pickup.Exists);
        if (CrntUIOffer?.CrntOffer == offer)
            CrntUIOffer = null;
    }

    private bool IsFree(BoosterType kind) => BoosterType_FirstUse.TryGetValue(kind, out var isFirstUse) && isFirstUse;
}
