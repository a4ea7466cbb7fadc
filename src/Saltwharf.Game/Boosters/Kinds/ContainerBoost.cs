/*
 * Delivers its fish once, on activation, and leaves no effect to undo. The constructor chosen
 * fixes the species and the amount per species; Activate then spawns the fish from the game's
 * templates and hands them to the recycler.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Pours fish into the recycler. They advance no task.</summary>
public sealed class ContainerBoost : Booster
{
    private readonly int amount;
    private readonly FishType[] fishTypes;

    /// <summary>The kind's usual amount of every unlocked species.</summary>
    public ContainerBoost(BoosterSO data, BoosterParts parts)
        : base(data, parts)
    {
        amount = data.Boost_Amount;
        // A copy, so species unlocked after the offer was made are not added to it.
        fishTypes = [.. Parts.Game.UnlckdTypes];
    }

    public ContainerBoost(BoosterSO data, BoosterParts parts, FishType fishType, int amount)
        : base(data, parts)
    {
        this.amount = amount;
        fishTypes = [fishType];
        data.Boost_description = $"Get {fishType} Fish";
    }

    public FishType FishType => fishTypes[0];

    /// <summary>Of all its species together.</summary>
    public int FishCount => amount * fishTypes.Length;

    public override void Activate()
    {
        base.Activate();
        Parts.Recycler.AddFishes([.. fishTypes.SelectMany(MakeFish)], isRestored: false, isLoaded: true);
        // Only a container of one species blocks further requests for it; a mixed one leaves them
        // all as they were.
        if (fishTypes.Length == 1)
            Manager.ContainerOutofTriggerAccepted(FishType);
        Notify(FishType);
    }

    /// <summary>
    /// A species without a template makes First throw.
    /// </summary>
    private List<Fish> MakeFish(FishType type) => Parts.Game.FishInstances
        .First(template => template.Sample.type == type)
        .SpawnCaught(amount, Parts.Recycler.Position);
}
