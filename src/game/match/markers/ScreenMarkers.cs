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

        // What lies behind the camera is projected through the screen's centre.
        var (x, y) = screenPoint.Z < 0 ? (width - screenPoint.X, height - screenPoint.Y) : (screenPoint.X, screenPoint.Y);
        var isOnScreen = x is > 0 and < width && y is > 0 and < height;
        marker.Position = isOnScreen
            ? NotNeeded
            : new Vector3(Math.Clamp(x, 0, width), Math.Clamp(y, EdgeInset, height - EdgeInset), 0);
        marker.LocalEuler = new Vector3(0, 0, MathF.Atan2(width / 2 - x, y - height / 2) * Scalar.RadiansToDegrees);
        return !isOnScreen;
    }
}
