using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PatchVertex(Vector3 Position, Vector2 Place, uint Tone);

/// <summary>Triangles that are laid out anew each frame, for programs that start with patch.vert.</summary>
internal sealed class PatchBatch(GL gl) : IDisposable
{
    readonly VertexBuffer<PatchVertex> buffer = new(gl, VertexField.Floats(3), VertexField.Floats(2), VertexField.ColorBytes);
    // Room for the busiest frame of a match from the start, so that the list never grows in play.
    readonly List<PatchVertex> vertices = new(16384);

    public int Count => vertices.Count;

    public void Clear() => vertices.Clear();

    public void AddTriangle(in PatchVertex a, in PatchVertex b, in PatchVertex c) => vertices.AddRange(a, b, c);

    /// <summary>The corners in order around the quadrilateral.</summary>
    public void AddQuad(in PatchVertex a, in PatchVertex b, in PatchVertex c, in PatchVertex d) =>
        vertices.AddRange(a, b, c, a, c, d);

    /// <summary>A whole picture, from its centre and the steps to its right and top edges.</summary>
    public void AddPicture(Vector3 center, Vector3 right, Vector3 up, Vector4 tone)
    {
        var packed = MeshVertex.Pack(tone);
        AddQuad(
            new PatchVertex(center - right + up, Vector2.Zero, packed),
            new PatchVertex(center + right + up, Vector2.UnitX, packed),
            new PatchVertex(center + right - up, Vector2.One, packed),
            new PatchVertex(center - right - up, Vector2.UnitY, packed));
    }

    public void Upload() => buffer.Upload(CollectionsMarshal.AsSpan(vertices), everyFrame: true);

    public void Draw(int from, int to)
    {
        if (to > from)
            buffer.Draw(from, to - from);
    }

    public void Dispose() => buffer.Dispose();
}
