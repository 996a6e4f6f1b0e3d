using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Keeps meshes on the graphics card, and draws them with whatever program is in use.</summary>
sealed unsafe class MeshCache(GL gl, RenderStats stats) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new(gl));
    readonly uint instanceBuffer = gl.GenBuffer();

    public int Count => meshes.Count;

    /// <summary>Call before drawing a list's items.</summary>
    public void UploadInstances(DrawList list)
    {
        if (list.Instances.IsEmpty) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(Mesh mesh, Range? instances = null)
    {
        var copy = meshes[mesh];
        copy.Bind(mesh);
        if (instances is { Start.Value: var first, End.Value: var end })
        {
            copy.BindInstances(instanceBuffer, first);
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)(end - first));
            copy.UnbindInstances();
            stats.CountDraw(mesh.TriangleCount * (end - first));
        }
        else
        {
            gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
            stats.CountDraw(mesh.TriangleCount);
        }
    }

    public void Sweep(bool dropIdle) => meshes.Sweep(dropIdle ? static _ => true : null);

    public void Dispose()
    {
        meshes.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }
}
