namespace Hairpin.Engine;

/// <summary>A height field painted with layers of ground, reaching from its origin along +x and +z. Any thread can make one.</summary>
public sealed class TerrainData
{
    /// <param name="heights">By x, then z; from 0 to 1 of the size's height.</param>
    /// <param name="splatWeights">By x, then z, then layer. It need not be as fine as the heights.</param>
    public TerrainData(Vector3 size, float[,] heights, float[,,] splatWeights)
    {
        (Size, SplatWeights) = (size, splatWeights);
        var grid = new Vector3[heights.GetLength(1), heights.GetLength(0)];
        var cell = size / new Vector3(heights.GetLength(0) - 1, 1, heights.GetLength(1) - 1);
        for (int x = 0; x < heights.GetLength(0); x++)
        {
            for (int z = 0; z < heights.GetLength(1); z++) grid[z, x] = new Vector3(x, heights[x, z], z) * cell;
        }
        Mesh = new MeshBuilder().Surface(grid).ToMesh();
        CollisionMesh = new(Mesh);
    }

    public Vector3 Size { get; }

    /// <summary>How much of each layer covers a cell: by x, then z, then layer.</summary>
    public float[,,] SplatWeights { get; }

    /// <summary>The ground's shape, unpainted.</summary>
    public Mesh Mesh { get; }

    public CollisionMesh CollisionMesh { get; }
}

public sealed class Terrain : Component
{
    public TerrainData? Data { get; set; }
}

/// <summary>Makes the <see cref="Terrain"/> on its object solid.</summary>
public sealed class TerrainCollider : MeshCollider
{
    protected override void OnCreate() => Mesh = Get<Terrain>()?.Data?.CollisionMesh;
}
