/*
 * Shows a banner from the program's own screens. Create opens the view hidden and asks the base
 * class for a fill, SetVisible shows or hides it and reports its impression, and Destroy takes it
 * away. The view field is null while there is no banner, and the colour, visibility and destroy
 * calls then do nothing.
 */
using Zephrel.Ads;

namespace Pelorix.Providers;

/// <summary>
/// One banner at a time. It has nothing to open, so it never expands, and nothing else to show, so it never
/// refreshes.
/// </summary>
sealed class LocalBannerAds() : LocalAdFormat("BANNER"), IBannerAds
{
    BannerView? view;
    bool hasBeenSeen;

    public event Action<string>? Expanded { add { } remove { } }
    public event Action<string>? Collapsed { add { } remove { } }

    public void Create(string unitId, SdkAdPosition position)
    {
        // A second Create replaces the first banner, so two cannot overlap.
        Destroy(unitId);
        view = AdScreens.Open(AdScreens.Current.Banner);
        // Hidden until SetVisible, so creating a banner counts no impression; clearing the flag
        // lets the new one report its own.
        view.Object.Active = hasBeenSeen = false;
        view.strip.Docked(AnchorOf(position)).OnClick(() => ReportClick(unitId));
        Request(unitId, fill: () => { });
    }

    public void SetBackgroundColor(string unitId, Color color) => view?.background.Color = color;

    public void SetAutoRefresh(string unitId, bool refreshes) { }

    public void SetVisible(string unitId, bool visible)
    {
        if (view is null) return;
        view.Object.Active = visible;
        if (visible && !hasBeenSeen) ReportImpression(unitId);
        // Stays true once set: show, hide, show reports one impression.
        hasBeenSeen |= visible;
    }

    public void Destroy(string unitId)
    {
        view?.Object.Destroy();
        view = null;
    }

    static Vector2 AnchorOf(SdkAdPosition position) => position switch
    {
        SdkAdPosition.TopLeft => Anchor.TopLeft,
        SdkAdPosition.TopCenter => Anchor.Top,
        SdkAdPosition.TopRight => Anchor.TopRight,
        SdkAdPosition.CenterLeft => Anchor.Left,
        SdkAdPosition.CenterRight => Anchor.Right,
        SdkAdPosition.BottomLeft => Anchor.BottomLeft,
        SdkAdPosition.BottomCenter => Anchor.Bottom,
        SdkAdPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };
}
