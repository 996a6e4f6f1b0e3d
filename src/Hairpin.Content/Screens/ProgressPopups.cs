/*
 * Builds the popup that offers a choice of maps and the one that celebrates a new level. Both
 * store their widgets in the popup's fields as they are made. MapChoice lays out the very list it
 * keeps in listItemMap, so a cell's index there is also its place in the row.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>What comes between one race and the next.</summary>
static class ProgressPopups
{
    const int MapChoices = 3;

    public static UIPopupSelectMap MapChoice() => Popup<UIPopupSelectMap>(choice =>
    {
        choice.listItemMap = [.. Enumerable.Range(0, MapChoices).Select(Map)];
        return Card(Title("WHERE TO NEXT?"), Row(choice.listItemMap), choice.btnClose = CloseButton());
    });

    public static UIPopupLevelUp LevelUp() => Screen<UIPopupLevelUp>(popup =>
    {
        // The new level is stamped down over the old one.
        popup.levelAnim = Medal(out popup.levelAnimText)
            .Also(new UIScaleAnimBase { startScale = 4, timeIn = 0.3f, easeIn = Ease.InCubic });
        return
        [
            PrizeStage("LEVEL UP!",
                Group(Medal(out popup.levelText), popup.levelAnim).Sized(440, 440),
                popup.coinGroup = CoinPrize(),
                popup.cashgroup = CashPrize()),
            (popup.closeBtn = PrimaryButton("CONTINUE", Icons.Check)).At(Anchor.Center, 0, -350).InRole(ButtonRole.Close),
        ];
    });

    /// <summary>
    /// The level text comes back through the out parameter because LevelUp needs two medals, each
    /// with a text of its own.
    /// </summary>
    static Image Medal(out Text level) =>
        Picture("treats/level", 440).At(Anchor.Center).Holding(level = Lettering("1", 170).Wide(210).At(Anchor.Center, -4, 14));

    /// <summary>
    /// The position only staggers the entrance: the three cells are delayed by 0, 0.08 and 0.16.
    /// </summary>
    static UISelectItemMap Map(int position)
    {
        var cell = new UISelectItemMap();
        // The photo stops 100 above the tile's lower edge, which leaves room for the name and for
        // the play plate, whose top is at 18 + 64 = 82.
        cell.btnSelectMap = TileButton(480, 450,
            cell.thumbMap = Photo().Stretched(10, 10, 10, 100),
            cell.txtNameMap = Heading().Wide(340).Aligned(Anchor.Left).At(Anchor.BottomLeft, Gap, Gap),
            Plate(Palette.Orange).Sized(80, 64).At(Anchor.BottomRight, -Gap, 18).Holding(Icon(Icons.Play, 32)));
        return cell.btnSelectMap.Entering(new(0, -3 * Gap), 0.08f * position).Also(cell);
    }
}
