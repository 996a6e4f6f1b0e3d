namespace Hairpin.Game;

/// <summary>
/// Makes the flat surface on its object a mirror: a hidden camera draws what is seen in it for its material to show.
/// </summary>
public sealed class PlanarRealtimeReflection : Component
{
    /// <summary>The camera whose view is mirrored.</summary>
    public Camera? cam;

    public bool m_DisablePixelLights = true;
    public int m_TextureResolution = 1024;

    /// <summary>How far above the surface the mirror's plane lies.</summary>
    public float m_clipPlaneOffset = 0.07f;

    /// <summary>Faces along the mesh's first normal, rather than the object's up axis.</summary>
    public bool m_NormalsFromMesh;

    /// <summary>Adds the distance from the object's origin to the mesh's first vertex to the offset, or takes it off.</summary>
    public bool m_BaseClipOffsetFromMesh, m_BaseClipOffsetFromMeshInverted;

    public LayerMask m_ReflectLayers = LayerMask.All;

    Camera? mirrorCamera;

    protected override void OnAfterFrame()
    {
        if (!cam.IsAlive() || Get<MeshRenderer>() is not { Enabled: true } surface)
        {
            mirrorCamera?.Enabled = false;
            return;
        }

        var mirror = mirrorCamera ??= NewMirrorCamera();
        if (mirror.Target?.Width != m_TextureResolution) mirror.Target = new(m_TextureResolution, m_TextureResolution);
        mirror.Enabled = true;
        mirror.Mirror = (cam, PlaneOf(surface.Mesh));
        mirror.Background = cam.Background;
        mirror.DrawsLights = !m_DisablePixelLights;
        mirror.Layers = m_ReflectLayers.Without(Layers.Mirror);
        surface.Material.Reflection = mirror.Target;
    }

    protected override void OnDeactivate()
    {
        Get<MeshRenderer>()?.Material.Reflection = null;
        mirrorCamera?.Enabled = false;
        mirrorCamera?.Owner.Destroy();
        mirrorCamera = null;
    }

    Camera NewMirrorCamera() => Owner.AddChild("MirrorCamera").Add(new Camera { Enabled = false });

    Plane PlaneOf(Mesh? mesh)
    {
        var (normal, offset) = (Transform.Up, m_clipPlaneOffset);
        if (mesh is { Vertices: [var first, ..] })
        {
            if (m_NormalsFromMesh) normal = Transform.TransformDirection(first.Normal);
            float gap = Vector3.Distance(Transform.Position, Transform.TransformPoint(first.Position));
            offset += m_BaseClipOffsetFromMesh ? gap : m_BaseClipOffsetFromMeshInverted ? -gap : 0;
        }
        return new(normal, -Vector3.Dot(normal, Transform.Position) - offset);
    }
}
