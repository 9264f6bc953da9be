using System.Runtime.InteropServices;

namespace Pelorix.Engine;

/// <param name="Rgba">Red in the lowest byte.</param>
/// <param name="Finish">Gloss in the lowest byte, glow in the next.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Rgba, uint Finish)
{
    /// <summary>Four shares from 0 to 1 as four bytes, x in the lowest.</summary>
    public static uint Pack(Vector4 shares)
    {
        var bytes = Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>
/// The indices drawn with one material. The first <paramref name="HullCount"/> are the solid shapes, which get an
/// outline and cast a shadow; the rest are decals.
/// </summary>
public readonly record struct MeshPart(int Material, int Start, int Count, int HullCount);

/// <summary>One baked level of a <see cref="Mesh"/>. Front faces wind counter-clockwise on screen.</summary>
public sealed class MeshData(MeshVertex[] vertices, int[] indices, MeshPart[] parts)
{
    public MeshVertex[] Vertices => vertices;

    public int[] Indices => indices;

    public MeshPart[] Parts => parts;

    public BoundingSphere Bounds { get; } = BoundingSphere.Around(vertices);
}
