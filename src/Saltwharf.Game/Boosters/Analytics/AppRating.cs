/*
 * Fetches a review token at the start and spends it when RateAndReview is called. Both steps are
 * routines that wait frame by frame for the service's callback.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Asks for a review through the store's service, or on the store's page when that fails.</summary>
public sealed class AppRating : Component
{
    [Inject] private IReviewService _reviewManager = null!;
    [Inject] private ILinkOpener links = null!;
    [Inject] private ServiceSettings settings = null!;

    private string? _playReviewInfo;
    private Routine? _coroutine;

    public void RateAndReview() => StartRoutine(LaunchReview());

    /// <summary>Opens the store's page, if the settings give an https address for it.</summary>
    public void DirectlyOpen()
    {
        if (Uri.TryCreate(settings.StoreAddress, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps)
            links.Open(page);
    }

    protected override void OnStart() => _coroutine = StartRoutine(InitReview(force: false));

    private IEnumerable<Wait> InitReview(bool force)
    {
        (bool IsIn, string? Token) answer = default;
        // The flag marks that an answer has come, since a null token is an answer too and could
        // not be told from waiting.
        _reviewManager.RequestToken(token => answer = (true, token));
        while (!answer.IsIn)
            yield return Wait.NextFrame;

        _playReviewInfo = answer.Token;
        if (answer.Token is null && force)
            DirectlyOpen();
    }

    private IEnumerable<Wait> LaunchReview()
    {
        if (_playReviewInfo is null)
        {
            // Stops the request begun in OnStart, so that its routine cannot overwrite the token
            // from the new one.
            _coroutine?.Stop();
            foreach (var wait in InitReview(force: true))
                yield return wait;
        }

        bool? wasShown = null;
        // Without a token the forced request has already called DirectlyOpen, so a failed launch
        // must not do so again.
        var isPageOpen = _playReviewInfo is null;
        _reviewManager.Launch(_playReviewInfo, shown => wasShown = shown);
        while (wasShown is null)
            yield return Wait.NextFrame;

        // Cleared after each launch, so the next review requests a new token.
        _playReviewInfo = null;
        if (wasShown == false && !isPageOpen)
            DirectlyOpen();
    }
}
