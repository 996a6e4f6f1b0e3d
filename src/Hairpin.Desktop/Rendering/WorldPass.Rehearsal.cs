using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

sealed partial class WorldPass
{
    const Features AnyShadow = Features.Shadowed | Features.Soft;

    static readonly Features[] localLights = [default, AnyShadow, Features.Lamps, AnyShadow | Features.Lamps];

    readonly Mesh speck = new(new Vertex[1], [0, 0, 0]);
    readonly HashSet<(Shading, Features, bool? Repeats, bool? Mipmaps, uint Framebuffer)> rehearsed = [];
    (int Drawables, Features Offered, uint Framebuffer) lastRehearsal;

    /// <summary>
    /// A driver builds a program when it first draws with it, which can take a tenth of a second. So that this happens while
    /// a scene loads and not in the first bend, each kind of surface is drawn once, as nothing, in every light it may meet.
    /// </summary>
    public void Rehearse(in CameraShot shot, Destination destination)
    {
        var offered = shot.Shadowed ? ShadowFeatures : default;
        if (shot.MaxLights > 0 && Light.Active.Length > 0) offered |= Features.Lamps;
        var rehearsal = (Drawable.Active.Length, offered, destination.Framebuffer);
        if (rehearsal == lastRehearsal) return;
        lastRehearsal = rehearsal;

        Begin(shot, destination);
        meshes.UploadInstances([default]);
        foreach (var drawable in Drawable.Active)
        {
            Range? instances = drawable is MeshRenderer { Instances: not null } ? 0..1 : null;
            var item = new DrawItem(speck, drawable.Material, Matrix4x4.Identity, default, instances);
            var taken = TakesLocalLight(item.Material) ? offered : default;
            foreach (var light in localLights) Rehearse(item, OwnFeatures(item, shot) | light & taken, destination);
        }
        gl.ResetSwitches();
    }

    void Rehearse(in DrawItem item, Features features, Destination destination)
    {
        var texture = item.Material.Texture;
        if (!rehearsed.Add((ShadingOf(item.Material), features, texture?.Repeats, texture?.Mipmaps, destination.Framebuffer))) return;
        gl.Switch(EnableCap.Blend, features.HasFlag(Features.Blended));
        gl.DepthMask(!features.HasFlag(Features.Blended));
        DrawItem(item, features, time: 0, reversed: false);
    }
}
