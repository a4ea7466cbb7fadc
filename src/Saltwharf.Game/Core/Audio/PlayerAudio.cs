namespace Saltwharf.Game.Core;

/// <summary>What the sounds of the fisherman and of the boat share: their sources, and the boosters.</summary>
public abstract class PlayerAudio : Component
{
    [Inject] private BoosterManager boosterManager = null!;

    public required AudioSourcePool _audioPool { get; init; }

    /// <summary>Either idle, with no clip, or looping the clip of one running booster.</summary>
    public required AudioSource _boosterSource { get; init; }

    public required AudioClip _moneyTakeAudio { get; init; }
    public required AudioClip _vipClientAudio { get; init; }

    /// <summary>Where its one-shots are heard from.</summary>
    protected abstract Vector3 SoundPlace { get; }

    public virtual void BoosterActivated(Booster booster)
    {
        if (booster.Kind == BoosterType.VIPClient)
            Play(_vipClientAudio);
        else if (booster.Kind == BoosterType.MoneyBoost)
            Play(_moneyTakeAudio);
    }

    protected override void OnStart() => boosterManager.BoosterActivated += BoosterActivated;

    protected void Play(AudioClip? clip, float volume = 1) => _audioPool.Play(clip, volume, 1, SoundPlace);

    protected void StartLoop(AudioClip clip)
    {
        _boosterSource.Clip = clip;
        _boosterSource.Loop = true;
        _boosterSource.Play();
    }

    protected void EndLoop()
    {
        _boosterSource.Stop();
        _boosterSource.Clip = null;
    }
}
