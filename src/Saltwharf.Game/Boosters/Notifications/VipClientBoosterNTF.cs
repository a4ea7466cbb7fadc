/*
 * Puts a sprite on each box before the scenery is shown, then triggers the animation.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Shows the VIP customer with boxes of the species that are on sale.</summary>
public sealed class VipClientBoosterNTF(
    Animator NtfAnimator,
    SceneObject ntfHolder,
    IReadOnlyList<Sprite> boxSprites,
    IReadOnlyList<SpriteRenderer> boxesSpRenderers,
    GameManager gameManager) : IBoosterNotifiaction
{
    public BoosterType BoosterType => BoosterType.VIPClient;

    public void ShowNotification()
    {
        CheckUnlockedFishes();
        ntfHolder.SetActive(true);
        NtfAnimator.SetTrigger("vip_clinet_ntf");
    }

    private void CheckUnlockedFishes()
    {
        // Stays within the first sprites, one for each unlocked species: with 3 unlocked, the
        // boxes take 1, 2, 0, 1 and so on. At least one must be unlocked, or the remainder throws.
        for (var i = 0; i < boxesSpRenderers.Count; i++)
            boxesSpRenderers[i].Sprite = boxSprites[(i + 1) % gameManager.UnlckdTypes.Count];
    }
}
