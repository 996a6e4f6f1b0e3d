using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Hairpin.Engine.Texture;

namespace Hairpin.Desktop;

sealed partial class WorldPass
{
    const Features AnyShadow = Features.Shadowed | Features.Soft, AnyLamps = Features.Lamps | Features.Several;

    /// <summary>How long a frame behind the loading screen may spend sending pictures, after the first.</summary>
    static readonly TimeSpan SendingTime = TimeSpan.FromMilliseconds(8);

    static readonly Features[] localLights = [default, AnyShadow, AnyLamps, AnyShadow | AnyLamps];

    readonly Mesh speck = new(new Vertex[1], [0, 0, 0]);
    readonly HashSet<(Shading, Features, bool? Repeats, bool? Mipmaps, uint Framebuffer)> known = [];
    readonly Queue<(DrawItem Item, Features Features)> unrehearsed = [];
    readonly Queue<Texture> unsent = [];
    readonly HashSet<Texture> queued = [];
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

    /// <summary>
    /// Sends some of the pictures that the surfaces of a new scene will need, beside a rehearsal, so that its first drawing
    /// does not send them all in one frame.
    /// </summary>
    /// <returns>Whether there were pictures left to send.</returns>
    public bool SendSome()
    {
        if (unsent.Count == 0) return false;
        long started = Stopwatch.GetTimestamp();
        do textures.Bind(unsent.Dequeue(), Units.Texture);
        while (unsent.Count > 0 && Stopwatch.GetElapsedTime(started) < SendingTime);
        return true;
    }

    /// <summary>What is drawn sends its own pictures; a queue would only keep them from being collected.</summary>
    public void ForgetUnsent()
    {
        unsent.Clear();
        queued.Clear();
    }

    /// <summary>A new scene has other pictures, and its first drawing is to be got ready again.</summary>
    public void Resurvey()
    {
        ForgetUnsent();
        lastSurvey = default;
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
        if (texture is PixelTexture or PaintedTexture && queued.Add(texture)) unsent.Enqueue(texture);
        var taken = TakesLocalLight(item.Material) ? lastSurvey.Offered : default;
        foreach (var light in localLights)
        {
            var features = OwnFeatures(item, shot) | light & taken;
            if (known.Add((ShadingOf(item.Material), features, texture?.Repeats, texture?.Mipmaps, lastSurvey.Framebuffer)))
                unrehearsed.Enqueue((item, features));
        }
    }
}
