namespace Hairpin.Desktop;

/// <summary>What the last frame cost, over all its passes.</summary>
public sealed class RenderStats
{
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    /// <summary>The meshes and textures that the graphics card holds.</summary>
    public int GpuObjects { get; internal set; }

    /// <summary>The surface programs compiled so far. They are kept for the life of the window, one for each kind met.</summary>
    public int Programs { get; internal set; }

    public void CountDraw(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);

    internal void BeginFrame() => (Triangles, DrawCalls) = (0, 0);
}
