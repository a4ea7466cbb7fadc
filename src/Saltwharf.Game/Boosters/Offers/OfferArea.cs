namespace Saltwharf.Game.Boosters;

/// <summary>Where an offer's pick-up is placed.</summary>
public enum OfferArea
{
    Ground = 1,
    Sea = 2,

    /// <summary>Wherever the player is.</summary>
    EveryWhere = 3,
}
