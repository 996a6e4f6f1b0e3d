namespace Hairpin.Engine;

public enum FillMethod { FromLeft, FromRight, FromBottom, FromTop, Radial }

/// <summary>A picture, or without one a smooth-edged shape: a box, a pill, a disc, a ring or a glow.</summary>
public sealed class Image : Graphic
{
    /// <summary>Sliced when it has a border.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether a picture keeps its proportions inside the panel, rather than stretching to it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Whether a picture keeps its proportions and is cropped to cover the panel.</summary>
    public bool Crops { get; set; }

    /// <summary>Rounds a shape's corners, up to a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When above 0, only a shape's rim is drawn, this wide.</summary>
    public float Stroke { get; set; }

    /// <summary>The width over which a shape's edge fades out, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>Leans it to the right by this much for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a full radial fill covers; negative to run anticlockwise.</summary>
    public float FillSweep { get; set; } = 360;

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (Fill <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        if (Sprite is not null && KeepsAspect) rect = rect.Inset((rect.Size - Sprite.Size * Smaller(rect.Size / Sprite.Size)) / 2);
        painter.Lean(Slant, rect.Center.Y);
        painter.Colour(Color, Color * BottomTint, rect);
        if (FillMethod == FillMethod.Radial && MathF.Abs(FillSweep * Fill) < 360) PaintWedges(painter, rect);
        else PaintPart(painter, rect, FilledPart(rect));
    }

    static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    Rect FilledPart(Rect rect) => FillMethod switch
    {
        FillMethod.FromLeft => rect with { Width = rect.Width * Fill },
        FillMethod.FromRight => Rect.Between(rect.At(new(1 - Fill, 0)), rect.Max),
        FillMethod.FromBottom => rect with { Height = rect.Height * Fill },
        FillMethod.FromTop => Rect.Between(rect.At(new(0, 1 - Fill)), rect.Max),
        _ => rect,
    };

    // In two halves, since the painter cuts only wedges of up to half a turn.
    void PaintWedges(Painter painter, Rect rect)
    {
        float sweep = FillSweep * Fill, from = MathF.Min(FillStart, FillStart + sweep), half = MathF.Abs(sweep) / 2;
        for (int i = 0; i < 2; i++)
        {
            painter.KeepWedge(rect.Center, from + half * i, from + half * (i + 1));
            PaintPart(painter, rect, rect);
        }
    }

    void PaintPart(Painter painter, Rect whole, Rect part)
    {
        // One that is set up to fit a picture has nothing to show without it.
        if (Sprite is null && (Crops || KeepsAspect)) return;
        if (Sprite is null) painter.Shape(part, CornerRadius, Stroke, Softness);
        else if (Crops) painter.Picture(Sprite, whole.Inset((whole.Size - Sprite.Size / Smaller(Sprite.Size / whole.Size)) / 2), part);
        else painter.Picture(Sprite, whole, part);
    }
}
