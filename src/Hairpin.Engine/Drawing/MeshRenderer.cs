namespace Hairpin.Engine;

/// <summary>Anything that a camera draws in the world. Disable it to hide it.</summary>
public abstract class Drawable : Listed<Drawable>
{
    public Material Material { get; set; } = new();

    /// <summary>Any more that it draws with, so that their shaders can be built while the scene loads.</summary>
    public virtual ReadOnlySpan<Material> OtherMaterials => [];

    /// <summary>Adds its meshes to what a view is about to draw. Called for each view, and only when there is a window.</summary>
    protected internal abstract void Submit(DrawList list);
}

/// <summary>Draws a mesh where its object stands.</summary>
public class MeshRenderer : Drawable
{
    public Mesh? Mesh { get; set; }

    /// <summary>Drawn instead of <see cref="Mesh"/> beyond <see cref="FarDistance"/>; nothing is, when it is not set.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Whether it goes into the sun's shadow map. What never moves can have its shadow baked instead.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// When set, the mesh is drawn once for each of these, in the object's space. None may mirror it.
    /// Assign a new array to change them.
    /// </summary>
    public MeshInstance[]? Instances { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is null) return;
        if (Instances is null) list.Add(Mesh, Material, Transform.LocalToWorld, FarMesh, FarDistance);
        else list.Add(Mesh, Material, Transform.LocalToWorld, Instances, FarMesh, FarDistance);
    }
}

public readonly record struct MeshInstance(Matrix4x4 Placement, Color32 Tint);
