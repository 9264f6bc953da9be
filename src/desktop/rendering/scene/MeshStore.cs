using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Baked meshes on the graphics card, each uploaded when it is first drawn.</summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    readonly Dictionary<MeshData, VertexBuffer<MeshVertex>> buffers = [];

    /// <summary>The level at which a mesh looks smooth when one of its units spans so many pixels.</summary>
    public static MeshDetail DetailFor(float pixelsPerUnit) => pixelsPerUnit switch
    {
        < 72 => MeshDetail.Normal,
        < 135 => MeshDetail.Fine,
        _ => MeshDetail.CloseUp,
    };

    public static BoundingSphere BoundsOf(in Placed<MeshRenderer> mesh) =>
        mesh.Item.Mesh.Bake(MeshDetail.Coarse).Bounds.Transformed(mesh.Pose);

    public VertexBuffer<MeshVertex> BufferOf(MeshData data)
    {
        if (buffers.TryGetValue(data, out var buffer))
            return buffer;

        buffer = new VertexBuffer<MeshVertex>(
            gl, VertexField.Floats(3), VertexField.Floats(3), VertexField.ColorBytes, VertexField.ColorBytes);
        buffer.Upload(data.Vertices, data.Indices);
        return buffers[data] = buffer;
    }

    public void Dispose()
    {
        foreach (var buffer in buffers.Values)
            buffer.Dispose();
    }
}
