namespace Hairpin.Content.ProvingGround;

/// <summary>The oval's road, its fence, and the bank round its north bend that curls up into a wall.</summary>
sealed class Circuit
{
    const float KerbWidth = 1.2f;
    const float FenceHeight = 1.6f;

    /// <summary>The fence stops karts far above where it is seen to end, since the bank throws them high.</summary>
    const float FenceReach = 80;

    const float CurlRadius = 16;
    const int CurlSteps = 12;

    static readonly Color Asphalt = Color.Hex("#565A68");

    readonly GroundPlan plan;
    readonly MeshBuilder look = new();

    public Circuit(GroundPlan plan)
    {
        this.plan = plan;
        MeshBuilder road = new(), fence = new();
        for (int step = 0; step < GroundPlan.LapSteps; step++)
        {
            PaintRoad(step);
            PaintFence(step);
            Strip(road, step, new(Inner - KerbWidth, 0), new(Outer + KerbWidth, 0));
            Strip(fence, step, new(plan.FenceRadius, -1), new(plan.FenceRadius, FenceReach));
        }
        road.Add(BuildBank());
        (Look, Road, Fence) = (look.ToMesh(), new(road.ToMesh()), new(fence.ToMesh()));
    }

    public Mesh Look { get; }
    public CollisionMesh Road { get; }
    public CollisionMesh Fence { get; }

    float Inner => plan.BendRadius - plan.RoadWidth / 2;
    float Outer => plan.BendRadius + plan.RoadWidth / 2;

    /// <summary>One step's length of a band between two points of (radius, height). Going outward it faces up.</summary>
    void Strip(MeshBuilder mesh, int step, Vector2 from, Vector2 to) => mesh.Face(
        plan.Oval(step, from.X, from.Y), plan.Oval(step + 1, from.X, from.Y),
        plan.Oval(step + 1, to.X, to.Y), plan.Oval(step, to.X, to.Y));

    void PaintRoad(int step)
    {
        Color kerb = step % 2 == 0 ? Palette.Red : Palette.White, dash = step % 3 == 0 ? Palette.White : Asphalt;
        (float Radius, Color Color)[] bands =
            [(Inner, kerb), (plan.BendRadius - 0.2f, Asphalt), (plan.BendRadius + 0.2f, dash),
                (Outer, Asphalt), (Outer + KerbWidth, kerb)];
        float from = Inner - KerbWidth;
        foreach (var (to, color) in bands)
        {
            Strip(look.Paint(color), step, new(from, 0), new(to, 0));
            from = to;
        }
    }

    void PaintFence(int step)
    {
        look.Paint(step / 2 % 2 == 0 ? Palette.Blue : Palette.White);
        Strip(look, step, new(plan.FenceRadius, -0.1f), new(plan.FenceRadius, FenceHeight));
        Strip(look, step, new(plan.FenceRadius, FenceHeight), new(plan.FenceRadius + 0.8f, FenceHeight));
    }

    /// <summary>It grows out of the ground at both ends of the bend, so a kart can drive on and off along it.</summary>
    Mesh BuildBank()
    {
        const float Lip = 1.5f;

        // The rows run ahead in the middle, so that painting one draws a chevron.
        const float ChevronPoint = 0.2f;
        Vector3[,] face = new Vector3[GroundPlan.BendSteps + 1, CurlSteps + 1], back = new Vector3[GroundPlan.BendSteps + 1, 3];
        for (int row = 0; row <= GroundPlan.BendSteps; row++)
        {
            int step = GroundPlan.NorthBend + row;
            float sweep = MathF.Max(Maths.SmoothStep(0, 0.85f, float.SinPi((float)row / GroundPlan.BendSteps)), 0.02f) * MathF.PI / 2;
            float radius = 0, height = 0;
            for (int column = 0; column <= CurlSteps; column++)
            {
                var (sin, cos) = MathF.SinCos(sweep * column / CurlSteps);
                (radius, height) = (Outer + KerbWidth + CurlRadius * sin, CurlRadius * (1 - cos));
                float point = MathF.Min(column, CurlSteps - column) * ChevronPoint * sweep;
                face[row, column] = plan.Oval(step + point, radius, height);
            }
            (back[row, 0], back[row, 1]) = (face[row, CurlSteps], plan.Oval(step, radius + Lip, height));
            back[row, 2] = plan.Oval(step, radius + Lip, -0.1f);
        }

        var bank = new MeshBuilder();
        for (int row = 0; row < GroundPlan.BendSteps; row++)
        {
            for (int column = 0; column < CurlSteps; column++)
            {
                bank.Paint(column == CurlSteps - 1 ? Palette.White : row % 3 == 0 ? Palette.Gold : Palette.Violet)
                    .Face(face[row, column], face[row + 1, column], face[row + 1, column + 1], face[row, column + 1]);
            }
        }
        var mesh = bank.Paint(Palette.Mist).Surface(back, smooth: false).ToMesh();
        look.Add(mesh);
        return mesh;
    }
}
