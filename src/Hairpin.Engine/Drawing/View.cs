namespace Hairpin.Engine;

/// <summary>
/// A place to draw from, and a lens. This is where the left-handed world becomes clip space, which is left-handed too:
/// x to the right, y up, and depth from -1 at the near plane to 1 at the far one.
/// </summary>
public readonly record struct View(Matrix4x4 WorldToView, Matrix4x4 Projection)
{
    public Matrix4x4 WorldToClip => WorldToView * Projection;
    public Vector3 Right => new(WorldToView.M11, WorldToView.M21, WorldToView.M31);
    public Vector3 Up => new(WorldToView.M12, WorldToView.M22, WorldToView.M32);
    public Vector3 Forward => new(WorldToView.M13, WorldToView.M23, WorldToView.M33);
    public Vector3 Eye => -(Right * WorldToView.M41 + Up * WorldToView.M42 + Forward * WorldToView.M43);
    public bool HasPerspective => Projection.M34 != 0;

    /// <summary>Whether it turns clockwise triangles anticlockwise.</summary>
    public bool IsReversed => WorldToView.GetDeterminant() * Projection.M11 * Projection.M22 < 0;

    public static View Perspective(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1 / MathF.Tan(fieldOfView * Maths.DegToRad / 2);
        return new(From(eye, rotation), new()
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        });
    }

    public static View Orthographic(Vector3 eye, Quaternion rotation, float halfHeight, float aspect, float near, float far) =>
        new(From(eye, rotation), Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2)
            * Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 2 / (far - near)));

    /// <summary>For drawing into a texture, whose first row is its top one.</summary>
    public View UpsideDown() => this with { Projection = Projection * Matrix4x4.CreateScale(1, -1, 1) };

    /// <summary>The same view in a mirror. Its near plane lies along the mirror, which hides what is behind the glass.</summary>
    public View MirroredIn(Plane mirror)
    {
        var worldToView = Matrix4x4.CreateReflection(mirror) * WorldToView;
        var glass = Plane.Transform(mirror, worldToView).AsVector4();
        Matrix4x4.Invert(Projection, out var clipToView);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(glass.X), MathF.Sign(glass.Y), 1, 1), clipToView);
        glass *= 2 / Vector4.Dot(glass, farCorner);
        var projection = Projection;
        for (int row = 0; row < 4; row++) projection[row, 2] = glass[row] - projection[row, 3];
        return new(worldToView, projection);
    }

    static Matrix4x4 From(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);
}
