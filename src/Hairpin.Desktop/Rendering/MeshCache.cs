using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Keeps meshes on the graphics card, and draws them with whatever program is in use.</summary>
sealed unsafe class MeshCache(GL gl, RenderStats stats) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new(gl));
    readonly uint instanceBuffer = gl.GenBuffer();

    public int Count => meshes.Count;

    /// <summary>Call before drawing a list's items.</summary>
    public void UploadInstances(ReadOnlySpan<MeshInstance> instances)
    {
        if (instances.IsEmpty) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>Gives the number of triangles drawn.</summary>
    public int Draw(Mesh mesh, Range? instances = null)
    {
        var copy = meshes[mesh];
        copy.Bind(mesh);
        int count = instances is { } range ? range.End.Value - range.Start.Value : 1;
        if (instances is not null) copy.BindInstances(instanceBuffer, instances.Value.Start.Value);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
        if (instances is not null) copy.UnbindInstances();
        stats.CountDraw(mesh.TriangleCount * count);
        return mesh.TriangleCount * count;
    }

    /// <summary>
    /// Frees the copies that have not been drawn since the last sweep. A software renderer keeps them in main memory, and a
    /// long route would otherwise hold every stretch that it has passed; one that comes back into view is uploaded again.
    /// </summary>
    public void Sweep() => meshes.Sweep(static _ => true);

    /// <summary>What is still needed goes to the graphics card again when it is next drawn.</summary>
    public void Clear() => meshes.Clear();

    public void Dispose()
    {
        meshes.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }
}
