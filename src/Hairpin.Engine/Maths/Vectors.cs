namespace Hairpin.Engine;

/// <summary>Vectors in the game's left-handed space: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>Blends from a to b with t held to [0, 1]. <c>Vector3.Lerp</c> is the unclamped one.</summary>
        public static Vector3 Blend(Vector3 a, Vector3 b, float t) => a + (b - a) * Maths.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

        /// <summary>The angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        /// <summary>As <see cref="Angle"/>, negative when the turn from a to b about the axis is a negative one.</summary>
        public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) =>
            Vector3.Angle(a, b) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(a, b)));

        /// <summary>Turns the direction and blends the length, with t held to [0, 1].</summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
        {
            if (a.Length() < Tiny || b.Length() < Tiny) return Vector3.Blend(a, b, t);
            var turn = Quaternion.Blend(Quaternion.Identity, Quaternion.FromTo(a, b), t);
            return turn * a.Normalized * Maths.Lerp(a.Length(), b.Length(), t);
        }

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        public Vector3 ProjectOn(Vector3 axis) =>
            axis.LengthSquared() is var squared and > Tiny * Tiny ? axis * (Vector3.Dot(v, axis) / squared) : Vector3.Zero;

        public Vector3 ProjectOnPlane(Vector3 normal) => v - v.ProjectOn(normal);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(v, MathF.Abs(v.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Normalized;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;
    }
}
