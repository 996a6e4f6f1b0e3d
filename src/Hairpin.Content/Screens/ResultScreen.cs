/*
 * Builds the screen shown after a race, and the separate banner for the finish. On the right lie
 * two sheets in the same place, the table of results and the rewards, of which the rewards start
 * hidden. Build creates the component of each sheet, lets Table or Rewards fill its fields, and
 * has Sheet attach it to the finished card. Verdict lays out the headlines for winning and losing
 * along with the place and the stars, and Continue gives one button two faces in the same way.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>The place and the stars on the left, the table and then the rewards on the right, and the car between them.</summary>
static partial class ResultScreen
{
    const float Width = 660;
    const float RowHeight = 92;
    /// <summary>
    /// The table has this many rows, for places 1 to 6, whatever the number of racers.
    /// </summary>
    const int Rows = 6;

    public static UIComplete Build() => Screen<UIComplete>(UIGameState.Complete, result =>
    {
        (result.bgColorWin, result.bgColorLose) = (Palette.Orange, Palette.Slate);
        // Arguments are evaluated from left to right, so uiFinish and uiRewardComplete are already
        // set when Table and Rewards read them. With the two arguments the other way round, the
        // fields would be read before they are assigned.
        return
        [
            Shade(Anchor.Top, 420),
            Shade(Anchor.Bottom, 260),
            Verdict(result),
            Sheet(result.uiFinish = new(), Table(result.uiFinish)),
            Sheet(result.uiRewardComplete = new(), Rewards(result.uiRewardComplete)).Hidden(),
            Row(result.btnHome = Button("HOME", Icons.Home).Wide(270), Continue(result))
                .At(Anchor.BottomRight, -2 * Gap, 2 * Gap).AboveBanner(1.75f * Gap),
        ];
    });

    /// <summary>
    /// The default offset means no slide: the banner enters by shrinking from three times its size.
    /// </summary>
    public static PopupBase FinishBanner() => Screen<PopupBase>(_ =>
    [
        Row(Picture("treats/chequer", 150).Turned(180), Ribbon("FINISH!", 160), Picture("treats/chequer", 150))
            .CentredAt(Anchor.Top, 0, -230).Turned(4).Entering(default, fromScale: 3),
    ]);

    static Component Verdict(UIComplete result)
    {
        // The rays and the confetti are grouped with the winning headline so that they come and go
        // with it. The losing headline has the same position, and each owner is stored separately
        // so that one can be shown without the other.
        var won = Group(
            Rays(Palette.Gold, 760).CentredAt(Anchor.TopLeft, 330, -170),
            Headline("VICTORY!", Palette.Gold),
            Confetti()).Stretched();
        var lost = Headline("TRY AGAIN", Palette.Mist);
        (result.rankWin, result.rankLose) = (won.Owner, lost.Owner);

        var place = (result.BG = Plate(Palette.White, 22)).Sized(440, 210).Holding(
            Rim(Palette.White.WithAlpha(0.55f), 22, 4).Slanted(),
            Row(result.txtRanknum = Lettering("1", 220), result.txtRank = Lettering("ST", 100)).Spaced(Gap / 2).At(Anchor.Center));

        // The suffix stands on the number's baseline: in some languages it is a full stop.
        result.txtRank.Panel.AnchoredPosition = new(0, -42);
        var stars = Stars(3, 132, out var lit);
        // The stars start at 0.1, 0.4 and 0.7. Each takes 0.7 to land, so the second sets off
        // before the first has settled at 0.8.
        result.starAnim = [.. lit.Select((star, i) => star.Also(Slam(delay: 0.1f + 0.3f * i)))];
        return Group(
            Box(Palette.Ink.WithAlpha(0.8f), 22).Slanted().Sized(520, 330).CentredAt(Anchor.TopLeft, 300, -395),
            won,
            lost,
            place.CentredAt(Anchor.TopLeft, 330, -170).Entering(new(-8 * Gap, 0), fromScale: 1.5f),
            stars.CentredAt(Anchor.TopLeft, 286, -470)).Stretched();
    }

    static Text Headline(string text, Color color) => Lettering(text, 84).Wide(460).Tinted(color).CentredAt(Anchor.TopLeft, 310, -340);

    /// <summary>Swells far past its size on the way down, and lands with a bump.</summary>
    static UIAnimBase Slam(float delay) => new() { delayIn = delay, timeIn = 0.7f, easeIn = Ease.OutElastic, offsetIn = new(0, 90) };

    /// <summary>
    /// Both sheets get their place, padding and entrance here, so that one can take over from the
    /// other in the same spot. The card starts 8 Gaps to the right. The component is returned, not
    /// the card, which lets Build hide the rewards through it.
    /// </summary>
    static UIAnimBase Sheet(UIAnimBase panel, StackLayout card)
    {
        (panel.playonEnable, panel.timeIn, panel.easeIn, panel.offsetIn) = (true, 0.3f, Ease.OutCubic, new(8 * Gap, 0));
        return card.Padded(Gap, 1.5f * Gap).Spaced(Gap / 2).At(Anchor.Right, -2 * Gap, 3 * Gap).Also(panel);
    }

    static StackLayout Table(UIFinish table)
    {
        // The spread runs Racer once for each row and keeps the results, so the items held by the
        // card are the same ones the table fills later. Index 0 is place 1.
        table.uIFinishItems = [.. Enumerable.Range(1, Rows).Select(Racer)];
        return Card(Group(
                Title("RESULTS").Wide(400).Aligned(Anchor.Left).At(Anchor.Left, Gap / 2),
                table.titleTime = Subheading().Wide(200).Aligned(Anchor.Right).Tinted(Palette.Cyan).At(Anchor.BottomRight, -Gap))
            .Sized(Width, 80)).Holding(table.uIFinishItems);
    }

    static UIFinishItem Racer(int place)
    {
        // The other racers' text lies 45% of the way from Mist to White, so it stays dimmer than
        // the player's.
        var row = new UIFinishItem { playerTextColor = Palette.White, aiTextColor = Color.Lerp(Palette.Mist, Palette.White, 0.45f) };
        // The name sits 14 above the middle and the car 22 below it, as two lines beside the flag,
        // which ends at 84 + 66 = 150. The rows enter one after another, delayed by 0.07 for the
        // first up to 0.42 for the sixth.
        return Well(Width, RowHeight,
                row.playerBG = Plate(Palette.Blue, 16).With(plate => plate.Slant = 0).Stretched(),
                row.rank = Lettering($"{place}", 54).Wide(70).At(Anchor.Left, 8),
                row.flag = Picture(null, 66, 46).At(Anchor.Left, 84),
                row._name = Lettering("", 36).Wide(280).Aligned(Anchor.Left).At(Anchor.Left, 170, 14),
                row.carName = Caption().Untranslated().With(text => text.FontSize = 23)
                    .Wide(280).Aligned(Anchor.Left).At(Anchor.Left, 170, -22),
                row.time = Lettering("", 36).Untranslated().Wide(180).Aligned(Anchor.Right).At(Anchor.Right, -Gap))
            .Entering(new(3 * Gap, 0), 0.07f * place).Also(row);
    }

    static Button Continue(UIComplete result)
    {
        // One button carries both faces, and bar1 belongs with iconNext as bar2 does with
        // iconReplay. Each pair must be switched together, or the colour and the icon contradict
        // each other.
        Image next = Plate(Palette.Orange).Stretched(), replay = Plate(Palette.Green).Stretched();
        Text forward = Icon(Icons.Forward, 44), again = Icon(Icons.Restart, 44);
        (result.bar1, result.bar2, result.iconNext, result.iconReplay) = (next.Owner, replay.Owner, forward.Owner, again.Owner);

        // It is made without an icon because the two icons are added behind the label at the end.
        var button = result.btnContinue = PrimaryButton("NEXT", icon: null).Wide(410);
        button.Image!.Holding(next, replay);
        result.txtBtnContinue = button.Label!;
        return button.Trailing(forward, again);
    }
}
