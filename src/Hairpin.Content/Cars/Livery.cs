using SkiaSharp;

namespace Hairpin.Content.Cars;

/// <summary>One stroke of a livery, in the car's own measures: a stripe, a path or a racing number.</summary>
sealed record Mark
{
    public Aspect On { get; init; } = Aspect.Side;

    /// <summary>"accent", "white", "seam" for the gap round a panel, or a colour.</summary>
    public string Ink { get; init; } = "accent";

    /// <summary>From and to which x a pair of stripes runs over the car, from nose to tail.</summary>
    public Vector2? Stripe { get; init; }

    /// <summary>SVG path data.</summary>
    public string? Path { get; init; }

    /// <summary>The width that the path is drawn with; at 0 it is filled.</summary>
    public float Line { get; init; }

    /// <summary>Whether the path is drawn again on the other side of the centre line.</summary>
    public bool Pair { get; init; }

    public string? Number { get; init; }
    public Vector2 At { get; init; }

    /// <summary>The diameter of the number's roundel.</summary>
    public float Size { get; init; }
}

/// <summary>Paints the body textures.</summary>
static class Livery
{
    const float LongerThanAnyCar = 10;
    const float NumberEm = 100;

    static readonly Color White = Color.Hex("#FAFAF5"), Black = Color.Hex("#14161C"), Seam = Color.Hex("#00000070");

    public static Texture Of(Mark[] marks, Paint paint) => new PaintedTexture(LiveryAtlas.Width, LiveryAtlas.Height, canvas =>
    {
        canvas.Clear(paint.Body.ToSkia());
        using var brush = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var panel in LiveryAtlas.Panels)
        {
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(panel.Area);
            canvas.Concat(panel.ToPixels);
            foreach (var mark in marks) Draw(canvas, brush, mark, panel, paint);
        }
        (brush.Color, brush.IsStroke) = (paint.Accent.ToSkia(), false);
        canvas.DrawRect(LiveryAtlas.AccentSwatch, brush);
        brush.Color = paint.Body.ToSkia();
        canvas.DrawRect(LiveryAtlas.PlainSwatch, brush);
    })
    { MayHalve = true };

    static void Draw(SKCanvas canvas, SKPaint brush, Mark mark, LiveryAtlas.Panel panel, Paint paint)
    {
        var ink = mark.Ink switch { "accent" => paint.Accent, "white" => White, "seam" => Seam, _ => Color.Hex(mark.Ink) };
        (brush.Color, brush.IsStroke, brush.StrokeWidth) = (ink.ToSkia(), mark.Line > 0, mark.Line);
        if (mark.Stripe is { } stripe && panel.Aspect != Aspect.Side)
        {
            // The two of a pair that meet in the middle are drawn as one, or a seam would show between them.
            canvas.DrawRect(new(stripe.X == 0 ? -stripe.Y : stripe.X, -LongerThanAnyCar, stripe.Y, LongerThanAnyCar), brush);
            canvas.DrawRect(new(-stripe.Y, -LongerThanAnyCar, -stripe.X, LongerThanAnyCar), brush);
        }
        if (mark.On != panel.Aspect) return;
        if (mark.Path is not null) DrawPath(canvas, brush, mark);
        if (mark.Number is not null) DrawNumber(canvas, brush, mark, mirrored: panel == LiveryAtlas.Left);
    }

    static void DrawPath(SKCanvas canvas, SKPaint brush, Mark mark)
    {
        using var path = SKPath.ParseSvgPathData(mark.Path);
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.DrawPath(path, brush);
        canvas.Scale(-1, 1);
        if (mark.Pair) canvas.DrawPath(path, brush);
    }

    static void DrawNumber(SKCanvas canvas, SKPaint brush, Mark mark, bool mirrored)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        using var font = Font.Heading.ToSkia(NumberEm * (mark.Number!.Length > 1 ? 0.62f : 0.84f));
        canvas.Translate(mark.At.X, mark.At.Y);
        canvas.Scale(mark.Size / NumberEm * (mirrored ? -1 : 1), -mark.Size / NumberEm);
        brush.Color = Black.ToSkia();
        canvas.DrawCircle(0, 0, NumberEm * 0.5f, brush);
        brush.Color = White.ToSkia();
        canvas.DrawCircle(0, 0, NumberEm * 0.46f, brush);
        brush.Color = Black.ToSkia();
        canvas.DrawText(mark.Number, 0, font.Size * Font.CapHeight / 2, SKTextAlign.Center, font, brush);
    }
}
