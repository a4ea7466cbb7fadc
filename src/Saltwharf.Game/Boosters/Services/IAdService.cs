namespace Saltwharf.Game.Boosters;

/// <summary>The source of rewarded videos. It reports on the main thread.</summary>
public interface IAdService
{
    /// <summary>How analytics events name it.</summary>
    string Name { get; }

    bool IsVideoReady { get; }

    /// <summary>
    /// Sends all further reports to this listener, in place of any earlier one. A provider without a screen of its own
    /// shows its videos on <paramref name="screen"/>, the current scene's.
    /// </summary>
    void Initialize(string applicationKey, IAdListener listener, VideoScreen? screen);

    /// <summary>Logs whatever would keep videos from showing.</summary>
    void ValidateIntegration();

    void LoadVideo();

    /// <summary>Always ends in a report that the video closed or that it failed to show.</summary>
    void ShowVideo(string placement);

    void SetAppPaused(bool isPaused);
}
