using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Draws the current run.</summary>
public sealed class Renderer : IDisposable
{
    readonly GL gl;

    internal Renderer(GL gl) => this.gl = gl;

    /// <summary>Whether pictures that the last frame wanted are still being made.</summary>
    public bool IsBusy => false;

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void Draw(int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0.06f, 0.1f, 0.2f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Dispose() { }
}
