using Zephrel.CrossPromotion;

namespace Pelorix.Tests;

public sealed class HouseAdTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheOtherAppsTakeTurnsWithEncodedTrackingLinks()
    {
        using var server = new LoopbackServer();
        world.Device.Info = world.Device.Info with { AppId = "my app", AdvertisingId = "a&b" };
        world.Resources.SetBytes("clips/other.gif", GifTests.ThreeFrames);
        world.Resources.SetSettings<CrossPromotionAdManager>($$"""
            { "presetCrossPromotionAdSettings": { "settings": [
              { "appIdentifier": "my app", "androidClickLink": "https://example.org/self" },
              { "appIdentifier": "one", "videoClip": "clips/other.gif", "androidClickLink": "https://example.org/one" },
              { "appIdentifier": "two", "videoClip": "clips/other.gif", "trackingType": "Attribution",
                "attributionClickLink": "file:///etc/passwd", "attributionImpressionLink": "{{server.Address}}/seen" } ] } }
            """);
        PelorixGame.Start();
        world.RunSeconds(0.8f);
        Assert.DoesNotContain(world.Logged(LogLevel.Info), line => line.EndsWith(" shown"));

        world.SettleStartUp();
        world.RunSeconds(1);
        for (var turn = 0; turn < 2; turn++)
        {
            TitleUI.Instance.CrossPromoVideo.Play();
            world.Tap("CrossPromotionAdButton");
        }

        Assert.Equal(
            "https://example.org/one?advertising_id=a%26b&bundle_id=my%20app&platform=android",
            Assert.Single(world.Device.OpenedLinks).AbsoluteUri);
        Assert.Equal(
            ["ad_crosspromotion_start, app_identifier=two, ad_file_name=other"],
            world.Events("ad_crosspromotion_start").Distinct());
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromMinutes(1)));
        Assert.Equal("/seen?campaign=my%20app&adgroup=android", server.Requests.First());
    }

    [Fact]
    public void WithTheShippedEmptyCatalogueThePanelNeverShows()
    {
        PelorixGame.Start();
        world.SettleStartUp();
        TitleUI.Instance.CrossPromoVideo.Show();
        Assert.False(world.CanTap("CrossPromotionAdButton"));
        Assert.Contains("no cross-promotion-ad available", world.Logged(LogLevel.Warning));
    }
}
