/*
 * Checks that, with no store service to ask, a review request opens the configured store page
 * through the link opener, once and only for an https address. The opener is replaced by a list
 * that records each address, so nothing leaves the test.
 */
using Saltwharf.Services;

namespace Saltwharf.Tests.Game;

public sealed class AppRatingTests
{
    [Theory]
    [InlineData("https://store.example/saltwharf", 1)]
    [InlineData("http://store.example/saltwharf", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("", 0)]
    public void WithNoStoreAReviewOpensTheStorePageOnceAndOnlyOverHttps(string address, int opened)
    {
        var links = new RecordedLinks();
        var services = LocalServices.Create(new ServiceSettings { StoreAddress = address }).Bind<ILinkOpener>(links);
        using var app = new TestApp(configure: options => options with { Services = services });
        var rating = new SceneObject().Spawn().Add(new AppRating());
        // A tick lets the component start; starting alone must not open a link.
        app.Tick();
        Assert.Empty(links);

        rating.RateAndReview();
        app.Run(0.1f);

        Assert.Equal(opened, links.Count);
    }

    private sealed class RecordedLinks : List<Uri>, ILinkOpener
    {
        public void Open(Uri address) => Add(address);
    }
}
