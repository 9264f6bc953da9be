namespace Pelorix.Engine;

/// <summary>Looks along its object's forward axis. The first one enabled is the one the window shows.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Current.Slot<Current>().Camera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 700;

    /// <summary>The width of the view over its height; none gives the screen's.</summary>
    public float? AspectRatio { get; set; }

    /// <summary>From the camera's own space to clip space, depth running from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var extent = ExtentAt(1);
            var range = FarClip - NearClip;
            return new Matrix4x4
            {
                M11 = 1 / extent.X,
                M22 = 1 / extent.Y,
                M33 = (Orthographic ? 2 : FarClip + NearClip) / range,
                M34 = Orthographic ? 0 : 1,
                M43 = -(Orthographic ? FarClip + NearClip : 2 * FarClip * NearClip) / range,
                M44 = Orthographic ? 1 : 0,
            };
        }
    }

    /// <summary>
    /// The point's place on the screen (origin bottom left) and, in z, its distance in front of the camera.
    /// A point behind the camera has a negative z and comes out mirrored.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        const float NearestDepth = 1e-4f;
        var local = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        var extent = ExtentAt(MathF.Abs(local.Z) < NearestDepth ? NearestDepth : local.Z);
        return new Vector3((local.AsVector2() / extent + Vector2.One) / 2 * Canvas.Screen.Size, local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() / Canvas.Screen.Size * 2 - Vector2.One) * ExtentAt(point.Z), point.Z);
        return Object.Position + Vector3.Transform(local, Object.Rotation);
    }

    protected override void OnEnable() => World.Current.Slot<Current>().Camera ??= this;

    protected override void OnDisable()
    {
        if (Main == this)
            World.Current.Slot<Current>().Camera = null;
    }

    /// <summary>Half the width and height of the view at a depth.</summary>
    Vector2 ExtentAt(float depth) =>
        new Vector2(AspectRatio ?? Canvas.Screen.Size.X / Canvas.Screen.Size.Y, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    sealed class Current
    {
        public Camera? Camera { get; set; }
    }
}
