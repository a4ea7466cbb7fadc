/*
 * Plays a castaway who waves amid floating wreckage until something tagged Player enters his
 * trigger. The base class checks the tag and calls OnHelperArrived, which raises a completion that
 * Task.Tracker can take. If the helper leaves before the help time is up, he calls out again.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>Adrift on the wreck of his boat, where only another boat can reach him.</summary>
public sealed class NPC_Husband : StrandedHumanoid
{
    public event EventHandler<TaskEventArgs>? OnApproachedByPlayer;

    public required SceneObject Broken_boat { get; init; }
    public required SceneObject broken_parts_holder { get; init; }

    protected override string HelperTag => Tags.Player;

    /// <summary>Moves him under another object and leaves the wreck behind.</summary>
    public void TeleportTo(Vector3 locPos, SceneObject targetParent)
    {
        Owner.KillTweens();
        // Cut loose before he moves, so that the wreck does not travel along with him.
        Broken_boat.SetParent(null);
        model.LocalPosition = Vector3.Zero;
        Owner.SetParent(targetParent);
        Owner.LocalPosition = locPos;
    }

    protected override void Initialize()
    {
        PlayAnim(HumanoidAnimation.Waving, true, 0.2f);
        foreach (var part in broken_parts_holder.Descendants())
        {
            // Each part swings endlessly between its place and a random offset; the varied
            // durations keep the parts out of step.
            var drift = Chance.Decor.Scatter(1);
            part.MoveLocalTo(part.LocalPosition + drift, Chance.Decor.Range(1.5f, 2))
                .Ease(Ease.InOutSine).Loops(Tween.Endless, LoopType.Yoyo);
        }
    }

    protected override void OnHelperArrived()
    {
        OnApproachedByPlayer?.Invoke(this, TaskEventArgs.Completion());
        UIController.SetBannerSetting(false);
    }

    protected override void OnAbandoned() => UIController.ShowMessage("HElP", HumanoidUIController.Lasting);
}
