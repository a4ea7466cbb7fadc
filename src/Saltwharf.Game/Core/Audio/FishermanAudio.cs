/*
 * Turns events from the character, his footsteps, his notification and the fish shop into
 * one-shots at the character's position. OnStart subscribes to them, after the base class has
 * subscribed BoosterActivated to the booster manager. The movement booster is handled here as a
 * loop on the booster source, whose volume follows the speed until the booster's timer completes.
 * Other boosters go to the base class.
 */
namespace Saltwharf.Game.Core;

/// <summary>The sounds of what the fisherman does on land.</summary>
public sealed class FishermanAudio : PlayerAudio
{
    [Inject] private FishShopManager _fishShopManager = null!;
    [Inject] private Character _character = null!;
    [Inject] private CharacterNotifliaction _characterNotification = null!;

    public required CharacterController _characterController { get; init; }
    public required WalkingEventsHandler _walkingEvents { get; init; }
    public required AudioClip _needNotificationOnClip { get; init; }
    public required AudioClip _needNotificationOffClip { get; init; }
    public required AudioClip _fishBoxTakeClip { get; init; }
    public required AudioClip _fishBoxStartDropWhooshClip { get; init; }
    public required AudioClip _fishBoxEndDropWhooshClip { get; init; }
    public required AudioClip _fishBoxEndDropClip { get; init; }
    public required AudioClip _hoverboardClip { get; init; }
    public required IReadOnlyList<AudioClip> _foodTouchedClips { get; init; }
    public required IReadOnlyList<AudioClip> _moneyDropClips { get; init; }
    public required IReadOnlyList<AudioClip> _fishTakeClips { get; init; }
    public required IReadOnlyList<AudioClip> _fishDropClips { get; init; }
    public required IReadOnlyList<AudioClip> _fishBuyClip { get; init; }

    protected override Vector3 SoundPlace => _character.Position;

    public void DropInWater() => Play(_fishBuyClip.AtRandom());

    /// <summary>
    /// One clip serves every fish type; the parameter is there to match the event.
    /// </summary>
    public void OnBoxTake(FishType fishType) => Play(_fishBoxTakeClip);

    public void ShowNeedNotification(bool shown) => Play(shown ? _needNotificationOnClip : _needNotificationOffClip);

    /// <param name="fraction">How full his stack is, 0 to 1.</param>
    public void FishTake(float fraction) => Play(_fishTakeClips.ByFraction(fraction));

    public void BoxDrop()
    {
        Play(_fishBoxStartDropWhooshClip);
        // Both delays count from the call, not from each other, so the landing sound follows this
        // whoosh by 0.2 s. The position is read when a clip plays, so a late sound comes from
        // where the character is by then.
        this.After(0.5f, () => Play(_fishBoxEndDropWhooshClip));
        this.After(0.7f, () => Play(_fishBoxEndDropClip));
    }

    public override void BoosterActivated(Booster booster)
    {
        switch (booster.Kind)
        {
            case BoosterType.PlayerMovement:
                ActivateHoverboard();
                // The timer belongs to this one booster, so the handler is attached anew at each
                // activation.
                booster.Boost_timer.OnCompleted += InActivateHoverboard;
                break;
            default:
                base.BoosterActivated(booster);
                break;
        }
    }

    public void ActivateHoverboard()
    {
        // Keeps the loop silent until the first SpeedChanged gives it a volume, so a character
        // standing still is not heard hovering.
        _boosterSource.Volume = 0;
        StartLoop(_hoverboardClip);
        _characterController.SpeedChanged += ChangeBoosterSourceVolume;
    }

    public void InActivateHoverboard(Timer timer)
    {
        EndLoop();
        // Undoes the speed-driven volume, so the source is left at full loudness for whatever uses
        // it next.
        _boosterSource.Volume = 1;
        _characterController.SpeedChanged -= ChangeBoosterSourceVolume;
    }

    public void ChangeBoosterSourceVolume(float volume) => _boosterSource.Volume = volume;

    protected override void OnStart()
    {
        // Without this call the booster manager would not reach BoosterActivated, and the
        // hoverboard would stay silent.
        base.OnStart();
        _walkingEvents.FootTouched += () => Play(_foodTouchedClips.AtRandom(), volume: 0.5f);
        _character.MoneySpawned += () => Play(_moneyDropClips.AtRandom());
        _character.BoxTaked += OnBoxTake;
        _character.BoxDroped += BoxDrop;
        _character.FishDroped += () => Play(_fishDropClips.AtRandom());
        // Passes on how full the stack is: with five clips, 0.5 picks index 2 and 1 picks index 4.
        _character.FishTaked += FishTake;
        _characterNotification.NotificationShown += ShowNeedNotification;
        _fishShopManager.FishAdded += DropInWater;
    }
}
