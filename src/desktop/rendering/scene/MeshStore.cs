using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// Baked meshes on the graphics card, each uploaded when it is first drawn. A finer level that has not been drawn for a
/// while is given up, here and in its mesh: bodies of ever new looks come close in turn, and would keep every one.
/// </summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    const int FramesBetweenSweeps = 600;
    const int FramesAnUnseenFineLevelIsKept = 3600;

    readonly Dictionary<MeshData, Uploaded> buffers = [];
    long sweptAt;

    sealed class Uploaded(Mesh mesh, VertexBuffer<MeshVertex> buffer)
    {
        public Mesh Mesh => mesh;
        public VertexBuffer<MeshVertex> Buffer => buffer;
        public long DrawnAt { get; set; }
    }

    /// <summary>The level at which a mesh looks smooth when one of its units spans so many pixels.</summary>
    public static MeshDetail DetailFor(float pixelsPerUnit) => pixelsPerUnit switch
    {
        < 72 => MeshDetail.Normal,
        < 135 => MeshDetail.Fine,
        _ => MeshDetail.CloseUp,
    };

    public static BoundingSphere BoundsOf(in Placed<MeshRenderer> mesh) =>
        mesh.Item.Mesh.Bake(MeshDetail.Coarse).Bounds.Transformed(mesh.Pose);

    /// <param name="data">A level of <paramref name="mesh"/>.</param>
    public VertexBuffer<MeshVertex> BufferOf(Mesh mesh, MeshData data)
    {
        if (!buffers.TryGetValue(data, out var uploaded))
        {
            var buffer = new VertexBuffer<MeshVertex>(
                gl, VertexField.Floats(3), VertexField.Floats(3), VertexField.ColorBytes, VertexField.ColorBytes);
            buffer.Upload(data.Vertices, data.Indices);
            buffers[data] = uploaded = new Uploaded(mesh, buffer);
        }
        uploaded.DrawnAt = Time.FrameCount;
        return uploaded.Buffer;
    }

    /// <summary>Counts the frames since the last sweep, as the world may be drawn on no frame of a fixed beat.</summary>
    public void Sweep()
    {
        var frame = Time.FrameCount;
        if (frame - sweptAt < FramesBetweenSweeps)
            return;
        sweptAt = frame;

        foreach (var (data, uploaded) in buffers)
        {
            if (frame - uploaded.DrawnAt > FramesAnUnseenFineLevelIsKept && uploaded.Mesh.Forget(data))
            {
                uploaded.Buffer.Dispose();
                buffers.Remove(data);
            }
        }
    }

    public void Dispose()
    {
        foreach (var uploaded in buffers.Values)
            uploaded.Buffer.Dispose();
    }
}
