namespace Hairpin.Engine;

/// <summary>How a surface rubs and rebounds. Of two that touch, the lower friction and the higher bounciness count.</summary>
public sealed record FrictionMaterial(float Friction, float Bounciness = 0)
{
    /// <summary>What a collider without a material is made of.</summary>
    public static FrictionMaterial Ordinary { get; } = new(0.6f);

    /// <summary>For what must slide along anything, such as a car along a barrier.</summary>
    public static FrictionMaterial Slick { get; } = new(0);
}

/// <summary>A solid shape or a zone. It goes wherever its transform goes, and is part of the nearest body on or above it.</summary>
public abstract class Collider : Listed<Collider>
{
    Matrix4x4 placedAt;
    Bounds placedShape, bounds;

    /// <summary>A trigger stops nothing, and reports what is inside it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>For all but one of a body's colliders, so that the body enters each zone only once.</summary>
    public bool IgnoresZones { get; set; }

    public FrictionMaterial? Material { get; set; }

    /// <summary>Null for scenery.</summary>
    public Body? Body { get; private set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = LocalBounds;
            if (placedAt == Transform.LocalToWorld && placedShape == shape) return bounds;
            (placedAt, placedShape) = (Transform.LocalToWorld, shape);
            return bounds = shape.Transformed(placedAt);
        }
    }

    /// <summary>Whether the solver moves it.</summary>
    internal bool IsDynamic => Body is { IsKinematic: false };

    /// <summary>Its shape in the world, when that is convex. Only such a collider can be moved by the solver.</summary>
    internal virtual Convex? Solid => null;

    /// <summary>Its shape in the world, when that has flat faces.</summary>
    internal virtual PlacedMesh? Faces => null;

    private protected abstract Bounds LocalBounds { get; }

    internal void FindBody() => Body = Owner.GetInParents<Body>() is { IsActiveAndEnabled: true } body ? body : null;

    internal CastHit? Intersect(in Cast cast)
    {
        var impact = Faces is { } faces ? faces.Intersect(cast) : Solid?.Intersect(cast);
        return impact is { } at ? new CastHit(this, at.Point, at.Normal, at.Distance) : null;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        FindBody();
    }

    protected override void OnRemove() => Simulation.Current.Forget(this);
}
