namespace Hairpin.Content.Cars;

/// <summary>Some shapes, merged into one mesh for each of a car's three materials.</summary>
sealed record CarMeshes(Mesh Paint, Mesh Trim, Mesh Shine)
{
    /// <summary>Below this height the ground hides more and more of the sky.</summary>
    const float ShadeHeight = 1.1f;

    /// <summary>What bare metal shows, from facing down to facing up. Baked in, it needs no material of its own.</summary>
    static readonly Gradient Horizon = new(
        (0, Color.Hex("#8A8C96")), (0.35f, Color.Hex("#3C4252")), (0.52f, Color.Hex("#A4B0C6")),
        (0.72f, Color.White), (1, Color.Hex("#B8C8E6")));

    public int TriangleCount => Paint.TriangleCount + Trim.TriangleCount + Shine.TriangleCount;

    public static CarMeshes Of(Shape[] shapes, bool far)
    {
        var piece = Sculptor.Build(shapes, far);
        foreach (var coat in Enum.GetValues<Coat>())
        {
            foreach (ref var vertex in piece[coat].Vertices) vertex.Occlusion = Color32.ToByte(Shade(vertex));
        }
        foreach (ref var vertex in piece[Coat.Metal].Vertices)
            vertex.Color = Horizon.Evaluate(vertex.Normal.Y / 2 + 0.5f) * vertex.Color;
        piece[Coat.Shine].Add(piece[Coat.Metal].ToMesh());
        return new(LiveryAtlas.Unwrap(piece), piece[Coat.Trim].ToMesh(), piece[Coat.Shine].ToMesh());
    }

    static float Shade(Vertex vertex) => Maths.SmoothStep(ShadeHeight, 0.1f, vertex.Position.Y) * (0.2f - 0.25f * vertex.Normal.Y);
}

/// <summary>Each read gives a new material, so that one car's colour and lamps are its own.</summary>
static class CarMaterials
{
    public static Material Trim => new() { Shading = Shading.Glossy, Smoothness = 0.5f, Reflectivity = 0.02f, Glow = CarLamps.Unlit };
    public static Material Shine => new()
    {
        Shading =
        Shading.Glossy,
        Smoothness = 0.92f,
        Reflectivity = 0.24f,
        Glow = CarLamps.Unlit
    };
    public static Material Rubber => new();
    public static Material Part => new() { Shading = Shading.Glossy, Smoothness = 0.8f, Reflectivity = 0.12f, Glow = 0.8f };

    public static Material Paint(Texture? livery) =>
        new() { Shading = Shading.Glossy, Smoothness = 0.9f, Reflectivity = 0.11f, Texture = livery };
}
