namespace Saltwharf.Game.Sea;

/// <summary>Stands in for the recycler's hidden fish with a few that swim in its basin.</summary>
public sealed class PoolManager : Component
{
    /// <summary>Of each species.</summary>
    public int maxPoolFishCount { get; init; } = 4;

    /// <summary>While this many fish of a species wait, none of its swimmers leaves.</summary>
    public int MaxFishCheckCount { get; init; } = 100;

    public required IReadOnlyList<Template<PoolFish>> PoolPropFishes { get; init; }
    public List<PoolFish> PoolFishes { get; } = [];

    public Dictionary<FishType, int> PoolFishes_Count { get; } = EverySpecies.At(0);

    /// <summary>Waiting fish for each swimmer.</summary>
    private int delta => Math.Max(1, MaxFishCheckCount / Math.Max(1, maxPoolFishCount));

    /// <param name="count">Fish of the species that wait in the recycler.</param>
    public void UpdatePool(FishType type, int count, bool isFishAdded, bool isLoaded)
    {
        var shown = PoolFishes_Count[type];
        if (isFishAdded)
        {
            var wanted = count == 0 ? 0 : Math.Max(1, count / delta);
            var limit = isLoaded ? maxPoolFishCount : maxPoolFishCount - shown;
            for (var i = 0; i < Math.Min(limit, wanted); i++)
                AddFishToPool(type);
        }
        else if (count < MaxFishCheckCount && ((shown > 1 && count / delta < shown) || count == 0))
        {
            RemoveFishFromPool(type);
        }
    }

    public void AddFishToPool(FishType type)
    {
        var below = new Vector3(-Chance.Decor.Range(-1, 1), -5, -Chance.Decor.Range(-1, 1));
        var template = PoolPropFishes.First(template => template.Sample.FishType == type);
        var fish = template.Spawn(Position + below, Quaternion.Identity);
        fish.Owner.SetParent(Owner);
        fish.Owner.MoveLocalYTo(0, 0.4f);
        PoolFishes.Add(fish);
        PoolFishes_Count[type]++;
    }

    public void RemoveFishFromPool(FishType type)
    {
        if (PoolFishes_Count[type] == 0)
            return;

        var fish = PoolFishes.First(fish => fish.FishType == type);
        PoolFishes.Remove(fish);
        PoolFishes_Count[type]--;
        fish.Destroy();
    }
}
