namespace Pelorix.Desktop;

/// <summary>The camera and the light of one picture, in the space where the ground is the plane y = 0.</summary>
internal readonly record struct SceneView(
    Matrix4x4 CameraPose, Matrix4x4 Projection, Vector2 Resolution, SceneLight Light, float FogDensity = 0)
{
    readonly Matrix4x4 toCamera = Matrix4x4.Invert(CameraPose, out var inverse) ? inverse : Matrix4x4.Identity;

    public Matrix4x4 ViewProjection => toCamera * Projection;
    public Vector3 Eye => CameraPose.Translation;
    public Vector3 Right => CameraPose.X.AsVector3();
    public Vector3 Up => CameraPose.Y.AsVector3();
    public Vector3 Forward => CameraPose.Z.AsVector3();

    /// <summary>The height that a ray gains per unit of depth: times (x, y, 1) for a point of the screen from -1 to 1.</summary>
    public Vector3 Rise => new(Right.Y / Projection.M11, Up.Y / Projection.M22, Forward.Y);

    public bool SeesHorizon => MathF.Abs(Rise.X) + MathF.Abs(Rise.Y) + Rise.Z > -0.05f;

    public bool Sees(BoundingSphere sphere)
    {
        var center = Vector3.Transform(sphere.Center, toCamera);
        var zoom = new Vector2(Projection.M11, Projection.M22);
        var beyondEdge = Vector2.Abs(center.AsVector2()) * zoom - new Vector2(ClipDepth(center.Z));
        var allowed = Vector2.SquareRoot(zoom * zoom + new Vector2(Projection.M34)) * sphere.Radius;
        return center.Z > -sphere.Radius && beyondEdge.X <= allowed.X && beyondEdge.Y <= allowed.Y;
    }

    /// <summary>
    /// The pixels of the picture that a sphere may cover, from its lower left corner; the whole picture for a sphere that
    /// reaches behind the camera.
    /// </summary>
    public Rect PixelsOf(BoundingSphere sphere)
    {
        var whole = new Rect(Vector2.Zero, Resolution);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var clip = Vector4.Transform(new Vector4(sphere.Center + side * sphere.Radius, 1), ViewProjection);
            if (clip.W <= 1e-3f)
                return whole;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Resolution;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new Rect(min, max).Intersect(whole);
    }

    public float PixelsPerUnitAt(Vector3 point) =>
        Resolution.Y / 2 * Projection.M22 / ClipDepth(MathF.Max(Vector3.Distance(point, Eye), 1));

    /// <summary>Starts using a program that includes view.glsl.</summary>
    public void Use(ShaderProgram program)
    {
        program.Use();
        program.Set("viewProjection", ViewProjection);
        program.Set("eye", Eye);
        program.Set("resolution", Resolution);
        program.Set("toSun", Light.ToSun);
        program.Set("sunlight", Light.Sunlight.Rgb);
        program.Set("ambient", Light.Ambient.Rgb);
        program.Set("rimLight", Light.Rim.Rgb);
        program.Set("horizon", Light.Horizon.Rgb);
        program.Set("darkness", Light.Darkness);
        program.Set("fogDensity", FogDensity);
    }

    float ClipDepth(float depth) => depth * Projection.M34 + Projection.M44;
}
