/*
 * Builds the pause card: a reminder of the keys above the buttons that continue, restart or quit,
 * which are stored in the fields of UIPause. Hint lays out one line of the reminder from a symbol,
 * a meaning and its keys.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>The card over a race that stands still, with a reminder of the keys.</summary>
static class PauseScreen
{
    const float Width = 704;

    public static UIPause Build() => Popup<UIPause>(UIGameState.Pause, pause => Card(
        Row(Icon(Icons.Pause, 52).Tinted(Palette.Cyan), Title("PAUSED")),
        Well(Width, 310, Column(
            Hint(Picture("hud/gas", 40), "Throttle", "W", Icons.Up),
            Hint(Icon(Icons.Road, 32), "Steer", "A", "D", Icons.Left, Icons.Right),
            Hint(Picture("hud/brake", 40), "Brake; twice to spin", "S", Icons.Down),
            Hint(Picture("nitro", 46), "Burn nitro", "SPACE"),
            Hint(Icon(Icons.Gauge, 32), "Let the car drive itself", "T")).Spaced(Gap / 3)),
        pause.continueBtn = PrimaryButton("CONTINUE").Wide(Width).InRole(ButtonRole.Close),
        Row(pause.restartBtn = Button("RESTART", Icons.Restart), pause.quitBtn = QuietButton("QUIT", Icons.Home))));

    /// <summary>
    /// The symbol gets a fixed box of 56, so the labels line up although the symbols differ in
    /// width, and the spacer pushes the key caps, which are added after it, to the right end.
    /// </summary>
    static Component Hint(Component symbol, string what, params string[] keys) =>
        Row(Group(symbol).Sized(56, 48), Label(what), Spacer())
            .Holding(keys.Select(HudScreen.KeyCap)).Spaced(Gap / 2).Sized(Width - 3 * Gap, 48);
}
