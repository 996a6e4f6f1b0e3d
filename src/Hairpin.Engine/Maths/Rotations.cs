namespace Hairpin.Engine;

/// <summary>Rotations in degrees. A positive turn about y turns right; Euler angles apply z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            float dot = Vector3.Dot(a, b);
            return dot < -0.999999f
                ? Quaternion.AngleAxis(180, a.AnyPerpendicular())
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + dot));
        }

        /// <summary>A spherical blend with t held to [0, 1].</summary>
        public static Quaternion Blend(Quaternion a, Quaternion b, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(a, b, Maths.Clamp01(t)));

        /// <summary>The size of the turn between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                float pitch = MathF.Atan2(-m.M32, new Vector2(m.M31, m.M33).Length());
                // Looking straight up or down, yaw and roll are one turn: call it yaw.
                bool upright = MathF.Abs(m.M32) < 0.999999f;
                float yaw = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
                float roll = upright ? MathF.Atan2(m.M12, m.M22) : 0;
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }
    }

    static float Wrap(float radians) => (radians * Maths.RadToDeg + 360) % 360;
}
