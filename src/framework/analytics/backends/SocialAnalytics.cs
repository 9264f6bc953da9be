/*
 * Sends events to the social network's app-events service under the network's own names where the
 * maps have one. Init sets the data-processing options and then starts the service, whose callback
 * logs the activation and opens the gate. Events sent earlier wait there, already translated.
 * Apart from this flow, two static checks hold the app's settings against the demo's and log what
 * is wrong.
 */
using System.Collections.Frozen;
using Zephrel.Ads;
using static Zephrel.Analytics.DefaultEventKeys;

namespace Zephrel.Analytics;

/// <summary>The social network's back-end, which speaks the network's own vocabulary where it has a word.</summary>
public sealed class SocialAnalytics
{
    const string RateEvent = "fb_mobile_rate";
    const int MaxRating = 5;
    const string ParamToSum = ParameterName.Score;

    static readonly FrozenDictionary<string, string> EventNameMap = new Dictionary<string, string>
    {
        [EventName.ClearStageFirst] = "fb_mobile_level_achieved",
        [EventName.PostRateScore] = RateEvent,
        [EventName.UnlockAchievement] = "fb_mobile_achievement_unlocked",
        [EventName.CompleteTutorial] = "fb_mobile_tutorial_completion",
    }.ToFrozenDictionary();

    /// <summary>
    /// Two names lead to fb_content_id, so an event that carried both a skin and an achievement
    /// would keep only the later value.
    /// </summary>
    static readonly FrozenDictionary<string, string> ParameterNameMap = new Dictionary<string, string>
    {
        [ParameterName.StageName] = "fb_level",
        [ParameterName.SkinId] = "fb_content_id",
        [ParameterName.AchievementId] = "fb_content_id",
        [ParameterName.Success] = "fb_success",
    }.ToFrozenDictionary();

    readonly ReadyGate ready = new();

    public static SocialAnalytics Instance => World.Current.Slot<SocialAnalytics>();

    public bool IsInited => Service.IsInitialized;

    static ISocialAnalyticsService Service => World.Current.Service<ISocialAnalyticsService>();

    public void Init(bool active)
    {
        if (IsInited) return;

        // Limited data use; country 0 and state 0 leave it to the service to locate the player.
        if (SensitiveResion.IsInCCPA()) SetDataProcessingOptions(["LDU"], 0, 0);
        else SetDataProcessingOptions([]);

        Service.Init(() =>
        {
            // Logged before the gate opens, so the activation comes ahead of the events that
            // waited.
            Service.LogActivation();
            ready.Open();
        });
    }

    public void DoAfterInited(Action action) => ready.Run(action);

    public void SendEvent(IEventKey key, object?[] values)
    {
        // The translation is done at the call, not at the gate, so later changes to the values
        // array do not reach a waiting event.
        var name = MapName(EventNameMap, key.EventName);
        var parameters = new OrderedDictionary<string, object?>();
        float? valueToSum = null;
        // Zip ends with the shorter list, so a name without a value, or a value without a name, is
        // left out.
        foreach (var (parameter, value) in key.ParameterNames.Zip(values))
        {
            parameters[MapName(ParameterNameMap, parameter)] = value is bool flag ? (flag ? 1 : 0) : value;
            if (parameter != ParamToSum) continue;
            // An int, long or float score also becomes the sum: 12 gives 12f. A score of another
            // type leaves the sum null, though it still goes out as a parameter.
            valueToSum = value switch { int whole => whole, long wide => wide, float number => number, _ => valueToSum };
        }
        // The test is on the mapped name, so it must follow MapName. A post_rate_score of 4 goes
        // out as fb_mobile_rate with score 4, a maximum of 5 and a sum of 4.
        if (name == RateEvent) parameters.Add("fb_max_rating_value", MaxRating);

        DoAfterInited(() => Service.LogEvent(name, valueToSum, parameters.Count > 0 ? parameters : null));
    }

    /// <summary>
    /// A name without an entry passes unchanged: stage_start stays stage_start.
    /// </summary>
    public static string MapName(IReadOnlyDictionary<string, string> map, string name) => map.GetValueOrDefault(name, name);

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int? country = null, int? state = null) =>
        Service.SetDataProcessingOptions(options, country, state);

    /// <summary>This platform has no advertiser tracking to switch.</summary>
    public void SetAdvertiserTrackingEnabled(bool enabled)
    {
    }

    /// <summary>Checks settings before a release, against those of the framework's demo app.</summary>
    public static bool IsValidSocialSettings(SocialSettings settings, SocialSettings demo)
    {
        // An empty list goes on to the check for a missing id. Two or more ids must not get that
        // far, as SingleOrDefault throws on them.
        if (settings.AppIds.Count <= 1)
            return IsValidSocialAppSettings(settings.AppIds.SingleOrDefault(""), settings.ClientToken, demo);
        Log.Error("The social app ids must be single.");
        return false;
    }

    /// <summary>Logs each problem; none of them stops a release.</summary>
    public static bool IsValidSocialAppSettings(string appId, string clientToken, SocialSettings demo)
    {
        // The demo app may use its own id and token, so under its bundle id only the checks for
        // missing values apply.
        var mayBeDemo = AnalyticsServices.IsDemoBundleId;
        if (appId is "" or "0") Log.Error("The social app id is not set.");
        else if (!mayBeDemo && demo.AppIds.Contains(appId)) Log.Error("The social app id must not be the demo's.");

        if (clientToken == "") Log.Error("The social client token is not set.");
        else if (!mayBeDemo && clientToken == demo.ClientToken) Log.Error("The social client token must not be the demo's.");
        return true;
    }
}
