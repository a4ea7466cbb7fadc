/*
 * Writes milestones and ad impressions to a log of their own, but only after both Configure and
 * Connect have been called.
 */
namespace Saltwharf.Services;

public sealed class AttributionLog(LocalVideoService videos) : IAttributionService
{
    public const string FileName = "analytics_attribution.jsonl";

    private readonly JsonLinesLog log = new(FileName);
    private IConsentService? consent;
    private bool isConnected;

    /// <summary>
    /// Only a refusal blocks recording; a consent status of Required lets it through.
    /// </summary>
    private bool MayRecord => isConnected && consent is { Status: not ConsentStatus.Refused };

    public void Configure(string apiKey, string appStore, IConsentService consent) => this.consent = consent;

    public void Connect() => isConnected = true;

    public void FollowAdImpressions()
    {
        // Removing the handler first keeps repeated calls from recording an impression twice.
        videos.ImpressionMade -= Record;
        videos.ImpressionMade += Record;
    }

    public void SendMilestone(string text)
    {
        if (MayRecord)
            log.Write(text);
    }

    private void Record(AdImpression impression)
    {
        if (MayRecord)
            log.Write(impression);
    }
}
