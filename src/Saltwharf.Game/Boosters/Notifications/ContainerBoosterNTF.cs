/*
 * Triggers the container animation with the species' sprite and schedules prop fish at random
 * moments of the next two seconds. Each one plunges into the recycler, splashes and is destroyed.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Rains fish of the container's species into the recycler. They are only for show.</summary>
public sealed class ContainerBoosterNTF(
    SceneObject ntfHolder,
    Animator NtfAnimator,
    SpriteRenderer fishSprite_sr,
    Sprite crntFishSprite,
    FishType fishType,
    FishRecycler recycler,
    IReadOnlyList<Template<ShopFish>> propFishes,
    ParticleSystem splash) : IBoosterNotifiaction
{
    public BoosterType BoosterType => BoosterType.Container;

    public void ShowNotification()
    {
        fishSprite_sr.Sprite = crntFishSprite;
        ntfHolder.SetActive(true);
        NtfAnimator.SetTrigger("container_ntf");
        // The limit is drawn afresh on each pass, so the loop ends at the first draw that does not
        // exceed drops, and never before 20.
        for (var drops = 0; drops < Chance.Decor.Whole(20, 24); drops++)
            ntfHolder.After(Chance.Decor.Range(0, 2), () => AddFish((int)fishType));
    }

    private void AddFish(int index)
    {
        var pool = recycler.Position;
        var target = pool + Scattered(2, height: -4);
        var fish = propFishes[index].Spawn(pool + Scattered(1.5f, height: 15));
        fish.LeavePuff(2);
        fish.Plunge(target, 0.8f).OnComplete(() =>
        {
            SplashAt(target);
            fish.Owner.Destroy();
        });
    }

    private static Vector3 Scattered(float reach, float height) => Chance.Decor.Scatter(reach) with { Y = height };

    private void SplashAt(Vector3 point)
    {
        // Only X and Z follow the fish: its target lies 4 below the recycler's position, while the
        // splash keeps its own height.
        splash.Owner.SetX(point.X);
        splash.Owner.SetZ(point.Z);
        splash.Play();
    }
}
