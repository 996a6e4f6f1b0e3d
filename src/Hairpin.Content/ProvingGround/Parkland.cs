/*
 * Turns a ground plan into terrain, a coloured land mesh and one mesh of trees. The constructor
 * does the work in an order that matters: covers, then heights and weights on a four-unit grid,
 * then the terrain, then the land from the terrain's mesh, then the trees. Land stays in the
 * terrain's own space and has to be placed at Origin, while the trees are already in the scene's
 * space. HeightAt serves both the ground and the feet of the trees, which keeps them together.
 */
namespace Hairpin.Content.ProvingGround;

/// <summary>The terrain under the oval, with its patches of loose ground, and the wooded hills that close the view.</summary>
sealed class Parkland
{
    const float Cell = 4;
    const int TreeTries = 520;

    static readonly Vector3 Size = new(400, 46, 512);
    static readonly Color Bark = Color.Hex("#6B4428"), DarkLeaves = Color.Hex("#1F7A48"), LightLeaves = Color.Hex("#7CC43C");

    /// <summary>A little below the road, which lies at zero.</summary>
    public static readonly Vector3 Origin = new(-Size.X / 2, -0.06f, -Size.Z / 2);

    readonly GroundPlan plan;

    public Parkland(GroundPlan plan)
    {
        this.plan = plan;
        Covers = [plan.Lawn, .. plan.Patches];
        int columns = (int)(Size.X / Cell) + 1, rows = (int)(Size.Z / Cell) + 1;
        var heights = new float[columns, rows];
        var weights = new float[columns, rows, Covers.Length];
        for (int x = 0; x < columns; x++)
        {
            for (int z = 0; z < rows; z++)
            {
                var place = Origin.XZ + new Vector2(x, z) * Cell;
                heights[x, z] = HeightAt(place) / Size.Y;
                for (int layer = 0; layer < Covers.Length; layer++)
                {
                    // The lawn weighs 0.5 everywhere. A patch falls from 1 to 0 across its rim and
                    // passes 0.5 at its radius, so it outweighs the lawn only inside that radius.
                    weights[x, z, layer] = layer == 0 ? 0.5f : Weight(Covers[layer], place);
                }
            }
        }
        Terrain = new(Size, heights, weights);

        var land = new MeshBuilder().Add(Terrain.Mesh);
        foreach (ref var vertex in land.Vertices) vertex.Color = ColorAt((vertex.Position + Origin).XZ);
        Land = land.ToMesh();
        Trees = PlantTrees();
    }

    /// <summary>One for each layer of the terrain.</summary>
    public Cover[] Covers { get; }

    public TerrainData Terrain { get; }
    public Mesh Land { get; }
    public Mesh Trees { get; }

    static float Weight(Cover patch, Vector2 place) =>
        Maths.SmoothStep(patch.Radius + 2, patch.Radius - 2, Vector2.Distance(place, patch.At));

    /// <summary>From -1 to 1, in swells about a hundred units long.</summary>
    static float Swell(Vector2 place) => (MathF.Sin(place.X / 19 + 1) + MathF.Sin(place.Y / 23 + place.X / 41)) / 2;

    /// <summary>
    /// Flat until eight units past the fence, then rising to full hills at a radius of 200. The
    /// swell factor runs from 0.4 to 1, so full hills stand 18.4 to 46 high and the share stored in
    /// the height grid stays within 0 to 1.
    /// </summary>
    float HeightAt(Vector2 place) =>
        Maths.SmoothStep(plan.FenceRadius + 8, Size.X / 2, plan.RadiusAt(place)) * Size.Y * (0.7f + 0.3f * Swell(place));

    Color ColorAt(Vector2 place)
    {
        bool mown = plan.RadiusAt(place) < plan.FenceRadius && Maths.Repeat(place.Y, 6 * Cell) < 3 * Cell;
        var color = plan.Lawn.Color * (0.94f + 0.08f * Swell(place * 1.7f) + (mown ? 0.07f : 0));
        return plan.Patches.Aggregate(color, (under, patch) => Color.Lerp(under, patch.Color, Weight(patch, place)));
    }

    Mesh PlantTrees()
    {
        // The fixed seed repeats the same wood on each build. One draw more or less in the loop
        // changes the trees after it.
        var random = new Random(1);
        var trees = new MeshBuilder();
        for (int i = 0; i < TreeTries; i++)
        {
            // The power crowds the trees towards the fence: a draw of 0.5 gives about 31 of the 95
            // units.
            var place = plan.Oval(random.Next(GroundPlan.LapSteps),
                plan.FenceRadius + 7 + 95 * MathF.Pow(random.NextSingle(), 1.6f)).XZ;
            if (Swell(place * 2.3f) < -0.2f) continue;
            var leaves = Color.Lerp(DarkLeaves, LightLeaves, random.NextSingle());
            var foot = new Vector3(place.X, HeightAt(place) - 0.4f, place.Y);
            using var _ = trees.At(foot, Quaternion.Euler(0, i * 47, 0), new(0.9f + random.NextSingle()));
            trees.Paint(Bark).Lathe([new(0.5f, 0), new(0.35f, 3)], 5).Paint(leaves);
            if (i % 3 == 0) trees.Sphere(Vector3.Up * 5, new(3.3f, 3, 3.3f), 7, 4, smooth: false);
            else trees.Lathe([new(0, 2), new(3, 2), new(1.2f, 5.5f), new(2.2f, 5.4f), new(0, 10)], 6, smooth: false);
        }
        return trees.ToMesh();
    }
}
