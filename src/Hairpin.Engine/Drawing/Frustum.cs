namespace Hairpin.Engine;

/// <summary>The part of the world that a <see cref="View"/> sees.</summary>
public readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in View view)
    {
        var clip = Matrix4x4.Transpose(view.WorldToClip);
        (left, right) = (clip.W + clip.X, clip.W - clip.X);
        (bottom, top) = (clip.W + clip.Y, clip.W - clip.Y);
        (near, far) = (clip.W + clip.Z, clip.W - clip.Z);
    }

    /// <summary>False only when no part of the box can be seen.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 center = new(box.Center, 1), half = new(box.Size / 2, 0);
        bool Inside(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) >= 0;
        return Inside(left) && Inside(right) && Inside(near) && Inside(far) && Inside(bottom) && Inside(top);
    }
}
