using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hairpin.Engine;

/// <summary>
/// One mesh to draw. When it is instanced, <paramref name="Instances"/> is its part of <see cref="DrawList.Instances"/>.
/// </summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement, Bounds Bounds, Range? Instances);

/// <summary>What one view sees, in drawing order: solid things from near to far, then clear ones from far to near.</summary>
public sealed class DrawList
{
    static readonly ConditionalWeakTable<MeshInstance[], StrongBox<(Bounds Origins, float Scale)>> instanceSpreads = [];

    readonly List<DrawItem> items = [];
    readonly List<DrawOrder> order = [];
    readonly List<MeshInstance> instances = [];
    readonly MeshBuilder builder = new();
    Frustum frustum;
    Vector3 eye;
    float reach;

    public View View { get; private set; }

    /// <summary>Whether this is the sun's view, which wants only what casts a shadow, and the far mesh where there is one.</summary>
    public bool ForShadows { get; init; }

    /// <summary>Scales the distances at which meshes give way to their far ones.</summary>
    public float DetailDistance { get; set; } = 1;

    public int Count => items.Count;

    /// <summary>How many items, from the first, hide the sky.</summary>
    public int SolidCount { get; private set; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>In drawing order, once <see cref="Sort"/> has run.</summary>
    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index].Index];

    /// <summary>Empties it for a new view. Distances count from <paramref name="viewer"/>, also when the view is the sun's.</summary>
    public void Begin(in View view, Vector3 viewer)
    {
        items.Clear();
        order.Clear();
        instances.Clear();
        (View, frustum, eye, reach, SolidCount) = (view, new(view), viewer, float.PositiveInfinity, 0);
    }

    /// <summary>Adds the run's active drawables. A layer's cull distance of 0 is no limit.</summary>
    public void Gather(LayerMask layers, float[]? cullDistances = null)
    {
        foreach (var drawable in Drawable.Active)
        {
            int layer = drawable.Owner.Layer;
            if (!layers.Contains(layer) || (ForShadows && drawable is not MeshRenderer { CastsShadow: true })) continue;
            reach = cullDistances?[layer] is > 0 and var limit ? limit : float.PositiveInfinity;
            drawable.Submit(this);
        }
    }

    public void Sort() => CollectionsMarshal.AsSpan(order).Sort();

    public float DistanceTo(in Bounds bounds) => bounds.DistanceTo(eye);

    /// <summary>A builder for a drawable that makes its mesh while it is submitted.</summary>
    public MeshBuilder EmptyBuilder()
    {
        builder.Clear();
        return builder.Paint(Color.White);
    }

    /// <summary>
    /// Adds a mesh if it can be seen. Beyond <paramref name="farDistance"/> the far mesh, or nothing, takes its place.
    /// </summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Mesh? farMesh = null,
        float farDistance = float.PositiveInfinity)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        if (!Sees(bounds, out float distance)) return;
        bool isNear = distance <= farDistance * DetailDistance && !(ForShadows && farMesh is not null);
        if ((isNear ? mesh : farMesh) is { } chosen) Add(new(chosen, material, placement, bounds, null));
    }

    /// <summary>Adds those of a mesh's instances that can be seen, each with the mesh for its own distance.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, MeshInstance[] all, Mesh? farMesh = null,
        float farDistance = float.PositiveInfinity)
    {
        farDistance *= DetailDistance;
        if (all.Length == 0 || !Sees(BoundsOf(all, mesh).Transformed(placement), out float distance)) return;
        if (distance <= farDistance) AddInstances(mesh, mesh.Bounds, material, placement, all, (-1, farDistance));
        if (farMesh is not null) AddInstances(farMesh, mesh.Bounds, material, placement, all, (farDistance, reach));
    }

    static Bounds BoundsOf(MeshInstance[] all, Mesh mesh)
    {
        var (origins, scale) = instanceSpreads.GetValue(all, static all => new((
            all.Aggregate(Bounds.Empty, (bounds, one) => bounds.Including(one.Placement.Translation)),
            all.Max(one => MathF.Max(one.Placement.X.Length(), MathF.Max(one.Placement.Y.Length(), one.Placement.Z.Length()))))))
                .Value;
        var radius = new Vector3(Vector3.Max(-mesh.Bounds.Min, mesh.Bounds.Max).Length() * scale);
        return new(origins.Min - radius, origins.Max + radius);
    }

    void AddInstances(Mesh mesh, in Bounds shape, Material material, in Matrix4x4 placement, MeshInstance[] all, Between distances)
    {
        int first = instances.Count;
        var together = Bounds.Empty;
        foreach (ref readonly var instance in all.AsSpan())
        {
            var inWorld = instance.Placement * placement;
            var bounds = shape.Transformed(inWorld);
            if (!Sees(bounds, out float distance) || distance <= distances.Min || distance > distances.Max) continue;
            instances.Add(instance with { Placement = inWorld });
            together = together.Including(bounds);
        }
        if (instances.Count > first) Add(new(mesh, material, Matrix4x4.Identity, together, first..instances.Count));
    }

    bool Sees(in Bounds bounds, out float distance) => (distance = bounds.DistanceTo(eye)) <= reach && frustum.Touches(bounds);

    void Add(in DrawItem item)
    {
        var stage = DrawOrder.StageOf(item.Material);
        if (item.Mesh.TriangleCount == 0 || (ForShadows && stage != DrawStage.Solid)) return;
        float distance = Vector3.Distance(item.Bounds.Center, eye);
        order.Add(new(stage, stage is DrawStage.Solid or DrawStage.SolidDecal ? distance : -distance, items.Count));
        items.Add(item);
        if (stage <= DrawStage.SolidDecal) SolidCount++;
    }
}

enum DrawStage { Solid, SolidDecal, ClearSurface, ClearDecal, Clear }

readonly record struct DrawOrder(DrawStage Stage, float Depth, int Index) : IComparable<DrawOrder>
{
    /// <summary>Water, and then marks and shadows, lie under whatever else is clear, however far away their middles are.</summary>
    public static DrawStage StageOf(Material material) => material switch
    {
        { Blending: Blending.Opaque or Blending.Cutout } => material.Decal ? DrawStage.SolidDecal : DrawStage.Solid,
        { Shading: Shading.Water or Shading.Mirror } => DrawStage.ClearSurface,
        _ => material.Decal ? DrawStage.ClearDecal : DrawStage.Clear,
    };

    public int CompareTo(DrawOrder other) =>
        Stage != other.Stage ? Stage - other.Stage : Depth != other.Depth ? Depth.CompareTo(other.Depth) : Index - other.Index;
}
