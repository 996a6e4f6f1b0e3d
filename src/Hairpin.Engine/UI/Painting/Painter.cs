using System.Runtime.InteropServices;

namespace Hairpin.Engine;

public enum Ink
{
    Solid,
    Picture,

    /// <summary>The texture's alpha is a distance to the edge of a letter.</summary>
    Glyph,
}

/// <param name="Position">In window pixels once it has been painted.</param>
/// <param name="Edge">For a glyph: the distance value at which its ink begins, and how steeply.</param>
public record struct CanvasVertex(Vector2 Position, Vector2 Uv, Color32 Color, Vector2 Edge);

/// <summary>Triangles that can be drawn in one call.</summary>
public record struct CanvasBatch(Ink Ink, Texture? Texture, Rect Clip, int First, int Count);

/// <summary>Turns the canvases into batches of triangles for the renderer. It reuses its memory from frame to frame.</summary>
public sealed partial class Painter
{
    readonly List<CanvasVertex> vertices = [];
    readonly List<CanvasBatch> batches = [];
    Matrix3x2 toScreen;
    Look look;
    Color top;
    Color bottom;
    Rect gradient;
    (Vector2 Centre, Vector2 From, Vector2 To)? wedge;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether the UI fills the window, so that nothing drawn before it would be seen.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>The pixels that one unit of the current panel covers.</summary>
    float PixelsPerUnit => MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));

    /// <summary>Colours what follows, blending from the top of a rectangle to its bottom.</summary>
    public void Colour(Color atTop, Color atBottom, Rect across) =>
        (top, bottom, gradient) = (look.Apply(atTop), look.Apply(atBottom), across);

    /// <summary>Shears what follows to the right, about a height.</summary>
    public void Lean(float slant, float aboutY) => toScreen = new Matrix3x2(1, 0, slant, 1, -slant * aboutY, 0) * toScreen;

    /// <summary>Keeps only what lies between two bearings, in degrees clockwise from the top and at most 180 apart.</summary>
    public void KeepWedge(Vector2 centre, float from, float to) => wedge = (centre, Bearing(from + 90), Bearing(to - 90));

    static Vector2 Bearing(float degrees) => new(MathF.Sin(degrees * Maths.DegToRad), MathF.Cos(degrees * Maths.DegToRad));

    /// <summary>Keeps the part of a convex polygon that is on the side of a line which its normal points to.</summary>
    static Span<CanvasVertex> Cut(ReadOnlySpan<CanvasVertex> polygon, Vector2 point, Vector2 normal, Span<CanvasVertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            CanvasVertex a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            float sideA = Vector2.Dot(a.Position - point, normal), sideB = Vector2.Dot(b.Position - point, normal);
            if (sideA >= 0) kept[count++] = a;
            if (sideA >= 0 == sideB >= 0) continue;
            float t = sideA / (sideA - sideB);
            var crossing = Vector2.Lerp(a.Position, b.Position, t);
            kept[count++] = new(crossing, Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t), a.Edge);
        }
        return kept[..count];
    }

    void StartOver(bool hidesWorld)
    {
        vertices.Clear();
        batches.Clear();
        HidesWorld = hidesWorld;
    }

    void Use(Ink ink, Texture? texture)
    {
        if (batches is [.., var last] && last.Ink == ink && last.Texture == texture && last.Clip == look.Clip) return;
        batches.Add(new(ink, texture, look.Clip, vertices.Count, 0));
    }

    CanvasVertex Corner(Vector2 position, Vector2 uv = default, Vector2 edge = default) =>
        new(position, uv, top == bottom ? top : Color.Lerp(bottom, top, (position.Y - gradient.Y) / gradient.Height), edge);

    /// <param name="uv">The part of the texture; its y runs down.</param>
    void Quad(Rect rect, Rect uv, Vector2 edge = default) => Polygon(
        Corner(rect.Min, uv.At(Anchor.TopLeft), edge),
        Corner(rect.At(Anchor.BottomRight), uv.Max, edge),
        Corner(rect.Max, uv.At(Anchor.BottomRight), edge),
        Corner(rect.At(Anchor.TopLeft), uv.Min, edge));

    void Polygon(params ReadOnlySpan<CanvasVertex> convex)
    {
        if (wedge is not var (centre, from, to))
        {
            Fan(convex);
            return;
        }
        var half = Cut(convex, centre, from, stackalloc CanvasVertex[convex.Length * 2]);
        Fan(Cut(half, centre, to, stackalloc CanvasVertex[half.Length * 2]));
    }

    void Fan(ReadOnlySpan<CanvasVertex> convex)
    {
        for (int i = 2; i < convex.Length; i++)
        {
            Emit(convex[0]);
            Emit(convex[i - 1]);
            Emit(convex[i]);
            CollectionsMarshal.AsSpan(batches)[^1].Count += 3;
        }
    }

    void Emit(CanvasVertex vertex) => vertices.Add(vertex with { Position = Vector2.Transform(vertex.Position, toScreen) });
}
