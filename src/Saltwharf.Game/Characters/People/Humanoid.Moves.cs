namespace Saltwharf.Game.Characters;

// Scripted walks and runs. A single move is a tween on the object; a path is a sequence, which outlasts KillTweens.
public partial class Humanoid
{
    private const float RunningFactor = 2;

    public event Action? OnMoveStarted;
    public event Action? OnMoveComplete;

    /// <summary>Walking speed in units per second.</summary>
    public float moveSpeed { get; set; } = 5;

    /// <summary>Set by a path walk; clearing it is up to the subclass.</summary>
    public bool isMoving { get; set; }

    /// <summary>Legs of paths completed since it was made.</summary>
    public int path_index { get; private set; }

    protected Sequence? moveSeq { get; private set; }

    /// <summary>Walks straight to a point and stands idle there.</summary>
    /// <param name="force">Also ends a running path walk.</param>
    /// <param name="speedMultiplier">Changes only the animation.</param>
    public virtual void MoveTo(Vector3 pos, bool force = false, Ease ease = Ease.Linear, float speedMultiplier = 1)
    {
        Owner.KillTweens();
        OnMoveStarted?.Invoke();
        animator.SetFloat(AnimatorParameters.SpeedMultiplier, speedMultiplier);
        PlayAnim(HumanoidAnimation.Walking, isLooped: true, 0.1f);
        if (force)
            moveSeq?.Kill();

        model.TurnToFace(pos, 0.3f);
        Owner.MoveTo(pos, Vector3.Distance(Position, pos) / moveSpeed).Ease(ease).OnComplete(() =>
        {
            PlayAnim(HumanoidAnimation.Idle, isLooped: true, 0.1f);
            StopCurrentAnimation();
            OnMoveComplete?.Invoke();
        });
    }

    /// <summary>Walks through the points. The walk clip plays on after the last.</summary>
    public virtual void MoveByPath(IReadOnlyList<Vector3> path)
    {
        OnMoveStarted?.Invoke();
        FollowPath(path, HumanoidAnimation.Walking, moveSpeed);
    }

    public virtual void MoveByPath(IReadOnlyList<Vector3> path, out Sequence sequence)
    {
        MoveByPath(path);
        sequence = moveSeq!;
    }

    public void RunTo(Vector3 pos, Ease ease = Ease.Linear)
    {
        Owner.KillTweens();
        moveSeq?.Kill();
        SetOff(HumanoidAnimation.Running, 0.1f);
        Owner.TurnToFace(pos, 0.1f);
        Owner.MoveTo(pos, Vector3.Distance(Position, pos) / (moveSpeed * RunningFactor))
            .Ease(ease)
            .OnComplete(() => OnMoveComplete?.Invoke());
    }

    public void RunByPath(IReadOnlyList<Vector3> path)
    {
        Owner.KillTweens();
        FollowPath(path, HumanoidAnimation.Running, moveSpeed * RunningFactor);
    }

    /// <summary>Ends the running path walk and starts an empty one.</summary>
    protected Sequence BeginPath()
    {
        moveSeq?.Kill();
        isMoving = true;
        return moveSeq = this.Sequence();
    }

    /// <summary>Adds a straight leg to the running path walk, with a turn as it begins.</summary>
    protected void AppendLeg(Vector3 end, float duration, Vector3 facing, float turnTime) =>
        moveSeq!.Append(Owner.MoveTo(end, duration).Ease(Ease.Linear).OnComplete(() => path_index++))
            .Join(Owner.TurnToFace(facing, Math.Min(turnTime, duration)));

    private void FollowPath(IReadOnlyList<Vector3> path, HumanoidAnimation gait, float speed)
    {
        BeginPath().OnComplete(() => OnMoveComplete?.Invoke());
        SetOff(gait, 0.2f);
        var from = Position;
        foreach (var point in path)
        {
            AppendLeg(point, Vector3.Distance(from, point) / speed, facing: point, turnTime: 0.01f);
            from = point;
        }
    }

    // These moves turn the whole object, so a model that an earlier move has turned must face ahead again.
    private void SetOff(HumanoidAnimation gait, float blend)
    {
        PlayAnim(gait, isLooped: true, blend);
        if (model == Owner)
            return;

        model.KillTweens();
        model.ResetLocalEulerAngles();
    }
}
