namespace Saltwharf.Game.Tasks;

/// <summary>The lady on the beach whose husband is adrift.</summary>
public sealed class NPC_Wife : Humanoid
{
    /// <summary>She has already talked.</summary>
    private bool status;

    /// <summary>Raised at the fisherman's first approach only.</summary>
    public event Action? OnApproachedByPlayer;

    public SceneObject? Stroke => stroke;

    protected override void Initialize() => PlayAnim(HumanoidAnimation.Waving, true, 0.2f);

    protected override void OnTriggerEnterRX(Collider other)
    {
        if (!other.HasTag(Tags.Character))
            return;

        Stroke?.SetActive(false);
        if (status)
            return;

        status = true;
        PlayAnim(HumanoidAnimation.Talking, false, 0.2f);
        OnApproachedByPlayer?.Invoke();
    }
}
