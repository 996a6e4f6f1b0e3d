namespace Hairpin.Engine;

/// <summary>Tweens of a transform, each with that transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 world, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, world, duration).Targeting(transform);

        public Tween MoveLocalTo(Vector3 local, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, local, duration).Targeting(transform);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).Targeting(transform);

        public Tween ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector3(scale), duration);

        /// <summary>The short way round.</summary>
        public Tween RotateTo(Quaternion world, float duration) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, world, duration, Quaternion.Slerp)
                .Targeting(transform);

        public Tween RotateLocalTo(Quaternion local, float duration) =>
            Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, local, duration, Quaternion.Slerp)
                .Targeting(transform);

        /// <summary>Through Euler angles as they are given, so that it can take several whole turns.</summary>
        public Tween SpinLocal(Vector3 fromAngles, Vector3 toAngles, float duration) =>
            Tween.To(() => fromAngles, value => transform.LocalEulerAngles = value, toAngles, duration).Targeting(transform);

        /// <summary>
        /// Swings out by <paramref name="amount"/> and back, <paramref name="vibrations"/> times a second, dying away.
        /// </summary>
        /// <param name="elasticity">How far it swings to the other side: from 0, not at all, to 1, just as far.</param>
        public Tween PunchScale(Vector3 amount, float duration, int vibrations = 10, float elasticity = 1) => new Tween(duration, () =>
        {
            var rest = transform.LocalScale;
            return t => transform.LocalScale = rest + amount * Swing(t, duration * vibrations, elasticity);
        }).Targeting(transform);

        /// <inheritdoc cref="PunchScale"/>
        public Tween PunchRotation(Vector3 degrees, float duration, int vibrations = 10, float elasticity = 1) =>
            new Tween(duration, () =>
            {
                var rest = transform.LocalRotation;
                return t => transform.LocalRotation = rest * Quaternion.Euler(degrees * Swing(t, duration * vibrations, elasticity));
            }).Targeting(transform);
    }

    /// <summary>Ends the tweens that target this transform, object or component.</summary>
    public static void KillTweens(this IDestroyable target, bool complete = false) => Tween.KillAll(target, complete);

    static float Swing(float t, float swings, float elasticity)
    {
        float count = MathF.Max(MathF.Floor(swings), 2) - 1, firstPeak = 0.5f / count;
        float reach = float.SinPi(t * count) * MathF.Min((1 - t) / (1 - firstPeak), 1);
        return reach < 0 ? reach * Maths.Clamp01(elasticity) : reach;
    }
}
