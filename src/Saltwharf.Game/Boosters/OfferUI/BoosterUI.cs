namespace Saltwharf.Game.Boosters;

/// <summary>A running booster's chip. It counts down, pulses each second near the end and then slides away.</summary>
public sealed class BoosterUI : Component
{
    private const float HideSeconds = 0.2f;

    private Tween? lastPulse;
    private float _time;
    private int shownSeconds = -1;
    private Vector3 startAnchPos;

    public required ProgressBarUI _progressLine { get; init; }
    public required Gradient progressLineGradient { get; init; }
    public required Image _icon { get; init; }
    public required Label _timerText { get; init; }

    /// <summary>The part that pulses and slides.</summary>
    public required SceneObject _container { get; init; }

    /// <summary>Seconds left at which the pulses begin.</summary>
    public required float _animationStartThreshold { get; init; }

    /// <summary>Seconds of one pulse.</summary>
    public float _duration { get; init; } = 0.8f;

    public void Init(BoosterSO data, Timer timer)
    {
        _icon.Sprite = data.Timer_sprite;
        SetText(timer.RemainingTime);
        startAnchPos = _container.LocalPosition;
    }

    public void SetText(float secs)
    {
        if (shownSeconds != (int)secs)
            (shownSeconds, _timerText.Text) = ((int)secs, ClockText.Of(secs));
    }

    public void OnUpdate(Timer timer)
    {
        _time += Time.Delta;
        SetText(timer.RemainingTime);
        UpdateProgressLine(timer.Progress01);
        if (timer.RemainingTime > _animationStartThreshold || _time < 1)
            return;

        _time = 0;
        if (timer.RemainingTime <= 1)
            lastPulse = Pulse(0.5f).OnComplete(Hide);
        else
            Pulse(0.15f);
    }

    public void UpdateProgressLine(float p) => _progressLine.ShowTimeLeft(p, progressLineGradient);

    public void Show() => Owner.SetActive(true);

    /// <summary>Slides it back to where it came from and destroys it.</summary>
    public void Hide()
    {
        _container.KillTweens();
        _container.MoveLocalTo(startAnchPos, HideSeconds).OnComplete(() => Owner.Destroy());
    }

    /// <summary>The booster is over: hides the chip, unless its last pulse has seen to that.</summary>
    public void Retire()
    {
        if (lastPulse is null)
            Hide();
    }

    private Tween Pulse(float size) =>
        _container.PunchScale(size, _duration, vibrato: 0, elasticity: 0).Ease(Ease.OutBack);
}
