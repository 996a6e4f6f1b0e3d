namespace Hairpin.Content.Tracks;

/// <summary>The road, cut across at even steps from its first point. On a loop, distances wrap round.</summary>
public sealed partial class CentreLine
{
    readonly float[] stations;

    public bool Looped { get; }
    public float Length { get; }

    /// <summary>The distance between two samples.</summary>
    public float Step { get; }

    /// <summary>From the road's beginning to its end; on a loop the last lies on the first.</summary>
    public RoadSample[] Samples { get; }

    /// <summary>The number of pieces of road, each between a sample and the next.</summary>
    public int Pieces => Samples.Length - 1;

    public Bounds Bounds => Samples.Aggregate(Bounds.Empty, (bounds, road) => bounds.Including(road.Position));

    public RoadSample At(float distance)
    {
        float place = (Looped ? Maths.Repeat(distance, Length) : Maths.Clamp(distance, 0, Length)) / Step;
        int index = Math.Min((int)place, Pieces - 1);
        return RoadSample.Blend(Samples[index], Samples[index + 1], place - index);
    }

    public RoadSample AtStation(float station) => At(DistanceOf(station));

    public float DistanceOf(float station)
    {
        int index = Maths.Clamp((int)station, 0, stations.Length - 2);
        return Maths.Lerp(stations[index], stations[index + 1], station - index);
    }

    /// <summary>The distances of a range of stations. The end is past the length when the range crosses the first point.</summary>
    public (float From, float To) Range(float fromStation, float? toStation)
    {
        float from = DistanceOf(fromStation), to = toStation is { } station ? DistanceOf(station) : Length;
        return (from, to < from ? to + Length : to);
    }

    /// <summary>How far apart two distances are along the road, by the shorter way.</summary>
    public float Apart(float a, float b) => Looped ? Maths.PingPong(a - b, Length / 2) : MathF.Abs(a - b);

    /// <summary>The cut on which a point lies. Where the road crosses itself, the point's height decides.</summary>
    public RoadSample Nearest(Vector3 point)
    {
        int best = 0;
        float least = float.MaxValue;
        for (int i = 0; i < Samples.Length; i++)
        {
            float squared = Vector3.DistanceSquared(Samples[i].Position, point);
            if (squared < least) (best, least) = (i, squared);
        }
        return At(Samples[best].Distance + Vector3.Dot(point - Samples[best].Position, Samples[best].Forward));
    }
}
