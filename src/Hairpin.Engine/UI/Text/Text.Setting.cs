namespace Hairpin.Engine;

public sealed partial class Text : IMeasured
{
    const float ShrinkStep = 0.94f;
    const float SmallestSize = 4;

    readonly TextBlock block = new();
    [NonSerialized] (int Revision, string Language, Font Font, bool Capitals, float Tracking) setFor;

    public Font Font { get; set; } = Font.Body;

    /// <summary>The size that it has when there is room.</summary>
    public float FontSize { get; set; } = 32;

    /// <summary>Where it lies in its panel: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }
    public bool Capitals { get; set; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>In ems, up to about 0.11.</summary>
    public float Outline { get; set; }

    /// <summary>How far below the letters their outline is drawn, in ems: a drop shadow.</summary>
    public float OutlineDrop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>When above 0, a row or column makes its panel as wide as the words, up to this.</summary>
    public float FitsWidthUpTo { get; set; }

    /// <summary>Whether a row or column makes its panel as high as its lines.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The size that it is drawn at.</summary>
    public float FittedSize => Fit(this.Panel.Size);

    void IMeasured.Measure()
    {
        if (FitsWidthUpTo <= 0 && !FitsHeight) return;
        var size = this.Panel.Size;
        SetLetters();
        block.Break(Wraps ? (FitsWidthUpTo > 0 ? FitsWidthUpTo : size.X) / FontSize : float.PositiveInfinity);
        if (FitsWidthUpTo > 0) size.X = MathF.Min(MathF.Ceiling(block.Width * FontSize) + 1, FitsWidthUpTo);
        if (FitsHeight) size.Y = (block.Height + TextBlock.LineHeight - 1) * FontSize;
        this.Panel.Size = size;
    }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        float size = Fit(rect.Size);
        if (Outline > 0 || OutlineDrop > 0) PaintLines(painter, rect with { Y = rect.Y - OutlineDrop * size }, size, asOutline: true);
        PaintLines(painter, rect, size, asOutline: false);
    }

    void SetLetters()
    {
        var wanted = (revision, Localization.Language, Font, Capitals, Tracking);
        if (wanted == setFor) return;
        setFor = wanted;
        block.Set(english is null ? Characters : Shown, Font, Capitals, Tracking);
    }

    /// <summary>Breaks the lines for the largest size at which they fit, and gives that size.</summary>
    float Fit(Vector2 room)
    {
        SetLetters();
        for (float size = FontSize; ; size *= ShrinkStep)
        {
            block.Break(Wraps ? room.X / size : float.PositiveInfinity);
            float fitting = block.Width > 0 ? MathF.Min(room.X / block.Width, room.Y / block.Height) : size;
            if (!Wraps || fitting >= size * ShrinkStep || size < SmallestSize) return Maths.Clamp(fitting, 0, size);
        }
    }

    void PaintLines(Painter painter, Rect rect, float size, bool asOutline)
    {
        float top = rect.Y + (rect.Height - block.Height * size) * Alignment.Y + block.Height * size;
        float baseline = top - (1 + Font.CapHeight) / 2 * size;
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(rect.X + (rect.Width - line.Width * size) * Alignment.X, baseline);
            var capitals = new Rect(pen.X, baseline, line.Width * size, Font.CapHeight * size);
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                var ink = (asOutline ? OutlineColor : letter.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
                painter.Colour(ink, asOutline ? ink : ink * BottomTint, capitals);
                painter.Glyph(letter.Glyph, pen, size, asOutline ? Outline * size : 0);
                pen.X += letter.Advance * size;
            }
            baseline -= TextBlock.LineHeight * size;
        }
    }
}
