/*
 * Assembles the booster feature under one "Boosters" scene object and hands its parts back in a
 * single record. Build goes from the data container to the manager and factory, then to the pop-up
 * and the offer controller that shows it, and last to the cards, chips and shows. The components
 * hang on the shared holder, while the container is a plain value passed along beside them.
 */
namespace Saltwharf.Content;

/// <summary>The boosters, their offers, and all that shows them, for the scene's installer to bind.</summary>
public sealed record BoosterSystem(
    BoosterContainer Data,
    BoosterManager Manager,
    OfferFactory Factory,
    OfferController Offers,
    OfferView PopUp,
    OfferGroupUI Cards,
    BoosterGroupUI Chips,
    BoosterNotificationContainer Shows)
{
    public static BoosterSystem Build(SceneObject root, Camera camera)
    {
        var boosters = BoosterTuning.Container();
        var holder = root.AddChild("Boosters");
        var manager = holder.Add(new BoosterManager
        {
            vipCustomer = BoosterPeople.Vip,
            ReceptionsitPfb = BoosterPeople.Receptionist,
            hoverBoard = BoosterProps.HoverBoard,
            baitBooster = BoosterProps.Magnet,
            Money_PerTask = BoosterTuning.MoneyBands,
        });
        var factory = holder.Add(OfferPlaces.Factory(holder));
        // Made before the controller, which takes it as its view. It gets the same container that
        // is returned as Data; with a second one, the pop-up and the caller would look at
        // different boosters.
        var popUp = OfferPopUp.Build(holder, boosters);
        var offers = holder.Add(new OfferController
        {
            offerView = popUp,
            FishtypeColor = PerSpecies.Table(species => Palette.Of(species).Darker(0.15f)),
            Warnings =
            [
                new(BoosterType.Container, Sprites.Recycler) { Fishtype_Sprites = PerSpecies.Table(Sprites.Fish) },
                new(BoosterType.EntranceBoost, Sprites.Customers),
                new(BoosterType.VIPClient, Sprites.Vip),
            ],
        });
        var (cards, chips) = OfferCards.Build(holder);
        var shows = BoosterShows.Build(holder, camera);
        return new(boosters, manager, factory, offers, popUp, cards, chips, shows);
    }
}
