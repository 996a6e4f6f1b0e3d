using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>A mesh on the graphics card. Its attributes are those of Mesh.glsl.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 5;

    /// <summary>The fields of a <see cref="Vertex"/>, in order: position, normal, texture place, colour and baked light.</summary>
    static readonly (int Count, bool Bytes)[] vertexFields = [(3, false), (3, false), (2, false), (4, true), (4, true)];

    /// <summary>The four rows of a <see cref="MeshInstance"/>'s placement, and its tint.</summary>
    static readonly (int Count, bool Bytes)[] instanceFields = [(4, false), (4, false), (4, false), (4, false), (4, true)];

    readonly GL gl;
    readonly uint array, vertices, indices;
    int version = -1;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(vertexFields, firstAttribute: 0, sizeof(Vertex), offset: 0, divisor: 0);
    }

    /// <summary>Binds it, after uploading the mesh if that has changed.</summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(array);
        if (version == mesh.Version) return;
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    /// <summary>Points the bound mesh at its part of a buffer of instances.</summary>
    public void BindInstances(uint buffer, int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Describe(instanceFields, FirstInstanceAttribute, sizeof(MeshInstance), first * sizeof(MeshInstance), divisor: 1);
    }

    public void UnbindInstances()
    {
        for (uint i = 0; i < instanceFields.Length; i++) gl.DisableVertexAttribArray(FirstInstanceAttribute + i);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Describe((int Count, bool Bytes)[] fields, uint firstAttribute, int stride, int offset, uint divisor)
    {
        uint attribute = firstAttribute;
        foreach (var (count, bytes) in fields)
        {
            var type = bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.VertexAttribPointer(attribute, count, type, normalized: bytes, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(attribute, divisor);
            gl.EnableVertexAttribArray(attribute++);
            offset += bytes ? count : count * sizeof(float);
        }
    }
}
