using SkiaSharp;

namespace Hairpin.Engine;

/// <summary>Letters as distance fields, each made when it is first drawn. One small cell serves every size and outline.</summary>
static class GlyphAtlas
{
    /// <summary>The distance, in ems, between a cell's values 0 and 1. A letter's edge is at one half.</summary>
    public const float Range = 2f * Margin / Em;

    const int Em = 64;
    const int Margin = 9;
    const int PageSide = 1024;
    const int Oversampling = 2;

    static readonly Dictionary<Glyph, Cell?> cells = new(ReferenceEqualityComparer.Instance);
    static ByteTexture page = NewPage();
    static int shelfX;
    static int shelfY;
    static int shelfHeight;

    /// <summary>Null for a character without ink.</summary>
    public static Cell? Find(Glyph glyph)
    {
        lock (cells) return cells.TryGetValue(glyph, out var cell) ? cell : cells[glyph] = Rasterise(glyph);
    }

    /// <summary>A distance is one byte, and a page of four would be four times the memory, twice over in software.</summary>
    static ByteTexture NewPage() => new(PageSide, PageSide) { Mipmaps = false };

    static Cell? Rasterise(Glyph glyph)
    {
        using var font = glyph.Font.ToSkia(Em);
        using var path = font.GetTextPath(glyph.Character.ToString());
        if (path.IsEmpty) return null;
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.TightBounds, outwards: true), Margin, Margin);
        var ink = Bitmaps.Paint(box.Width * Oversampling, box.Height * Oversampling, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Scale(Oversampling);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });

        MakeRoom(box.Width, box.Height);
        Store(DistanceField.Of(ink), box.Width, box.Height);
        var uv = new Rect((float)shelfX / PageSide, (float)shelfY / PageSide,
            (float)box.Width / PageSide, (float)box.Height / PageSide);
        shelfX += box.Width + 1;

        // Icons sit a little higher than capitals do, and are brought into line with them.
        float drop = Font.IsIcon(glyph.Character) ? 0.02f : 0;
        return new(page, uv, new((float)box.Left / Em, (float)-box.Bottom / Em - drop, (float)box.Width / Em, (float)box.Height / Em));
    }

    static void MakeRoom(int width, int height)
    {
        if (shelfX + width > PageSide) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight + 1, 0);
        if (shelfY + height > PageSide) (page, shelfX, shelfY, shelfHeight) = (NewPage(), 0, 0, 0);
        shelfHeight = Math.Max(shelfHeight, height);
    }

    static void Store(float[] field, int width, int height)
    {
        int stride = width * Oversampling;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int at = (y * stride + x) * Oversampling;
                float distance = (field[at] + field[at + 1] + field[at + stride] + field[at + stride + 1]) / (4 * Oversampling);
                page.Pixels[(shelfY + y) * PageSide + shelfX + x] = Color32.ToByte(0.5f + distance / (2 * Margin));
            }
        }
        page.MarkChanged();
    }

    /// <param name="Box">Where the cell lies from the pen's place on the baseline, in ems.</param>
    public sealed record Cell(ByteTexture Page, Rect Uv, Rect Box);
}
