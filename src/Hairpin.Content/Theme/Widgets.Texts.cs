namespace Hairpin.Content;

// In a row or column a text is as wide as its words. Anywhere else it has a box, which it shrinks to fit.
public static partial class Widgets
{
    const float WidestText = 1500;

    /// <summary>A shout: a countdown, a rank, "YOU WIN".</summary>
    public static Text Display(string text = "") => Lettering(text, 132);

    /// <summary>The name of a screen or popup.</summary>
    public static Text Title(string text = "") => Lettering(text, 64);

    /// <summary>The name of a section or of a thing, and any number that matters.</summary>
    public static Text Heading(string text = "") => Lettering(text, 42);

    /// <summary>A small heading, as on a tile or a tag.</summary>
    public static Text Subheading(string text = "") => Lettering(text, 30);

    public static Text Label(string text = "") => Words(new() { Value = text, FontSize = 34 });

    /// <summary>A quiet note beside something.</summary>
    public static Text Caption(string text = "") => Words(new() { Value = text, FontSize = 27, Color = Palette.Mist });

    /// <summary>Sentences, which wrap. In a column it is as high as its lines.</summary>
    public static Text Paragraph(string text = "", float width = 720) =>
        Label(text).Sized(width, 130).With(t => (t.Wraps, t.FitsHeight) = (true, true));

    /// <summary>Heading letters of any size, with the dark edge that keeps them legible over snow.</summary>
    public static Text Lettering(string text, float size) => Words(new()
    {
        Value = text,
        Font = Font.Heading,
        FontSize = size,
        Capitals = true,
        Tracking = 0.015f,
        Outline = 0.05f,
        OutlineDrop = 0.035f,
        OutlineColor = Palette.Ink,
    });

    /// <summary>One of the <see cref="Icons"/>.</summary>
    public static Text Icon(string icon, float size = 40) =>
        Words(new() { Value = icon, FontSize = size }).Sized(size * 1.25f, size).Named("Icon");

    /// <summary>An amount after its picture, as of coins. The text is for the game to fill.</summary>
    public static StackLayout Amount(string picture, out Text amount) =>
        Row(Picture(picture, 60), amount = Heading("0")).Spaced(Gap / 2);

    static Text Words(Text text)
    {
        Element(text).Sized(text.FontSize * 12, text.FontSize * 1.2f).Named(text.Value == "" ? "Text" : text.Value);
        text.FitsWidthUpTo = WidestText;
        return text;
    }
}
