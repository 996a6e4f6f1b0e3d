namespace TorvaneKartPhysics;

/// <summary>Marks every collider on and below its object as a wall, for karts that ask by component.</summary>
public sealed class Wall : Component;

/// <summary>How a kart recognises a wall.</summary>
public readonly record struct WallDetectProps(
    WallCollision.CollisionType wallDetectionType, float wallDotLimit, LayerMask wallMask, string? wallTag)
{
    public static WallDetectProps Default => new(WallCollision.CollisionType.Normal, 0.5f, LayerMask.Of(Layers.Default), "");
}

/// <summary>A contact, with all that a wall test may ask about it.</summary>
public readonly record struct WallCollisionProps(ContactPoint contact, Vector3 upDir, float dotLimit, LayerMask mask, string? tag);

/// <summary>A way to tell whether a contact is with a wall.</summary>
public abstract class WallCollision
{
    public enum CollisionType { Normal, Layer, Tag, Component }

    public static WallCollision CreateFromType(CollisionType type) => type switch
    {
        CollisionType.Layer => new LayerWallCollision(),
        CollisionType.Tag => new TagWallCollision(),
        CollisionType.Component => new ComponentWallCollision(),
        _ => new NormalWallCollision(),
    };

    public abstract bool WallTest(WallCollisionProps props);
}

/// <summary>A wall is whatever is steep.</summary>
public sealed class NormalWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) =>
        MathF.Abs(Vector3.Dot(props.contact.Normal, props.upDir)) < props.dotLimit;
}

public sealed class LayerWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) => F.Contains(props.mask, props.contact.OtherCollider.Owner.Layer);
}

public sealed class TagWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props)
    {
        if (!string.IsNullOrEmpty(props.tag)) return props.contact.OtherCollider.Owner.Tag == props.tag;
        Log.Warn("Wall tag is null or empty.");
        return false;
    }
}

public sealed class ComponentWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) => F.IsWall(props.contact.OtherCollider);
}
