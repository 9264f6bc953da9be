using System.Globalization;
using Zephrel.Ads;
using Zephrel.Analytics;
using Zephrel.CrossPromotion;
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
        ConsentManager.Instance.Init(OnConsentSettled);
        if (ReengagementNotificationManager.Exists) ReengagementNotificationManager.Instance.Init();
        if (CrossPromotionAdManager.Exists) CrossPromotionAdManager.Instance.Init();
        World.Current.Slot<Outcome>().IsNewLogin = UserDataManager.Instance.Login();
    }

    static void OnConsentSettled()
    {
        AnalyticsManager.Instance.Activate(true);
        if (!AdManager.Exists) return;
        AdManager.Instance.InitAdMediation();
        AdManager.Instance.InitAdUnits();
    }

    sealed class Outcome
    {
        public bool IsNewLogin;
    }
}
