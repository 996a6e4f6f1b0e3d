/*
 * Rounds and subdivides lines, and measures the closed loops that result. Soften does the work on
 * four-component points, and Loop wraps it for flat outlines. A loop does not repeat its first
 * point, so the other methods wrap their indices round to it.
 */
namespace Hairpin.Content.Cars;

/// <summary>Turns a few authored corners into the many points of a smooth line.</summary>
static class Polyline
{
    /// <summary>
    /// Replaces each corner by a curve of <paramref name="steps"/> pieces that starts up to <paramref name="reach"/> before it,
    /// and splits the straight runs until none is longer than <paramref name="longest"/>.
    /// </summary>
    public static List<Vector4> Soften(IReadOnlyList<Vector4> corners, float reach, int steps, float longest, bool closed = false)
    {
        var points = new List<Vector4>();
        for (int i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            // The ends of an open line stay where they are, and without reach every corner stays
            // sharp.
            if (reach <= 0 || !closed && (i == 0 || i == corners.Count - 1))
            {
                RunTo(corner);
                continue;
            }
            var entry = Toward(corner, corners[(i + corners.Count - 1) % corners.Count], reach);
            var exit = Toward(corner, corners[(i + 1) % corners.Count], reach);
            // A quadratic curve with the corner as its control point: halfway, it is a quarter
            // entry, half corner and a quarter exit, so it passes inside the corner.
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                RunTo(Vector4.Lerp(Vector4.Lerp(entry, corner, t), Vector4.Lerp(corner, exit, t), t));
            }
        }
        if (!closed) return points;
        // Splits the last side as well, then drops the point that came back to the start.
        RunTo(points[0]);
        return points[..^1];

        void RunTo(Vector4 end)
        {
            var start = points.Count == 0 ? end : points[^1];
            float length = Vector4.Distance(start, end);
            // Steps under 0.001 add nothing, so curves that meet midway leave no double point. A
            // run of 0.6 with a longest of 0.26 becomes three pieces of 0.2.
            int pieces = points.Count == 0 ? 1 : length < 1e-3f ? 0 : Math.Max(1, (int)MathF.Ceiling(length / longest));
            for (int piece = 1; piece <= pieces; piece++) points.Add(Vector4.Lerp(start, end, (float)piece / pieces));
        }
    }

    /// <summary>A closed outline with soft corners.</summary>
    public static Vector2[] Loop(IEnumerable<Vector2> corners, float reach, int steps, float longest) =>
        [.. Soften([.. corners.Select(corner => corner.AsVector4())], reach, steps, longest, closed: true).Select(p => p.AsVector2())];

    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, int count) =>
        [.. Enumerable.Range(0, count).Select(i => float.SinCosPi(2f * i / count))
            .Select(turn => center + radii * new Vector2(turn.CosPi, turn.SinPi))];

    /// <summary>
    /// The mean of the points, not of the area, so it leans toward where they lie densest.
    /// </summary>
    public static Vector2 Center(Vector2[] loop) => loop.Aggregate(Vector2.Add) / loop.Length;

    /// <summary>The direction that leads out of a convex loop at one of its points.</summary>
    public static Vector2 Outward(Vector2[] loop, int index)
    {
        var point = loop[index];
        Vector2 before = loop[(index + loop.Length - 1) % loop.Length], after = loop[(index + 1) % loop.Length];
        var along = (after - point).Normalized + (point - before).Normalized;
        var across = new Vector2(along.Y, -along.X).Normalized;
        // The sign is taken from the centre, so the loop may run either way round.
        return across * Maths.Sign(Vector2.Dot(across, point - Center(loop)));
    }

    /// <summary>
    /// Keeps count and order, so a grown loop can be stitched to its source index by index. A
    /// negative distance shrinks it.
    /// </summary>
    public static Vector2[] Grown(Vector2[] loop, float by) => [.. loop.Select((point, i) => point + Outward(loop, i) * by)];

    public static bool Contains(Vector2[] loop, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < loop.Length; i++)
        {
            Vector2 a = loop[i], b = loop[(i + 1) % loop.Length];
            // Counts the sides to the right of the point; an odd count means inside. Level sides
            // fail the first test, which also keeps the division from zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// Stopping at half the side keeps the curves at its two ends from overlapping.
    /// </summary>
    static Vector4 Toward(Vector4 from, Vector4 to, float reach) =>
        Vector4.Lerp(from, to, MathF.Min(0.5f, reach / Vector4.Distance(from, to)));
}
