namespace Hairpin.Content.Cars;

/// <summary>A car as content/cars/models describes it. Its origin is on the ground under its centre, and it faces +z.</summary>
/// <param name="Paint">The colours that it comes in.</param>
/// <param name="Plate">The middle of the number plate, which faces backward.</param>
/// <param name="Spoiler">Where a spoiler stands.</param>
sealed record CarDesign(
    Paint Paint, Axle Front, Axle Rear, Vector3 Plate, string PlateText, Vector3 Spoiler, Mark[] Livery, Shape[] Shapes)
{
    /// <summary>None on a car whose wheels stand in the open.</summary>
    public Arches? Arches { get; init; }

    public float SpoilerScale { get; init; } = 1;

    /// <summary>The wing that it comes with, which makes way for a spoiler.</summary>
    public Shape[] Wing { get; init; } = [];

    /// <summary>Front right, front left, rear right, rear left.</summary>
    public IEnumerable<(Vector3 Hub, Axle Axle)> Wheels =>
        from axle in (Axle[])[Front, Rear]
        from side in (float[])[1, -1]
        select (new Vector3(side * axle.At.X, axle.Radius, axle.At.Y), axle);

    public IEnumerable<Vector3> Exhausts =>
        Shapes.Where(shape => shape is Kit { Name: "exhaust" }).SelectMany(kit => kit.Placements()).Select(mouth => mouth.Translation);

    /// <summary>Its own shapes, and those that follow from its wheels and its plate.</summary>
    public Shape[] AllShapes() =>
    [
        .. Shapes,
        .. Arches is null ? [] : (Shape[])[Arches.Over(Front), Arches.Over(Rear)],
        new Block(new(NumberPlates.Size + new Vector2(0.06f), 0.16f)) { Of = "black", At = Plate + Vector3.Forward * 0.085f },
    ];
}

/// <param name="At">The x and z of its right wheel.</param>
sealed record Axle(Vector2 At, float Radius, float Width);

/// <param name="Edge">The thickness of their lip.</param>
/// <param name="Of">The finish of their lip.</param>
sealed record Arches(float Edge, string Of)
{
    /// <summary>The gap between a tyre and its arch.</summary>
    const float Clearance = 0.05f;

    public Opening Over(Axle axle)
    {
        float diameter = 2 * (axle.Radius + Clearance + Edge / 2);
        return new(Floor: axle.At.X - axle.Width / 2 - Clearance)
        {
            Oval = [axle.At.Y, axle.Radius, diameter, diameter],
            Pair = true,
            Of = "well",
            Edge = Edge,
            EdgeOf = Of,
        };
    }
}

/// <summary>A body colour, and the second colour that the livery is drawn in.</summary>
sealed record Paint(Color Body, Color Accent)
{
    /// <summary>In the order of the colour table.</summary>
    public static IReadOnlyList<Paint> All { get; } = ContentFiles.ReadJson<Paint[]>("cars/paints.json");
}
