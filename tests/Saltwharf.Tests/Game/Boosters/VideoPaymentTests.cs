/*
 * Checks the path of a rewarded video from the request through the screen to the answer, the
 * counter and the logs. A request returns at once whether a video was started, and the callback
 * later says whether it was watched to the end. The constructor waits for the first video to load,
 * since a request before that would be refused. IsRVReady turning true again marks the end of one
 * round.
 */
using Saltwharf.Services;

namespace Saltwharf.Tests.Game;

public sealed class VideoPaymentTests : IDisposable
{
    private readonly TestGame game = new();

    public VideoPaymentTests() => game.RunUntil(() => ADManager.instance.IsRVReady);

    private LocalVideoService Videos => game.App.Services.Get<LocalVideoService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedVideoAnswersItsAskerOnceWithTheGameStandingStillMeanwhile()
    {
        List<bool> first = [], second = [];
        Assert.True(ADManager.instance.ShowRewardedAD("first", first.Add));
        // While one video is showing a second request is refused, and its callback must stay
        // silent even after the first one ends.
        Assert.False(ADManager.instance.ShowRewardedAD("second", second.Add));
        // Both clocks are noted, because the video has to stop real game time as well as scaled
        // time.
        var before = (Time.Now, Time.RealNow);

        game.Run(VideoScreen.ClipLength - 0.1f);
        Assert.Equal(before, (Time.Now, Time.RealNow));
        Assert.Empty(first);

        game.RunUntil(() => ADManager.instance.IsRVReady);
        Assert.Equal([true], first);
        Assert.Empty(second);
        Assert.Equal((1, 1f), (AnalyticsParameters.Instance.watched_rv_amnt, Time.Scale));
        Assert.Contains("\"event\":\"ad_impression\",\"ad_platform\"", game.TextOf(EventAnalyticsLog.FileName));
    }

    [Fact]
    public void TheNextSceneGetsItsOwnVideosAndRecordsEachOnce()
    {
        UIManager.instance.RestartScene();
        game.Run(1);

        // The manager is looked up again at each attempt, so the request goes to the one in the
        // restarted scene. A listener left from the old scene would count the video twice.
        game.RunUntil(() => ADManager.instance.ShowRewardedAD("test"));
        game.Run(VideoScreen.ClipLength + 1);

        Assert.Equal(1, AnalyticsParameters.Instance.watched_rv_amnt);
        Assert.Single(game.TextOf(ProductAnalyticsLog.FileName).Split('\n'), line => line.Contains("impression"));
    }

    [Theory]
    [InlineData(null, "\"Show\"")]
    [InlineData(1023, "NoFill")]
    [InlineData(999, "Undefined")]
    public void AVideoThatIsClosedEarlyOrFailsAnswersFalse(int? errorCode, string logged)
    {
        var answers = new List<bool>();
        Videos.ShowErrorCode = errorCode;

        ADManager.instance.ShowRewardedAD("test", answers.Add);
        // Without an error code the video does open, and closing it early is what makes the answer
        // false. With a code it fails on its own.
        if (errorCode is null)
            game.Click(Scene.Find<VideoScreen>()!.CloseButton);
        game.RunUntil(() => ADManager.instance.IsRVReady);

        Assert.Equal([false], answers);
        Assert.Equal(0, AnalyticsParameters.Instance.watched_rv_amnt);
        Assert.Contains(logged, game.TextOf(ProductAnalyticsLog.FileName));
    }

    [Fact]
    public void AFailedLoadSparesTheVideoOnScreenAndIsRetriedAfterAPause()
    {
        var answers = new List<bool>();
        Videos.FailsToLoad = true;
        ADManager.instance.ShowRewardedAD("test", answers.Add);

        ((IAdListener)ADManager.instance).OnVideoLoadFailed();
        // Long enough for the clip to end and for the next load to fail, leaving about half a
        // second of the retry pause used up.
        game.Run(VideoScreen.ClipLength + LocalVideoService.LoadSeconds + 0.5f);
        Assert.Equal([true], answers);

        Videos.FailsToLoad = false;
        // Stops roughly half a second short of the retry, so no video may be ready yet although
        // loading would now succeed.
        game.Run(ADManager.RetryDelay - 1);
        Assert.False(ADManager.instance.IsRVReady);
        game.RunUntil(() => ADManager.instance.IsRVReady, withinSeconds: 4);
    }
}
