/*
 * Paints and places two covers at the edge where the banner sits. Show activates the object,
 * colours both covers and lets DoLayout anchor them by AdManager's banner position.
 * BannerHeightInDp chooses the height from the mediation type, platform and display, and
 * CalcBannerHeight turns it into pixels. Position and height are read at each Show, so a later
 * change needs another Show to be seen.
 */
namespace Zephrel.Ads;

/// <summary>A backdrop behind the banner, which also covers the margin between the safe area and the screen's edge.</summary>
public sealed class BannerBackground : Component
{
    // Density-independent pixels: the banner sizes, and the display heights up to which the first two serve.
    const float LowBanner = 32;
    const float StandardBanner = 50;
    const float TallBanner = 90;
    const float LowDisplay = 400;
    const float StandardDisplay = 720;

    public required SafeAreaBounds safeArea;
    public required Image innerCover;
    public required Image outerCover;

    public static bool IsIpad() => Device.Info.Model.Contains("iPad");

    /// <summary>In pixels.</summary>
    public static float CalcBannerHeight() => DisplayMetricsUtil.DpToPx(BannerHeightInDp());

    public void Show(Color color)
    {
        Object.Active = true;
        // A fully transparent colour is replaced by white; one with any alpha above zero is kept.
        innerCover.Color = outerCover.Color = color.A > 0 ? color : Color.White;
        DoLayout(CalcBannerHeight());
    }

    public void Hide() => Object.Active = false;

    static float BannerHeightInDp()
    {
        var ads = AdManager.Instance;
        // With dummy ads, Waterfall follows the device rules below like the other types.
        if (!ads.ShouldUseDummyInterstitialAds() && ads.MediationType == AdMediationType.Waterfall) return StandardBanner;
        if (!PlatformUtility.IsTargetPlatform(DevicePlatform.Android))
            return IsIpad() ? TallBanner : ScreenUtility.IsPortrait() ? StandardBanner : LowBanner;

        var height = DisplayMetricsUtil.HeightPixel;
        // If one dp is 2 pixels, the limits are 800 and 1440: a height of 800 gives 32 dp, 1440
        // gives 50 and 1441 gives 90.
        if (DisplayMetricsUtil.DpToPx(LowDisplay) >= height) return LowBanner;
        return DisplayMetricsUtil.DpToPx(StandardDisplay) >= height ? StandardBanner : TallBanner;
    }

    void DoLayout(float height)
    {
        safeArea.ApplySafeArea();
        // The ranges rely on the order of AdPosition's members. For a position outside them the
        // covers keep their earlier anchors, and only the height is set.
        float? edge = AdManager.Instance.BannerPosition switch
        {
            >= AdPosition.TopLeft and <= AdPosition.TopRight => 1,
            AdPosition.Centered => 0.5f,
            >= AdPosition.BottomLeft and <= AdPosition.BottomRight => 0,
            _ => null,
        };
        if (edge is { } y)
        {
            Span(innerCover, y, pivotY: y);
            // The mirrored pivot puts this cover on the other side of the same edge: at the top, y
            // is 1, so the inner cover hangs down from the line and this one rises above it. In
            // the centre both pivots are 0.5 and the two would coincide, so it is switched off.
            Span(outerCover, y, pivotY: 1 - y);
            outerCover.Active = AdManager.Instance.BannerPosition != AdPosition.Centered;
        }
        innerCover.SetDeltaHeight(height);
    }

    static void Span(LayoutRect cover, float anchorY, float pivotY)
    {
        cover.AnchorMin = new Vector2(0, anchorY);
        cover.AnchorMax = new Vector2(1, anchorY);
        cover.Pivot = new Vector2(0.5f, pivotY);
        cover.AnchoredPosition = Vector2.Zero;
    }
}
