namespace Hairpin.Content;

public static partial class Widgets
{
    /// <summary>How far a button stands proud of the screen.</summary>
    const float Lip = 8;

    /// <summary>Makes a button of any look. Every button of the game is made here.</summary>
    public static Button Pressable(float width, float height, params IEnumerable<Component?> look)
    {
        var face = Group(look).Named("Face").Stretched();
        return Element(new Button { Face = face.Panel }).Sized(width, height).Holding(face);
    }

    /// <summary>The one main action of a screen, which Enter presses.</summary>
    public static Button PrimaryButton(string text, string? icon = Icons.Play) =>
        Slab(Palette.Orange, 460, 112, Lettering(text, 52), icon is null ? null : Emblem(icon, 44))
            .With(button => button.IsWayOn = true);

    /// <summary>Keeps Enter from it: nobody should spend or agree to anything by hurrying through the screens.</summary>
    public static Button Deliberate(this Button button) => button.With(b => b.IsWayOn = false);

    public static Button Button(string text, string? icon = null) => Button(text, icon, Palette.Blue);

    public static Button Button(string text, string? icon, Color color) =>
        Slab(color, 340, 88, Lettering(text, 36), icon is null ? null : Emblem(icon, 34));

    /// <summary>The choice that is not encouraged, such as "NO THANKS".</summary>
    public static Button QuietButton(string text, string? icon = null) => Button(text, icon, Palette.Slate);

    /// <summary>Something that is had by watching an advert.</summary>
    public static Button AdvertButton(string text) => Button(text, Icons.Advert, Palette.Violet);

    /// <summary>Buys something. Its label is the price, after a picture such as "coin" or "cash".</summary>
    public static Button PriceButton(string currency, string price = "0") =>
        Slab(Palette.DeepGreen, 340, 88, Lettering(price, 40), Picture(currency, 58));

    public static Button IconButton(string icon, Color? color = null) =>
        Slab(color ?? Palette.Blue, 100, 84, null, Emblem(icon, 40)).Named("IconButton");

    public static Button BackButton() => IconButton(Icons.Back).Wide(120).InRole(ButtonRole.Back);

    public static Button PauseButton() => IconButton(Icons.Pause, Palette.Slate).InRole(ButtonRole.Pause);

    /// <summary>Sits on the top right corner of its card.</summary>
    public static Button CloseButton() =>
        IconButton(Icons.Close, Palette.Red).Sized(84, 72).CentredAt(Anchor.TopRight, -Gap, -Gap / 2).InRole(ButtonRole.Close);

    /// <summary>A cell of a list or grid that can be chosen.</summary>
    public static Button TileButton(float width, float height, params IEnumerable<Component?> children)
    {
        var tile = Tile(width, height, children).Stretched();
        return Pressable(width, height, tile).With(button => button.Image = tile);
    }

    /// <summary>One of a row of choices. The game shows <paramref name="selected"/> on the chosen one.</summary>
    public static Button Tab(string text, string? icon, out SceneObject selected)
    {
        Image plate = Plate(Palette.Slate).Stretched(), lit = Plate(Palette.DeepCyan).Stretched().Hidden();
        lit.Holding(Rim(Palette.Cyan, 12, 4).Slanted());
        var label = Subheading(text);
        selected = lit.Owner;
        return Pressable(260, 76, plate, lit, Legend(icon is null ? null : Emblem(icon, 28), text == "" ? null : label))
            .Named(text).With(tab => (tab.Label, tab.Image) = (label, plate));
    }

    /// <summary>Lets Esc press it while it is the way out of what is on the screen.</summary>
    public static Button InRole(this Button button, ButtonRole role) => button.With(b => b.Role = role);

    /// <summary>Puts marks after its caption, for the game to show or hide.</summary>
    public static Button Trailing(this Button button, params IEnumerable<Component?> marks) =>
        button.With(b => b.Label!.Transform.Parent!.Owner.Get<StackLayout>()!.Holding(marks));

    static Button Slab(Color color, float width, float height, Text? label, Component? emblem)
    {
        var plate = Plate(color).Stretched();
        return Pressable(width, height,
                Box(Color.Lerp(color * 0.55f, Palette.Ink, 0.2f), 12).Slanted().Stretched(-Lip * Slant, Lip, Lip * Slant, -Lip),
                plate,
                label is null ? null : EndStripe(inset: 22, width: 18),
                label is null ? null : EndStripe(inset: 48, width: 8),
                Rim(Palette.White.WithAlpha(0.5f), 12, 2.5f).Slanted().With(rim => rim.BottomTint = new(1, 1, 1, 0.05f)),
                Legend(emblem, label))
            .Named(label?.Value ?? "Button").With(button => (button.Label, button.Image) = (label, plate));
    }

    static Image EndStripe(float inset, float width) =>
        Box(Palette.White.WithAlpha(0.16f)).Slanted()
            .Spanning(Anchor.BottomRight, Anchor.TopRight, new(-inset - width, 0), new(-inset, 0));

    static StackLayout Legend(Component? emblem, Text? label) => Row(emblem, label).Spaced(Gap / 2).Stretched(Gap, 0, Gap, 0);

    /// <summary>An icon with the same dark edge as the lettering beside it.</summary>
    static Text Emblem(string icon, float size) =>
        Icon(icon, size).With(glyph => (glyph.Outline, glyph.OutlineDrop, glyph.OutlineColor) = (0.055f, 0.04f, Palette.Ink));
}
