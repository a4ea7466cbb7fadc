/*
 * Logs session starts, design events, ad events and, once FollowAdImpressions is called, the video
 * service's impressions, without asking for consent here.
 */
using System.Text.Json.Nodes;

namespace Saltwharf.Services;

public sealed class ProductAnalyticsLog(LocalVideoService videos) : IProductAnalytics
{
    public const string FileName = "analytics_product.jsonl";

    private readonly JsonLinesLog log = new(FileName);

    public void Initialize() => log.Write("session_start");

    public void FollowAdImpressions()
    {
        // Both lines bind to the overload that takes an AdImpression, so the removal matches an
        // earlier subscription and leaves just one.
        videos.ImpressionMade -= log.Write;
        videos.ImpressionMade += log.Write;
    }

    public void SendDesignEvent(string name, float? value = null) =>
        log.Write(name, value is null ? null : new JsonObject { ["value"] = value });

    public void SendAdEvent(AdEvent adEvent) => log.Write("ad", new JsonObject
    {
        ["action"] = adEvent.Action.ToString(),
        ["type"] = adEvent.Type.ToString(),
        ["network"] = adEvent.Network,
        ["placement"] = adEvent.Placement,
        ["error"] = adEvent.Error?.ToString(),
    });
}
