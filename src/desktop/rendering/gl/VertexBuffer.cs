using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>One field of a vertex: some floats, or four bytes that the shader reads as 0 to 1.</summary>
public readonly record struct VertexField(int Count, bool IsBytes)
{
    public static VertexField ColorBytes => new(4, true);

    public int Size => IsBytes ? Count : Count * sizeof(float);

    public static VertexField Floats(int count) => new(count, false);
}

/// <summary>Triangles on the graphics card. The fields take the shader locations 0, 1, 2 and so on, in order.</summary>
public sealed unsafe class VertexBuffer<TVertex> : IDisposable where TVertex : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertexStore;
    readonly uint indexStore;
    int count;
    bool indexed;

    public VertexBuffer(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        vertexStore = gl.GenBuffer();
        indexStore = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexStore);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexStore);

        uint location = 0;
        nint offset = 0;
        foreach (var field in fields)
        {
            var type = field.IsBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, field.Count, type, field.IsBytes, (uint)sizeof(TVertex), (void*)offset);
            offset += field.Size;
        }
    }

    /// <summary>Replaces the contents. Without indices, every three vertices are a triangle.</summary>
    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices = default, bool everyFrame = false)
    {
        var usage = everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexStore);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        indexed = !indices.IsEmpty;
        count = indexed ? indices.Length : vertices.Length;
        if (indexed)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw() => Draw(0, count);

    /// <summary>Draws a run of indices, or of vertices where there are no indices.</summary>
    public void Draw(int first, int length)
    {
        gl.BindVertexArray(array);
        if (indexed)
            gl.DrawElements(PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        else
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexStore);
        gl.DeleteBuffer(indexStore);
    }
}
