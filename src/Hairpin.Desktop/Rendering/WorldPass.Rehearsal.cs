using Silk.NET.OpenGL;

namespace Hairpin.Desktop;

sealed partial class WorldPass
{
    const Features AnyShadow = Features.Shadowed | Features.Soft, AnyLamps = Features.Lamps | Features.Several;

    static readonly Features[] localLights = [default, AnyShadow, AnyLamps, AnyShadow | AnyLamps];

    readonly Mesh speck = new(new Vertex[1], [0, 0, 0]);
    readonly HashSet<(Shading, Features, bool? Repeats, bool? Mipmaps, uint Framebuffer)> known = [];
    readonly Queue<(DrawItem Item, Features Features)> unrehearsed = [];
    (int Drawables, Features Offered, uint Framebuffer) lastSurvey;

    /// <summary>
    /// A driver builds a program when it first draws with it, which can take a tenth of a second. So that this happens while
    /// a scene loads and not in the first bend, each kind of surface is drawn once, as nothing, in every light it may meet.
    /// </summary>
    /// <returns>Whether there was a kind left to draw.</returns>
    public bool RehearseOne(in CameraShot shot, Destination destination)
    {
        Survey(shot, destination);
        if (!unrehearsed.TryDequeue(out var next)) return false;

        Begin(shot, destination);
        meshes.UploadInstances([default]);
        gl.Switch(EnableCap.Blend, next.Features.HasFlag(Features.Blended));
        gl.DepthMask(!next.Features.HasFlag(Features.Blended));
        DrawItem(next.Item, next.Features, time: 0, reversed: false);
        gl.ResetSwitches();
        return true;
    }

    void Survey(in CameraShot shot, Destination destination)
    {
        var offered = (shot.Shadowed ? ShadowFeatures : default) | LampFeatures(shot);
        var survey = (Drawable.Active.Length, offered, destination.Framebuffer);
        if (survey == lastSurvey) return;
        lastSurvey = survey;

        foreach (var drawable in Drawable.Active)
        {
            Range? instances = drawable is MeshRenderer { Instances: not null } ? 0..1 : null;
            var item = new DrawItem(speck, drawable.Material, Matrix4x4.Identity, default, instances);
            Note(item, shot);
            foreach (var material in drawable.OtherMaterials) Note(item with { Material = material }, shot);
        }
    }

    void Note(in DrawItem item, in CameraShot shot)
    {
        var texture = item.Material.Texture;
        var taken = TakesLocalLight(item.Material) ? lastSurvey.Offered : default;
        foreach (var light in localLights)
        {
            var features = OwnFeatures(item, shot) | light & taken;
            if (known.Add((ShadingOf(item.Material), features, texture?.Repeats, texture?.Mipmaps, lastSurvey.Framebuffer)))
                unrehearsed.Enqueue((item, features));
        }
    }
}
