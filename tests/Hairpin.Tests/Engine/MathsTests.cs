/*
 * Checks the conventions that rotations, curves and built meshes keep. These are pure
 * calculations, so no stage is needed. Directions are compared through Near, which allows for
 * rounding.
 */
namespace Hairpin.Tests;

public class MathsTests
{
    [Fact]
    public void The_world_is_not_mirrored()
    {
        // A positive yaw turns forward to the right and a positive pitch turns it down. A flipped
        // axis or handedness would change a sign here.
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.LookRotation(Vector3.Right) * Vector3.Forward);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
    }

    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(300, 45, 350)]
    [InlineData(90, 120, 0)]
    public void Euler_angles_apply_z_then_x_then_y_and_come_back(float x, float y, float z)
    {
        // The rightmost factor acts first, so this turns about z, then x, then y. At x = 90 the
        // other two axes coincide, and the case expects the whole turn in y and none in z.
        var inOrder = Quaternion.AngleAxis(y, Vector3.Up) * Quaternion.AngleAxis(x, Vector3.Right)
            * Quaternion.AngleAxis(z, Vector3.Forward);
        Near.Equal(inOrder * Vector3.One, Quaternion.Euler(x, y, z) * Vector3.One);
        Near.Equal(new(x, y, z), inOrder.EulerAngles, 0.05f);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_stays_level_beyond_them()
    {
        var curve = Curve.Linear((0, 1), (1, 3), (3, 0));
        // At 0.25 the line from 1 to 3 has risen by a quarter, to 1.5. Times -1 and 9 lie outside
        // the keys and give the end values.
        Assert.Equal([1, 1.5f, 3, 1.5f, 0], new[] { -1, 0.25f, 1, 2, 9 }.Select(curve.Evaluate));
    }

    [Fact]
    public void Built_solids_face_outward_also_when_mirrored()
    {
        var builder = new MeshBuilder();
        foreach (float side in (float[])[1, -1])
        {
            // The scale holds until the end of the pass. A side of -1 mirrors the solids, which
            // turns their triangles inside out unless the winding is reversed too.
            using var _ = builder.At(Vector3.Zero, scale: new(side, 1, 1));
            builder.Box(Vector3.Zero, Vector3.One).Sphere(Vector3.Zero, Vector3.One)
                .Cylinder(-Vector3.One, Vector3.One, 1, 0.2f, smooth: false);
        }
        var mesh = builder.ToMesh();
        foreach (var corners in mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3))
        {
            // The solids surround the origin, so a face looks outward when its winding normal
            // points the same way as its corner's position.
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(front, corners[0].Position) > 0);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(front, corner.Normal) > 0));
        }
    }
}
