namespace Zephrel;

/// <summary>Frames a camera made for an ideal aspect ratio on a real one, which is the screen's unless it is given.</summary>
public static class CameraExtensions
{
    static Vector2 ScreenSize => ScreenUtility.GetScreenArea().Size;

    public static float GetScaleToAdjustWidth(Vector2 ideal, Vector2 real) => real.X / real.Y / (ideal.X / ideal.Y);

    public static float GetScaleToAdjustHeight(Vector2 ideal, Vector2 real) => 1 / GetScaleToAdjustWidth(ideal, real);

    /// <summary>Makes everything look <paramref name="scale"/> times as large.</summary>
    public static void Zoom(this Camera camera, float scale)
    {
        // A scale of 0 would leave the camera with an endless view that no later zoom could mend.
        if (scale <= 0)
        {
            return;
        }

        if (camera.Orthographic)
        {
            camera.OrthographicSize /= scale;
        }
        else
        {
            var halfAngle = float.DegreesToRadians(camera.FieldOfView) / 2;
            camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(halfAngle) / scale));
        }
    }

    public static void ZoomToAdjustWidth(this Camera camera, Vector2 ideal, Vector2? real = null) =>
        camera.Zoom(GetScaleToAdjustWidth(ideal, real ?? ScreenSize));

    public static void ZoomToAdjustHeight(this Camera camera, Vector2 ideal, Vector2? real = null) =>
        camera.Zoom(GetScaleToAdjustHeight(ideal, real ?? ScreenSize));

    /// <summary>True when the ideal width did not fit.</summary>
    public static bool ZoomOutToAdjustWidth(this Camera camera, Vector2 ideal, Vector2? real = null) =>
        camera.ZoomOut(GetScaleToAdjustWidth(ideal, real ?? ScreenSize));

    /// <summary>True when the ideal height did not fit.</summary>
    public static bool ZoomOutToAdjustHeight(this Camera camera, Vector2 ideal, Vector2? real = null) =>
        camera.ZoomOut(GetScaleToAdjustHeight(ideal, real ?? ScreenSize));

    /// <summary>How much of the world the screen covers, for a camera at the origin.</summary>
    public static Vector3 GetScreenWorldSize(this Camera camera, float distance = 0) => camera.Orthographic
        ? new Vector3(2 * camera.OrthographicSize * ScreenSize / ScreenSize.Y, 0)
        : 2 * camera.ScreenToWorld(new Vector3(ScreenSize, distance));

    static bool ZoomOut(this Camera camera, float scale)
    {
        if (scale < 1)
        {
            camera.Zoom(scale);
        }

        return scale < 1;
    }
}
