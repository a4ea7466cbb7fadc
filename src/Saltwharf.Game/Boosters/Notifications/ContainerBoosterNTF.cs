namespace Saltwharf.Game.Boosters;

/// <summary>Rains fish of the container's species into the recycler. They are only for show.</summary>
public sealed class ContainerBoosterNTF(
    SceneObject ntfHolder,
    Animator NtfAnimator,
    SpriteRenderer fishSprite_sr,
    Sprite crntFishSprite,
    FishType fishType) : IBoosterNotifiaction
{
    public BoosterType BoosterType => BoosterType.Container;

    public void ShowNotification()
    {
        fishSprite_sr.Sprite = crntFishSprite;
        ntfHolder.SetActive(true);
        NtfAnimator.SetTrigger("container_ntf");
        for (var drops = 0; drops < Chance.Decor.Whole(20, 24); drops++)
            ntfHolder.After(Chance.Decor.Range(0, 2), () => AddFish((int)fishType));
    }

    private static void AddFish(int index)
    {
        var recycler = FishRecycler.Instance.Position;
        var target = recycler + Scattered(2, height: -4);
        var fish = FishShopManager.instance.PropFishes[index].Spawn(recycler + Scattered(1.5f, height: 15)).Owner;
        var sparkles = fish.Children[1];
        sparkles.SetParent(null);
        sparkles.Destroy(delay: 2);

        var scale = fish.LocalScale;
        fish.EulerAngles = new Vector3(-60, -90, 0);
        fish.LocalScale = new Vector3(0.2f);
        fish.ScaleTo(scale, 0.25f);
        fish.TurnTowards(target, 0.6f);
        fish.MoveTo(target, 0.8f).Ease(Ease.InBack, 2).OnComplete(() =>
        {
            SplashAt(target);
            fish.Destroy();
        });
    }

    private static Vector3 Scattered(float reach, float height) =>
        new(Chance.Decor.Range(-reach, reach), height, Chance.Decor.Range(-reach, reach));

    private static void SplashAt(Vector3 point)
    {
        var splash = BoosterNotificationContainer.Instance.Water_splash;
        splash.Owner.SetX(point.X);
        splash.Owner.SetZ(point.Z);
        splash.Play();
    }
}
