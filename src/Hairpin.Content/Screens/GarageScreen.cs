/*
 * Builds the garage: a card with the car's name and four upgrade rows, a list of cars along the
 * bottom and the equip button. CarManager runs the list and holds the UpgradeManager, whose fields
 * are filled while the card is laid out. Each row comes from Upgrade, which pairs a stat line with
 * a buy button.
 */
using static Hairpin.Content.Screens.Workshop;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class GarageScreen
{
    public static UIGarage Build() => Screen<UIGarage>(UIGameState.Garage, garage =>
    {
        var upgrades = new UpgradeManager();
        var cars = garage.carManager = new CarManager { Item = new(CarCell), upgradeManager = upgrades };
        cars.btnEquip = PrimaryButton("EQUIP", Icons.Check).Sized(380, 100);
        cars.txtEquip = cars.btnEquip.Label!;
        return
        [
            ListShade(),
            Card(
                upgrades.nameCar = Heading().Untranslated().Tinted(Palette.Gold),
                upgrades.speedUpgrade = Upgrade(0),
                upgrades.accelUpgrade = Upgrade(1),
                upgrades.brakeUprade = Upgrade(2),
                upgrades.handlingUpgrade = Upgrade(3)).Padded(Gap, 1.5f * Gap).With(card => card.MinSize = default)
                    .Beside(Anchor.Left).Also(upgrades),
            cars.btnEquip.At(Anchor.BottomRight, -2 * Gap, ListHeight + Gap / 2).AboveBanner(BannerLift),
            (cars.scrollRect = List()).Also(cars),
            garage.popUpgradeFail = Shortfall(leadsToShop: true),
        ];
    });

    /// <summary>
    /// The number is an index into Stats, and the caller matches 0 to 3 to speed, acceleration,
    /// brake and handling.
    /// </summary>
    static UIUpgradeItem Upgrade(int stat)
    {
        var row = new UIUpgradeItem();
        var line = StatLine(stat, row, 270, out var bar).Aligned(Anchor.Right);
        bar.Holding(row.upgradeProgress = BarFill(Palette.Green));
        // Holding adds the green fill last, which would cover the bar. As first child it lies
        // beneath, and only the part that reaches past the rest shows.
        row.upgradeProgress.Transform.SiblingIndex = 0;
        line.Holding(row.txtUpgrade = Lettering("", 26).Tinted(Palette.Green));

        // MAX and the buy button are centred in the same 184 by 96 space, so exchanging them does
        // not shift the row.
        var full = Well(170, 72, Subheading("MAX").Tinted(Palette.Gold).Stretched(Gap / 2)).At(Anchor.Center);
        row.m_button = BuyButton(Palette.DeepGreen, out row.price, 180, 72).At(Anchor.Center).Named(Stats[stat].Name);
        (row.MAX, row.canUpgrade) = (full.Owner, row.m_button.Owner);
        return Row(line, Group(full, row.m_button).Sized(184, 96)).Spaced(Gap * 0.75f).Also(row);
    }
}
