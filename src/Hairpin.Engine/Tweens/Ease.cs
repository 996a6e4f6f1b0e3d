namespace Hairpin.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>The "in" shape of each family, in the order of <see cref="Ease"/>. The other two are its mirror images.</summary>
    static readonly Func<float, float>[] Families =
    [
        t => 1 - float.CosPi(t / 2),
        t => t * t,
        t => t * t * t,
        t => MathF.Pow(t, 4),
        t => MathF.Pow(t, 5),
        t => float.Exp2(10 * t - 10),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => -float.Exp2(10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
        t => t * t * (2.70158f * t - 1.70158f),
        t => 1 - Bounces(1 - t),
    ];

    /// <summary>Exactly 0 at the start and 1 at the end; the elastic and back eases overshoot in between.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1) return Maths.Clamp01(t);
        var (family, form) = Math.DivRem(ease - Ease.InSine, 3);
        var shape = Families[family];
        return form switch
        {
            0 => shape(t),
            1 => 1 - shape(1 - t),
            _ => t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2,
        };
    }

    /// <summary>A dropped ball: four parabolas, each a quarter as high as the last.</summary>
    static float Bounces(float t)
    {
        float x = t * 2.75f;
        var (apex, height) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 1 / 4f) : x < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return (x - apex) * (x - apex) + 1 - height;
    }
}
