namespace Hairpin.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes on its two sides.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>An animation curve: cubic between its keys, level beyond them, and 0 when it has none.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>Straight lines through points given in rising order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int from) => from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Hermite(CurveKey a, CurveKey b, float time)
    {
        float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1 - t;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * rest * (rest * a.OutSlope - t * b.InSlope);
    }
}
