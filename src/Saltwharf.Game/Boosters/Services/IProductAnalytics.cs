namespace Saltwharf.Game.Boosters;

/// <summary>Receives the events that describe how the game is played.</summary>
public interface IProductAnalytics
{
    void Initialize();

    /// <summary>Lets it take note of ad impressions by itself.</summary>
    void FollowAdImpressions();

    void SendDesignEvent(string name, float? value = null);

    void SendAdEvent(AdEvent adEvent);
}
