/*
 * Builds the lucky spin screen and the lights round its wheel. Build gives UIPopupSpin the table
 * and the pictures, prepares the hidden prize panel, then composes the wheel and the card with the
 * spin button. Wheel derives its angles from the number of entries in the table and hands over the
 * transforms to turn, along with a factory for the cells. ChasingLights runs by itself on each
 * frame and reads the popup's _isStarted to choose its pace.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class LuckyWheel
{
    const float FrameSize = 880;
    const float FaceSize = 760;
    /// <summary>
    /// A multiple of ChasingLights.Spacing, so that the pattern meets itself without a seam where
    /// the last bulb neighbours the first.
    /// </summary>
    const int Bulbs = 24;

    /// <summary>Light ones, since the amounts are written in black.</summary>
    static readonly Color[] SectorColors = [.. new[] { "#35CFFF", "#FFF3D1", "#FF8A4A", "#C79BFF" }.Select(Color.Hex)];

    public static UIPopupSpin Build(GachaData table) => Screen<UIPopupSpin>(spin =>
    {
        (spin.gachaData, spin.randomReward) = (table, true);
        (spin.rewardCoin, spin.rewardCash) = (Pictures.Get("coin-pile"), Pictures.Get("cash-pile"));
        // Made ahead of the tree so that its owner can be stored, but listed last there, after the
        // wheel and the card.
        var prize = PrizeStage("YOU WON!", spin.Reward = CoinPrize(340))
            .Holding((spin.btnClaim = PrimaryButton("CLAIM", Icons.Gift)).At(Anchor.Center, 0, -350).InRole(ButtonRole.Close))
            .Hidden();
        spin.RewardPanel = prize.Owner;
        return
        [
            Dimmer().Tinted(Palette.Ink.WithAlpha(0.9f)),
            Rays(Palette.Violet, 1700).CentredAt(Anchor.Center, -370, -Gap),
            Wheel(spin, table).CentredAt(Anchor.Center, -370, -Gap).Entering(default, fromScale: 0.6f),
            Card(
                Title("LUCKY SPIN"),
                Spotlit("coin-pile", 190),
                Paragraph("Every spin wins. One is free each day!", 400),
                Group(Title("GOOD LUCK!").Wide(440).Tinted(Palette.Gold).At(Anchor.Center), SpinButton(spin).At(Anchor.Center))
                    .Sized(560, 124),
                spin.btnClose = CloseButton()).At(Anchor.Center, 490, -Gap).Entering(new(6 * Gap, 0)),
            prize,
        ];
    });

    /// <summary>
    /// The advert icon and the cash price both trail the one caption, and their owners are stored
    /// so that each can be shown or hidden separately.
    /// </summary>
    static Button SpinButton(UIPopupSpin spin)
    {
        var button = spin.btnSpin = PrimaryButton("SPIN", icon: null).Deliberate().Wide(520);
        var advert = Icon(Icons.Advert, 46);
        var price = Amount("cash", out spin.cashText);
        (spin.buttonText, spin.adsGroup, spin.cashGroup) = (button.Label!, advert.Owner, price.Owner);
        return button.Trailing(advert, price);
    }

    static Component Wheel(UIPopupSpin spin, GachaData table)
    {
        // The wheel rests half a sector on, so that the highlight changes as a spoke passes. Its mount turns that back upright.
        float width = 360f / table.listGacha.Count;
        // With 8 entries the width is 45 degrees, so both angles are 22.5 and the mount below
        // turns by -22.5. The three must change together, and the table needs at least one entry.
        spin.angleOffset = spin._startAngle = width / 2;
        // Only the factory is handed over here; no cell exists until it is called. The icon and
        // the width are captured from this table.
        spin.GachaItem = new(() => Cell(table.spinIcon, width));

        var sectors = Enumerable.Range(0, table.listGacha.Count);
        var cells = Group().Stretched();
        // Wedges are centred on multiples of the width and spokes stand on the borders between
        // them. With 8 entries, wedge 1 covers 22.5 to 67.5 degrees, and spokes 0 and 1 stand at
        // those two angles. Colours repeat after four sectors.
        var circle = Group(sectors.Select(i => Wedge(SectorColors[i % SectorColors.Length], width).Turned(i * width)))
            .Holding(Picture("treats/wheel-shade", FaceSize).At(Anchor.Center), cells)
            .Holding(sectors.Select(i => Spoke().Turned((i + 0.5f) * width))).Stretched();
        var pointer = Picture("treats/pointer", 140).At(Anchor.Center).Pivoted(new(0.5f, 0.7f));
        (spin.Circle, spin.GachaContent, spin.Arrow) = (circle.Transform, cells.Transform, pointer.Transform);

        var bulbs = Enumerable.Range(0, Bulbs).Select(Bulb).ToArray();
        return Group(
                Group(circle).Sized(FaceSize, FaceSize).At(Anchor.Center).Turned(-width / 2),
                Picture("treats/wheel-frame", FrameSize).At(Anchor.Center),
                Group(bulbs).Stretched().Also(new ChasingLights(bulbs, () => spin._isStarted)),
                Picture("coin", 150).At(Anchor.Center),

                // Mirrored, so that it swings the way that the spokes push it.
                Group(pointer).CentredAt(Anchor.Top, 0, -2).With(mount => mount.Transform.LocalScale = new(-1, 1, 1)))
            .Sized(FrameSize, FrameSize);
    }

    /// <summary>
    /// Starting the fill half its sweep back centres the wedge on its own zero angle, so turning it
    /// by i * width is enough to place it. Cell uses the same shape, which makes the highlight
    /// match a sector.
    /// </summary>
    static Image Wedge(Color color, float degrees) => Disc(color, FaceSize).At(Anchor.Center)
        .With(wedge => (wedge.FillMethod, wedge.FillStart, wedge.FillSweep) = (FillMethod.Radial, -degrees / 2, degrees));

    /// <summary>
    /// Half the face long and pivoted at its bottom end, so a turn swings it about the wheel's
    /// centre like a clock hand.
    /// </summary>
    static Image Spoke() => Box(Palette.Navy, 3).Sized(8, FaceSize / 2).At(Anchor.Center).Pivoted(Anchor.Bottom)
        .Holding(Disc(Palette.Ink, 26).CentredAt(Anchor.Top, 0, -22).Holding(Disc(Palette.Gold, 18).At(Anchor.Center)));

    static Image Bulb(int position)
    {
        // SinCosPi takes half turns, and sine goes across, so bulb 0 is at the top and the numbers
        // run clockwise: bulb 6 gives 0.5, hence (1, 0), the far right. The radius of 404 lies
        // between the face's edge at 380 and the frame's at 440.
        var (across, up) = float.SinCosPi(2f * position / Bulbs);
        return Glow(Color.Hex("#FFE680"), 104).CentredAt(Anchor.Center, across * 404, up * 404)
            .Holding(Disc(Palette.White, 24).At(Anchor.Center));
    }

    /// <summary>
    /// Coin and cash icons share one spot, with cash hidden at first. The amount sits further out,
    /// at 300, still inside the face's radius of 380.
    /// </summary>
    static UIGacharItem Cell(Sprite? spinIcon, float degrees)
    {
        var lit = Wedge(Palette.White.WithAlpha(0.6f), degrees);
        var cell = new UIGacharItem { onSelect = lit.Owner };
        return Group(
            lit,
            cell.value = Lettering("", 60).Wide(200).With(text => text.OutlineColor = Palette.White).At(Anchor.Center, 0, 300),
            cell.iconCoin = Picture(spinIcon, 130, 112).At(Anchor.Center, 0, 202),
            cell.iconCash = Picture(null, 130, 112).At(Anchor.Center, 0, 202).Hidden()).Stretched().Also(cell);
    }
}

/// <summary>Lights that run round a rim, and race while there is something to be excited about.</summary>
sealed class ChasingLights(Image[] bulbs, Func<bool> isExcited) : Component
{
    const int Spacing = 4;
    const float CalmPace = 4, ExcitedPace = 12;

    OpacityGroup[] lights = [];
    float phase;

    protected override void OnCreate() => lights = [.. bulbs.Select(bulb => bulb.Also(new OpacityGroup()))];

    protected override void OnFrame()
    {
        // The phase is counted in bulbs and accumulates, so a change of pace causes no jump.
        // Wrapping at Spacing is invisible because the pattern repeats there; a calm round of the
        // pattern takes 4 / 4 = 1 second, an excited one a third of that.
        phase = (phase + Time.RealDelta * (isExcited() ? ExcitedPace : CalmPace)) % Spacing;
        // At phase 0, bulbs 0 to 3 get 1, 0.79, 0.58 and 0.36. At phase 1 the full light is on
        // bulb 3, so the lights run towards lower numbers, anticlockwise.
        for (int i = 0; i < lights.Length; i++) lights[i].Alpha = 1 - 0.85f * ((phase + i) % Spacing) / Spacing;
    }
}
