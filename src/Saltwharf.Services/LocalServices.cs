namespace Saltwharf.Services;

/// <summary>The providers that stand in for outside services on a desktop. None of them uses the network.</summary>
public static class LocalServices
{
    /// <summary>Makes a set for one app. The settings come from the environment unless they are given.</summary>
    public static Container Create(ServiceSettings? settings = null)
    {
        var videos = new LocalVideoService();
        return new Container()
            .Bind(settings ?? SettingsFromEnvironment())
            .Bind(videos)
            .Bind<IAdService>(videos)
            .Bind<IConsentService>(new LocalConsentService())
            .Bind<IProductAnalytics>(new ProductAnalyticsLog(videos))
            .Bind<IAttributionService>(new AttributionLog(videos))
            .Bind<IEventAnalytics>(new EventAnalyticsLog())
            .Bind<IReviewService>(new NoStoreReviewService())
            .Bind<ILinkOpener>(new BrowserLinkOpener())
            .Bind<IHapticsDevice>(new StillHapticsDevice());
    }

    private static ServiceSettings SettingsFromEnvironment() => new()
    {
        AdsApplicationKey = Environment.GetEnvironmentVariable("SALTWHARF_ADS_KEY") ?? "",
        AttributionApiKey = Environment.GetEnvironmentVariable("SALTWHARF_ATTRIBUTION_KEY") ?? "",
        StoreAddress = Environment.GetEnvironmentVariable("SALTWHARF_STORE_ADDRESS") ?? "",
    };
}
