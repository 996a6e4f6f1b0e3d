/*
 * Builds the panels that cover an event screen: the prize, the new car and the lack of tickets.
 * All three start hidden. Gift and OutOfTickets store their own root in the screen's fields,
 * whereas WonCar leaves that to its caller.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static partial class EventScreens
{
    static Image Gift(UIEventBase screen) => PrizeStage("EVENT PRIZE", screen.giftCoin = CoinPrize(), screen.giftCash = CashPrize())
        .Holding(screen.btnGroupGift = TapToContinue()).Hidden().With(stage => screen.groupGift = stage.Owner);

    /// <summary>
    /// It takes a UIEvents, not the shared base, because the car's name and the next button are
    /// fields of that type.
    /// </summary>
    static Component WonCar(UIEvents screen) => Group(
        Shade(Anchor.Bottom, 280),
        Confetti(),
        Ribbon("NEW CAR!").CentredAt(Anchor.Top, 0, -Chrome.TopBarHeight - 3 * Gap).Entering(new(0, 2 * Gap), fromScale: 1.6f),
        Column(Stripes(14), screen.txtCarName = Lettering("", 96).Untranslated()).Spaced(Gap / 2).Aligned(Anchor.Left)
            .At(Anchor.BottomLeft, 2.5f * Gap, 4 * Gap).Entering(new(-4 * Gap, 0), 0.1f),
        screen.btnNext = PrimaryButton("NEXT", Icons.Forward).At(Anchor.BottomRight, -2.5f * Gap, 2 * Gap)).Stretched().Hidden();

    static Image OutOfTickets(UIEventBase screen)
    {
        // The entrance belongs to the card alone, so the dimmer behind it does not move. The
        // waiting time and the number of tickets are fixed text and do not follow the game's rules
        // if those change.
        var panel = Dimmer().Hidden().Holding(Card(
            Title("OUT OF TICKETS"),
            Spotlit("ticket", 240),
            Paragraph("A new ticket arrives every 10 minutes. Watch an advert to have all five now."),
            screen.btnFullTicket = AdvertButton("REFILL").Wide(440),
            screen.btnCloseRaceFail = CloseButton()).At(Anchor.Center).Entering(new(0, -2 * Gap), fromScale: 0.88f));
        screen.popRaceFail = panel.Owner;
        return panel;
    }
}
