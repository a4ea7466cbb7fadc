namespace Saltwharf.Services;

/// <summary>The game comes from no store, so every request fails and the log says why.</summary>
public sealed class NoStoreReviewService : IReviewService
{
    public void RequestToken(Action<string?> answered)
    {
        Log.Debug("No review can be asked for: there is no store.");
        answered(null);
    }

    public void Launch(string? token, Action<bool> finished) => finished(false);
}
