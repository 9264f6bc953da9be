namespace Pelorix.Engine;

/// <summary>The machine the game runs on. Everything here is called on the frame thread.</summary>
public interface IDevice
{
    DeviceInfo Info { get; }

    DisplayMetrics Display { get; }

    DeviceOrientation Orientation { get; }

    bool IsNetworkReachable { get; }

    int TargetFrameRate { get; set; }

    /// <summary>The share of the window's pixels, per side, that a frame is drawn at. The window keeps its size.</summary>
    float ResolutionScale { get; set; }

    /// <summary>Hands a link that <see cref="Device.OpenLink"/> has checked to the system, never through a shell.</summary>
    void Open(Uri link);

    /// <summary>Reports the index of the pressed button; an alert that cannot be shown is never answered.</summary>
    void ShowAlert(Alert alert, Action<int> answered);

    void Vibrate(Haptic haptic);

    /// <summary>Asks the host to end the run after this frame.</summary>
    void Quit();
}

/// <summary>A dialog of the system's own, with one to three buttons.</summary>
public sealed record Alert(string Title, string Message, params string[] Buttons);

/// <summary>Alternating off and on times in milliseconds, played once, at an amplitude of 1 to 255 or the motor's own.</summary>
public sealed record Haptic(IReadOnlyList<int> Pattern, int? Amplitude = null);

/// <summary>The screen as the game sees it: origin bottom left, <paramref name="Dpi"/> 0 when unknown.</summary>
public readonly record struct DisplayMetrics(int Width, int Height, float Dpi, Rect SafeArea)
{
    /// <summary>A phone of some five and a half inches with nothing covering its screen.</summary>
    public static DisplayMetrics Phone { get; } = new(900, 1600, 320, new Rect(Vector2.Zero, new Vector2(900, 1600)));
}

public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}
