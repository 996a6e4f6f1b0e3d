/*
 * Builds both event screens from one layout and the home screen buttons that lead to them. A
 * Billing supplies what differs in looks, while Content puts together the poster, the scrolling
 * row of prizes and the footer, and fills the fields of the UIEventBase it is given. The row gets
 * Cell as a method, so the screen's own component decides when cells are made. EventE adds a panel
 * for a won car, which EventF does without.
 */
using Hairpin.Content.Tracks;
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

/// <summary>A poster, the ladder of ten prizes under it, and the tickets and the race button along the bottom.</summary>
static partial class EventScreens
{
    /// <summary>
    /// The poster has exactly this width. The prize row is two gaps wider and the footer three gaps
    /// narrower, so all of them follow a change here.
    /// </summary>
    const float Width = 1824;

    public static readonly Billing Weekend = new("WEEKEND RUSH", Palette.Red, "map4");
    public static readonly Billing Midweek = new("MIDWEEK DASH", Palette.Violet, "map6");

    public static UIEvents EventE() => Screen<UIEvents>(UIGameState.EventE, screen =>
    {
        // Content and car are kept in variables because the screen needs the root of each, to show
        // one or the other; the car starts hidden.
        Component content = Content(screen, Weekend), car = WonCar(screen);
        (screen.ContentEvent, screen.groupCar) = (content.Owner, car.Owner);
        return [content, car, Gift(screen), OutOfTickets(screen)];
    });

    public static UIEventF EventF() =>
        Screen<UIEventF>(UIGameState.EventF, screen => [Content(screen, Midweek), Gift(screen), OutOfTickets(screen)]);

    /// <summary>The way in from the home screen.</summary>
    public static Button HomeButton(Billing billing, out Image prize) => TileButton(330, 270,
        Box(billing.Color, 14).With(sky => sky.BottomTint = new(0.3f, 0.25f, 0.45f)).Stretched(4),
        Rays(Palette.White.WithAlpha(0.55f), 250).CentredAt(Anchor.Center, 0, Gap / 2),
        prize = Picture(null, 290, 170).CentredAt(Anchor.Center, 0, Gap).Pulsing(),
        Lettering(billing.Name, 36).Wide(300).At(Anchor.Bottom, 0, Gap / 2),
        Rim(Palette.Gold, 16, 4),
        Tag("EVENTS", Palette.Orange).At(Anchor.TopLeft, -Gap / 2, Gap / 2)).Named(billing.Name);

    static Component Content(UIEventBase screen, Billing billing)
    {
        screen.cellTemplate = new(Cell);
        screen.scrollRect = ScrollRow().Sized(Width + 2 * Gap, 360);
        // The gap between cells is set on the layout of the row's content, not on the scrolling
        // frame around it.
        screen.scrollRect.Content.Owner.Get<Layout>()!.Spaced(Gap / 2);
        // Heights are measured from the middle of the screen. The poster, 400 high at 204, spans 4
        // to 404, and the prize row, 360 high at -176, spans -356 to 4, so they just meet.
        // Changing one height means moving its neighbour.
        return Group(
            Backdrop(),
            Poster(screen, billing).At(Anchor.Center, 0, 204).Entering(new(-4 * Gap, 0)),
            screen.scrollRect.At(Anchor.Center, 0, -176).Entering(new(4 * Gap, 0), 0.05f),
            Footer(screen).At(Anchor.Center, -Gap, -428)).Stretched();
    }

    /// <summary>
    /// The children run from back to front. The slanted bands and the rays are larger than the
    /// tile, so they sit in a Clipper that cuts them off inside the rim. The coloured band covers
    /// 984 to 1018 and the white one 1028 to 1038, which leaves 10 between them. Glow, rays, prize
    /// and tag share the offset -380 from the right and must move together.
    /// </summary>
    static Image Poster(UIEventBase screen, Billing billing) => Tile(Width, 400,
        Photo(TrackPictures.Backdrop(billing.Map)).Stretched(6),
        Element(new Clipper()).Stretched(6).Holding(
            Box(Palette.Ink.WithAlpha(0.8f)).Slanted().Sized(1080, 400).At(Anchor.Left, -4 * Gap),
            Box(billing.Color).Slanted().Sized(34, 400).At(Anchor.Left, 984),
            Box(Palette.White).Slanted().Sized(10, 400).At(Anchor.Left, 1028),
            Glow(Palette.Gold, 760).CentredAt(Anchor.Right, -380),
            Rays(Palette.White.WithAlpha(0.6f), 820).CentredAt(Anchor.Right, -380)),
        Rim(Palette.Mist.WithAlpha(0.5f), 16, 4),
        Column(
            Stripes(14),
            Lettering(billing.Name, 104).Wide(880).Aligned(Anchor.Left),
            Label("Ten races of 60 seconds. Every race wins a prize!").Wide(860).Aligned(Anchor.Left),
            Row(Icon(Icons.Clock, 38).Tinted(Palette.Gold), Caption("Ends in"), screen.txtTimeRemainingEvent = Clock(48))
                .Spaced(Gap / 2))
            .Aligned(Anchor.Left).At(Anchor.Left, 2 * Gap),
        screen.thumbGrandReward = Picture(null, 600, 310).CentredAt(Anchor.Right, -380, 1.2f * Gap).Pulsing(1.04f),
        Tag("GRAND PRIZE", Palette.Orange).Scaled(1.4f).CentredAt(Anchor.BottomRight, -380, 2 * Gap));

    static StackLayout Footer(UIEventBase screen)
    {
        // The button is wrapped in a row so that the screen can switch the whole group, in
        // exchange for the finished sign, without touching the button's own state.
        var race = Row(screen.btnRace = PrimaryButton("RACE", Icons.Ticket).Deliberate());
        var finished = Strip(Picture("trophy", 84), Heading("ALL RACES RUN!").Tinted(Palette.Gold));
        (screen.groupBtn, screen.groupFinished) = (race.Owner, finished.Owner);
        return Row(
            Strip(Picture("ticket", 96), screen.txtFreeTicket = Title(), Group().Sized(Gap, 0),
                Column(Caption("Next ticket"), screen.txtTimeRemainingClaimTicket = Clock(38)).Spaced(0).Aligned(Anchor.Left)),
            Spacer(),
            race,
            finished).Wide(Width - 3 * Gap);
    }

    /// <summary>
    /// Starts empty, as the screen writes the time. Capitals are off, so letters in the time keep
    /// the case they are written in.
    /// </summary>
    static Text Clock(float size) => Lettering("", size).With(clock => clock.Capitals = false);

    static UISelectEvent Cell()
    {
        var cell = new UISelectEvent();
        // The number's caption and the CLAIM caption both come from Footnote and so share one
        // place; the gold box lies over the first when it is shown.
        var normal = Group(Glow(Palette.Blue, 200).At(Anchor.Center, 0, Gap), cell.txtName = Footnote("").Tinted(Palette.Mist))
            .Stretched();
        var waiting = Box(Palette.Gold, 16).With(gold => gold.BottomTint = new(1, 0.55f, 0.3f)).Stretched()
            .Holding(Rays(Palette.White, 170).CentredAt(Anchor.Center, 0, Gap), Rim(Palette.White, 16, 4), Footnote("CLAIM"));
        var claimed = Box(Palette.Ink.WithAlpha(0.62f), 16).Stretched()
            .Holding(Disc(Palette.Green, 84).At(Anchor.Center, 0, Gap).Holding(Icon(Icons.Check, 46).At(Anchor.Center)));
        var next = Selection();
        var chest = Row(Picture("coin", 46), Subheading("+"), Picture("cash", 46)).Spaced(Gap / 4).At(Anchor.Bottom, 0, 62);
        (cell.bgNormal, cell.bgSelect, cell.bgComplete) = (normal.Owner, waiting.Owner, claimed.Owner);
        (cell.bgNext, cell.groupChest) = (next.Owner, chest.Owner);

        // The order decides what covers what. The gold ground lies under the prize, the dark
        // claimed shade over it, and the number tab comes last so that it stays bright on a
        // claimed cell.
        cell.m_button = TileButton(171, 290,
            normal,
            waiting,
            cell.thumbItemEvent = Picture(null, 160, 124).At(Anchor.Center, 0, Gap + 6),
            cell.txtValueReward = Heading().Wide(150).At(Anchor.Bottom, 0, 60),
            chest,
            claimed,
            next,
            Box(Palette.Blue, 8).Slanted().Sized(70, 48).CentredAt(Anchor.Top).Holding(cell.txtNumber = Subheading().Stretched(4)));
        // This animation sits on the tile's own image, so it scales the whole cell, while
        // UISelectEvent keeps the reference to start it.
        cell.animButtonEvent = cell.m_button.Image!.Also(new UIAnimButtonEvent { _highlightDuration = 2.5f, _scaleExtra = 1.05f });
        return cell.m_button.Also(cell);

        static Text Footnote(string text) => Lettering(text, 28).Wide(150).At(Anchor.Bottom, 0, 14);
    }

    /// <summary>How an event is advertised: its name, its colour, and the track and light of its poster.</summary>
    public sealed record Billing(string Name, Color Color, string Map);
}
