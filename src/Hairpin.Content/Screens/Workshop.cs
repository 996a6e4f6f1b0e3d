using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>The pieces that the garage, the shop and the customization screen share.</summary>
static class Workshop
{
    public const float ListHeight = 250;

    /// <summary>How far the list, and what stands on it, rise for the small banner.</summary>
    public const float BannerLift = 64;

    /// <summary>The name and the icon of each stat, in the order of a car's upgrades.</summary>
    public static readonly (string Name, string Icon)[] Stats =
        [("SPEED", Icons.Gauge), ("ACCELERATION", Icons.Bolt), ("BRAKES", Icons.Shield), ("HANDLING", Icons.Road)];

    /// <summary>A list along the bottom, under the car.</summary>
    public static ScrollView List() => ScrollRow().Along(Anchor.Bottom, ListHeight).AboveBanner(BannerLift);

    /// <summary>Darkens the floor behind the list, where the car's reflection would flicker between the cells.</summary>
    public static Image ListShade() => Shade(Anchor.Bottom, 1.6f * ListHeight);

    /// <summary>A panel beside the car, between the top bar and the list.</summary>
    public static T Beside<T>(this T panel, Vector2 side) where T : Component =>
        panel.At(side, (0.5f - side.X) * 3 * Gap, (ListHeight - Chrome.TopBarHeight) / 2).Entering(new((side.X - 0.5f) * 8 * Gap, 0));

    public static UISelectCar CarCell()
    {
        var cell = new UISelectCar();
        Image chosen = Selection().Hidden(), padlock = Picture("lock", 52).At(Anchor.TopRight, -Gap / 3, -Gap / 3);
        (cell.bgChoose, cell.carLock) = (chosen.Owner, padlock.Owner);
        cell.m_button = TileButton(280, 200,
            cell.carThumb = Picture(null, 256, 160).At(Anchor.Top),
            cell.carName = Subheading().Untranslated().Wide(256).At(Anchor.Bottom, 0, Gap / 3),
            padlock,
            chosen);
        return cell.m_button.Also(cell);
    }

    public static PriceTag Price(float size)
    {
        Component coin = Picture("coin", 1.25f * size), cash = Picture("cash", 1.25f * size), advert = Icon(Icons.Advert, 0.9f * size);
        var tag = new PriceTag
        {
            iconCoin = coin.Owner,
            iconCash = cash.Owner,
            iconAds = advert.Owner,
            txtPrice = Lettering("", size),
        };
        return Row(coin, cash, advert, tag.txtPrice).Spaced(size / 4).Also(tag);
    }

    /// <summary>A button that shows a price instead of a caption.</summary>
    public static Button BuyButton(Color color, out PriceTag price, float width = 340, float height = 88) =>
        Button("", null, color).Sized(width, height).With(button => button.Label!.Hidden()).Named("BUY")
            .Wearing(price = Price(0.42f * height).At(Anchor.Center));

    public static Button Wearing(this Button button, Component look) => button.With(b => look.Transform.SetParent(b.Face));

    public static StackLayout StatLine(int stat, UIInforItem item, float width, out Image bar) => Column(
        Row(Icon(Stats[stat].Icon, 26).Tinted(Palette.Cyan), Lettering(Stats[stat].Name, 26).Flexible().Aligned(Anchor.Left).Wide(0),
            item.txtCurrent = Subheading("0")).Spaced(Gap / 3).Wide(width),
        bar = Bar(Palette.Cyan, out item.currentProgress, width, 26)).Spaced(Gap / 4);

    public static ShortfallPanel Shortfall(bool leadsToShop)
    {
        var panel = new ShortfallPanel();
        return Dimmer().Hidden().Holding(Card(
            Title("NOT ENOUGH MONEY!"),
            Label("You still need"),
            panel.missing = Price(84),
            Paragraph("Win races and collect your daily treats to earn more.", 560),
            leadsToShop ? panel.btnGotoShop = Button("SHOP", Icons.Cart) : null,
            panel.btnClose = CloseButton()).At(Anchor.Center)).Also(panel);
    }
}
