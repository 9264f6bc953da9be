namespace Zephrel;

/// <summary>The screen's size and density as they were when first asked for, and density-independent pixels.</summary>
public static class DisplayMetricsUtil
{
    const float Diff = 0.5f;
    const float BaselineDpi = 160;

    public static float Density => Display.Dpi > 0 ? Display.Dpi / BaselineDpi : 1;

    public static int HeightPixel => Display.Height;

    public static int WidthPixels => Display.Width;

    static DisplayMetrics Display => World.Current.Slot<Reading>().Display;

    /// <summary>Reads the metrics afresh.</summary>
    public static void Init() => World.Current.Slot<Reading>().Display = Device.Current.Display;

    public static float DpToPx(float dp) => Density * dp + Diff;

    public static float PxToDp(float px) => (px - Diff) / Density;

    sealed class Reading
    {
        public DisplayMetrics Display = Device.Current.Display;
    }
}
