/*
 * Keeps a vertex array with two buffers for each mesh in use and fills it again when the mesh's
 * version moves on. Bind gets the entry from CopyOf, which calls Create the first time, uploads if
 * the versions differ, and leaves the array bound for the draw that follows. The base class
 * decides when an entry goes and calls Free for it.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>The vertex arrays of the meshes in use, uploaded again when a mesh changes. Their layout is that of mesh.vert.</summary>
internal sealed unsafe class MeshCache(GL gl) : UploadCache<Mesh, MeshCache.Entry>
{
    public const uint FirstInstanceAttribute = 4;
    public const uint InstanceAttributes = 4;

    public void Bind(Mesh mesh)
    {
        var entry = CopyOf(mesh);
        gl.BindVertexArray(entry.Array);
        if (entry.Version != mesh.Version)
            Upload(mesh, entry);
        // Set only after the upload, so an upload that throws leaves the old version and the next
        // Bind tries again.
        entry.Version = mesh.Version;
    }

    protected override Entry Create()
    {
        var entry = new Entry(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(entry.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Byte, true, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)16);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)20);
        // Attributes 0 to 3 advance with each vertex, 4 to 7 once per instance. The latter get no
        // pointer here, so one must be set on this array before it is drawn.
        for (uint attribute = 0; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
        }
        return entry;
    }

    protected override void Free(Entry copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    /// <summary>
    /// Packs x into the lowest byte, then y and z; the fourth byte stays 0. A normal of (0, 1, 0)
    /// gives 0x7F00, and a component of -1 gives the byte 0x81, which the normalised attribute
    /// reads back as -127 / 127. Components must lie within -1 to 1 to fit a signed byte.
    /// </summary>
    private static int Pack(Vector3 normal) =>
        (byte)(sbyte)(normal.X * 127) | (byte)(sbyte)(normal.Y * 127) << 8 | (byte)(sbyte)(normal.Z * 127) << 16;

    private void Upload(Mesh mesh, Entry entry)
    {
        // A version below 0 means the entry was never filled. A mesh that comes here again has
        // changed, so its buffers get the hint for data that is often replaced.
        var (count, usage) = (mesh.VertexCount, entry.Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        var vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            vertices[i] =
                new Vertex(mesh.Positions[i], Pack(mesh.Normals[i]), mesh.Colours[i], mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default);
        // A vertex array does not remember this binding, so it is made again. It does remember its
        // index buffer, so the index upload below relies on Bind having bound the array.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        // A rented array can be longer than asked for, so only the first count vertices are sent.
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    /// <summary>
    /// The order and sizes of these fields are the offsets in Create: 0, 12, 16 and 20. Change both
    /// together.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, int Normal, Rgba Colour, Vector2 Uv);

    /// <summary>A vertex array, its buffers and the version of the mesh that they hold.</summary>
    internal sealed record Entry(uint Array, uint Vertices, uint Indices)
    {
        public int Version { get; set; } = -1;
    }
}
