/*
 * Filters the preset catalogue once at init, then hands out its ads round-robin, and gathers the
 * platform name and advertising id that CrossPromotionAdPlayer puts into links. The id arrives
 * later than the rest, because it is polled for until the mediation has started and answered.
 */
using Zephrel.Ads;

namespace Zephrel.CrossPromotion;

/// <summary>Deals out the house ads in turn, from a random first one, and knows what their links say about the device.</summary>
public sealed class CrossPromotionAdManager : SettingsObject<CrossPromotionAdManager>
{
    const float AdIdRetrySeconds = 1;

    public CrossPromotionAdSettings presetCrossPromotionAdSettings = new();

    List<CrossPromotionAdSetting> availableCrossPromotionAdSettings = [];
    int currentCrossPromotionAdIndex;
    Routine? loadAdIdRepeat;

    /// <summary>Empty until it is known.</summary>
    public string AdvertisingId { get; private set; } = "";

    public string PlatformString { get; private set; } = "";

    /// <summary>
    /// Steps first and then reads, wrapping at the end: with three ads and the index at 2, the next
    /// calls give 0, 1, 2. Null means that the catalogue holds no ad for another app.
    /// </summary>
    public CrossPromotionAdSetting? GetNextAvailableCrossPromotionAdSetting()
    {
        if (availableCrossPromotionAdSettings.Count == 0) return null;
        currentCrossPromotionAdIndex = (currentCrossPromotionAdIndex + 1) % availableCrossPromotionAdSettings.Count;
        return availableCrossPromotionAdSettings[currentCrossPromotionAdIndex];
    }

    public void LoadDeviceInformation()
    {
        LoadPlatform();
        LoadAdID();
    }

    protected override void OnInit()
    {
        LoadData();
        LoadDeviceInformation();
    }

    void LoadData()
    {
        // The running app is left out, so it never advertises itself.
        availableCrossPromotionAdSettings =
            presetCrossPromotionAdSettings.settings.FindAll(ad => ad.AppIdentifier != Device.Info.AppId);
        currentCrossPromotionAdIndex = Chance.Effects.Range(0, availableCrossPromotionAdSettings.Count);
    }

    void LoadPlatform() => PlatformString = PlatformUtility.GetApplicationPlatform() switch
    {
        DevicePlatform.Android => "android",
        DevicePlatform.IOS => "ios",
        _ => "",
    };

    // The mediation starts only after consent, and before that the id may not be read.
    void LoadAdID()
    {
        AdvertisingId = "";
        // Stops an earlier poll, so that a repeated LoadDeviceInformation does not leave two
        // running.
        loadAdIdRepeat?.Stop();
        loadAdIdRepeat = ApplicationStatusDetector.Instance.DoRepeatedly(AdIdRetrySeconds, _ =>
        {
            // Not started yet: do nothing and look again at the next tick.
            if (!AdManager.Instance.IsInitedAdMediation) return;
            AdManager.Instance.GetAdversitingID(id =>
            {
                AdvertisingId = id;
                // Only an answer ends the poll; until then a further tick asks again.
                loadAdIdRepeat?.Stop();
            });
        });
    }
}
