namespace Zephrel;

/// <summary>The screen's shape, size and safe area, in pixels from the bottom left.</summary>
public static partial class ScreenUtility
{
    public const float TabletInchSize = 7.4f;

    const int SmallestTabletSide = 800;

    public enum ScreenFormat
    {
        Portrait,
        Square,
        Landscape,
    }

    static DisplayMetrics Display => Device.Current.Display;

    public static Rect GetScreenArea() => new(0, 0, Display.Width, Display.Height);

    public static ScreenFormat GetScreenFormat() =>
        Display.Width < Display.Height ? ScreenFormat.Portrait
        : Display.Width > Display.Height ? ScreenFormat.Landscape
        : ScreenFormat.Square;

    public static bool IsPortrait() => GetScreenFormat() == ScreenFormat.Portrait;

    public static bool IsLandscape() => GetScreenFormat() == ScreenFormat.Landscape;

    public static bool IsSquare() => GetScreenFormat() == ScreenFormat.Square;

    public static float GetDisplayInchSize() => GetScreenArea().Size.Length() / (Display.Dpi > 0 ? Display.Dpi : 1);

    public static bool IsTablet(float threshold = TabletInchSize) =>
        Math.Max(Display.Width, Display.Height) >= SmallestTabletSide && GetDisplayInchSize() >= threshold;

    /// <param name="simulates">In a development build, a screen with a notched phone's resolution gets that phone's area.</param>
    public static Rect GetSafeArea(bool simulates = false) =>
        simulates && Device.Info.IsDevelopmentBuild && GetModels() is { IsNotchedIphone: true } model
            ? (IsPortrait() ? model.PortraitSafeAreaResolution : model.LandscapeSafeAreaResolution)
            : Display.SafeArea;

    /// <summary>The largest rectangle inside the safe area that is centred on the screen.</summary>
    public static Rect GetSafestArea(bool simulates = false)
    {
        var safe = GetSafeArea(simulates);
        var center = GetScreenArea().Center;
        return Rect.Around(center, 2 * Vector2.Min(Vector2.Abs(center - safe.Min), Vector2.Abs(safe.Max - center)));
    }
}
