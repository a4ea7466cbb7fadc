/*
 * Makes the scenery of the entrance show visible, then triggers its animation on the animator it
 * was given.
 */
namespace Saltwharf.Game.Boosters;

public sealed class EntranceBoosterNTF(SceneObject ntfHolder, Animator NtfAnimator) : IBoosterNotifiaction
{
    public BoosterType BoosterType => BoosterType.EntranceBoost;

    public void ShowNotification()
    {
        ntfHolder.SetActive(true);
        NtfAnimator.SetTrigger("entrance_ntf");
    }
}
