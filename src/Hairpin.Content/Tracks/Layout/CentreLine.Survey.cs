/*
 * Builds the samples of a centre line from a track description. The outline's length fixes the
 * number of pieces, and the samples array must exist before the helpers run, since they size and
 * wrap by it. Each quantity is worked out per sample and eased; crests join the heights before the
 * samples are put together, and ramps lift the finished samples, so no easing blunts a ramp's
 * edge.
 */
namespace Hairpin.Content.Tracks;

public sealed partial class CentreLine
{
    const float WantedStep = 4;

    /// <summary>The number of pieces is a multiple of this, so that stripes and dashes meet at the end of a loop.</summary>
    const int Rhythm = 12;

    // How many samples to either side each quantity is eased over.
    const int BendEasing = 4;
    const int SlopeEasing = 12;
    const int BankEasing = 9;
    const int VergeEasing = 8;

    internal CentreLine(TrackDescription track)
    {
        var outline = new Outline(track.Road, track.Looped);
        // A length of 1000 makes 20.8 groups of 12, rounded to 21: 252 pieces with a step of 3.97.
        int pieces = Maths.RoundToInt(outline.Length / WantedStep / Rhythm) * Rhythm;
        (Looped, Length, Step, stations) = (track.Looped, outline.Length, outline.Length / pieces, outline.Stations);
        Samples = new RoadSample[pieces + 1];

        var styles = StylesOf(track);
        float[] x = Eased(i => outline.At(i * Step).X, BendEasing), z = Eased(i => outline.At(i * Step).Y, BendEasing);
        float[] y = Eased(i => Between(track, i, point => point.At.Y), SlopeEasing);
        float[] widths = Eased(i => Between(track, i, point => point.Width ?? track.Width), VergeEasing);
        float[] left = Eased(i => styles[i].On(-1).Verge, VergeEasing), right = Eased(i => styles[i].On(1).Verge, VergeEasing);
        foreach (var stretch in track.Stretches) Along(stretch, (i, share) => y[i] += stretch.Crest * Swell(share));

        Vector3 Centre(int i) => new(x[Held(i)], y[Held(i)], z[Held(i)]);
        Vector3 Heading(int i) => (Centre(i + 1) - Centre(i - 1)).Normalized;
        // The sine of the turn between two headings, over the distance between them; positive to
        // the right. At radius 50 and step 4 they differ by 0.16 radians over 8 units: about 0.02,
        // or 1/50.
        float Curvature(int i) => Vector2.Cross(Heading(i + 1).XZ.Normalized, Heading(i - 1).XZ.Normalized) / (2 * Step);
        float[] banks = Eased(i => outline.BankAt(i * Step), BankEasing);

        for (int i = 0; i <= pieces; i++)
        {
            var across = Quaternion.LookRotation(Heading(i)) * Quaternion.Euler(0, 0, -banks[i]) * Vector3.Right;
            float half = widths[i] / 2;
            Samples[i] = new(
                i * Step, Centre(i), Heading(i), across, widths[i], half + left[i], half + right[i], Curvature(i), styles[i]);
        }
        // A ramp of 3 lifts the middle of its stretch by 0.75 and the end by 3; the sample after
        // it stays down, which makes the drop.
        foreach (var stretch in track.Stretches) Along(stretch, (i, share) => Lift(i, stretch.Ramp * share * share));
    }

    static float Swell(float share) => (1 - float.CosPi(2 * share)) / 2;

    /// <summary>
    /// Only the position moves; heading and curvature stay those of the road without its ramp.
    /// </summary>
    void Lift(int index, float height) => Samples[index] = Samples[index] with { Position = Samples[index].Point(0, height) };

    RoadStyle[] StylesOf(TrackDescription track)
    {
        var styles = Enumerable.Repeat(track.Styles.GetAt(0).Value, Samples.Length).ToArray();
        foreach (var stretch in track.Stretches)
        {
            if (stretch.Style is not { } name) continue;
            var style = track.Styles.GetValueOrDefault(name) ?? throw new FormatException($"there is no style \"{name}\"");
            Along(stretch, (i, _) => styles[i] = style);
        }
        // Held never gives a loop's last index, so no stretch has written to it.
        if (Looped) styles[^1] = styles[0];
        return styles;
    }

    /// <summary>Visits a stretch's samples, each with its share of the way.</summary>
    void Along(Stretch stretch, Action<int, float> visit)
    {
        // With 252 pieces, a stretch from sample 248 to 256 visits 248 to 251, then 0 to 4.
        // Wrapping only at the visit keeps the share rising.
        var (from, to) = Range(stretch.From, stretch.To);
        int first = Maths.RoundToInt(from / Step), last = Maths.RoundToInt(to / Step);
        for (int i = first; i <= last; i++) visit(Held(i), Maths.InverseLerp(first, last, i));
    }

    /// <summary>
    /// The second remainder serves negative indices: with 252 pieces, -1 becomes 251.
    /// </summary>
    int Held(int index) => Looped ? (index % Pieces + Pieces) % Pieces : Maths.Clamp(index, 0, Pieces);

    float Between(TrackDescription track, int sample, Func<RoadPoint, float> value)
    {
        // The clamp leaves a station to blend towards even at the road's end.
        int point = Maths.Clamp(Array.FindLastIndex(stations, at => at <= sample * Step), 0, stations.Length - 2);
        float share = Maths.InverseLerp(stations[point], stations[point + 1], sample * Step);
        return float.Lerp(value(track.Road[point]), value(track.Road[(point + 1) % track.Road.Length]), share);
    }

    /// <summary>A value for each sample, averaged twice with its neighbours, so that it changes without a jolt.</summary>
    float[] Eased(Func<int, float> value, int reach)
    {
        float[] values = [.. Enumerable.Range(0, Samples.Length).Select(value)];
        return Averaged(Averaged(values, reach), reach);
    }

    /// <summary>
    /// Fills a new array, so that no average feeds the next one.
    /// </summary>
    float[] Averaged(float[] values, int reach)
    {
        var averages = new float[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            // Near the ends of an open road the window narrows, or it would pull them inward.
            int held = Looped ? reach : Math.Min(reach, Math.Min(i, Pieces - i));
            double sum = 0;
            for (int offset = -held; offset <= held; offset++) sum += values[Held(i + offset)];
            averages[i] = (float)(sum / (2 * held + 1));
        }
        return averages;
    }
}
