namespace Hairpin.Content;

public static partial class Widgets
{
    /// <summary>A slanted bar in its trough. The game sets the <see cref="Image.Fill"/> of <paramref name="fill"/>.</summary>
    public static Image Bar(Color color, out Image fill, float width = 480, float height = 30) =>
        Trough().Sized(width, height).Named("Bar").Holding(fill = BarFill(color));

    /// <summary>A further fill for a bar, such as the gain that an upgrade would bring.</summary>
    public static Image BarFill(Color color) => Plate(color, 4).Stretched(4).Named("Fill");

    public static Slider Slider(float width = 440)
    {
        var handle = Plate(Palette.White, 8).With(knob => knob.BottomTint = Palette.Mist).Sized(38, 58);
        return Element(new Slider()).Sized(width, 64).With(slider =>
        {
            slider.Holding(Bar(Palette.Cyan, out var fill).Spanning(Anchor.Left, Anchor.Right, new(-8, -14), new(8, 14)), handle);
            (slider.Bar, slider.Handle, slider.Face) = (fill, handle.Panel, handle.Panel);
        });
    }

    /// <summary>A slider that only shows its value.</summary>
    public static Slider Gauge(Color color, float width = 480, float height = 30) =>
        Bar(color, out var fill, width, height).Also(new Slider { Bar = fill, Interactable = false, GreysOut = false });

    public static Toggle Toggle(bool isOn = false)
    {
        Image Knob(Color color, string icon, Vector2 side) =>
            Plate(color, 8).Sized(68, 50).At(side, 5 - 10 * side.X).Holding(Icon(icon, 28));

        Image on = Knob(Palette.Cyan, Icons.Check, Anchor.Right), off = Knob(Palette.Slate, Icons.Close, Anchor.Left);
        var face = Trough().Stretched().Holding(on, off);
        return Element(new Toggle { Face = face.Panel, OnLook = on.Owner, OffLook = off.Owner, IsOn = isOn })
            .Sized(140, 60).Holding(face);
    }

    /// <summary>A line of a form: what it is on the left, and its control on the right.</summary>
    public static StackLayout Setting(string text, string icon, Component control, float width = 900) =>
        Row(Icon(icon, 36).Tinted(Palette.Cyan), Label(text), Spacer(), control).Sized(width, 76);

    /// <summary>Turns while something is awaited.</summary>
    public static Image Spinner(float size = 72) => Ring(Palette.Cyan, size, size / 7).With(ring =>
    {
        ring.Fill = 0.72f;
        ring.Also(new BasicRotate { axis = Vector3.Forward, speed = -360 });
    });

    static Image Trough() => Box(Palette.Ink.WithAlpha(0.8f), 8).Slanted().Holding(Rim(Palette.Mist.WithAlpha(0.22f), 8, 2).Slanted());
}
