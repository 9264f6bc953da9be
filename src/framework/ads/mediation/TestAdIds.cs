/*
 * Builds ad back-ends, each bound to one platform and filled with generated ids. Numbered pads the
 * digits 1, 2 and 3 to the length given for a service and uses them as banner, interstitial and
 * rewarded ids, while Keyed sets only an app key. Candidates gathers the demo waterfall sets and
 * those of the other services, but leaves out the two waterfall sets padded with 'f'.
 */
using static Pelorix.Engine.DevicePlatform;

namespace Zephrel.Ads;

/// <summary>The ids under which each service shows test ads, which earn nothing. Each read gives a new back-end.</summary>
public static class TestAdIds
{
    const int WaterfallDigits = 32;
    const int PrimaryDigits = 16;
    const int BiddingDigits = 10;
    const string AuctionAppKey = "00000000";

    public static AdMediation DemoWaterfallAdIdsForAndroid => Numbered<WaterfallAdMediation>(Android, WaterfallDigits);
    public static AdMediation DemoWaterfallAdIdsForIos => Numbered<WaterfallAdMediation>(IOS, WaterfallDigits);
    /// <summary>
    /// The padding 'f' sets these ids apart from the demo ones, which have the same length: 31
    /// times 'f' and then the digit.
    /// </summary>
    public static AdMediation TestWaterfallAdIdsForAndroid => Numbered<WaterfallAdMediation>(Android, WaterfallDigits, 'f');
    public static AdMediation TestWaterfallAdIdsForIos => Numbered<WaterfallAdMediation>(IOS, WaterfallDigits, 'f');
    public static AdMediation TestPrimaryAdIdsForAndroid => Numbered<PrimaryAdMediation>(Android, PrimaryDigits);
    public static AdMediation TestPrimaryAdIdsForIos => Numbered<PrimaryAdMediation>(IOS, PrimaryDigits);
    public static AdMediation TestAuctionAdIdsForAndroid => Keyed(Android);
    public static AdMediation TestAuctionAdIdsForIos => Keyed(IOS);
    public static AdMediation TestBiddingAdIdsForAndroid => Numbered<BiddingAdMediation>(Android, BiddingDigits);
    public static AdMediation TestBiddingAdIdsForIos => Numbered<BiddingAdMediation>(IOS, BiddingDigits);

    /// <summary>What a development build chooses from: one set for each service and platform.</summary>
    internal static AdMediation[] Candidates() =>
    [
        DemoWaterfallAdIdsForAndroid, DemoWaterfallAdIdsForIos, TestPrimaryAdIdsForAndroid, TestPrimaryAdIdsForIos,
        TestAuctionAdIdsForAndroid, TestAuctionAdIdsForIos, TestBiddingAdIdsForAndroid, TestBiddingAdIdsForIos,
    ];

    /// <summary>
    /// The unit ids stay as the constructor of AuctionAdMediation sets them.
    /// </summary>
    static AuctionAdMediation Keyed(DevicePlatform platform) => new() { Platform = platform, auctionAppKey = AuctionAppKey };

    /// <summary>
    /// PadLeft fills up to the total width, so 10 digits with '0' give the banner id 0000000001 and
    /// the interstitial id 0000000002. The ids are assigned after the constructor of T has run, so
    /// they replace what it may have set.
    /// </summary>
    static T Numbered<T>(DevicePlatform platform, int digits, char padding = '0') where T : AdMediation, new() => new()
    {
        Platform = platform,
        BannerId = "1".PadLeft(digits, padding),
        InterstitialId = "2".PadLeft(digits, padding),
        RewardedVideoId = "3".PadLeft(digits, padding),
    };
}
