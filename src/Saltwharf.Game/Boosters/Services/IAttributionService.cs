namespace Saltwharf.Game.Boosters;

/// <summary>Receives a handful of milestones.</summary>
public interface IAttributionService
{
    /// <summary>From then on it keeps to the player's choice, which it reads from the consent service.</summary>
    void Configure(string apiKey, string appStore, IConsentService consent);

    void Connect();

    /// <summary>Lets it take note of ad impressions by itself.</summary>
    void FollowAdImpressions();

    void SendMilestone(string text);
}
