/*
 * Plays interface clips through one pool, giving no position, so they sound from the pool's own
 * place. Callers reach it through the static Incense, which OnCreate fills in. Most methods play
 * one clip at once, while a few use timers to delay a clip or spread several out.
 */
namespace Saltwharf.Game.Core;

/// <summary>The interface's sounds, for anyone to play. Delays count real time.</summary>
public sealed class UIAudioManager : Component
{
    private const float MoneyTakeSeconds = 0.8f;

    /// <summary>
    /// Null until OnCreate has run, so callers must wait for that. A later instance takes the place
    /// of an earlier one.
    /// </summary>
    public static UIAudioManager Incense { get; private set; } = null!;

    public required AudioSourcePool _audioPool { get; init; }
    public required AudioClip _buttonClick { get; init; }
    public required AudioClip _closeButtonClick { get; init; }
    public required AudioClip _openPopUpButtonClick { get; init; }
    public required AudioClip _closePopUpButtonClick { get; init; }
    public required AudioClip _boatUpgradeAudio { get; init; }
    public required AudioClip _boatUpgradeArrowAudio { get; init; }
    public required AudioClip _upgradePopUpOpen { get; init; }
    public required AudioClip _upgradePopUpClose { get; init; }
    public required AudioClip _taskMove { get; init; }
    public required AudioClip _taskMoveBack { get; init; }
    public required AudioClip _taskComplete { get; init; }
    public required AudioClip _fishUnlock { get; init; }
    public required AudioClip _nitEnoughMoney { get; init; }
    public required AudioClip _startBuying { get; init; }
    public required IReadOnlyList<AudioClip> _moneyTakeClips { get; init; }

    public void OnButtonClick() => _audioPool.Play(_buttonClick);

    public void OnCloseButtonClick() => _audioPool.Play(_closeButtonClick);

    public void OpenPopUp() => _audioPool.Play(_openPopUpButtonClick);

    public void ClosePopUp() => _audioPool.Play(_closePopUpButtonClick);

    public void UpgradeBoat() => _audioPool.Play(_boatUpgradeAudio);

    public void UpgradeCardChange()
    {
        _audioPool.Play(_upgradePopUpOpen);
        // The delay counts from the call, whatever the length of the first clip. Calls less than
        // 0.6 s apart therefore overlap, and each still plays both sounds.
        this.After(0.6f, () => _audioPool.Play(_upgradePopUpClose));
    }

    public void TaskMove() => _audioPool.Play(_taskMove);

    public void TaskMoveBack() => _audioPool.Play(_taskMoveBack);

    public void TaskComplete() => _audioPool.Play(_taskComplete);

    public void FishUnlock() => _audioPool.Play(_fishUnlock);

    public void NotEnoughMoney() => _audioPool.Play(_nitEnoughMoney);

    public void EnterBuyZone() => _audioPool.Play(_startBuying);

    public void BoatUpgradeArrow() => this.After(0.3f, () => _audioPool.Play(_boatUpgradeArrowAudio));

    /// <summary>Spreads one more chink than <paramref name="count"/> evenly over 0.8 s.</summary>
    public void TakeMoney(int count)
    {
        // The clip is drawn when the delay ends, so each chink makes its own random choice.
        Action chink = () => _audioPool.Play(_moneyTakeClips.AtRandom());
        // A count of 3 plays at 0, 0.2, 0.4 and 0.6 s; dividing by count + 1 keeps the last one
        // short of 0.8 s. A count of 0 gives a single chink without delay, and a negative count
        // gives none.
        for (var i = 0; i <= count; i++)
            this.After(MoneyTakeSeconds * i / (count + 1), chink);
    }

    protected override void OnCreate() => Incense = this;
}
