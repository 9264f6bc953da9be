namespace Zephrel.Ads;

// These three carry settings only. No service stands behind them, so they never start and never have an ad.

public sealed class WaterfallAdMediation() : AdMediation(AdMediationType.Waterfall)
{
    public override void InitSdk() => ShouldShowOrvaneBannerBackground = true;

    /// <summary>The id of the first format that is in use and has one.</summary>
    public string? GetAnyId()
    {
        var ads = AdManager.Instance;
        if (ads.UsesBanner && BannerId.Length > 0) return BannerId;
        if (ads.UsesInterstitial && InterstitialId.Length > 0) return InterstitialId;
        if (ads.UsesRewardBasedVideo && RewardedVideoId.Length > 0) return RewardedVideoId;
        Log.Error("You should remove AdManager's ScriptableObject if you don't show ads.");
        return null;
    }

    public new WaterfallAdMediation Clone() => CopyIdsTo(new WaterfallAdMediation());
}

public sealed class BiddingAdMediation : AdMediation
{
    public BiddingAdMediation() : base(AdMediationType.Bidding) => ShouldShowOrvaneBannerBackground = true;

    public override void InitSdk() { }

    public new BiddingAdMediation Clone() => CopyIdsTo(new BiddingAdMediation());
}

public sealed class AuctionAdMediation : AdMediation
{
    /// <summary>This service knows an app by one key, and needs no unit ids.</summary>
    public string auctionAppKey = "";

    public AuctionAdMediation() : base(AdMediationType.Auction)
    {
        BannerId = InterstitialId = RewardedVideoId = "NEEDLESS_TO_SET";
        ShouldShowOrvaneBannerBackground = true;
    }

    public override void InitSdk() { }

    public new AuctionAdMediation Clone() => CopyIdsTo(new AuctionAdMediation { auctionAppKey = auctionAppKey });
}
