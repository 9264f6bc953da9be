namespace Zephrel;

/// <summary>Keeps the anchors of the rectangle that it is on clear of notches and system bars.</summary>
public sealed class SafeAreaBounds : Component
{
    // As first seen.
    Vector2? anchorMin;
    Vector2? anchorMax;

    public void ApplySafeArea()
    {
        var rect = (LayoutRect)Object;
        var display = Device.Current.Display;
        var screen = new Vector2(display.Width, display.Height);
        var (lowest, highest) = (display.SafeArea.Min / screen, display.SafeArea.Max / screen);
        rect.AnchorMin = Vector2.Clamp(anchorMin ??= rect.AnchorMin, lowest, highest);
        rect.AnchorMax = Vector2.Clamp(anchorMax ??= rect.AnchorMax, lowest, highest);
    }

    protected override void OnStart()
    {
        ApplySafeArea();
        if (ApplicationStatusDetector.IsOrientationRotatable)
        {
            ApplicationStatusDetector.Instance.OnChangeOrientation += OnChangeOrientation;
        }
    }

    protected override void OnDestroy()
    {
        if (ApplicationStatusDetector.IsInstantiated)
        {
            ApplicationStatusDetector.Instance.OnChangeOrientation -= OnChangeOrientation;
        }
    }

    void OnChangeOrientation(DeviceOrientation orientation) => ApplySafeArea();
}

/// <summary>Marks an object that outlines the safe area. It does nothing in the running app.</summary>
public sealed class SafeAreaViewer : Component;
