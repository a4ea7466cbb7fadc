namespace Saltwharf.Game.Characters;

/// <summary>Anyone with legs: plays clips, reaches with two hands, looks at things and has a speech bubble.</summary>
public partial class Humanoid : Component
{
    private const float RaisedHandHeight = 4;

    private Tween? anim_tween;

    /// <summary>Raised by whoever runs the help timer, when it is up.</summary>
    public event Action? OnSaved;

    /// <summary>Raised with the share of the help time that has passed.</summary>
    public event Action<float>? OnSavingUpdated;

    public HumanoidDataSO HumanoidData { get; set; } = null!;
    public HumanoidUIController UIController { get; set; } = null!;

    /// <summary>A child with a trigger collider, whose contacts reach the three trigger hooks.</summary>
    public SceneObject? Trigger { get; set; }

    /// <summary>The outline that draws the player's eye.</summary>
    public SceneObject? stroke { get; set; }

    /// <summary>The visible body.</summary>
    public SceneObject model { get; set; } = null!;

    /// <summary>Where carried things sit.</summary>
    public SceneObject Stack_pos { get; set; } = null!;

    public Animator animator { get; private set; } = null!;
    public LookAtConstraint? lookAtConstraint { get; private set; }
    public HandIK? left_ik => Hands.ElementAtOrDefault(0);
    public HandIK? right_ik => Hands.ElementAtOrDefault(1);
    public UDictionary<HumanoidAnimation, AnimationClip> Animations => HumanoidData.AnimClips;

    public bool isHelped { get; set; }

    /// <summary>Seconds that the player has stood by.</summary>
    public float helpProgress { get; set; }

    /// <summary>Seconds that a rescue takes.</summary>
    public float helpTime { get; init; } = 2;

    /// <summary>Left, then right.</summary>
    protected IReadOnlyList<HandIK> Hands { get; private set; } = [];

    /// <summary>
    /// Blends to a clip; one that is not looped returns to idle. Once such a clip has been played, every later call
    /// also stops the tweens on the object.
    /// </summary>
    public virtual void PlayAnim(HumanoidAnimation anim, bool isLooped, float transTime)
    {
        if (anim_tween is not null)
        {
            anim_tween.Kill();
            Owner.KillTweens();
        }

        var clip = Animations[anim];
        animator.SetBool(AnimatorParameters.IsIdle, false);
        animator.CrossFade(clip.Name, transTime);
        if (!isLooped)
            anim_tween = this.After(
                clip.Length, () => animator.CrossFade(Animations[HumanoidAnimation.Idle].Name, transTime));
    }

    /// <summary>Plays each clip once, one after the other.</summary>
    public Sequence PlayAnims(params IEnumerable<HumanoidAnimation> anims)
    {
        var sequence = this.Sequence();
        foreach (var anim in anims)
        {
            sequence.AppendCallback(() => PlayAnim(anim, isLooped: false, 0.2f))
                .AppendInterval(HumanoidData.GetAnimClipLength(anim));
        }

        return sequence;
    }

    public void StopCurrentAnimation() => animator.SetBool(AnimatorParameters.IsIdle, true);

    /// <summary>Switches both hands' reaching on or off. A hand keeps its target unless given another.</summary>
    public virtual void SetIK(bool status, SceneObject? l_target = null, SceneObject? r_target = null)
    {
        SetIKStatus(status);
        left_ik?.Target = l_target ?? left_ik.Target;
        right_ik?.Target = r_target ?? right_ik.Target;
    }

    public void SetIKStatus(bool status)
    {
        for (var i = 0; i < Hands.Count; i++)
            Hands[i].Enabled = status;
    }

    public virtual void RaiseHands()
    {
        SetIKStatus(true);
        foreach (var hand in Hands)
            hand.Target?.MoveLocalYTo(RaisedHandHeight, 0.2f);
    }

    /// <summary>Each call that switches it on adds one more thing to look at.</summary>
    public void EnableLookAt(bool status, SceneObject? target = null)
    {
        if (lookAtConstraint is null)
            return;

        lookAtConstraint.Enabled = lookAtConstraint.IsActive = status;
        lookAtConstraint.Weight = status ? 1 : 0;
        if (status && target is not null)
            lookAtConstraint.AddSource(target);
    }

    public void ShowIcon(Sprite icon, float duration) => UIController.ShowIcon(icon, duration, playAudio: true);

    public void ShowEmotion(Emotions emotion, float duration) => UIController.ShowEmotions(emotion, duration);

    public void UpdateFill(float progress) => UIController.UpdateFillProgress(progress);

    public void InvokeOnSaved() => OnSaved?.Invoke();

    public void InvokeOnSavingUpdated(float progress) => OnSavingUpdated?.Invoke(progress);

    /// <summary>The last step of creation.</summary>
    protected virtual void Initialize() { }

    protected override void OnCreate()
    {
        lookAtConstraint = Owner.Find<LookAtConstraint>();
        animator = Owner.GetInChildren<Animator>();
        Hands = Owner.FindAllInChildren<HandIK>(includeHidden: true);
        if (Trigger?.Get<Collider>() is { } zone)
        {
            Own(zone.Entered.Subscribe(OnTriggerEnterRX));
            Own(zone.Exited.Subscribe(OnTriggerExitRX));
            Own(zone.Stayed.Subscribe(OnTriggerStayRX));
        }

        Initialize();
    }

    protected virtual void OnTriggerEnterRX(Collider other) { }

    protected virtual void OnTriggerExitRX(Collider other) { }

    protected virtual void OnTriggerStayRX(Collider other) { }
}
