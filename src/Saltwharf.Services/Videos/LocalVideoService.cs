/*
 * Plays out the life of a rewarded video. Initialize supplies the listener and screen, LoadVideo
 * makes a clip ready after a delay, and ShowVideo uses it up. During playback this object is the
 * app's overlay, and its Update advances playedSeconds until the clip is over. Running out and the
 * close button both lead to End, but only running out earns the reward.
 */
namespace Saltwharf.Services;

/// <summary>Shows the game's own clip on the <see cref="VideoScreen"/> it is given, with the game suspended.</summary>
public sealed class LocalVideoService : IAdService, IOverlay
{
    /// <summary>Real seconds that a load takes.</summary>
    public const float LoadSeconds = 1.5f;

    private const int InternalError = 1022;

    private IAdListener? listener;
    private VideoScreen? screen;
    private Tween? loading;
    private float playedSeconds;
    private bool isPlaying;

    public event Action<AdImpression>? ImpressionMade;

    public string Name => "saltwharf_local";
    public bool IsVideoReady { get; private set; }

    /// <summary>Makes every load fail from now on.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes every showing fail with this code from now on.</summary>
    public int? ShowErrorCode { get; set; }

    public void Initialize(string applicationKey, IAdListener listener, VideoScreen? screen)
    {
        this.listener = listener;
        loading?.Kill();
        IsVideoReady = false;
        this.screen = screen;
        screen?.CloseButton.Clicked += Close;
        screen?.ClipButton.Clicked += listener.OnVideoClicked;
        listener.OnInitialized();
    }

    public void ValidateIntegration()
    {
        if (screen is null)
            Log.Warning("The scene has no screen for videos, so none can be shown.");
    }

    public void LoadVideo()
    {
        // A clip that is ready, or a load still under way, makes a further call do nothing, so a
        // single load runs at a time.
        if (!IsVideoReady && loading is not { IsActive: true })
            loading = Delayed.Lasting(LoadSeconds, FinishLoading);
    }

    public void ShowVideo(string placement)
    {
        var wasReady = IsVideoReady;
        // Cleared before the checks, so a showing that fails also uses up the clip and another
        // load is needed.
        IsVideoReady = false;
        if (!wasReady || ShowErrorCode is not null || screen is not { Exists: true })
        {
            listener?.OnVideoShowFailed(ShowErrorCode ?? InternalError);
            return;
        }

        (isPlaying, playedSeconds) = (true, 0);
        screen.ShowAt(0);
        screen.Owner.SetActive(true);
        App.Current.Overlay = this;

        var impression = new AdImpression(Name, "rewarded_video", "harbour_clip", Revenue: 0);
        listener?.OnVideoOpened();
        listener?.OnImpression(impression);
        ImpressionMade?.Invoke(impression);
    }

    // Loads run on the frame clock, which already stands still whenever the app does.
    public void SetAppPaused(bool isPaused)
    {
    }

    void IOverlay.Update(float seconds)
    {
        // Once the sum reaches ClipLength no further frame is drawn, and the clip ends with its
        // reward.
        playedSeconds += seconds;
        if (playedSeconds < VideoScreen.ClipLength)
            screen!.ShowAt(playedSeconds);
        else
            End(isRewarded: true);
    }

    private void FinishLoading()
    {
        loading = null;
        // A listener whose component no longer exists is not called, and IsVideoReady stays false.
        if (listener is Component { Exists: false })
            return;

        IsVideoReady = !FailsToLoad;
        if (IsVideoReady)
            listener?.OnVideoAvailable();
        else
            listener?.OnVideoLoadFailed();
    }

    private void Close() => End(isRewarded: false);

    private void End(bool isRewarded)
    {
        // A click on the close button outside playback stops here, so the listener hears of one
        // closing per showing.
        if (!isPlaying)
            return;

        // Playback state and overlay are cleared before the listener is told, so a showing started
        // from its callbacks is not undone here. The reward is reported before the closing.
        isPlaying = false;
        screen!.Owner.SetActive(false);
        App.Current.Overlay = null;
        if (isRewarded)
            listener?.OnRewardEarned();
        listener?.OnVideoClosed();
    }
}
