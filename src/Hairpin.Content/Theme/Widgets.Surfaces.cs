namespace Hairpin.Content;

public static partial class Widgets
{
    const float CardRadius = 28;
    const float TileRadius = 16;
    const float Round = 10_000;

    static readonly Color Shaded = new(0.72f, 0.72f, 0.8f);

    /// <summary>A flat box.</summary>
    public static Image Box(Color color, float radius = 0) => Element(new Image { Color = color, CornerRadius = radius });

    public static Image Disc(Color color, float size) => Box(color, Round).Sized(size, size);

    /// <summary>A ring that fills clockwise.</summary>
    public static Image Ring(Color color, float size, float width) =>
        Disc(color, size).With(ring => (ring.Stroke, ring.FillMethod) = (width, FillMethod.Radial));

    /// <summary>A soft pool of light, to go behind a prize.</summary>
    public static Image Glow(Color color, float size) => Picture("glow", size).Tinted(color);

    /// <summary>A picture that keeps its proportions, for the game to choose.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        Element(new Image { Sprite = sprite, KeepsAspect = true }).Sized(width, height);

    /// <summary>One of the drawings in content/pictures, so high.</summary>
    public static Image Picture(string name, float height)
    {
        var sprite = Pictures.Get(name);
        return Picture(sprite, height * sprite.Size.X / sprite.Size.Y, height).Named(name);
    }

    public static Image Logo(float height = 300) => Picture("logo", height);

    /// <summary>The panel of a popup or of a section: a column on a navy plate, as large as what it holds.</summary>
    public static StackLayout Card(params IEnumerable<Component?> children) => Column(
            Box(Palette.Ink.WithAlpha(0.55f), CardRadius).With(shadow => shadow.Softness = 40).Stretched(0, 16, 0, -16),
            Box(Color.Lerp(Palette.Navy, Palette.Slate, 0.45f), CardRadius)
                .With(plate => plate.BottomTint = new(0.5f, 0.52f, 0.52f)).Blocking().Stretched(),
            Rim(Palette.Mist.WithAlpha(0.4f), CardRadius, 3).With(rim => rim.BottomTint = new(1, 1, 1, 0.25f)),
            Stripes(14).At(Anchor.TopLeft, 2 * Gap, 6))
        .Holding(children).Padded(2.5f * Gap, 2 * Gap).With(card => card.MinSize = new(560, 0)).Named("Card");

    /// <summary>A raised cell of a list or grid. What it holds places itself.</summary>
    public static Image Tile(float width, float height, params IEnumerable<Component?> children) =>
        Box(Palette.Slate, TileRadius).With(tile => tile.BottomTint = Shaded).Sized(width, height).Named("Tile")
            .Holding(Rim(Palette.Mist.WithAlpha(0.25f), TileRadius, 2)).Holding(children);

    /// <summary>A dark hollow, for a picture or a figure to sit in.</summary>
    public static Image Well(float width, float height, params IEnumerable<Component?> children) =>
        Box(Palette.Ink.WithAlpha(0.55f), TileRadius).Sized(width, height).Named("Well").Holding(children);

    /// <summary>A row on a dark slanted strip, which reads over the world too: a counter, a toast, a part of the HUD.</summary>
    public static StackLayout Strip(params IEnumerable<Component?> children) =>
        Row(Box(Palette.Ink.WithAlpha(0.72f), 10).Slanted().Stretched()).Holding(children)
            .Spaced(Gap / 2).Padded(Gap, Gap / 3).Named("Strip");

    /// <summary>A line round the inside of its parent.</summary>
    public static Image Rim(Color color, float radius, float width) => Box(color, radius).With(rim => rim.Stroke = width).Stretched();

    /// <summary>The shining frame round the chosen tile.</summary>
    public static Image Selection() => Rim(Palette.Cyan.WithAlpha(0.45f), TileRadius + 12, 16)
        .With(glow => glow.Softness = 16).Stretched(-12)
        .Holding(Rim(Palette.Cyan, TileRadius + 3, 6).Stretched(9)).Named("Selection");

    /// <summary>A thin line across a column.</summary>
    public static Image Divider() => Box(Palette.Mist.WithAlpha(0.2f), 1).High(3).Filling();

    /// <summary>The speed stripe: a long dash and two short ones.</summary>
    public static StackLayout Stripes(float height)
    {
        Image Dash(Color color, float length) => Box(color).Sized(height * length, height).With(dash => dash.Slant = 3 * Slant);
        return Row(Dash(Palette.Orange, 9), Dash(Palette.White, 1.6f), Dash(Palette.Cyan, 1.6f))
            .Spaced(height * 0.6f).Named("Stripes");
    }

    /// <summary>A word or two on a coloured flash, such as "NEW".</summary>
    public static StackLayout Tag(string text, Color color) => Tag(color, out _, text);

    public static StackLayout Tag(Color color, out Text label, string text = "") =>
        Row(Plate(color, 6).Stretched(), label = Lettering(text, 26)).Padded(18, 5).Named("Tag");

    /// <summary>The red dot on the corner of a button that has something waiting.</summary>
    public static Image Badge(string text = "!") => Disc(Palette.White, 46).CentredAt(Anchor.TopRight, -2, -4).Named("Badge").Holding(
        Disc(Palette.Red, 0).With(dot => dot.BottomTint = Shaded).Stretched(4),
        Words(new() { Value = text, Font = Font.Heavy, FontSize = 28 }).Stretched(6));

    /// <summary>
    /// A row of empty stars, each with a gold one over it for the game to show or hide. The empty ones are pale, so that
    /// the stars still to win show on the dark cards.
    /// </summary>
    public static StackLayout Stars(int count, float size, out Image[] lit)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => Picture("star", size))];
        return Row(lit.Select(star => Picture("star", size).Tinted(Palette.Mist.WithAlpha(0.28f)).Holding(star)))
            .Spaced(size / 10).Named("Stars");
    }

    /// <summary>A slanted slab of colour that is lit from above: the body of a button, tab or bar.</summary>
    public static Image Plate(Color color, float radius = 12)
    {
        // Its strongest channels keep their strength in the shade, so that it deepens rather than turning muddy.
        var lit = color == Palette.Orange ? Color.Lerp(color, Palette.Gold, 0.45f) : color * 1.15f;
        float strongest = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float Shade(float channel) => Maths.Lerp(0.5f, 0.88f, channel / strongest);
        var shade = new Color(Shade(color.R), Shade(color.G), Shade(color.B));
        return Box(lit, radius).Slanted().With(plate => plate.BottomTint = shade).Named("Plate");
    }

    /// <summary>A render that fills its box, cropped to fit, for the game to choose.</summary>
    public static Image Photo(Sprite? sprite = null) =>
        Element(new Image { Sprite = sprite, Crops = true, CornerRadius = TileRadius - 6 }).Named("Photo");

    /// <summary>A drawing in a pool of light.</summary>
    public static Component Spotlit(string picture, float height) =>
        Group(Glow(Palette.Blue, 1.7f * height).At(Anchor.Center), Picture(picture, height).At(Anchor.Center)).Sized(height, height);

    /// <summary>Darkens a tile and hangs a padlock on it, while the game shows <paramref name="locked"/>.</summary>
    public static Image Padlock(out SceneObject locked, float size = 130)
    {
        var veil = Box(Palette.Ink.WithAlpha(0.6f), TileRadius).Stretched()
            .Holding(Picture("lock", size).At(Anchor.Center, 0, size / 2));
        locked = veil.Owner;
        return veil;
    }

    /// <summary>Darkness that fades in toward the top or bottom edge, so that text reads over a picture.</summary>
    public static Image Shade(Vector2 edge, float height) => Box(Palette.Ink.WithAlpha(0.9f)).Along(edge, height)
        .With(shade => shade.BottomTint = new(1, 1, 1, 0)).Pivoted(Anchor.Center).Turned(edge == Anchor.Bottom ? 180 : 0);
}
