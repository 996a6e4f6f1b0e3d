using Hairpin.Content.Karts;

namespace Hairpin.Content.Tracks;

/// <summary>What cars touch: a floor from barrier to barrier, and walls too high to fly over.</summary>
sealed class TrackCollision
{
    public const float WallHeight = 30;

    const float WallFooting = 3;
    const float Headroom = 9;

    /// <summary>Roads count as crossing when their barriers come this near.</summary>
    const float CrossingMargin = 16;

    const int RoadStrips = 3;

    readonly CentreLine line;

    public TrackCollision(CentreLine line)
    {
        this.line = line;
        Floors = LayFloors();
        var walls = new MeshBuilder();
        foreach (int side in RoadSample.Sides) RaiseWall(walls, side);
        if (!line.Looped)
        {
            CloseEnd(walls, line.Samples[0], -1);
            CloseEnd(walls, line.Samples[^1], 1);
        }
        Walls = new(walls.ToMesh());
    }

    /// <summary>One mesh for each kind of surface.</summary>
    public Dictionary<string, CollisionMesh> Floors { get; }

    /// <summary>The smooth faces of the barriers.</summary>
    public CollisionMesh Walls { get; }

    public void AddTo(Scene scene)
    {
        foreach (var (surface, mesh) in Floors)
        {
            var floor = scene.Add(new SceneObject(surface) { Layer = Layers.Ground });
            floor.Add(new MeshCollider { Mesh = mesh });
            floor.Add(GroundSurfaces.Of(surface));
        }
        scene.Add(new SceneObject("Barriers") { Layer = Layers.Wall }).Add(new MeshCollider { Mesh = Walls });
    }

    Dictionary<string, CollisionMesh> LayFloors()
    {
        var floors = new Dictionary<string, MeshBuilder>();
        for (int i = 0; i < line.Pieces; i++)
        {
            RoadSample near = line.Samples[i], far = line.Samples[i + 1];
            Strip(near.Style.On(-1).Surface, road => -road.LeftEdge, road => -Paved(road, -1));
            Strip(near.Style.On(1).Surface, road => Paved(road, 1), road => road.RightEdge);
            for (int strip = 0; strip < RoadStrips; strip++)
                Strip(near.Style.Surface, road => Across(road, strip), road => Across(road, strip + 1));

            void Strip(string surface, Func<RoadSample, float> left, Func<RoadSample, float> right)
            {
                if (!floors.TryGetValue(surface, out var floor)) floors[surface] = floor = new MeshBuilder();
                floor.Face(near.Point(left(near)), far.Point(left(far)), far.Point(right(far)), near.Point(right(near)));
            }
        }
        return floors.ToDictionary(floor => floor.Key, floor => new CollisionMesh(floor.Value.ToMesh()));
    }

    /// <summary>Kerbs grip like the road. A sliver of verge is always left, so that no triangle is empty.</summary>
    static float Paved(RoadSample road, int side) => MathF.Min(road.Width / 2 + RoadSample.KerbWidth, road.Edge(side) - 0.2f);

    static float Across(RoadSample road, int strip) =>
        strip == RoadStrips ? Paved(road, 1) : float.Lerp(-Paved(road, -1), Paved(road, 1), (float)strip / RoadStrips);

    void RaiseWall(MeshBuilder walls, int side)
    {
        for (int i = 0; i < line.Pieces; i += 2)
        {
            RoadSample a = line.Samples[side < 0 ? i : i + 2], b = line.Samples[side < 0 ? i + 2 : i];
            AddWall(walls, a.Beside(side, 0), b.Beside(side, 0), HeightAt(a));
        }
    }

    /// <summary>It faces one who sees <paramref name="left"/> on the left.</summary>
    static void AddWall(MeshBuilder walls, Vector3 left, Vector3 right, float height) => walls.Face(
        left + Vector3.Down * WallFooting, left + Vector3.Up * height,
        right + Vector3.Up * height, right + Vector3.Down * WallFooting);

    /// <summary>Under an overpass the walls stop short, or they would stand across the road above.</summary>
    float HeightAt(RoadSample road)
    {
        foreach (var other in line.Samples)
        {
            float reach = MathF.Max(road.LeftEdge, road.RightEdge) + MathF.Max(other.LeftEdge, other.RightEdge) + CrossingMargin;
            bool crosses = Vector2.Distance(other.Position.XZ, road.Position.XZ) < reach
                && line.Apart(other.Distance, road.Distance) > 3 * reach;
            if (crosses && other.Position.Y > road.Position.Y + Headroom) return Headroom - WallFooting;
        }
        return WallHeight;
    }

    static void CloseEnd(MeshBuilder walls, RoadSample end, int outward) =>
        AddWall(walls, end.Beside(-outward, 0), end.Beside(outward, 0), WallHeight);
}
