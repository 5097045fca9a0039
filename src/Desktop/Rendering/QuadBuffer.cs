/*
 * Holds the vertices of a frame's quads and an index buffer that can serve any of them, since the
 * index pattern depends only on a quad's number. Fill replaces the vertices, extends the indices
 * if there are too few, and leaves the vertex array bound. Draw relies on that binding, so Fill
 * comes first and no other vertex array may be bound between them.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>The interface's vertices in graphics memory, with the indices that make two triangles of every four.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    private static readonly uint[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly uint array, vertices, indices;
    /// <summary>
    /// The number of quads that the index buffer covers, not vertices or indices.
    /// </summary>
    private int capacity;

    public QuadBuffer(GL gl)
    {
        (this.gl, array, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // Bound while the vertex array is, so the array remembers it; Fill and Draw then reach the
        // indices through the array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        Describe(3, 3, VertexAttribPointerType.Float, offset: 24);
        gl.BindVertexArray(0);
    }

    public void Fill(ReadOnlySpan<UiVertex> source)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, source, BufferUsageARB.StreamDraw);
        if (source.Length / 4 <= capacity)
            return;
        // Half the vertices is twice the quads, which leaves room to grow before the next rebuild:
        // 40 vertices are 10 quads, so the capacity becomes 20 and the buffer gets 120 indices.
        capacity = source.Length / 2;
        var triangles = new uint[capacity * Corners.Length];
        // Every six indices move on by four vertices. Index 7 belongs to quad 1, so it is 7 / 6 *
        // 4 + Corners[1] = 5.
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = (uint)(i / Corners.Length * 4) + Corners[i % Corners.Length];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// The last argument of DrawElements is an offset in bytes into the index buffer: quad 3 starts
    /// at 3 * 6 * 4 = 72.
    /// </summary>
    public void Draw(int first, int count) => gl.DrawElements(PrimitiveType.Triangles, (uint)(count * Corners.Length),
        DrawElementsType.UnsignedInt, (void*)(first * Corners.Length * sizeof(uint)));

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
    }

    /// <summary>
    /// Needs the vertex array and vertex buffer bound, as the pointer records both. Bytes are
    /// normalised, so 255 reaches the shader as 1; floats pass unchanged.
    /// </summary>
    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(UiVertex), (void*)offset);
    }
}
