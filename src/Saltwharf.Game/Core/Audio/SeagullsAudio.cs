namespace Saltwharf.Game.Core;

/// <summary>Fades a looping ambience in and out for as long as its object is shown.</summary>
public sealed class SeagullsAudio : Component
{
    public required AudioSource _audioSource { get; init; }

    /// <summary>Seconds: x silent, y audible.</summary>
    public required Vector2 OnOffTime { get; init; }

    /// <summary>Seconds of each fade.</summary>
    public required float _switchDuration { get; init; }

    protected override void OnStart() => StartRoutine(ComeAndGo());

    private IEnumerable<Wait> ComeAndGo()
    {
        while (true)
        {
            yield return Wait.Seconds(OnOffTime.X);
            Fade(0, 1);
            yield return Wait.Seconds(OnOffTime.Y);
            Fade(1, 0);
        }
    }

    private void Fade(float from, float to) =>
        this.TweenValue(from, to, _switchDuration, volume => _audioSource.Volume = volume);
}
