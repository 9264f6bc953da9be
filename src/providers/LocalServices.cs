using Zephrel.Ads;
using Zephrel.Analytics;
using Zephrel.Notification;
using Zephrel.RemoteConfig;

namespace Pelorix.Providers;

/// <summary>The outside services of a desktop run. None of them needs an account or a server.</summary>
public static class LocalServices
{
    /// <summary>Provides them all to the current world; call it before the game starts.</summary>
    /// <param name="remoteConfig">
    /// A file or an HTTP(S) address; none for the document in the data folder, if there is one.
    /// </param>
    /// <param name="isHeadless">Frames outrun the clock, so the frame that asks the network waits for its answer.</param>
    public static void Install(string? remoteConfig = null, bool isHeadless = false)
    {
        var world = World.Current;
        world.Provide<INotificationService>(new DesktopNotifications(isHeadless ? null : DesktopNotifier.Find()));
        world.Provide<ICloudAnalyticsService>(new LocalCloudAnalytics());
        world.Provide<IAttributionService>(new LocalAttribution());
        world.Provide<ISocialAnalyticsService>(new LocalSocialAnalytics());
        world.Provide<IEngineAnalyticsService>(new LocalEngineAnalytics());
        world.Provide<IRemoteConfigService>(new LocalRemoteConfig(remoteConfig, isHeadless));
        world.Provide<IAdMediationService>(new LocalAdMediation());
        world.Provide<IConsentPlatform>(new LocalConsentPlatform());
    }
}
