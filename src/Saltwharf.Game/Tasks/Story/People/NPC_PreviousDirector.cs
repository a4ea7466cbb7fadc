/*
 * Turns standing near the man into lifting the log off him. While help lasts, the log's angle
 * follows helpProgress; leaving early swings it back to startRot. Once he is freed, a chain of
 * delayed calls plays the fall, raises the saved event, stacks the money and then raises
 * OnMoneyGenerated.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>The previous manager, pinned under a log. Once freed he leaves the start money.</summary>
public sealed class NPC_PreviousDirector : StrandedHumanoid
{
    private const float LiftDegreesPerSecond = 40;
    private const int Bills = 36;
    private const int BillsOfWorth = 30;
    private const int BillValue = 10;

    [Inject] private StoryResourcesController storyResourcesController = null!;

    private Vector3 startRot;

    public event Action? OnMoneyGenerated;

    public required SceneObject log { get; init; }
    public required Animator log_animtor { get; init; }
    public required AudioSource _audioSource { get; init; }

    public SceneObject Triggr => Trigger!;

    /// <summary>Despite its name, hides his outline.</summary>
    public void EnableStroke() => stroke?.SetActive(false);

    public void GenerateMoneyPile()
    {
        var pile = storyResourcesController.StartPile;
        var zone = pile.Owner.Get<BoxCollider>();
        zone.Enabled = false;
        // Of the 36 bills the first 30 carry 10 each, so the pile is worth 300; the last 6 carry
        // nothing and only add bulk.
        for (var i = 0; i < Bills; i++)
            pile.StackMoney(i < BillsOfWorth ? BillValue : 0, Position + new Vector3(0, 2, 0));
        pile.After(1, () => zone.Enabled = true).InGameTime();
    }

    protected override void Initialize()
    {
        PlayAnim(HumanoidAnimation.Laying, true, 0.1f);
        startRot = log.LocalEulerAngles;
        Triggr.SetActive(false);
        stroke?.SetActive(false);
    }

    protected override void OnHelperArrived()
    {
        stroke?.SetActive(false);
        // A running animator would compete with the angle that OnBeingHelped sets. After the
        // rescue it stays on, because it plays the fall.
        if (!isHelped)
            log_animtor.Enabled = false;
    }

    protected override void OnBeingHelped()
    {
        log.KillTweens();
        // Two seconds of help give 2 * 40 = 80 degrees on top of the starting Z.
        log.LocalEulerAngles = new Vector3(-0.654f, 0.368f, startRot.Z + helpProgress * LiftDegreesPerSecond);
    }

    protected override void OnFreed(SceneObject helper)
    {
        log_animtor.Enabled = true;
        log_animtor.Play("Log_Falling");
        this.After(0.4f, () =>
        {
            _audioSource.Play();
            PlayAnims([HumanoidAnimation.GettingUp, HumanoidAnimation.Thanking]);
        });
        this.After(2.2f, () =>
        {
            log.Parent!.ScaleTo(0, 0.3f).Ease(Ease.InBack);
            model.TurnToFace(helper.Position, 0.5f);
            InvokeOnSaved();
        });
        // Counted from the moment he is freed, like the delays above, so OnMoneyGenerated follows
        // half a second after the stacking.
        this.After(5.5f, GenerateMoneyPile);
        this.After(6, () => OnMoneyGenerated?.Invoke());
    }

    protected override void OnAbandoned()
    {
        log.RotateLocalTo(startRot, 0.3f);
        stroke?.SetActive(true);
    }
}
