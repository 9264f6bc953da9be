namespace Zephrel.Ads;

/// <summary>The ids under which each service shows test ads, which earn nothing.</summary>
static class TestAdIds
{
    public static AdMediation[] For(RuntimePlatform platform) =>
    [
        Numbered(new WaterfallAdMediation { Platform = platform }, digits: 32),
        Numbered(new PrimaryAdMediation { Platform = platform }, digits: 16),
        new AuctionAdMediation { Platform = platform, auctionAppKey = "00000000" },
        Numbered(new BiddingAdMediation { Platform = platform }, digits: 10),
    ];

    static AdMediation Numbered(AdMediation ids, int digits)
    {
        ids.BannerId = "1".PadLeft(digits, '0');
        ids.InterstitialId = "2".PadLeft(digits, '0');
        ids.RewardedVideoId = "3".PadLeft(digits, '0');
        return ids;
    }
}
