using System.Collections;

namespace Saltwharf.Game.Sea;

/// <summary>Waiting fish, each species in its order of arrival. No operation depends on how many there are.</summary>
public sealed class FishQueue : IReadOnlyCollection<Fish>
{
    private readonly Queue<Fish>[] bySpecies = [.. Enum.GetValues<FishType>().Select(_ => new Queue<Fish>())];

    public int Count { get; private set; }

    public int CountOf(FishType species) => bySpecies[(int)species].Count;

    public void Add(Fish fish)
    {
        bySpecies[(int)fish.GetFishType()].Enqueue(fish);
        Count++;
    }

    /// <summary>Removes the fish of the species that has waited longest; null when there is none.</summary>
    public Fish? Take(FishType species)
    {
        if (!bySpecies[(int)species].TryDequeue(out var fish))
            return null;

        Count--;
        return fish;
    }

    public IEnumerator<Fish> GetEnumerator() => bySpecies.SelectMany(queue => queue).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
