using SkiaSharp;

namespace Hairpin.Content.Cars;

/// <summary>
/// The layout of a body texture: five straight-on views of the car, all at one scale. Each triangle takes its paint from the
/// view that it faces most, so a livery is drawn in the car's own measures and no model needs unwrapping.
/// </summary>
static class LiveryAtlas
{
    public const int Width = 1024, Height = 512;

    /// <summary>Pixels to a unit: the longest car fills half the width.</summary>
    const float Scale = 102;

    public static readonly Panel Right = new(Aspect.Side, new(0, 0, 512, 256), new(256, 256), Vector3.Right);
    public static readonly Panel Left = new(Aspect.Side, new(512, 0, 1024, 256), new(768, 256), -Vector3.Right);
    public static readonly Panel Top = new(Aspect.Top, new(0, 256, 512, 512), new(256, 384), Vector3.Up);
    public static readonly Panel Front = new(Aspect.Front, new(512, 256, 768, 512), new(640, 512), Vector3.Forward);
    public static readonly Panel Rear = new(Aspect.Rear, new(768, 256, 1024, 512), new(896, 512), -Vector3.Forward);
    public static readonly Panel[] Panels = [Right, Left, Top, Front, Rear];

    /// <summary>Strips of one colour each, below the lowest bodywork.</summary>
    public static readonly SKRect PlainSwatch = new(512, 498, 768, 512), AccentSwatch = new(768, 498, 1024, 512);

    /// <summary>One mesh of the three coats that take the livery, with their places in it.</summary>
    public static Mesh Unwrap(Piece piece)
    {
        MeshBuilder result = new(), paint = piece[Coat.Paint];
        var made = new Dictionary<(int, Panel), int>();
        for (int i = 0; i < paint.Indices.Length; i += 3)
        {
            int a = paint.Indices[i], b = paint.Indices[i + 1], c = paint.Indices[i + 2];
            var facing = paint.Vertices[a].Normal + paint.Vertices[b].Normal + paint.Vertices[c].Normal;
            var panel = Panels.MaxBy(each => Vector3.Dot(each.Facing, facing))!;
            result.AddTriangle(Corner(a, panel), Corner(b, panel), Corner(c, panel));
        }
        return result.Add(Dipped(piece[Coat.Plain], PlainSwatch)).Add(Dipped(piece[Coat.Accent], AccentSwatch)).ToMesh();

        int Corner(int index, Panel panel)
        {
            if (made.TryGetValue((index, panel), out int known)) return known;
            var vertex = paint.Vertices[index];
            var seen = panel.Aspect.Flatten(vertex.Position);
            return made[(index, panel)] = result.AddVertex(vertex with { Uv = ToUv(panel.ToPixels.MapPoint(seen.X, seen.Y)) });
        }
    }

    static Mesh Dipped(MeshBuilder shapes, SKRect swatch)
    {
        foreach (ref var vertex in shapes.Vertices) vertex.Uv = ToUv(new(swatch.MidX, swatch.Bottom - 1));
        return shapes.ToMesh();
    }

    static Vector2 ToUv(SKPoint pixel) => new(pixel.X / Width, pixel.Y / Height);

    /// <param name="origin">Where the view's (0, 0) lies.</param>
    public sealed class Panel(Aspect view, SKRect area, SKPoint origin, Vector3 facing)
    {
        public Aspect Aspect => view;
        public SKRect Area => area;
        public Vector3 Facing => facing;

        /// <summary>The top view lies on its side, to fit.</summary>
        public SKMatrix ToPixels { get; } = view == Aspect.Top
            ? new(0, Scale, origin.X, Scale, 0, origin.Y, 0, 0, 1)
            : new(Scale, 0, origin.X, 0, -Scale, origin.Y, 0, 0, 1);
    }
}
