namespace Pelorix.Engine;

/// <summary>A device without a window, which keeps what it was asked to do for a test or a tool to read.</summary>
public sealed class HeadlessDevice : IDevice
{
    // A long run vibrates without end; only the latest are of interest.
    const int HapticsKept = 64;

    public DeviceInfo Info { get; set; } = new();

    public DisplayMetrics Display { get; set; } = DisplayMetrics.Phone;

    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.Portrait;

    public bool IsNetworkReachable { get; set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    public float ResolutionScale { get; set; } = 1;

    public List<Uri> OpenedLinks { get; } = [];

    public List<Alert> Alerts { get; } = [];

    public List<Haptic> Haptics { get; } = [];

    /// <summary>The button that every alert is answered with, or none for a device that cannot show alerts.</summary>
    public int? AlertAnswer { get; set; } = 0;

    public bool IsQuitRequested { get; set; }

    public void Open(Uri link) => OpenedLinks.Add(link);

    public void ShowAlert(Alert alert, Action<int> answered)
    {
        Alerts.Add(alert);
        if (AlertAnswer is { } button)
            answered(button);
    }

    public void Vibrate(Haptic haptic)
    {
        if (Haptics.Count == HapticsKept)
            Haptics.RemoveAt(0);
        Haptics.Add(haptic);
    }

    public void Quit() => IsQuitRequested = true;
}
