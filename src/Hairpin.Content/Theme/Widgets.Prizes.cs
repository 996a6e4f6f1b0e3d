namespace Hairpin.Content;

public static partial class Widgets
{
    /// <summary>A picture in a pool of light, over its amount. It is hidden until the game reveals it.</summary>
    /// <param name="counted">False for a prize that has no amount.</param>
    public static PrizeReveal Prize(string picture, Color color, float size = 300, bool counted = true)
    {
        Text Figure() => Lettering("0", 0.32f * size).Wide(1.3f * size).Tinted(color).CentredAt(Anchor.Bottom, 0, 0.17f * size);

        var prize = new PrizeReveal();
        return Group(
                Glow(color, 1.9f * size).CentredAt(Anchor.Top, 0, -size / 2),
                prize.picture = Picture(Pictures.Get(picture), 1.3f * size, size).CentredAt(Anchor.Top, 0, -size / 2),
                prize.amount = counted ? Figure() : null,
                prize.animReward = Sparkles(size).CentredAt(Anchor.Top, 0, -size / 2))
            .Sized(1.35f * size, 1.38f * size).Named("Prize").Hidden().Also(prize);
    }

    public static PrizeReveal CoinPrize(float size = 300) => Prize("coin-pile", Palette.Gold, size);

    public static PrizeReveal CashPrize(float size = 300) => Prize("cash-pile", Palette.Green, size);

    /// <summary>Darkens the whole screen and puts prizes in a burst of light, under a heading.</summary>
    public static Image PrizeStage(string? heading, params IEnumerable<Component?> prizes) => Dimmer().Holding(
        Glow(Palette.Blue, 1500).At(Anchor.Center),
        Rays(Palette.Cyan.WithAlpha(0.6f), 1350).CentredAt(Anchor.Center, 0, 2 * Gap),
        heading is null ? null : Ribbon(heading).CentredAt(Anchor.Center, 0, 330).Entering(new(0, 2 * Gap), fromScale: 1.6f),
        Row(prizes).At(Anchor.Center),
        Confetti()).Tinted(Palette.Ink.WithAlpha(0.94f)).Named("PrizeStage");

    /// <summary>Lies over a <see cref="PrizeStage"/>, so that a click anywhere, or Esc, leaves it.</summary>
    public static Button TapToContinue() => Element(new Button { Role = ButtonRole.Close }).Stretched().Named("TAP TO CONTINUE")
        .Holding(Heading("TAP TO CONTINUE").Wide(1200).Tinted(Palette.Mist).At(Anchor.Center, 0, -350));

    /// <summary>A heading on an orange flash.</summary>
    public static StackLayout Ribbon(string text, float size = 76) => Row(
        Box(Palette.Ink.WithAlpha(0.6f), 12).Slanted().Stretched(-6, 12, 6, -12),
        Plate(Palette.Orange).Stretched(),
        Rim(Palette.White.WithAlpha(0.5f), 12, 3).Slanted(),
        Lettering(text, size)).Padded(3 * Gap, Gap / 2).Named("Ribbon");

    /// <summary>Beams of light that turn slowly.</summary>
    public static Image Rays(Color color, float size) =>
        Picture("treats/rays", size).Tinted(color).With(rays => rays.Also(new BasicRotate { axis = Vector3.Forward, speed = -14 }));

    /// <summary>Stars that fly out of a thing of this size, when the game plays them.</summary>
    public static UIParticles Sparkles(float size) => Element(new UIParticles
    {
        Sprite = Pictures.Get("treats/sparkle"),
        Bursts = [new(0, 18), new(0.15f, 8), new(0.35f, 6)],
        Palette = [Palette.White, Palette.White, Palette.Gold],
        Lifetime = (0.5f, 1.1f),
        StartSpeed = (1.2f * size, 3 * size),
        StartSize = (0.1f * size, 0.26f * size),
        Spin = (-120, 120),
        Drag = 3,
    }).Sized(size / 3, size / 3);

    /// <summary>Shoots up from the bottom of the screen whenever it is shown, and flutters down.</summary>
    public static UIParticles Confetti() => Element(new UIParticles
    {
        PlayOnActivate = true,
        Bursts = [new(0, 60), new(0.2f, 40), new(0.45f, 30)],
        Palette = [Palette.Gold, Palette.Orange, Palette.Cyan, Palette.White, Palette.Green, Palette.Red],
        Spread = 22,
        Lifetime = (2.2f, 3.6f),
        StartSpeed = (1400, 3400),
        StartSize = (18, 32),
        Spin = (-260, 260),
        Gravity = 620,
        Drag = 2.7f,
    }).Along(Anchor.Bottom, 0);
}
