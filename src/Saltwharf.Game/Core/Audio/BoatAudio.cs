/*
 * Plays the boat's one-shots through the shared pool at the player's position and controls two
 * further sources, one for the engine and one for booster loops. OnStart makes the subscriptions,
 * and from then on events drive the sounds. A booster's loop starts in BoosterActivated and ends
 * when that booster's timer completes. The subscription for a full net moves along whenever the
 * game manager announces a new net.
 */
namespace Saltwharf.Game.Core;

/// <summary>The sounds of the boat, its net and the sea boosters.</summary>
public sealed class BoatAudio : PlayerAudio
{
    [Inject] private GameManager gameManager = null!;

    private NetController? heardNet;

    public required Player _player { get; init; }
    public required BoatController _boatController { get; init; }
    public required AudioSource _boatDriveSource { get; init; }
    public required AudioClip _boatActivateAudio { get; init; }
    public required AudioClip _propellerAudio { get; init; }
    public required AudioClip _magnetAudio { get; init; }
    public required AudioClip _netIsFullAudio { get; init; }
    public required IReadOnlyList<AudioClip> _fishCollectAudio { get; init; }

    protected override Vector3 SoundPlace => _player.Position;

    private NetController? _netController => gameManager.GetCurrentNet();

    public override void BoosterActivated(Booster booster)
    {
        switch (booster.Kind)
        {
            case BoosterType.BoatMovementBoost:
                PropellerActivate();
                booster.Boost_timer.OnCompleted += PropellerInactivate;
                break;
            case BoosterType.BaitBoost:
                MagnetActivate();
                booster.Boost_timer.OnCompleted += MagnetInActivate;
                break;
            default:
                base.BoosterActivated(booster);
                break;
        }
    }

    public void PropellerActivate()
    {
        // From here the boat's speed sets the loop's volume, until PropellerInactivate removes
        // this handler.
        _boatController.Moving += SetBoosterVolume;
        StartLoop(_propellerAudio);
    }

    public void PropellerInactivate(Timer timer)
    {
        EndLoop();
        // The magnet loop uses the same source and sets no volume, so the last speed must not
        // linger as its loudness.
        _boosterSource.Volume = 1;
        _boatController.Moving -= SetBoosterVolume;
    }

    public void SetBoosterVolume(float volume) => _boosterSource.Volume = volume;

    public void MagnetActivate() => StartLoop(_magnetAudio);

    public void MagnetInActivate(Timer timer) => EndLoop();

    protected override void OnStart()
    {
        base.OnStart();
        _boatController.Moving += speed => _boatDriveSource.Volume = speed;
        _player.Activated += OnBoatActivated;
        // With three clips, a net under half full gives index 0 and a fuller one gives index 1,
        // the cap. Having no net counts as empty.
        _player.OnFishCollected +=
            (_, _) => Play(_fishCollectAudio.ByFraction(_netController?.Capacity01 ?? 0, lastIndex: 1));
        gameManager.OnNewNetCreated += ListenToCurrentNet;
        // A net may exist before the event is first raised, so the current one is picked up at
        // once.
        ListenToCurrentNet();
    }

    private void OnBoatActivated(bool isActive)
    {
        _boatDriveSource.Enabled = _boosterSource.Enabled = isActive;
        // EndLoop clears the clip, so a loop that has ended is not started again here.
        if (_boosterSource.Clip is not null)
            _boosterSource.Play();
        if (isActive)
            Play(_boatActivateAudio);
    }

    private void ListenToCurrentNet()
    {
        // Letting go of the previous net first leaves one subscription, even when the same net is
        // announced twice.
        heardNet?.OnNetIsFull -= OnNetIsFull;
        heardNet = _netController;
        heardNet?.OnNetIsFull += OnNetIsFull;
    }

    private void OnNetIsFull(object? sender, TaskEventArgs args) => Play(_netIsFullAudio);
}
