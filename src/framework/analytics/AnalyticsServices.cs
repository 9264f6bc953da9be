using Zephrel.Ads;
using Zephrel.User;

namespace Zephrel.Analytics;

/// <summary>The app's analytics settings, and the start of the back-ends.</summary>
public sealed class AnalyticsServices : SettingsObject<AnalyticsServices>
{
    const string DemoBundleId = "com.orvane.zephreldemo";

    public string attributionAppToken = "";

    /// <summary>The token of the framework's demo app, which no other app may ship with.</summary>
    public string DemoAttributionAppToken = "";

    string userId = "";

    public static bool IsDemoBundleId =>
        Device.Info.AppId == DemoBundleId || Device.Info.AppId.StartsWith(DemoBundleId + ".", StringComparison.Ordinal);

    public static bool IsChinaBundleId => Device.Info.AppId.EndsWith(".china", StringComparison.Ordinal);

    public bool IsInited =>
        AttributionAnalytics.Instance.IsInited && CloudAnalytics.Instance.IsInited && SocialAnalytics.Instance.IsInited;

    public string UserId
    {
        get => userId;
        set
        {
            userId = value;
            CloudAnalytics.Instance.SetUserId(value);
        }
    }

    public void InitCloudAnalytics(bool active) => CloudAnalytics.Instance.Init(active);

    public void InitSocialAnalytics(bool active) => SocialAnalytics.Instance.Init(active);

    public void InitAttribution(bool active)
    {
        AttributionAnalytics.Instance.SetToken(attributionAppToken);
        AttributionAnalytics.Instance.Init();
    }

    public void SendAdRevenueEvent(AdRevenue revenue)
    {
        if (revenue.Revenue <= 0) return;

        AttributionAnalytics.Instance.SendAdRevenueEvent(revenue);
        CloudAnalytics.Instance.SendAdRevenueEvent(revenue);
        AnalyticsManager.Instance.SendEvent(
            DefaultEventKeys.PaidAdRevenue, revenue.Revenue, revenue.CurrencyCode, revenue.AdType.ToString(), revenue.AdNetwork);
        Log.Info("AnalyticsServices.SendAdRevenueEvent");
    }

    /// <summary>The engine's analytics takes no user id.</summary>
    public void SetEngineAnalyticsUserId(string id)
    {
    }

    /// <summary>Conversion values do not exist on this platform, so none is ever updated.</summary>
    public bool UpdateConversionValue(ConversionValueType type, int value) => false;

    /// <summary>Whether these settings are fit to be released.</summary>
    public bool IsValid()
    {
        if (IsDemoBundleId) return true;
        if (attributionAppToken.Length > 0 && attributionAppToken != DemoAttributionAppToken) return true;

        var fault = attributionAppToken.Length == 0 ? "empty" : "the demo's";
        Log.Error($"{nameof(attributionAppToken)} must not be {fault} in a release build.");
        return false;
    }

    public void SetDemoSettings() => attributionAppToken = DemoAttributionAppToken;

    public void ClearSettings() => attributionAppToken = "";
}
