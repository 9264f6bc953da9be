/*
 * Defines the small value types that the ad classes share: formats, positions, back-ends, networks
 * and rewards.
 */
namespace Zephrel.Ads;

public enum AdType { Interstitial, Rewarded, Banner }

public enum AdPosition { TopLeft, TopCenter, TopRight, Centered, BottomLeft, BottomCenter, BottomRight }

/// <summary>
/// The zero value is Waterfall and not Dummy, so an unset variable of this type names a real
/// back-end.
/// </summary>
public enum AdMediationType { Dummy = -1, Waterfall = 0, Primary = 10, Auction = 20, Bidding = 30 }

public enum AdNetwork
{
    Unknown, AdColony, PrimaryNetwork, BidMachine, Chartboost, Criteo, CSJ, DTExchange, SocialAdsNetwork,
    MobileAdsManagerNetwork, MobileAdsNetwork, HyprMX, InMobi, AuctionNetwork, LiftoffMonetize, LINE, LinkedIn, Maio,
    Mintegral, MobileFuse, myTarget, Nend, Ogury, Pangle, Smaato, Tapjoy, Tencent, EngineAds, Verve, Yandex,
}

/// <summary>What a rewarded video granted.</summary>
public sealed record AdReward(string Label, float Amount);
