namespace Saltwharf.Game.Boosters;

/// <summary>The game's one contact with the ad service: keeps a video loaded and answers each showing once.</summary>
public sealed class ADManager : Component, IAdListener
{
    /// <summary>Real seconds between a failed load and the next attempt.</summary>
    public const float RetryDelay = 5;

    [Inject] private IAdService service = null!;
    [Inject] private IEventAnalytics eventAnalytics = null!;
    [Inject] private ServiceSettings settings = null!;
    [Inject] private Analytics analytics = null!;
    [Inject] private AnalyticsParameters analyticsParameters = null!;
    [Inject] private CraneController craneController = null!;
    [Inject] private Character character = null!;

    private Action<bool>? asker;
    private bool isVideoOnScreen;
    private bool isAnswerDue;
    private Tween? retry;

    /// <summary>
    /// Whether the reward of a video was earned. Also false for a failed load while none is on screen.
    /// </summary>
    public event Action<bool>? OnRVShowed;

    public event Action? OnRVLoaded;

    public static ADManager instance { get; private set; } = null!;

    /// <summary>Where the videos are shown, unless the service has a screen of its own.</summary>
    public required VideoScreen? videoScreen { get; init; }

    public string lastRVPlacementID { get; private set; } = "undefined_rv_placement";
    public bool IsRVReady => !isVideoOnScreen && service.IsVideoReady;

    /// <summary>Starts a video if one is ready, and returns whether it did.</summary>
    /// <param name="placement">Names the asker in analytics.</param>
    /// <param name="answer">Gets the result of this video, once; it is never called when none started.</param>
    public bool ShowRewardedAD(string placement, Action<bool>? answer = null)
    {
        if (!IsRVReady)
            return false;

        (lastRVPlacementID, asker) = (placement, answer);
        isVideoOnScreen = isAnswerDue = true;
        Time.Scale = 0;
        service.ShowVideo(placement);
        return true;
    }

    public void LoadRewardedAds() => service.LoadVideo();

    void IAdListener.OnInitialized() => LoadRewardedAds();

    void IAdListener.OnVideoAvailable() => OnRVLoaded?.Invoke();

    void IAdListener.OnVideoLoadFailed()
    {
        retry?.Kill();
        retry = this.After(RetryDelay, LoadRewardedAds);
        if (!isVideoOnScreen)
            OnRVShowed?.Invoke(false);
    }

    void IAdListener.OnVideoOpened()
    {
        LoadRewardedAds();
        Report(AdAction.Show);
    }

    void IAdListener.OnVideoClicked() => Report(AdAction.Clicked);

    void IAdListener.OnRewardEarned()
    {
        analyticsParameters.watched_rv_amnt++;
        Answer(true);
        Report(AdAction.RewardReceived);
    }

    void IAdListener.OnVideoShowFailed(int errorCode)
    {
        EndVideo();
        Report(AdAction.FailedShow, ErrorKindOf(errorCode));
    }

    void IAdListener.OnVideoClosed()
    {
        EndVideo();
        character.DisableCharacter();
    }

    void IAdListener.OnImpression(AdImpression? impression)
    {
        if (impression is null || !analytics.IsStarted)
            return;

        eventAnalytics.LogEvent(
            "ad_impression",
            ("ad_platform", service.Name),
            ("ad_source", impression.Network),
            ("ad_unit_name", impression.AdUnit),
            ("ad_format", impression.InstanceName),
            ("currency", "USD"),
            ("value", impression.Revenue ?? 0));
    }

    protected override void OnCreate()
    {
        if (instance is { Exists: true, IsRunning: true } && instance.Owner.Scene == Owner.Scene)
            Owner.Destroy();
        else
            instance = this;
    }

    protected override void OnStart()
    {
        if (instance != this)
            return;

        service.Initialize(settings.AdsApplicationKey, this, videoScreen);
        service.ValidateIntegration();
        craneController.OnNetDropped += CountNet;
    }

    protected override void OnFocusChanged(bool hasFocus) => service.SetAppPaused(!hasFocus);

    private static AdError ErrorKindOf(int code) => code switch
    {
        509 or 1023 => AdError.NoFill,
        510 => AdError.InvalidRequest,
        520 => AdError.Offline,
        526 or 1022 or 1036 => AdError.InternalError,
        _ => AdError.Undefined,
    };

    private void EndVideo()
    {
        isVideoOnScreen = false;
        LoadRewardedAds();
        Answer(false);
        Time.Scale = 1;
    }

    private void Answer(bool isRewarded)
    {
        if (!isAnswerDue)
            return;

        var waiting = asker;
        (isAnswerDue, asker) = (false, null);
        Log.Guard(() => waiting?.Invoke(isRewarded), this);
        OnRVShowed?.Invoke(isRewarded);
    }

    private void Report(AdAction action, AdError? error = null) =>
        analytics.ThrowAdEvent(
            action, AdType.RewardedVideo, lastRVPlacementID, error is not null, error.GetValueOrDefault());

    private void CountNet(bool wasFull)
    {
        analyticsParameters.net_tuned_in_amnt++;
        if (wasFull)
            analyticsParameters.net_tuned_in_amnt_in_full++;
    }
}
