namespace Saltwharf.Game.Sea;

/// <summary>Holds the recycler's doors open while the boat is near.</summary>
public sealed class CraneEnter : Component
{
    [Inject] private FishRecycler Recycler = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Recycler.OpenPoolDoors(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Recycler.OpenPoolDoors(false);
    }
}
