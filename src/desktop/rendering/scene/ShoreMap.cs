using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// The distance from the sea around the origin to the nearest shore, seen from above. Each shore draws a skirt that
/// slopes from its edge outward, and the lowest skirt wins. The map is redrawn only when a shore has moved.
/// </summary>
internal sealed class ShoreMap(GL gl) : IDisposable
{
    /// <summary>The distances that the map's 0 and 1 stand for. It starts inland, so that it is exact at the edge.</summary>
    public static readonly Vector2 Range = new(-0.4f, 3.8f);

    /// <summary>The x and z of the map's corner, and one over its side.</summary>
    public static readonly Vector3 Area = new(-Side / 2, -Side / 2, 1 / Side);

    const float Side = 112;
    const int Texels = 448;

    /// <summary>How far the foam draws in for each unit by which a shore has sunk.</summary>
    const float ClosingRate = 0.6f;

    readonly ShaderProgram program = new(gl, "patch.vert", "shore.frag");
    readonly PatchBatch batch = new(gl);
    readonly RenderTarget target = new(gl, Texels, Texels);
    int? drawnState;

    public GpuTexture Draw(List<Placed<Shore>> shores, float seaLevel)
    {
        var state = new HashCode();
        foreach (var shore in shores)
            state.Add(shore);
        if (state.ToHashCode() == drawnState)
            return target.Texture;
        drawnState = state.ToHashCode();

        batch.Clear();
        foreach (var (shore, pose) in shores)
            AddSkirt(shore.Outline, pose, MathF.Max(0, seaLevel - pose.M42) * ClosingRate);
        batch.Upload();

        target.Bind();
        gl.ClearColor(1, 1, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Min);
        program.Use();
        program.Set("viewProjection", Matrix4x4.CreateScale(2 / Side));
        batch.Draw(0, batch.Count);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        return target.Texture;
    }

    public void Dispose()
    {
        program.Dispose();
        batch.Dispose();
        target.Dispose();
    }

    static PatchVertex At(Vector2 point, float distance) =>
        new(new Vector3(point, 0), new Vector2((distance - Range.X) / (Range.Y - Range.X), 0), 0);

    static Vector2 Corner(IReadOnlyList<Vector2> outline, int index, in Matrix4x4 pose) =>
        Vector3.Transform(outline[index % outline.Count].AtHeight(0), pose).Plan();

    void AddSkirt(IReadOnlyList<Vector2> outline, in Matrix4x4 pose, float sunk)
    {
        if (sunk >= Range.Y)
            return;

        var middle = Vector2.Zero;
        for (var i = 0; i < outline.Count; i++)
            middle += Corner(outline, i, pose) / outline.Count;

        var winding = Outlines.Winding(outline);
        for (var i = 0; i < outline.Count; i++)
        {
            Vector2 from = Corner(outline, i, pose), to = Corner(outline, i + 1, pose), next = Corner(outline, i + 2, pose);
            Vector2 outward = Outward(to - from), nextOutward = Outward(next - to);
            batch.AddQuad(Skirt(from, outward, Range.X), Skirt(to, outward, Range.X), Skirt(to, outward, Range.Y),
                Skirt(from, outward, Range.Y));

            if (Vector2.Cross(outward, nextOutward) * winding > 0)
            {
                var between = Skirt(to, (outward + nextOutward).Normalized(), Range.Y);
                batch.AddTriangle(At(to, sunk), Skirt(to, outward, Range.Y), between);
                batch.AddTriangle(At(to, sunk), between, Skirt(to, nextOutward, Range.Y));
            }

            // Water shows inside the outline only once the ice has gone under.
            if (sunk > 0)
                batch.AddTriangle(At(from, sunk), At(to, sunk), At(middle, sunk + 1.2f));
        }

        Vector2 Outward(Vector2 along) => new Vector2(along.Y, -along.X).Normalized() * winding;

        PatchVertex Skirt(Vector2 corner, Vector2 outward, float distance) => At(corner + outward * distance, distance + sunk);
    }
}
