using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>Issues the batches of a draw list as instanced draws, with whatever program is in use.</summary>
internal sealed unsafe class BatchDrawer(Gpu gpu) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly uint instances = gpu.Gl.GenBuffer();

    public void Load(DrawList list)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(in Batch batch)
    {
        gpu.Meshes.Bind(batch.Mesh);
        // OpenGL 3.3 cannot start a draw at a given instance, so the attributes are pointed at it.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (uint i = 0; i < MeshCache.InstanceAttributes; i++)
        {
            gl.VertexAttribPointer(MeshCache.FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance),
                (void*)(batch.FirstInstance * sizeof(Instance) + i * sizeof(Vector4)));
        }
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)batch.Part.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(batch.Part.FirstIndex * sizeof(int)), (uint)batch.InstanceCount);
        gpu.CountDraw(batch.Triangles);
    }

    public void Dispose() => gl.DeleteBuffer(instances);
}
