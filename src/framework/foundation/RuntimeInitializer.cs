using System.Globalization;
using Zephrel.Analytics;
using Zephrel.Notification;
using Zephrel.User;

namespace Zephrel;

/// <summary>Brings up the services that the scenes rely on, in a fixed order.</summary>
public static class RuntimeInitializer
{
    /// <summary>Whether this is the first run of a calendar day.</summary>
    public static bool IsNewLogin => World.Current.Slot<Outcome>().IsNewLogin;

    /// <summary>Does not wait for the player's consent: the first scene loads underneath its dialogs.</summary>
    public static void InitializeBeforeSceneLoad()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (AnalyticsServices.IsDemoBundleId) PlatformUtility.ActivateNativeDebugger();
        UserDataManager.Instance.Init();
        AttributionEventManager.Instance.Init();
        OnConsentSettled();
        if (ReengagementNotificationManager.Exists) ReengagementNotificationManager.Instance.Init();
        World.Current.Slot<Outcome>().IsNewLogin = UserDataManager.Instance.Login();
    }

    static void OnConsentSettled()
    {
        AnalyticsManager.Instance.Activate(true);
    }

    sealed class Outcome
    {
        public bool IsNewLogin;
    }
}
