/*
 * Draws the surroundings of the last probe in ReflectionProbe.Active into a cube map bound to the
 * probe's texture unit. Update decides how many sides are due: all six for a probe not shown at
 * the previous call, one a call after its version changes, and none once all are fresh. DrawSide
 * has the WorldPass draw each into a small square target, then copies that into the cube.
 */
using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

/// <summary>Keeps a cube of pictures of what the active <see cref="ReflectionProbe"/> sees.</summary>
sealed unsafe class ProbePass : IDisposable
{
    const int Size = 128;
    const int Sides = 6;
    const float Near = 0.1f, Far = 500;

    /// <summary>Where each side of a cube map looks, and which way is up in it.</summary>
    static readonly Quaternion[] sides =
    [
        Quaternion.Euler(0, 90, 0), Quaternion.Euler(0, -90, 0), Quaternion.Euler(-90, 0, 0),
        Quaternion.Euler(90, 0, 0), Quaternion.Identity, Quaternion.Euler(0, 180, 0),
    ];

    readonly GL gl;
    readonly WorldPass world;
    readonly RenderTarget target;
    readonly DrawList list = new();
    readonly uint cube;
    ReflectionProbe? shown;
    /// <summary>
    /// The sides are redrawn in a ring: nextSide is where to go on, and staleSides how many still
    /// show an older version.
    /// </summary>
    int version, nextSide, staleSides;

    public ProbePass(GL gl, WorldPass world)
    {
        (this.gl, this.world, cube) = (gl, world, gl.GenTexture());
        target = new RenderTarget(gl).Resize(Size, Size);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.ActiveTexture(TextureUnit.Texture0 + Units.Probe);
        gl.BindTexture(TextureTarget.TextureCubeMap, cube);
        // The default filter needs mipmaps, which this cube lacks, and without them it could not
        // be sampled.
        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        for (int side = 0; side < Sides; side++)
        {
            gl.TexImage2D(TextureTarget.TextureCubeMapPositiveX + side, 0, InternalFormat.Rgba8, Size, Size, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Brings the cube up to date, and says whether there is a probe at all.</summary>
    public bool Update(Atmosphere atmosphere)
    {
        var probe = ReflectionProbe.Active is [.., var latest] ? latest : null;
        bool isNew = probe != shown;
        shown = probe;
        if (probe is null) return false;
        // A change halfway through starts the count again but not the ring: with nextSide at 4,
        // the order is 4, 5, 0, 1, 2, 3, so each side is still renewed.
        if (isNew || probe.Version != version) (version, staleSides) = (probe.Version, Sides);
        for (int due = isNew ? Sides : Math.Min(staleSides, 1); due > 0; due--, staleSides--)
        {
            DrawSide(probe, atmosphere, nextSide);
            nextSide = (nextSide + 1) % Sides;
        }
        return true;
    }

    public void Dispose()
    {
        gl.DeleteTexture(cube);
        target.Dispose();
    }

    void DrawSide(ReflectionProbe probe, Atmosphere atmosphere, int side)
    {
        // Six square views of 90 degrees meet exactly at their edges and cover every direction.
        var view = View.Perspective(probe.Transform.Position, sides[side], fieldOfView: 90, aspect: 1, Near, Far).UpsideDown();
        list.Begin(view, view.Eye);
        list.Gather(probe.Layers);
        // Probed stays false, so gloss here reflects the sky and not the cube that is being
        // redrawn.
        world.Draw(new(view, atmosphere) { Background = probe.Background, Time = Time.Now }, list, target.Destination);
        gl.ActiveTexture(TextureUnit.Texture0 + Units.Probe);
        // Copies from the framebuffer bound for reading, so the target must still be bound after
        // the world is drawn.
        gl.CopyTexSubImage2D(TextureTarget.TextureCubeMapPositiveX + side, 0, 0, 0, 0, 0, Size, Size);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
