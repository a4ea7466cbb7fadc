namespace Saltwharf.Game.Core;

/// <summary>The hand that shows how to drag, until the player has done so.</summary>
public sealed class TouchTutorial : Component
{
    public const string TutorSaveString = "Tutor:Finger:Count";
    public const float TouchHoldTime = 0.7f;

    private float _timer;
    private bool isDue;
    private bool isShown;

    public required SceneObject _animationObject { get; init; }

    /// <summary>The hand waits for this, since a drag does nothing while the fisherman is still in his car.</summary>
    public Func<bool> CanMove { get; init; } = () => true;

    /// <summary>
    /// The hand steps aside while he walks, since he has got the idea. The hint itself ends only with a long hold.
    /// </summary>
    public Func<bool> IsMoving { get; init; } = () => false;

    protected override void OnStart()
    {
        var earlierRuns = Math.Clamp(Preferences.Current.GetInt(TutorSaveString), 0, int.MaxValue - 1);
        Preferences.Current.SetInt(TutorSaveString, earlierRuns + 1);
        _animationObject.SetActive(false);
        this.After(earlierRuns == 0 ? 4 : 1, () => isDue = true).InGameTime();
    }

    protected override void OnUpdate()
    {
        if (isDue && CanMove())
            (isDue, isShown) = (false, true);

        if (isShown && _animationObject.IsActive == IsMoving())
            _animationObject.SetActive(!_animationObject.IsActive);

        _timer = Pointer.IsDown ? _timer + Time.Delta : 0;
        if (_timer >= TouchHoldTime)
            Owner.SetActive(false);
    }
}
