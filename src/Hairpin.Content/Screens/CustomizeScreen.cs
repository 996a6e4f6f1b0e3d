/*
 * Builds the screen on which the parts of a car are chosen and bought. Five category tabs stand
 * beside five hidden lists, one for each kind of part, and a single button and name at the lower
 * right serve them all. The lists receive a method that builds a cell, so this code settles how a
 * cell looks while the list components fill them. Every control is stored in a field of the screen
 * or of its own component before the layout is returned.
 */
using static Hairpin.Content.Screens.Workshop;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class CustomizeScreen
{
    public static UICustomize Build() => Screen<UICustomize>(UIGameState.Customize, screen =>
    {
        // The tabs and the lists below run in the same order: paint, tyres, rims, spoiler, plate.
        // A new category needs an entry at the same place in both.
        screen.listButtonSelectCustomize =
        [
            Category(CustomizeType.BodyColor, "PAINT", Icons.Brush),
            Category(CustomizeType.Wheel, "TYRES", Icons.Road),
            Category(CustomizeType.Rim, "RIMS", Icons.Gear),
            Category(CustomizeType.Spoiler, "SPOILER", Icons.Upgrade),
            Category(CustomizeType.Plate, "PLATE", Icons.Ticket),
        ];
        screen.listContentCustomize =
            [Parts<CustomizeColor>(142), Parts<CustomizeWheel>(220), Parts<CustomizeRim>(220),
                Parts<CustomizeSpoiler>(220), Parts<CustomizePlate>(220)];
        screen.btnBuyorEquip = PrimaryButton("BUY", null).Deliberate().Sized(380, 100);
        // The caption belongs to the button just made, so this line has to follow the one above.
        screen.txtBuyorEquip = screen.btnBuyorEquip.Label!;
        return
        [
            ListShade(),
            Column(screen.listButtonSelectCustomize).Beside(Anchor.Left),
            Column(screen.txtItemName = Heading().Wide(380), screen.btnBuyorEquip).Spaced(Gap / 2)
                .At(Anchor.BottomRight, -2 * Gap, ListHeight + Gap / 2).AboveBanner(BannerLift),
            .. screen.listContentCustomize,
            screen.popBuyFail = Shortfall(leadsToShop: true),
        ];
    });

    static UIButtonSelectCustomize Category(CustomizeType type, string name, string icon)
    {
        var tab = Tab(name, icon, out var chosen).Sized(300, 88);
        return tab.Also(new UIButtonSelectCustomize { customizeType = type, m_button = tab, selected = chosen });
    }

    /// <summary>A list goes back to its start at every choice, so its cells are narrow enough for all to be in view.</summary>
    static T Parts<T>(float cellWidth) where T : UICustomizeBase, new()
    {
        var list = new T { Item = new(() => Cell(cellWidth)), scrollRect = List() };
        list.scrollRect.Content.Owner.Get<Layout>()!.Spaced(0.6f * Gap);
        return list.scrollRect.Named(typeof(T).Name).Hidden().Also(list);
    }

    static UISelectCustomizeBase Cell(float width)
    {
        var chosen = Selection().Hidden();
        var cell = new UISelectCustomizeBase { bgChoose = chosen.Owner };
        // The price and the status text share one place at the bottom of the tile, so only one of
        // them can be read at a time. The selection frame comes last and lies over the rest.
        cell.m_button = TileButton(width, 200,
            cell.thumbColor = Picture(null, width - Gap, 140).At(Anchor.Top, 0, -Gap / 4),
            cell.groupPrice = Price(27).At(Anchor.Bottom, 0, Gap / 2),
            cell.txtStatus = Lettering("", 25).Wide(width - Gap / 2).Tinted(Palette.Cyan).At(Anchor.Bottom, 0, Gap / 2),
            chosen);
        return cell.m_button.Also(cell);
    }
}
