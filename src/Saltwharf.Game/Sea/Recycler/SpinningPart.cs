namespace Saltwharf.Game.Sea;

/// <summary>A trigger under one holder of the wheel, which tells the recycler when the holder passes a zone.</summary>
public sealed class SpinningPart : Component
{
    [Inject] private FishRecycler fishRecycler = null!;

    private SceneObject? parent_holder => Owner.Parent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Platform))
            fishRecycler.DropFish(parent_holder);
        else if (other.HasTag(Tags.FishRec))
            fishRecycler.AddFishToCurrentHolder(parent_holder);
    }
}
