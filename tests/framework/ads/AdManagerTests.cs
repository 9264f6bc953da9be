/*
 * Checks the ad manager from start-up to payout: which error code answers a request, when loads
 * happen, and what is counted and reported. Start prepares settings and brings the framework up;
 * the tests then ask for ads, tap widgets by name and run time. Answers from the callbacks collect
 * in outcomes, with None for success, while analytics events are read from the world. Restart is
 * used to see what outlives a run, and after it the framework has to be started again before ads
 * can be shown.
 */
using Zephrel.Ads;
using static Zephrel.Ads.AdManager.Error;

namespace Pelorix.Tests;

public sealed class AdManagerTests : IDisposable
{
    /// <summary>
    /// One second longer than the clip, so the end has surely been handled.
    /// </summary>
    const float WholeClip = AdClipView.Seconds + 1;
    const string AllFormats = """
        { "primaryAdIdsForAndroid": { "platform": "Android", "bannerId": "b", "interstitialId": "i", "rewardedVideoId": "r" } }
        """;

    readonly TestWorld world = new();
    readonly List<AdManager.Error> outcomes = [];

    static AdManager Ads => AdManager.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void AVideoWatchedToItsEndPaysOnceAndTheNextIsSoonReady()
    {
        Start();
        // The clip must keep real time: at this scale, game time would hardly move and the reward
        // would not come.
        Time.Scale = 0.001f;
        ShowVideo();
        // Asked for while the first video is still showing, so its refusal arrives before the
        // first one's success.
        ShowVideo();
        world.Tap("AdPicture");
        // The second tap on the picture must not count as another click; the events go straight on
        // to ad_reward_end.
        world.Tap("AdPicture");
        Assert.False(Input.PointerPressed);
        world.RunSeconds(WholeClip);

        Assert.Equal([NotLoadedYet, None], outcomes);
        Assert.Equal(
            [
                "ad_reward_starttoload", "ad_reward_start, ad_key=key", "ad_reward_count, reward_count=1",
                "ad_reward_notloaded, ad_key=key", "ad_reward_click, ad_key=key", "ad_reward_end, ad_key=key, ad_watch_all=True",
            ],
            world.Events("ad_").Take(6));
        // Half a second later the next video is loaded without being asked for.
        world.RunSeconds(0.5f);
        Assert.True(Ads.IsRewardBasedVideoLoaded());

        world.Restart();
        // The impression count is read back after a restart, while this video brought in no
        // revenue.
        Assert.Equal((1, 0), (Ads.GetTotalImpressionsOfRewardedVideos(), Ads.GetTotalAdRevenue()));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingEvenAfterOneThatPaid()
    {
        Start();
        ShowVideo();
        world.RunSeconds(WholeClip + 1);
        ShowVideo();
        world.RunSeconds(4.8f);
        world.Tap("AdCloseButton");
        // Runs past the time at which the closed clip would have ended, to show that no late
        // reward follows.
        world.RunSeconds(WholeClip);

        Assert.Equal([None, SkippedByUser], outcomes);
        Assert.Empty(HitTest.ReachableWidgets());
    }

    [Fact]
    public void EachGateAnswersWithItsOwnCode()
    {
        // Skips SettleStartUp, so the consent question is still open when the first video is asked
        // for.
        world.StartFramework();
        Ads.ShowInterstitial(onFailure: outcomes.Add);
        Ads.ShowBanner(onFailure: outcomes.Add);
        ShowVideo();
        world.Tap("ConsentAcceptButton");
        ShowVideo();
        world.Device.IsNetworkReachable = false;
        ShowVideo();
        // The order of the answers shows the order of the gates: missing consent is reported
        // before a missing load, and so is a missing network.
        Assert.Equal([NotAvailable, NotAvailable, NotDecidedConsent, NotLoadedYet, NotInternetReachable], outcomes);

        // Restarts without starting the framework, which leaves the manager uninitialised.
        world.Restart();
        ShowVideo();
        Assert.Equal(NotInitedYet, outcomes[^1]);
    }

    [Fact]
    public void LoadsTakeTurnsByPriorityAndTheBannerFollowsItsRequests()
    {
        Start(AllFormats);
        string[] turns = ["ad_reward_starttoload", "ad_interstitial_starttoload", "ad_banner_show, ad_key=default_banner"];
        foreach (var expected in turns)
        {
            // Counting the events beforehand proves that a five-second turn brings exactly one new
            // event, so loads do not overlap.
            var before = world.Events("ad_").Count;
            world.RunSeconds(5);
            Assert.Equal([expected], world.Events("ad_").Skip(before));
        }

        world.Tap("Banner");
        world.RunFrames();
        Assert.Single(world.Events("ad_banner_click"));
        Ads.HideBanner();
        // Hiding removes the banner from the screen and from reach of taps, but its impression
        // stays counted.
        Assert.Equal((false, false, 1), (Ads.IsBannerShown, world.CanTap("Banner"), Ads.GetTotalImpressionsOfBanners()));
    }

    [Fact]
    public void InterstitialsArePacedAndTimeAwayCountsTwice()
    {
        Start(AllFormats);
        // Long enough for the interstitial, second in turn, to have loaded.
        world.RunSeconds(11);
        Ads.ShowInterstitial(() => outcomes.Add(None), outcomes.Add);
        world.Tap("AdCloseButton");
        world.RunFrames();
        Assert.Equal([None], outcomes);
        Assert.Single(world.Events("interstitial_impression_001"));
        Assert.Equal(SkippedByConditionToShow, Ads.EnsureCanShowInterstitial());

        world.World.Suspend();
        world.Clock.Advance(TimeSpan.FromSeconds(60));
        world.World.Resume();
        // The 60 s spent suspended appear as 120 in the time since the last interstitial.
        Assert.Equal(120, Ads.GetTimeSpanFromLastInterstitial().TotalSeconds, tolerance: 0.1);
        // The pacing condition is now met, so the answer comes from the next obstacle, the missing
        // load.
        Assert.Equal(NotLoadedYet, Ads.EnsureCanShowInterstitial());
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAfterItsInterval()
    {
        // Leaves just rewarded videos in use and gives them no id, so each load fails at once.
        Start("""{ "usesBanner": false, "usesInterstitial": false }""");
        world.RunSeconds(18);
        Assert.Equal(
            ["ad_reward_starttoload", "ad_reward_failtoload, reason=FailedToLoad:The ad unit id is empty."], world.Events("ad_"));
        world.RunSeconds(3);
        // One attempt was made in the first 18 s; the second falls within the three seconds after
        // that.
        Assert.Equal(2, world.Events("ad_reward_starttoload").Count);
    }

    [Fact]
    public void ADevelopmentBuildShowsTheDummyAndReportsItsRevenue()
    {
        world.Device.Info = world.Device.Info with { IsDevelopmentBuild = true };
        Start();
        ShowVideo();
        world.Tap("DummyAdCloseButton");
        // A second tap on the close button must not pay or report the end again.
        world.Tap("DummyAdCloseButton");
        world.RunSeconds(1);

        Assert.Equal([None], outcomes);
        Assert.Single(world.Events("ad_reward_end"));
        // Revenue is per thousand views, so one view at 40 is worth 40 / 1000 = 0.04, as the
        // summary and the event show.
        Assert.Equal(40, Ads.GetCPM(AdType.Rewarded), tolerance: 1e-9);
        Assert.Contains("RV:\t         1 times,\t $0.040000", Ads.GetAdRevenueSummary());
        // Without an ad format the ad_impression report is refused and logged, while
        // ad_revenue_paid still goes out.
        Assert.Contains(
            "No ad_impression for 0.04USD - Dummy:Rewarded (): AdFormat must not be null or empty.", world.Logged(LogLevel.Error));
        Assert.Equal(["ad_revenue_paid, value=0.04, currency=USD, ad_type=Rewarded, ad_network=Dummy"], world.Events("ad_revenue"));

        world.Restart();
        string[] revenueReports = ["ad_impression", "ad_revenue_paid"];
        // The cloud journal must hold the one revenue report that was sent, and the attribution
        // journal must stay empty.
        Assert.Equal(
            ["ad_revenue_paid"],
            world.Journal("cloud").Select(line => (string?)line["name"]).Where(name => revenueReports.Contains(name)));
        Assert.Empty(world.Journal("attribution"));
    }

    /// <summary>
    /// The last two numbers are the lower and upper edges of a strip 100 high on a screen of 1600.
    /// The cover must reach at least that far, and may go beyond.
    /// </summary>
    [Theory]
    [InlineData(AdPosition.TopLeft, 1500, 1600)]
    [InlineData(AdPosition.BottomCenter, 0, 100)]
    [InlineData(AdPosition.Centered, 750, 850)]
    public void TheBannersBackdropCoversItsStrip(AdPosition position, float bottom, float top)
    {
        world.Device.Display = world.Device.Display with { Dpi = 400 };
        Start();
        Ads.bannerPosition = position;
        Ads.BannerBackground.Show(Color.Clear);

        var cover = Ads.BannerBackground.innerCover;
        // The inner cover is white and as wide as the screen, although Show was given a clear
        // colour.
        Assert.Equal((Color.White, 900, 125.5f), (cover.Color, cover.Width, cover.Height));
        Assert.True(cover.ScreenRect.Min.Y <= bottom && cover.ScreenRect.Max.Y >= top);
        // The outer cover is used when the banner sits at an edge of the screen, not when it is
        // centred.
        Assert.Equal(position != AdPosition.Centered, Ads.BannerBackground.outerCover.Active);
    }

    /// <summary>
    /// Success is recorded as None and failure as its code, so outcomes keeps the answers in the
    /// order in which they arrive.
    /// </summary>
    void ShowVideo() => Ads.ShowRewardBasedVideoWithKey("key", _ => outcomes.Add(None), outcomes.Add);

    void Start(string? settings = null)
    {
        // Settings must be in place before the framework starts, or the manager would start
        // without them.
        if (settings is not null) world.Resources.SetSettings<AdManager>(settings);
        world.StartFramework();
        // Gets the start-up past the consent question, which would otherwise refuse the first
        // video.
        world.SettleStartUp();
    }
}
