namespace Saltwharf.Game.Tasks;

/// <summary>A trigger under one cup of the intro's wheel, which tells the recycler when it passes a zone.</summary>
public sealed class TS_SpinPart : Component
{
    private SceneObject parent_holder => Owner.Parent!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.FishRec))
            TS_Reycler.Instance.FillHolder(parent_holder);
        else if (other.HasTag(Tags.Platform))
            TS_Reycler.Instance.DropFish(parent_holder);
    }
}
