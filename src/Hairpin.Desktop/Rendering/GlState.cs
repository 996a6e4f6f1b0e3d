using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Switches that several passes share. Between passes they are as <see cref="ResetSwitches"/> leaves them.</summary>
static class GlState
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>Culls an item's back faces, allowing for a mirrored placement and a <paramref name="reversed"/> view.</summary>
    public static void CullFor(this GL gl, in DrawItem item, bool reversed)
    {
        gl.Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        gl.FrontFace(item.Placement.GetDeterminant() < 0 == reversed ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    public static void ResetSwitches(this GL gl)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
    }
}
