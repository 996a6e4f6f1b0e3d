/*
 * Set turns text and its colour tags into letters, and Break then divides them into lines, which
 * are index ranges into those letters. Set leaves the old lines in place, so Break must follow it
 * before Lines, Width or Height is read. As lengths are in ems, Text tries smaller sizes by
 * calling Break again with a wider limit, without setting the letters anew.
 */
namespace Hairpin.Engine;

/// <summary>Characters set as letters and broken into lines. Lengths are in ems.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    const string OpenColor = "<color=";
    const string CloseColor = "</color>";

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height => Lines.Count == 0 ? 0 : (Lines.Count - 1) * LineHeight + 1;

    public void Set(ReadOnlySpan<char> text, Font font, bool capitals, float tracking)
    {
        Letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (ReadMarkup(ref text, ref color)) continue;
            var glyph = font.GlyphOf(capitals ? char.ToUpperInvariant(text[0]) : text[0]);
            Letters.Add(new(glyph, glyph.Advance + tracking, color));
            text = text[1..];
        }
    }

    /// <summary>Breaks at line feeds, and at spaces where a line would be longer than the limit. Words stay whole.</summary>
    public void Break(float limit)
    {
        Lines.Clear();
        Width = 0;
        int start = 0, space = -1;
        float width = 0, widthAtSpace = 0;
        for (int i = 0; i < Letters.Count; i++)
        {
            char character = Letters[i].Glyph.Character;
            if (character is ' ' or '\n') (space, widthAtSpace) = (i, width);
            width += Letters[i].Advance;
            // A line that is too long can end only at a space past its start, so a single long
            // word overflows the limit. With advances of 0.5 and a limit of 2, "ab cde" passes it
            // at d: "ab" becomes a line of width 1, and the next begins with 2.5 - 1 - 0.5 = 1 for
            // "cd".
            if (character != '\n' && (width <= limit || space <= start)) continue;
            AddLine(start, space, widthAtSpace);
            (start, width) = (space + 1, width - widthAtSpace - Letters[space].Advance);
        }
        // A line feed at the very end adds no empty line.
        if (start < Letters.Count) AddLine(start, Letters.Count, width);
    }

    static bool ReadMarkup(ref ReadOnlySpan<char> text, ref Color? color)
    {
        int end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0) return false;
        // Colours don't nest: closing one returns to null, which paints in the text's own colour.
        // A tag that can't be read stays as plain letters.
        if (text.StartsWith(CloseColor)) color = null;
        else if (text.StartsWith(OpenColor) && TryParseColor(text[OpenColor.Length..end], out var named)) color = named;
        else return false;
        text = text[(end + 1)..];
        return true;
    }

    static bool TryParseColor(ReadOnlySpan<char> name, out Color color) => Color.TryParse(name switch
    {
        "red" => "FF4757",
        "green" => "46E07A",
        "yellow" => "FFC928",
        "white" => "FFFFFF",
        _ => name,
    }, out color);

    void AddLine(int start, int end, float width)
    {
        Lines.Add(new(start, end, width));
        Width = MathF.Max(Width, width);
    }

    public readonly record struct Letter(Glyph Glyph, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
