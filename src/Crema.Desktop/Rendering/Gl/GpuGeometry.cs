/*
 * Keeps one vertex array with a vertex buffer and an index buffer, whose layout is recorded once
 * in the constructor. The two Upload overloads each replace the whole content of one buffer
 * through Fill, and Draw then renders a range of the uploaded triangles. Vertices and triangles
 * may be refilled separately, but the indices must fit the vertices present when Draw runs.
 */
using Raylib_cs;

namespace Crema.Desktop;

/// <summary>Vertices and triangle lists on the graphics card, in buffers that are kept and refilled.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly FrameStats stats;
    readonly uint usage;

    public GpuGeometry(FrameStats stats, bool changesEveryFrame)
    {
        this.stats = stats;
        usage = changesEveryFrame ? Gl.StreamDraw : Gl.StaticDraw;
        // The vertex array must be bound first, as it records the index buffer and the attributes
        // set below. Describe refers to the vertex buffer that loading has left bound.
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, changesEveryFrame);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, changesEveryFrame);
        // The offsets follow the fields of WorldVertex: two vectors of 12 bytes, then two packed
        // values of 4, which makes 32 bytes a vertex.
        Describe(location: 0, count: 3, Gl.Float, offset: 0);
        Describe(location: 1, count: 3, Gl.Float, offset: 12);
        Describe(location: 2, count: 4, Gl.UnsignedByte, offset: 24);
        Describe(location: 3, count: 4, Gl.UnsignedByte, offset: 28);
        Rlgl.DisableVertexArray();
    }

    public void Upload(ReadOnlySpan<WorldVertex> vertices) => Fill(Gl.ArrayBuffer, vertexBuffer, vertices);

    public void Upload(ReadOnlySpan<Triangle> triangles) => Fill(Gl.ElementArrayBuffer, indexBuffer, triangles);

    public void Draw(int firstTriangle, int triangles)
    {
        if (triangles == 0)
            return;

        Rlgl.EnableVertexArray(array);
        // The offset is in bytes: a triangle is three 4-byte indices, so starting at triangle 2
        // skips 24.
        Gl.DrawElements(Gl.Triangles, triangles * 3, Gl.UnsignedInt, firstTriangle * sizeof(Triangle));
        Rlgl.DisableVertexArray();
        stats.Count(drawCalls: 1, triangles);
    }

    public void UploadAndDraw(ReadOnlySpan<Triangle> triangles)
    {
        Upload(triangles);
        Draw(0, triangles.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Describe(uint location, int count, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        Rlgl.SetVertexAttribute(location, count, type, type == Gl.UnsignedByte, sizeof(WorldVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        // The index buffer binding belongs to the vertex array, so without this the fill could
        // rebind the index buffer of another one.
        Rlgl.EnableVertexArray(array);
        Gl.BindBuffer(target, buffer);
        fixed (T* first = items)
            Gl.BufferData(target, items.Length * sizeof(T), first, usage);
        Rlgl.DisableVertexArray();
    }
}
