/// <summary>What the markers that follow something in the arena have in common.</summary>
public static class ScreenMarkers
{
    // Edge markers keep out of the top and bottom tenth of the screen.
    const float EdgeInset = 0.1f * Canvas.ScreenHeight;

    /// <summary>Where a marker waits whose subject is gone.</summary>
    public static readonly Vector3 Gone = new(-10000);

    /// <summary>Where an edge marker waits while its subject can be seen.</summary>
    public static readonly Vector3 NotNeeded = new(-1000, -1000, 0);

    /// <summary>Puts a marker on the screen's edge with its top toward a point, unless that point is on the screen.</summary>
    /// <returns>Whether the marker shows.</returns>
    public static bool PointFromEdge(SceneObject marker, Vector3 screenPoint)
    {
        const float width = Canvas.ScreenWidth, height = Canvas.ScreenHeight;

        var (x, y) = Facing(screenPoint);
        var isOnScreen = IsOnScreen(screenPoint);
        marker.Position = isOnScreen
            ? NotNeeded
            : new Vector3(Math.Clamp(x, 0, width), Math.Clamp(y, EdgeInset, height - EdgeInset), 0);
        marker.LocalEuler = new Vector3(0, 0, MathF.Atan2(width / 2 - x, y - height / 2) * Scalar.RadiansToDegrees);
        return !isOnScreen;
    }

    /// <summary>Whether a point is on the screen, where it needs no edge marker.</summary>
    public static bool IsOnScreen(Vector3 screenPoint)
    {
        var (x, y) = Facing(screenPoint);
        return x is > 0 and < Canvas.ScreenWidth && y is > 0 and < Canvas.ScreenHeight;
    }

    /// <summary>Where a label that reaches so far to each side of and above a point stands, so that it is whole on the screen.</summary>
    public static Vector3 KeepWhole(Vector3 point, float left, float right, float up)
    {
        const float Margin = 6;
        return point with
        {
            X = Math.Clamp(point.X, left + Margin, Canvas.ScreenWidth - right - Margin),
            Y = MathF.Min(point.Y, Canvas.ScreenHeight - up - Margin),
        };
    }

    /// <summary>What lies behind the camera is projected through the screen's centre.</summary>
    static (float X, float Y) Facing(Vector3 screenPoint) => screenPoint.Z < 0
        ? (Canvas.ScreenWidth - screenPoint.X, Canvas.ScreenHeight - screenPoint.Y)
        : (screenPoint.X, screenPoint.Y);
}
