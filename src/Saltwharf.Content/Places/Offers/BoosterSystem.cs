namespace Saltwharf.Content;

/// <summary>The boosters, their offers, and all that shows them.</summary>
public static class BoosterSystem
{
    /// <summary>Returns the boosters' data, for the scene's installer to bind.</summary>
    public static BoosterContainer Build(SceneObject root, Camera camera)
    {
        var boosters = BoosterTuning.Container();
        var holder = root.AddChild("Boosters");
        holder.Add(new BoosterManager
        {
            vipCustomer = BoosterPeople.Vip,
            ReceptionsitPfb = BoosterPeople.Receptionist,
            hoverBoard = BoosterProps.HoverBoard,
            baitBooster = BoosterProps.Magnet,
            Money_PerTask = BoosterTuning.MoneyBands,
        });
        holder.Add(OfferPlaces.Factory(holder));
        holder.Add(new OfferController
        {
            offerView = OfferPopUp.Build(holder, boosters),
            FishtypeColor = PerSpecies.Table(species => Palette.Of(species).Darker(0.15f)),
            Warnings =
            [
                new(BoosterType.Container, Sprites.Recycler) { Fishtype_Sprites = PerSpecies.Table(Sprites.Fish) },
                new(BoosterType.EntranceBoost, Sprites.Customers),
                new(BoosterType.VIPClient, Sprites.Vip),
            ],
        });
        OfferCards.Build(holder);
        BoosterShows.Build(holder, camera);
        return boosters;
    }
}
