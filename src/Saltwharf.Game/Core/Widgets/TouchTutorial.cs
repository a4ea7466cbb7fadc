namespace Saltwharf.Game.Core;

/// <summary>The hand that shows how to drag, until the player has done so.</summary>
public sealed class TouchTutorial : Component
{
    public const string TutorSaveString = "Tutor:Finger:Count";
    public const float TouchHoldTime = 0.7f;

    private float _timer;

    public required SceneObject _animationObject { get; init; }

    protected override void OnStart()
    {
        var earlierRuns = Math.Clamp(Preferences.Current.GetInt(TutorSaveString), 0, int.MaxValue - 1);
        Preferences.Current.SetInt(TutorSaveString, earlierRuns + 1);
        _animationObject.SetActive(false);
        this.After(earlierRuns == 0 ? 4 : 1, () => _animationObject.SetActive(true)).InGameTime();
    }

    protected override void OnUpdate()
    {
        _timer = Pointer.IsDown ? _timer + Time.Delta : 0;
        if (_timer >= TouchHoldTime)
            Owner.SetActive(false);
    }
}
