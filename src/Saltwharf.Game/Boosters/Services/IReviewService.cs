namespace Saltwharf.Game.Boosters;

/// <summary>A store's way of asking for a review without leaving the game.</summary>
public interface IReviewService
{
    /// <summary>Answers with a token for one review, or with null on an error.</summary>
    void RequestToken(Action<string?> answered);

    /// <summary>Answers whether the review could be shown.</summary>
    void Launch(string? token, Action<bool> finished);
}
