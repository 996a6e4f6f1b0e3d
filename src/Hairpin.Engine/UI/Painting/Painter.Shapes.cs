/*
 * Turns boxes, pictures and letters into convex polygons in panel units, which Polygon cuts to the
 * current wedge, moves to the window and adds to the last batch. Each drawing method must
 * therefore call Use before it emits anything. Soft edges come from geometry: Contour builds
 * outlines at different insets, and Band joins an opaque one to a transparent one so that alpha
 * blends between them.
 */
namespace Hairpin.Engine;

public sealed partial class Painter
{
    const int MostCornerSteps = 16;

    /// <summary>A rounded box or its rim, made of triangles whose edge fades out over a pixel: sharp at any size.</summary>
    public void Shape(Rect rect, float radius, float stroke = 0, float softness = 0)
    {
        bool plain = radius + stroke + softness == 0 && toScreen is { M12: 0, M21: 0 };
        // An opaque box over the whole window covers everything painted so far, so that is
        // dropped. This has to precede Use, as it also clears the batches.
        if (plain && FillsWindow(rect)) StartOver(hidesWorld: true);
        Use(Ink.Solid, null);
        if (plain)
        {
            Quad(rect, default);
            return;
        }

        float deepest = MathF.Min(rect.Width, rect.Height) / 2;
        // Half the fade's width, since the fade straddles the edge. At 2 pixels per unit and no
        // softness it is 1.2 / 2 / 2 = 0.3 units. Half the stroke is the limit for a rim, so that
        // its two fades do not cross.
        float feather = MathF.Min(MathF.Max(softness, 1.2f / PixelsPerUnit) / 2, stroke > 0 ? stroke / 2 : deepest);
        radius = MathF.Min(radius, deepest);
        // Finer for corners that look larger: radius 8 at 2 pixels per unit gives 4 steps, so 20
        // points in all. A sharp box gets 0 steps and 4 points.
        int steps = Math.Min((int)MathF.Ceiling(MathF.Sqrt((radius + softness) * PixelsPerUnit)), MostCornerSteps);
        int count = 4 * (steps + 1);

        var solid = Contour(rect, radius, feather, opaque: true, stackalloc CanvasVertex[count]);
        Band(solid, Contour(rect, radius, -feather, opaque: false, stackalloc CanvasVertex[count]));
        if (stroke <= 0)
        {
            Polygon(solid);
            return;
        }
        var inner = Contour(rect, radius, stroke - feather, opaque: true, stackalloc CanvasVertex[count]);
        Band(solid, inner);
        Band(inner, Contour(rect, radius, stroke + feather, opaque: false, stackalloc CanvasVertex[count]));
    }

    /// <summary>The <paramref name="shown"/> part of a picture that is laid over <paramref name="rect"/>.</summary>
    public void Picture(Sprite sprite, Rect rect, Rect shown)
    {
        Use(Ink.Picture, sprite.Texture);
        Vector2 near = new(sprite.Border.X, sprite.Border.Y), far = new(sprite.Border.Z, sprite.Border.W);
        // Borders shrink when the rectangle cannot hold both: 20 + 20 in a width of 30 are scaled
        // by 0.75 to 15 each. The lower limit of one avoids dividing by zero without a border.
        var squeeze = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + near * squeeze, rect.Max - far * squeeze, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var cell = Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
            var source = Rect.Between(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
            // Also drops the empty outer cells of a picture without borders, before their size is
            // divided by.
            if (cell.Within(shown) is not { Width: > 0, Height: > 0 } part) continue;
            Vector2 min = source.At((part.Min - cell.Min) / cell.Size), max = source.At((part.Max - cell.Min) / cell.Size);
            // Shares count up from the bottom but texture y runs down: 0 to 0.25 becomes 0.75 to
            // 1.
            Quad(part, new(min.X, 1 - max.Y, max.X - min.X, max.Y - min.Y));
        }
    }

    /// <summary>A small picture or plain box, turned anticlockwise about its centre.</summary>
    public void Speck(Sprite? sprite, Vector2 centre, Vector2 size, float degrees)
    {
        var unturned = toScreen;
        // Multiplied from the left, so the turn happens in panel units before the move to the
        // window.
        toScreen = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), centre) * toScreen;
        var rect = Rect.Between(centre - size / 2, centre + size / 2);
        if (sprite is null) Shape(rect, 0);
        else Picture(sprite, rect, rect);
        toScreen = unturned;
    }

    /// <param name="spread">How much fatter than the letter the ink is, in units: an outline.</param>
    internal void Glyph(Glyph glyph, Vector2 baseline, float size, float spread)
    {
        if (GlyphAtlas.Find(glyph) is not { } cell) return;
        Use(Ink.Glyph, cell.Page);
        float range = GlyphAtlas.Range * size;
        // A spread of 1 over a range of 4 lowers the threshold from 0.5 to 0.25, which fattens the
        // letter. The steepness is the range in pixels, at least 2.
        var edge = new Vector2(MathF.Max(0.5f - spread / range, 0.08f), MathF.Max(range * PixelsPerUnit, 2));
        Quad(Rect.Between(baseline + cell.Box.Min * size, baseline + cell.Box.Max * size), cell.Uv, edge);
    }

    bool FillsWindow(Rect rect) => top.A >= 1 && bottom.A >= 1 && wedge is null
        && Vector2.GreaterThanAll(rect.Transformed(toScreen).Within(look.Clip).Size, Device.ScreenSize - new Vector2(0.5f));

    /// <summary>The outline of a rounded box, moved inwards by <paramref name="inset"/>.</summary>
    Span<CanvasVertex> Contour(Rect rect, float radius, float inset, bool opaque, Span<CanvasVertex> points)
    {
        ReadOnlySpan<Vector2> corners = [Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft, Anchor.TopLeft];
        int perCorner = points.Length / 4;
        // The bend shrinks by the inset, which keeps contours parallel: radius 8 inset by 0.3
        // bends by 7.7 about the same centre. A negative inset widens it.
        float bend = perCorner == 1 ? 0 : MathF.Max(radius - inset, 0);
        var centres = rect.Inset(new(inset + bend));
        for (int i = 0; i < points.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, perCorner);
            points[i] = Corner(centres.At(corners[corner]) + Bearing(90 * (corner + step / MathF.Max(perCorner - 1, 1))) * bend);
            if (!opaque) points[i].Color = points[i].Color with { A = 0 };
        }
        return points;
    }

    /// <summary>
    /// Joins two contours point by point, so both need the same length. Starting with the last
    /// point as the previous one closes the ring.
    /// </summary>
    void Band(ReadOnlySpan<CanvasVertex> a, ReadOnlySpan<CanvasVertex> b)
    {
        for (int i = 0, previous = a.Length - 1; i < a.Length; previous = i++) Polygon(a[previous], a[i], b[i], b[previous]);
    }
}
