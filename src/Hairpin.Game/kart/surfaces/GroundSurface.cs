/*
 * Answers friction and speed queries for a piece of ground from its preset, through virtual
 * methods that a subclass can override to make the answer depend on the point.
 */
namespace TorvaneKartPhysics;

/// <summary>Says what kind of ground the collider beside it is.</summary>
public class GroundSurface : Component
{
    public GroundSurfacePreset? props;

    Collider? col;

    public GroundSurfacePreset GetProps() => props ?? new();

    public virtual float GetFriction() => FrictionOf(props ??= new());

    public virtual float GetFriction(Vector3 point) => GetFriction();

    public virtual float GetSpeed() => (props ??= new()).speed;

    public virtual float GetSpeed(Vector3 point) => GetSpeed();

    protected override void OnCreate() => col = Get<Collider>();

    /// <summary>
    /// Falls back to the preset's own friction when there is no live collider; a collider without a
    /// material gives 1.
    /// </summary>
    protected float FrictionOf(GroundSurfacePreset preset) =>
        preset.useColliderFriction && col.IsAlive() ? col.Material?.Friction ?? 1 : preset.friction;
}
