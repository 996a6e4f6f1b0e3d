using static Hairpin.Content.Widgets;

namespace Hairpin.Dev;

/// <summary>A sheet of the themed widgets, to judge the theme by.</summary>
sealed class WidgetShots : IShotSource
{
    static readonly string[] Drawings = ["coin", "coin-pile", "cash", "cash-pile", "star", "trophy", "lock", "nitro", "icon"];

    public IEnumerable<Shot> Shots() =>
    [
        new("widgets", camera =>
        {
            using var stage = camera.EmptyStage();
            var sheet = Column(Row(Buttons(), Form(), Texts()).Spaced(2 * Gap),
                Row(Drawings.Select(name => Picture(name, 96))), Cells());
            ScreenCanvas("Sheet", 0, Backdrop(), sheet).Owner.Spawn();
            camera.Snap(stage);
        }),
    ];

    static StackLayout Buttons() => Column(
        PrimaryButton("RACE", Icons.Flag),
        Button("GARAGE", Icons.Garage).Holding(Badge()),
        AdvertButton("Kostenlos freischalten"),
        PriceButton("coin", "12,500"),
        PriceButton("cash", "80").With(button => button.Interactable = false),
        Row(BackButton(), IconButton(Icons.Gear), PauseButton()));

    static StackLayout Form() => Card(
        CloseButton(),
        Title("SETTINGS"),
        Row(Tab("Paint", Icons.Brush, out var chosen), Tab("Колёса", Icons.Gear, out _))
            .Spaced(Gap / 3).With(_ => chosen.SetActive(true)),
        Setting("Music", Icons.Music, Slider(320).With(slider => slider.Value = 0.7f), 640),
        Setting("Vibration", Icons.Gamepad, Row(Toggle(), Toggle(isOn: true)), 640),
        Divider(),
        Paragraph("Drift through a bend to fill the <color=#00CCFF>nitro</color>, then fire it on the straight.", 640),
        Row(QuietButton("LATER").Wide(280), Button("RESTART", Icons.Restart)));

    static StackLayout Texts() => Column(
        Logo(170),
        Display("1st").Tinted(Palette.Gold),
        Strip(Amount("coin", out var coins)).With(_ => coins.SetNumber(1_048_570, "N0")),
        Stars(5, 60, out var lit).With(_ => lit[4].Hidden()),
        Gauge(Palette.Green, 400).With(gauge => gauge.Value = 0.6f),
        Row(Tag("NEW", Palette.Red), Caption("Best lap 01:05.43"), Spinner(56)));

    static ScrollView Cells() => ScrollRow(Enumerable.Range(1, 9).Select(level => TileButton(240, 124,
        level == 2 ? Selection() : null,
        level == 3 ? Glow(Palette.Gold, 150) : null,
        Column(Picture(level < 4 ? "trophy" : "lock", 60), Subheading($"Level {level}")).Spaced(Gap / 3)))).Sized(1700, 156);
}
