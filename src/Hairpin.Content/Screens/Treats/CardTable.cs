/*
 * Lays out the card-flipping screen and hands its widgets to a UIFlipImage. Build makes the cards
 * first, sets the prize list beside their grid, then adds the panels for running out of turns and
 * for a win, both hidden at the start. The helpers share that one UIFlipImage and fill its fields
 * while they compose the tree, so a field can be read only after the helper that sets it has run.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>The cards on the right, and what they pay on the left.</summary>
static class CardTable
{
    const float CardSize = 260;
    const float ListWidth = 640;

    public static UIFlipImage Build(FlipImageDatas table) => Screen<UIFlipImage>(UIGameState.FlipImage, flip =>
    {
        // The deck holds one full set for each entry of the table: with sets of three, six entries
        // make 18 cards. Both this and the next assignment must come before the grid, which takes
        // the cards and the button from flip.
        flip.uIFlipImageItems = [.. Enumerable.Range(0, UIFlipImage.CardsOfAKind * table.listFlipImageData.Count).Select(PlayingCard)];
        flip.btnFlipFail = Element(new Button()).Stretched().Named("No turn");
        return
        [
            Backdrop(),
            Row(PrizeList(flip), Grid(3, flip.uIFlipImageItems).Holding(flip.btnFlipFail))
                .Spaced(3 * Gap).At(Anchor.Center, 0, -Chrome.TopBarHeight / 4),
            NoTurn(flip),
            Gift(flip),
        ];
    });

    static UIFlipImageItem PlayingCard(int position)
    {
        var card = new UIFlipImageItem();
        // The nested assignments store the back, the face and the picture while the button is
        // built. The picture starts empty, as no prize is known yet.
        card.m_Button = Pressable(CardSize, CardSize,
            card.CardLock = Picture("treats/card-back", CardSize).At(Anchor.Center),
            card.CardUnlock = Face(CardSize, card.picture = Picture(null, 0, 0)).At(Anchor.Center));
        // The card at position 5 gets 0.04 * 5 = 0.2 here, which staggers the entrance across the
        // grid. Also puts the card component on the button's object.
        return card.m_Button.Entering(new(-4 * Gap, 2 * Gap), 0.04f * position, fromScale: 0).Also(card);
    }

    static Image Face(float size, Image prize) => Picture("treats/card-face", size).Holding(prize.Stretched(size / 7));

    static StackLayout PrizeList(UIFlipImage flip) => Card(
        Heading("FIND THREE OF A KIND").Wide(ListWidth),
        Pays("gift", Amount("coin", out flip.txtRewardCoinBox), Amount("cash", out flip.txtRewardCashBox)),
        Pays("coin-pile", Amount("coin", out flip.txtRewardCoin)),
        Pays("cash-pile", Amount("cash", out flip.txtRewardCash)),
        flip.txtPlayTurn = Heading().Wide(ListWidth).Tinted(Palette.Cyan),
        flip.btnMoreTurn = AdvertButton("ONE MORE TURN").Wide(520)).Spaced(Gap * 0.75f);

    /// <summary>
    /// With sets of three, i runs over -1, 0 and 1, so the faces turn by 7, 0 and -7 degrees. The
    /// range starts at -1 whatever the set size, so the fan is symmetrical for three only.
    /// </summary>
    static Image Pays(string kind, params StackLayout[] amounts) => Well(ListWidth, 146,
        Row(Enumerable.Range(-1, UIFlipImage.CardsOfAKind).Select(i => Face(112, Picture(kind, 0)).Turned(-7 * i)))
            .Spaced(-Gap / 2).At(Anchor.Left, Gap),
        Column(amounts).Spaced(0).Aligned(Anchor.Left).Wide(230).At(Anchor.Right, -Gap));

    static Image NoTurn(UIFlipImage flip) => Dimmer().Holding(Card(
            Title("NO TURNS LEFT"),
            Spotlit("cards", 220),
            Paragraph("Come back tomorrow, or watch an advert for another turn.", 560),
            flip.btnMoreTurnFlipFail = AdvertButton("ONE MORE TURN").Wide(520),
            flip.btnCloseFlipFail = CloseButton()).At(Anchor.Center).Entering(new(0, -2 * Gap), fromScale: 0.88f))
        .Hidden().With(panel => flip.popFlipFail = panel.Owner);

    // It blocks the cards at once, but stays unseen for a moment, so that the third card is seen to turn.
    static Image Gift(UIFlipImage flip)
    {
        flip.giftAnim = PrizeStage("THREE OF A KIND!", flip.giftCoin = CoinPrize(), flip.giftCash = CashPrize())
            .Also(new UIAnimButtonHome { useFade = false, timeIn = 0.6f, offsetIn = default });
        // The panel to show is this outer box, not the stage inside it, so showing giftPanel
        // brings the blocking, the animated prize and the tap target together.
        return Box(Palette.Ink.WithAlpha(0)).Blocking().Stretched().Holding(flip.giftAnim, flip.btnGroupGift = TapToContinue())
            .Hidden().With(panel => flip.giftPanel = panel.Owner);
    }
}
