/*
 * Passes events, ad revenue and app pauses to the attribution service. SetToken must come before
 * Init, which starts the service, runs Activate and then opens the ready gate; tracking calls made
 * earlier wait behind that gate. SendEvent translates event names into the service's tokens, and
 * SendAdRevenueEvent translates the mediation type into a source name. Activate also gives the
 * attribution id to CloudAnalytics and, on Android, reports a changed installer.
 */
using System.Globalization;
using Zephrel.Ads;

namespace Zephrel.Analytics;

/// <summary>The attribution back-end. Only a release build starts it.</summary>
public sealed class AttributionAnalytics
{
    const string InstallerKey = "installer_package_name";

    readonly ReadyGate ready = new();
    string? token;

    public static AttributionAnalytics Instance => World.Current.Slot<AttributionAnalytics>();

    public bool IsInited => ready.IsOpen;

    static IAttributionService Service => World.Current.Service<IAttributionService>();

    public void SetToken(string appToken) => token = appToken;

    public void Init()
    {
        // A repeated call must not subscribe the handlers or start the service a second time.
        if (IsInited) return;
        // Without a token the gate stays closed, so Init can be called again once SetToken has
        // supplied one.
        if (string.IsNullOrEmpty(token))
        {
            Log.Error("The attribution token is invalid.");
            return;
        }

        // The pause handler is bound to the service object found now, while the resume handler
        // looks the service up each time.
        ApplicationStatusDetector.Instance.OnSuspend += Service.OnPause;
        ApplicationStatusDetector.Instance.OnResume += _ => Service.OnResume();
        Service.Start(new AttributionConfig
        {
            AppToken = token,
            Environment = Device.Info.IsDevelopmentBuild ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production,
            LogLevel = AttributionLogLevel.Information,
            LaunchDeferredDeepLinks = true,
            AttributionChanged = CloudAnalytics.Instance.SetUserPropertyOfSourceAdNetwork,
        });

        // Measurement is switched on before the events that have waited for it go out.
        Activate();
        ready.Open();
    }

    public void DoAfterInited(Action action) => ready.Run(action);

    public void ActivateAttribution() => DoAfterInited(Activate);

    public void DeactivateAttribution() => DoAfterInited(() => Service.SetEnabled(false));

    public void UpdateConversionValue(int value) => DoAfterInited(() => Service.UpdateConversionValue(value));

    public void SendEvent(IEventKey key, object?[] values)
    {
        // An event whose name has no token is dropped silently, before its values are examined.
        if (AttributionEventManager.Instance.GetToken(key.EventName) is not { } eventToken) return;

        var tracked = new AttributionServiceEvent(eventToken);
        for (var i = 0; i < values.Length; i++)
        {
            // A null value throws with the parameter's name. When the event came through
            // AnalyticsManager, the exception is caught and logged there, and this service misses
            // the whole event.
            ArgumentNullException.ThrowIfNull(values[i], key.ParameterNames[i]);
            AddParameter(tracked, key.ParameterNames[i], string.Create(CultureInfo.InvariantCulture, $"{values[i]}"));
        }
        // The event is already complete with its values as text; only the tracking waits for the
        // gate.
        DoAfterInited(() => Service.TrackEvent(tracked));
    }

    public static void AddParameter(AttributionServiceEvent tracked, string name, string value)
    {
        tracked.CallbackParameters[name] = value;
        tracked.PartnerParameters[name] = value;
    }

    public void SendAdRevenueEvent(AdRevenue revenue)
    {
        // The type is read at the time of the call, not when the gate opens. One without a source
        // name is logged as an error and its revenue is not sent.
        var mediation = AdManager.Instance.MediationType;
        var source = mediation switch
        {
            AdMediationType.Waterfall => "mopub",
            AdMediationType.Primary => "applovin_max_sdk",
            AdMediationType.Auction => "ironsource_sdk",
            AdMediationType.Bidding => "admob_sdk",
            _ => null,
        };
        if (source is null)
        {
            Log.Error($"Ad revenue of the mediation type {mediation} is not supported.");
            return;
        }

        DoAfterInited(() => Service.TrackAdRevenue(new AttributionAdRevenue(
            source, revenue.Revenue, revenue.CurrencyCode, revenue.AdNetwork, revenue.AdUnitId, revenue.AdPlacementId)));
    }

    static void Activate()
    {
        Service.SetEnabled(true);
        Service.SetMeasurementConsent(true);
        CloudAnalytics.Instance.SetUserPropertyOfAttributionId(Service.AttributionId);
        if (!PlatformUtility.IsTargetPlatform(DevicePlatform.Android)) return;

        // An app that no store installed has an empty name, which would load as the default and be reported at every start.
        var installer = PlatformUtility.GetInstallerPackageName();
        // With installer A, the first start compares A with "undefined", sends the event and saves
        // A. The next start finds A equal to A and returns, and a change to B is reported once
        // more.
        var reported = SecurePrefs.HasEncryptedKey(InstallerKey) ? SecurePrefs.LoadEncryptedString(InstallerKey) : "undefined";
        if (installer == reported) return;
        // During Init the gate is still closed, so if the manager's adapters lead this event back
        // to SendEvent here, it is tracked only after the gate opens.
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.RegisterInstallerKey, installer);
        // Saving comes after sending, so if the app stops between the two, the next start reports
        // the installer again.
        SecurePrefs.SaveEncryptedString(InstallerKey, installer);
    }
}
