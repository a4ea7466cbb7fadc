namespace Saltwharf.Game.Sea;

/// <summary>A trigger that pushes free fish away from its middle.</summary>
public sealed class FishCollider : Component
{
    /// <summary>The push, as a share of the fish's distance.</summary>
    public required float pushForce { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Fish) || other.Owner.Find<Fish>() is not { isCatched: false } fish)
            return;

        var away = (fish.Position - Position).Flat();
        fish.Owner.MoveTo(fish.Position + away * pushForce, 0.2f).Ease(Ease.Linear);
    }
}
