namespace Hairpin.Engine;

/// <summary>
/// A photograph of some meshes: a thumbnail or a backdrop. Its scene is described on another thread when it is first
/// drawn, so <paramref name="describe"/> must touch no run. It is clear until then, rendered once, and kept.
/// </summary>
public sealed class StillTexture(int width, int height, Func<StillScene> describe) : Texture(width, height)
{
    public StillScene Describe() => describe();
}

/// <summary>What a <see cref="StillTexture"/> shows, and from where.</summary>
public sealed class StillScene
{
    public List<StillMesh> Meshes { get; init; } = [];
    public Atmosphere Atmosphere { get; init; } = new();
    public Vector3 Eye { get; init; } = new(0, 0, -10);

    /// <summary>The point in the middle of the picture. Shadows are cast around it.</summary>
    public Vector3 Target { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 35;

    /// <summary>Drawn instead of the sky; <see cref="Color.Clear"/> gives a cut-out.</summary>
    public Color? Background { get; init; }

    public StillScene Add(Mesh mesh, Material material, Matrix4x4? placement = null)
    {
        Meshes.Add(new(mesh, material, placement ?? Matrix4x4.Identity));
        return this;
    }
}

public sealed record StillMesh(Mesh Mesh, Material Material, Matrix4x4 Placement)
{
    public MeshInstance[]? Instances { get; init; }
    public bool CastsShadow { get; init; } = true;
}
