namespace Saltwharf.Game.Sea;

/// <summary>Flaps the recycler's doors when a falling net reaches them.</summary>
public sealed class NetTrigger : Component
{
    [Inject] private FishRecycler recycler = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.NetTrigger))
            recycler.MoveDoors(other.Owner.FindInParents<NetController>()?.ScaleLvl ?? 1);
    }
}
