/*
 * Converts vectors and rotations to and from small classes of plain fields, implicitly in both
 * directions, by copying each component. Converting back a null object throws, since its fields
 * are read.
 */
namespace Hairpin.Game;

/// <summary>A vector as plain fields, for storing.</summary>
public sealed class Qavo_Vector3(Vector3 vector = default)
{
    public float x = vector.X, y = vector.Y, z = vector.Z;

    public static implicit operator Qavo_Vector3(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Qavo_Vector3 stored) => new(stored.x, stored.y, stored.z);
}

/// <summary>A rotation as plain fields, for storing.</summary>
public sealed class Qavo_Quaternion(Quaternion rotation = default)
{
    public float w = rotation.W, x = rotation.X, y = rotation.Y, z = rotation.Z;

    public static implicit operator Qavo_Quaternion(Quaternion rotation) => new(rotation);

    /// <summary>
    /// The constructor takes w last, although the fields list it first.
    /// </summary>
    public static implicit operator Quaternion(Qavo_Quaternion stored) => new(stored.x, stored.y, stored.z, stored.w);
}
