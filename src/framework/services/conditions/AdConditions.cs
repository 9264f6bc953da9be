/*
 * Supplies gates over the games played or the time passed since the last ads. Each condition class
 * only provides Measured, read from the managers when it is asked for, and hands its limit and
 * comparison to its base class. The factory methods build them, and the overloads in seconds wrap
 * the number in a UnitTimeSpan. DefaultConditionFactory joins two of them into the default gate
 * for interstitials.
 */
using Zephrel.Ads;
using Zephrel.User;
using static Zephrel.Calculator;

namespace Zephrel.Conditions;

public sealed class PlayCountFromLastInterstitialAdCondition(int count, CompareOperation compare) : CountCondition(count, compare)
{
    /// <summary>
    /// With 12 games in total and 9 at the last interstitial, this measures 3.
    /// </summary>
    protected override int Measured => UserDataManager.Instance.GetTotalGames() - AdManager.Instance.totalGamesOnLastInterstitial;
}

public sealed class IntervalFromLastInterstitialAdCondition(UnitTimeSpan span, CompareOperation compare)
    : IntervalCondition(span, compare)
{
    protected override TimeSpan Measured => AdManager.Instance.GetTimeSpanFromLastInterstitial();
}

public sealed class IntervalFromLastRewardAdSuccessCondition(UnitTimeSpan span, CompareOperation compare)
    : IntervalCondition(span, compare)
{
    protected override TimeSpan Measured => AdManager.Instance.GetTimeSpanFromLastRewardSuccess();
}

// The gates over the history of ads.
public static partial class ConditionFactory
{
    /// <summary>
    /// The default comparison, shared by the other gates here, asks for a recent ad. A minimum gap
    /// needs GreaterThanOrEqualTo, as DefaultConditionFactory passes.
    /// </summary>
    public static Condition PlayCountFromLastInterstitialAd(int count, CompareOperation compare = AtMost) =>
        new PlayCountFromLastInterstitialAdCondition(count, compare);

    public static Condition IntervalFromLastInterstitialAd(UnitTimeSpan span, CompareOperation compare = AtMost) =>
        new IntervalFromLastInterstitialAdCondition(span, compare);

    public static Condition IntervalFromLastInterstitialAd(float seconds, CompareOperation compare = AtMost) =>
        IntervalFromLastInterstitialAd(UnitTimeSpan.CreateFromTotalSeconds(seconds), compare);

    public static Condition IntervalFromLastRewardAdSuccess(UnitTimeSpan span, CompareOperation compare = AtMost) =>
        new IntervalFromLastRewardAdSuccessCondition(span, compare);

    public static Condition IntervalFromLastRewardAdSuccess(float seconds, CompareOperation compare = AtMost) =>
        IntervalFromLastRewardAdSuccess(UnitTimeSpan.CreateFromTotalSeconds(seconds), compare);
}

public static class DefaultConditionFactory
{
    /// <summary>
    /// Applies to each kind of ad separately, and both gaps must be reached: 12 seconds since an
    /// interstitial but 4 since a reward keeps the gate closed.
    /// </summary>
    const float QuietSeconds = 10;

    /// <summary>No interstitial right after another one, or right after a rewarded video.</summary>
    public static Condition CreateDefaultConditionToShowInterstitalAds() => ConditionFactory.All(
        ConditionFactory.IntervalFromLastInterstitialAd(QuietSeconds, CompareOperation.GreaterThanOrEqualTo),
        ConditionFactory.IntervalFromLastRewardAdSuccess(QuietSeconds, CompareOperation.GreaterThanOrEqualTo));
}
