/*
 * Builds the car shop and the popup that offers a single car. Build makes one tab and one page and
 * stores both under ShopType.Cars, and this shared key is what links them. Cars creates the
 * CarShop and its InformationCar first, fills their fields while it lays out the card, the list
 * and the sold-out strip, and returns the CarShop attached to the group around them.
 */
using static Hairpin.Content.Screens.Workshop;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class ShopScreen
{
    public static UIShop Build() => Screen<UIShop>(UIGameState.Shop, shop =>
    {
        var tab = Tab("CARS", Icons.Car, out var chosen).At(Anchor.BottomLeft, 2 * Gap, ListHeight).AboveBanner(BannerLift);
        // Also returns the UIButtonSelectShop, so that is what the collection holds, not the tab
        // itself.
        shop.listButtonSelectShop[ShopType.Cars] = tab.Also(
            new UIButtonSelectShop { shopType = ShopType.Cars, m_button = tab, selected = chosen });
        // The page goes under the same key as its tab, and carShop refers to the same object.
        // Another kind of goods would need an entry in both collections.
        shop.listContentShop[ShopType.Cars] = shop.carShop = Cars();
        return [ListShade(), shop.carShop, tab, shop.popBuyFail = Shortfall(leadsToShop: false)];
    });

    public static UIPopupBuyCar CarOffer() => Popup<UIPopupBuyCar>(offer => Card(
        Title("NEW CAR!"),
        Group(Rays(Palette.Cyan, 560).At(Anchor.Center), offer.thumbCar = Picture(null, 640, 400).At(Anchor.Center)).Sized(760, 400),
        offer.nameCar = Title().Untranslated().Tinted(Palette.Gold),
        Row(offer.btnBuyAds = BuyButton(Palette.Violet, out offer.advertsTag, height: 100).Named("TAKE"),
            offer.btnBuy = BuyButton(Palette.DeepGreen, out offer.priceTag, height: 100)),
        offer.btnClose = CloseButton()));

    static CarShop Cars()
    {
        var info = new InformationCar();
        // CarCell is passed as a factory for the cells, not called here.
        var cars = new CarShop { Item = new(CarCell), inforCar = info };
        cars.btnBuy = BuyButton(Palette.Orange, out cars.groupBtnBuy, 400, 104).Wearing(cars.txtDaily = Heading().At(Anchor.Center));

        // It lies under the button, which goes once the car is bought.
        var owned = Well(340, 84, Heading("OWNED").Tinted(Palette.Gold).Stretched(Gap / 2));
        // The strip stands outside the card, and soldOut takes its owner, so the trophy and the
        // words are shown or hidden together.
        var soldOut = Strip(Picture("trophy", 80), Heading("YOU OWN EVERY CAR IN THE SHOP")).At(Anchor.Bottom, 0, 4 * Gap);
        cars.soldOut = soldOut.Owner;
        // Clearing the minimum size lets the card be as small as its contents and padding allow.
        return Group(
            Card(
                info.nameCar = Heading().Untranslated().Tinted(Palette.Gold),
                info.speedInfor = Stat(0),
                info.accelInfor = Stat(1),
                info.brakeInfor = Stat(2),
                info.handlingInfor = Stat(3),
                Group(owned.At(Anchor.Center), cars.btnBuy.At(Anchor.Center)).Sized(400, 104))
                .Padded(1.5f * Gap, 1.5f * Gap).With(card => card.MinSize = default).Beside(Anchor.Right).Also(info),
            cars.scrollRect = List(),
            soldOut).Stretched().Named("CarShop").Also(cars);
    }

    /// <summary>
    /// The number picks the statistic: 0 for speed, 1 for acceleration, 2 for braking and 3 for
    /// handling. It must match the field the result is stored in, or a value would appear on the
    /// wrong line.
    /// </summary>
    static UIInforItem Stat(int stat)
    {
        var item = new UIInforItem();
        return StatLine(stat, item, 400, out _).Also(item);
    }
}
