namespace Saltwharf.Game.Core;

/// <summary>Watches the frame rate and steps down through the profiles while the game stays too slow.</summary>
public sealed class PerformanceController : Component
{
    public const string IndexKey = "PerformanceProfile.Index";

    private const float Smoothing = 0.1f;

    private float _deltaTime;
    private float _profileTimer;
    private int _profileIndex;

    /// <summary>From best to cheapest; at least one.</summary>
    public required IReadOnlyList<PerformanceProfile> _profiles { get; init; }

    /// <summary>Whether later runs start on the profile that this one reached.</summary>
    public bool _saveLastProfile { get; init; }

    /// <summary>Null once even the cheapest has proved too slow.</summary>
    public PerformanceProfile? _profile { get; private set; }

    private float _fps => 1 / _deltaTime;

    protected override void OnStart() =>
        Apply(Math.Clamp(Preferences.Current.GetInt(IndexKey), 0, _profiles.Count - 1));

    protected override void OnUpdate()
    {
        _deltaTime += (Time.RealDelta - _deltaTime) * Smoothing;
        if (_profile is null)
            return;

        _profileTimer = _fps <= _profile.MinFPS ? _profileTimer + Time.Delta : 0;
        if (_profileTimer >= _profile.Duration)
            StepDown();
    }

    private void StepDown()
    {
        _profileTimer = 0;
        if (_profileIndex + 1 < _profiles.Count)
            Apply(_profileIndex + 1);
        else
            (_profile, Enabled) = (null, false);
    }

    private void Apply(int index)
    {
        (_profileIndex, _profile) = (index, _profiles[index]);
        _profile.Apply();
        if (_saveLastProfile)
            Preferences.Current.SetInt(IndexKey, index);
    }
}
