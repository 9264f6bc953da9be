/*
 * Checks when ads are shown, that the game goes on after them, and which kind serves a placement.
 * The game is started in a test world with ad settings, ads run in world time, and the logged
 * events show what was started.
 */
using Zephrel.Ads;

namespace Pelorix.Tests;

public sealed class AdControllerTests : IDisposable
{
    readonly TestWorld world = new();

    public AdControllerTests()
    {
        // The settings must be in place before the game starts, since the ad service is set up
        // from there.
        world.Resources.SetSettings<AdManager>("""
            { "usesBanner": false,
              "primaryAdIdsForAndroid": { "platform": "Android", "interstitialId": "i", "rewardedVideoId": "r" } }
            """);
        PelorixGame.Start();
        world.SettleStartUp();
        world.RunSeconds(11);
    }

    static AdController Placements => AdController.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void BreaksArePacedAndAlwaysGoOnExactlyOnce()
    {
        var continued = 0;
        Placements.GameTimeSec = 179;
        Placements.ShowIntersticialWhenGameEnd(() => continued++);
        // No frame has run since the call, so a break that is not yet due goes on immediately.
        Assert.Equal(1, continued);
        Placements.GameTimeSec = 180;
        Assert.True(Placements.ShouldShowIntersticialWhenGameEnd());

        // A reward holds off the break after a match, but not the one at half time.
        Placements.ShowRewardWhenDoubleExp(() => { }, () => { });
        world.RunSeconds(6);
        Assert.False(Placements.ShouldShowIntersticialWhenGameEnd());
        Placements.ShowIntersticialWhenHalftime(() => continued++);
        world.RunSeconds(6);
        // One continuation came from the skipped break and one from half time, so neither ran
        // twice.
        Assert.Equal(2, continued);
        // The single event also proves that the call at 179 seconds started no ad.
        Assert.Equal(["ad_interstitial_start, ad_key=ad_of_halftime"], world.Events("ad_interstitial_start,"));
    }

    /// <summary>
    /// The switch changes the logged ad key as well as the kind of ad, though the placement called
    /// is the same.
    /// </summary>
    [Theory]
    [InlineData(false, "ad_reward_start, ad_key=restart_tournament")]
    [InlineData(true, "ad_interstitial_start, ad_key=restart_lifesaver")]
    public void TheSwitchServesAPlacementAsAnInterstitial(bool asInterstitial, string started)
    {
        SettingManager.Instance.enableRewardInterstitial = asInterstitial;
        var succeeded = false;
        Placements.ShowRewardWhenRestartTournament(() => succeeded = true, () => Assert.Fail("The ad failed."));
        world.RunSeconds(6);

        Assert.Contains(started, world.Events());
        Assert.Equal((true, asInterstitial), (succeeded, Placements.ShowReward));
    }
}
