/*
 * Takes the next ad from CrossPromotionAdManager, wires its click link to the button and starts
 * its clip. The impression is reported from the clip's start callback, so a clip that cannot be
 * read reports none. Clicks and impressions both pass through AddLinkParameters for the tracking
 * query and through Send for analytics.
 */
using Zephrel.Analytics;

namespace Zephrel.CrossPromotion;

/// <summary>The panel that plays a house ad, reports its impression and opens its link. It sits on a layout rectangle.</summary>
public sealed class CrossPromotionAdPlayer : Component
{
    public required Button crossPromotionAdButton;
    public required UIVideoPlayer uiVideoPlayer;
    public required Label adTitle;
    public bool playOnStart = true;

    bool hasAd;

    /// <summary>
    /// The cast throws if the component sits on anything but a LayoutRect.
    /// </summary>
    LayoutRect Panel => (LayoutRect)Object;

    static CrossPromotionAdManager Manager => CrossPromotionAdManager.Instance;

    /// <summary>
    /// Appends a query that depends on the tracking type, for example
    /// "?campaign=my.app&amp;adgroup=android" for Attribution. The link must come without a query
    /// of its own, since a "?" is added here. Values are escaped so that a "&amp;" or a space in
    /// them cannot break the query.
    /// </summary>
    public static string AddLinkParameters(string link, CrossPromotionAdSetting ad)
    {
        var app = Uri.EscapeDataString(Device.Info.AppId);
        var platform = Uri.EscapeDataString(Manager.PlatformString);
        return ad.TrackingType switch
        {
            CrossPromotionAdSetting.TrackingTypeEnum.Attribution => $"{link}?campaign={app}&adgroup={platform}",
            CrossPromotionAdSetting.TrackingTypeEnum.PartnerAttribution =>
                $"{link}?advertising_id={Uri.EscapeDataString(Manager.AdvertisingId)}&bundle_id={app}&platform={platform}",
            _ => link,
        };
    }

    public void Play()
    {
        if (Manager.GetNextAvailableCrossPromotionAdSetting() is not { } ad)
        {
            Log.Warning("no cross-promotion-ad available");
            Hide();
            return;
        }

        hasAd = true;
        Show();
        adTitle.Text = ad.AppTitleText;
        var links = ad.Links();
        // The button outlives the ad, so without this a click would also open the links of earlier
        // ads.
        crossPromotionAdButton.RemoveClickListeners();
        if (links.Click.Length > 0)
        {
            // The address is fixed now, with the advertising id as known at this moment; the
            // impression link is built only when the clip starts.
            var url = AddLinkParameters(links.Click, ad);
            crossPromotionAdButton.Clicked += () => OpenStore(ad, url);
        }
        uiVideoPlayer.Play(ad.VideoClip, () => ReportImpression(ad, links.Impression));
    }

    /// <summary>A panel that has never had an ad stays hidden.</summary>
    public void Show()
    {
        if (!hasAd) return;
        Panel.Active = true;
        Panel.Opacity = 1;
        Panel.TakesInput = true;
    }

    /// <summary>The clip plays on unseen.</summary>
    public void Hide()
    {
        // The panel stays active and hasAd stays set, so Show can bring the same ad back.
        Panel.Opacity = 0;
        Panel.TakesInput = false;
    }

    protected override void OnStart()
    {
        if (playOnStart) Play();
    }

    static void OpenStore(CrossPromotionAdSetting ad, string url)
    {
        Log.Info($"cross-promotion-ad for {ad.AppTitleText} clicked");
        Device.OpenLink(url);
        Send(DefaultEventKeys.ClickCrossPromotionAdKey, ad);
    }

    static void ReportImpression(CrossPromotionAdSetting ad, string link)
    {
        Log.Info($"cross-promotion-ad for {ad.AppTitleText} shown");
        // Without a link, neither the request nor the analytics event goes out.
        if (link.Length == 0) return;

        ApplicationStatusDetector.Instance.LoadWebText(
            AddLinkParameters(link, ad),
            body => Log.Info("Received: " + body),
            error => Log.Info("Error While Sending: " + error));
        Send(DefaultEventKeys.StartCrossPromotionAdKey, ad);
    }

    /// <summary>
    /// The clip's bare file name tells creatives apart: "ads/puzzle.gif" is sent as "puzzle".
    /// </summary>
    static void Send(EventKey<string, string> key, CrossPromotionAdSetting ad) =>
        AnalyticsManager.Instance.SendEvent(key, ad.AppIdentifier, Path.GetFileNameWithoutExtension(ad.VideoClip));
}
