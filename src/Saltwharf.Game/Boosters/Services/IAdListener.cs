/*
 * Takes an ad provider's callbacks, which come on the main thread; a showing ends in OnVideoClosed
 * or in OnVideoShowFailed.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>What an <see cref="IAdService"/> reports.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnVideoAvailable();

    void OnVideoLoadFailed();

    void OnVideoOpened();

    void OnVideoClicked();

    void OnRewardEarned();

    void OnVideoShowFailed(int errorCode);

    void OnVideoClosed();

    void OnImpression(AdImpression? impression);
}
