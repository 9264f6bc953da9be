using Pelorix.Providers;
using Zephrel;
using Zephrel.Ads;
using Zephrel.Analytics;
using Zephrel.Analytics.Adapters;

namespace Pelorix.Tests;

public sealed class AnalyticsTests : IDisposable
{
    const string Forty = "a234567890123456789012345678901234567890";

    readonly TestWorld world = new();

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("1st_Clear", "1st_Clear", "")]
    [InlineData("Ab c!", "Ab_c", "Wrong char: \nWrong char:!")]
    [InlineData("é", "Invalid", "Wrong char:é\nName is empty")]
    [InlineData("cloud.x", "Xcloud_x", "Wrong char:.\nInvalid prefix:cloud_")]
    [InlineData(Forty, Forty, "")]
    [InlineData(Forty + "1", Forty, "Name is too long")]
    public void NamesAreCorrected(string name, string corrected, string errors)
    {
        Assert.Equal(errors, EventKeyValidator.Validate(name).ToString());
        var key = new EventKey<int>(name, name);
        Assert.Equal([corrected, corrected], [key.EventName, .. key.ParameterNames]);
    }

    [Fact]
    public void FiltersCombine()
    {
        EventKey listed = new("a"), namesake = new("a");
        var filter = new EventNameFilter("a").And(new EventKeyListFilter(listed).Not()).And(new ZeroArgFilter());
        IEventKey[] keys = [listed, namesake, new EventKey("A"), new EventKey<int>("a", "p")];
        Assert.Equal([false, true, false, false], keys.Select(filter.IsTargetEventKey));
        Assert.Same(filter, filter.Not().Not());
    }

    [Fact]
    public void AUniqueEventGoesOutOncePerInstallationCountingTheOlderLog()
    {
        SecurePrefs.SaveEncryptedString("AdjustEventLog", """{"SentEventIds":["old"]}""");
        Assert.False(Analytics.SendUniqueEvent(new EventKey("old")));
        Assert.True(Analytics.SendUniqueEvent(new EventKey("new")));
        Analytics.SendEvent(new EventKey("plain"));

        world.Restart();
        Assert.All(["old", "new", "plain"], name => Assert.False(Analytics.SendUniqueEvent(new EventKey(name))));
        Assert.Equal(["new", "plain"], world.Events());
    }

    [Fact]
    public void AFailingAdapterDoesNotStopTheOthers()
    {
        Analytics.Activate(true);
        world.RunFrames(3);
        Assert.True(Analytics.SendEvent(new EventKey<string?>("nameless", "name"), null));

        world.Restart();
        Assert.Contains("Fail to send event:nameless @ CloudAnalyticsAdapter", world.Logged(LogLevel.Warning));
        Assert.Null(Received("cloud", "nameless"));
        Assert.Equal("""{"name":null}""", Received("engine", "nameless"));
    }

    [Fact]
    public void NoServiceHearsAnythingWithoutConsent()
    {
        world.StartFramework();
        Analytics.SendEvent(DefaultEventKeys.Play10TimesKey);
        world.RunSeconds(20);

        world.Restart();
        Assert.False(Directory.Exists(Path.Combine(world.DataPath, "analytics")));
    }

    [Fact]
    public void EventsWaitForConsentAndReachEachServiceInItsOwnForm()
    {
        world.StartFramework();
        Analytics.SendEvent(DefaultEventKeys.FirstClearStageKey, "ice", 2);
        Analytics.SendEvent(DefaultEventKeys.CompleteTutorialKey, true);
        Analytics.SendEvent(DefaultEventKeys.PostRateScoreKey, 4);
        world.SettleStartUp();
        Analytics.SendAdRevenueEvent(new AdRevenue(0.5, "USD", "Net", AdType.Rewarded, "unit", "", "exact").SetAdFormat("RV"));
        Analytics.SendAdRevenueEvent(new AdRevenue(0, "USD", "Free", AdType.Rewarded, "unit", "", "exact").SetAdFormat("RV"));
        world.Restart();

        Assert.Equal("""{"success":1}""", Received("cloud", "tutorial_complete"));
        Assert.Equal("""{"success":true}""", Received("engine", "tutorial_complete"));
        Assert.Equal("""{"fb_success":1}""", Received("social", "fb_mobile_tutorial_completion"));
        Assert.Equal("""{"score":4,"fb_max_rating_value":5}""", Received("social", "fb_mobile_rate"));
        Assert.Equal("""{"level_name":"ice","failure_count":"2"}""", Received("attribution", "clear1"));
        Assert.Contains("\"value\":0.5", Received("cloud", "ad_impression"));
        Assert.Single(world.Journal("attribution"), line => (string?)line["call"] == "adRevenue");
        Assert.Null(Received("cloud", "register_installer"));
    }

    [Fact]
    public void TheInstallerAndTheAttributionIdAreReportedOnlyOnce()
    {
        for (var run = 0; run < 2; run++)
        {
            world.StartFramework();
            world.SettleStartUp();
            world.Restart();
        }
        Assert.Single(world.Events("register_installer"));
        Assert.Single(world.Journal("cloud"), line => (string?)line["name"] == "adjust_id");
    }

    [Fact]
    public void AJournalKeepsItsNewestLinesWithinItsCap()
    {
        var service = World.Current.Service<IEngineAnalyticsService>();
        var padding = new string('x', JournalingService.MaxBytes / 20);
        for (var i = 0; i < 50; i++) service.LogEvent($"{i}{padding}", null);

        world.Restart();
        Assert.InRange(
            new FileInfo(Path.Combine(world.DataPath, "analytics/engine.jsonl")).Length, 1, JournalingService.MaxBytes);
        Assert.StartsWith("49", (string?)world.Journal("engine")[^1]["name"]);
    }

    [Theory]
    [InlineData(1, "game_result is_first_place is_in_third_place")]
    [InlineData(3, "game_result is_in_third_place")]
    [InlineData(4, "game_result")]
    public void AResultIsFollowedByItsPlacings(int order, string names)
    {
        SnowballEventManager.SendEventGameResult(7, 30, 2, order, 1, 0.5f, 60);
        Assert.Equal(names.Split(' '), world.Events().Select(line => line.Split(',')[0]));
        Assert.EndsWith(
            $"play_count=7, sec=30, kill=2, order={order}, rank=1, victory_rate=0.5, time_of_one_play=60", world.Events()[0]);
    }

    string? Received(string service, string name) =>
        world.Journal(service).SingleOrDefault(line => (string?)line["name"] == name)?["parameters"]?.ToJsonString();
}
