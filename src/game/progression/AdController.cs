/*
 * Turns each ad moment of the game into a request to AdManager and passes the outcome back through
 * callbacks. Breaks go through ShowBreak, which continues the game whatever happens, while
 * rewarded offers go through ShowVideo, ShowVideoOrInterstitial or ShowSecondChance, which report
 * success and failure separately. The remote settings are read at each call and choose the format
 * and the minimum gaps. Marking raises ShowReward for some rewards, and that flag then suppresses
 * the ad for cancelling at the roulette. GameTimeSec has to be set before the check at the end of
 * a match, which reads it.
 */
using Zephrel.Ads;

/// <summary>Every place in the game that shows an ad: its placement key, its format and its pacing.</summary>
public sealed class AdController : SingletonBehaviour<AdController>
{
    const int MatchesBeforeItemPacing = 2;
    /// <summary>
    /// Shared by the availability check and the request, so that both ask about the same placement.
    /// </summary>
    const string GetCoinKey = "get_coin";

    /// <summary>Whether the player has earned one of the bigger rewards in this run.</summary>
    public bool ShowReward { get; private set; }

    /// <summary>The length of the last match.</summary>
    public int GameTimeSec { get; set; }

    static AdManager Ads => AdManager.Instance;

    static SettingManager Settings => SettingManager.Instance;

    /// <summary>
    /// Answers for the video format only, whatever EnableRewardInterstitial says.
    /// </summary>
    public bool IsRewardBasedVideoLoaded() => Ads.IsRewardBasedVideoLoaded();

    /// <summary>Whether the coins placement has an ad to show now, in the format that it will ask for.</summary>
    public bool CanShowRewardGetCoin() => Settings.EnableRewardInterstitial
        ? Ads.EnsureCanShowInterstitial(GetCoinKey) == AdManager.Error.None
        : Ads.IsRewardBasedVideoLoaded();

    /// <summary>
    /// Decides in order, and the first rule that applies settles it: item pacing, then the short
    /// match without a knockout, then the time gaps.
    /// </summary>
    public bool ShouldShowIntersticialWhenGameEnd()
    {
        var knockedAnyoneOff = ScoreManager.Instance.KillPerOneGame > 0;
        // With special items on and at least two matches played, a knockout alone decides. The
        // time gaps below are not consulted, so an ad can be due right after another.
        if (Settings.EnableSpecialItem && ScoreManager.Instance.PlayCount >= MatchesBeforeItemPacing) return knockedAnyoneOff;
        // Spares the player after a short match without a knockout. If the limit were 30, a match
        // of 20 seconds would show nothing, while one of 30 would go on to the gaps.
        if (Settings.NoIntersticialWhenNoKnockout && !knockedAnyoneOff && GameTimeSec < Settings.IvForKillZeroSec) return false;
        return IsLongAgo(Ads.GetTimeSpanFromLastInterstitial()) && IsLongAgo(Ads.GetTimeSpanFromLastRewardSuccess());
    }

    public void ShowIntersticialWhenGameEnd(Action next) =>
        ShowBreak("ad_of_continue", ShouldShowIntersticialWhenGameEnd(), next);

    /// <summary>
    /// Only the gap since the last interstitial counts here; a reward watched a moment ago does not
    /// hold the ad back.
    /// </summary>
    public void ShowIntersticialWhenHalftime(Action next) =>
        ShowBreak("ad_of_halftime", IsLongAgo(Ads.GetTimeSpanFromLastInterstitial()), next);

    /// <summary>
    /// A player who has already earned a marked reward in this run is not shown an ad for declining
    /// this one.
    /// </summary>
    public void ShowInterstisialWhenCancelRewardInRoulette(Action next) =>
        ShowBreak("ad_of_cancel_reward_roulette", !ShowReward, next);

    public void ShowRewardWhenGetExtendLife(Action onSuccess, Action onFailure) =>
        ShowVideoOrInterstitial("extend_life", Marking(onSuccess), _ => onFailure());

    public void ShowRewardBeforeSpineRoulette(Action onSuccess, Action onFailure) =>
        ShowVideoOrInterstitial("spin_roulette", Marking(onSuccess), _ => onFailure());

    /// <summary>
    /// Stays a video even when the settings prefer interstitials for rewards.
    /// </summary>
    public void ShowRewardWhenDoubleExp(Action onSuccess, Action onFailure) =>
        ShowVideo("double_exp", Marking(onSuccess), _ => onFailure());

    /// <summary>
    /// The two formats use different placements: the interstitial shares the key of the result
    /// screen's life saver.
    /// </summary>
    public void ShowRewardWhenRestartTournament(Action onSuccess, Action onFailure) =>
        ShowSecondChance("restart_tournament", interstitialKey: "restart_lifesaver", onSuccess, onFailure);

    public void ShowRewardBeforeGetLifeSaverWhenResult(Action onSuccess, Action onFailure) =>
        ShowSecondChance("restart_lifesaver", interstitialKey: "restart_lifesaver", onSuccess, onFailure);

    public void ShowRewardWhenInstantLifeSaver(Action onSuccess, Action onFailure) =>
        ShowSecondChance("instant_lifesaver", interstitialKey: "instant_lifesaver", onSuccess, onFailure);

    /// <summary>
    /// Not marked, here and in the title's version, so this reward leaves ShowReward as it was and
    /// the roulette's cancel ad can still come.
    /// </summary>
    public void ShowRewardWhenBiggerAtHalftime(Action onSuccess, Action onFailure) =>
        ShowVideo("bigger_halftime", onSuccess, _ => onFailure());

    public void ShowRewardWhenBiggerAtTitle(Action onSuccess, Action onFailure) =>
        ShowVideo("bigger_title", onSuccess, _ => onFailure());

    public void ShowRewardGetCoin(Action? onSuccess = null, Action<AdManager.Error>? onFailure = null) =>
        ShowVideoOrInterstitial(GetCoinKey, Marking(onSuccess), error => onFailure?.Invoke(error));

    public void ShowRewardGetCoinOnRoulette(Action? onSuccess = null, Action<AdManager.Error>? onFailure = null) =>
        ShowVideoOrInterstitial("get_roulette_coin", Marking(onSuccess), error => onFailure?.Invoke(error));

    /// <summary>
    /// Uses the coins placement, so CanShowRewardGetCoin answers for this offer too.
    /// </summary>
    public void ShowRewardGetResultGaugeSkin(Action onSuccess, Action<AdManager.Error> onFailure) =>
        ShowRewardGetCoin(onSuccess, onFailure);

    public void ShowRewardSkipMission(Action onSuccess, Action<AdManager.Error> onFailure) =>
        ShowVideoOrInterstitial("skip_mission", Marking(onSuccess), onFailure);

    public void ShowRewardGetLottery(Action onSuccess, Action<AdManager.Error> onFailure) =>
        ShowVideoOrInterstitial("get_lottery", Marking(onSuccess), onFailure);

    public void ShowRewardUpgradeFromBeginning(Action? onSuccess = null, Action? onFailure = null) =>
        ShowVideo("upgrade_beginning", () => onSuccess?.Invoke(), _ => onFailure?.Invoke());

    /// <summary>
    /// The limit itself counts as long enough: with 60 seconds set, 60 passes and 59.9 does not.
    /// </summary>
    static bool IsLongAgo(TimeSpan since) => since.TotalSeconds >= Settings.IntersticialSec;

    /// <summary>The game goes on after a break, whether its ad was shown, failed or was not due.</summary>
    static void ShowBreak(string key, bool isDue, Action next)
    {
        // The same continuation serves success and failure, so a failed ad cannot hold the game
        // up. Without an ad, it runs at once, inside this call.
        if (isDue) Ads.ShowInterstitialWithKey(key, next, _ => next());
        else next();
    }

    static void ShowVideo(string key, Action onSuccess, Action<AdManager.Error> onFailure) =>
        Ads.ShowRewardBasedVideoWithKey(key, _ => onSuccess(), onFailure);

    static void ShowVideoOrInterstitial(string key, Action onSuccess, Action<AdManager.Error> onFailure)
    {
        if (Settings.EnableRewardInterstitial) Ads.ShowInterstitialWithKey(key, onSuccess, onFailure);
        else ShowVideo(key, onSuccess, onFailure);
    }

    /// <summary>
    /// Only the interstitial branch marks the reward. The video branch passes the callback on as it
    /// is.
    /// </summary>
    void ShowSecondChance(string videoKey, string interstitialKey, Action onSuccess, Action onFailure)
    {
        if (Settings.EnableRewardInterstitial) Ads.ShowInterstitialWithKey(interstitialKey, Marking(onSuccess), _ => onFailure());
        else ShowVideo(videoKey, onSuccess, _ => onFailure());
    }

    /// <summary>
    /// Returns a callback, so nothing is marked until the ad succeeds. The flag goes up before the
    /// caller's code runs, which can therefore already read it.
    /// </summary>
    Action Marking(Action? onSuccess) => () =>
    {
        ShowReward = true;
        onSuccess?.Invoke();
    };
}
