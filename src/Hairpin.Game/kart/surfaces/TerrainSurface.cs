namespace TorvaneKartPhysics;

/// <summary>The ground of a terrain, which is of the kind that is painted most heavily at each place.</summary>
public sealed class TerrainSurface : GroundSurface
{
    const float SmallestSize = 0.01f;

    /// <summary>One for each layer of the terrain; the last also stands for any further layers.</summary>
    public List<GroundSurfacePreset> groundSurfaces = [];

    readonly GroundSurfacePreset unpainted = new();
    TerrainData? terDat;

    /// <summary>The weights by x, z and layer.</summary>
    float[,,] terrainAlphamap = new float[0, 0, 0];

    /// <summary>Takes a fresh copy of the weights. Until then, changes to the terrain's paint are not felt.</summary>
    public void UpdateAlphamaps()
    {
        if (terDat is not null) terrainAlphamap = (float[,,])terDat.SplatWeights.Clone();
    }

    public GroundSurfacePreset GetDominantGroundSurfaceAtPoint(Vector3 point)
    {
        if (terDat is null || groundSurfaces.Count == 0) return unpainted;
        var offset = point - Transform.Position;
        int x = CellAt(offset.X, terDat.Size.X, terrainAlphamap.GetLength(0));
        int z = CellAt(offset.Z, terDat.Size.Z, terrainAlphamap.GetLength(1));

        var dominant = unpainted;
        float heaviest = 0;
        for (int layer = 0; layer < terrainAlphamap.GetLength(2); layer++)
        {
            if (terrainAlphamap[x, z, layer] <= heaviest) continue;
            heaviest = terrainAlphamap[x, z, layer];
            dominant = groundSurfaces[Math.Min(layer, groundSurfaces.Count - 1)];
        }
        return dominant;
    }

    public float GetFriction(GroundSurfacePreset? preset) => FrictionOf(preset ?? unpainted);

    public float GetSpeed(GroundSurfacePreset? preset) => (preset ?? unpainted).speed;

    public override float GetFriction(Vector3 point) => GetFriction(GetDominantGroundSurfaceAtPoint(point));

    public override float GetSpeed(Vector3 point) => GetSpeed(GetDominantGroundSurfaceAtPoint(point));

    protected override void OnCreate()
    {
        base.OnCreate();
        terDat = Get<Terrain>()?.Data;
        UpdateAlphamaps();
    }

    static int CellAt(float offset, float size, int cells) =>
        (int)(Maths.Clamp01(offset / MathF.Max(size, SmallestSize)) * (cells - 1));
}
