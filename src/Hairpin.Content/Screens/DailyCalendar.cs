/*
 * Builds the daily reward popup: six equal days in a grid of three columns, a taller seventh
 * beside them, and the claim buttons below. Day makes one tile and its UIDailyRewardItem, and the
 * popup keeps the seven items in day order.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class DailyCalendar
{
    // Narrow enough to leave the lower left corner to an advert.
    const float DayWidth = 250, DayHeight = 250;

    public static UIDailyRewardListView Build() => Popup<UIDailyRewardListView>(daily =>
    {
        // Indexes 0 to 5 are the ordinary days and index 6 the last. Its height is two tiles and
        // one gap, 500 + Gap, to match the two rows of the grid.
        daily.listUIDailyReward = [.. Enumerable.Range(0, 6).Select(_ => Day(DayHeight)), Day(2 * DayHeight + Gap)];
        return Card(
            Title("DAILY REWARD"),
            Row(Grid(3, daily.listUIDailyReward[..6]), daily.listUIDailyReward[6]),
            Row(daily.btnWatchAds = AdvertButton("CLAIM X2"), daily.btnClaim = PrimaryButton("CLAIM", Icons.Gift))
                .Spaced(1.5f * Gap),
            daily.btnClose = CloseButton()).At(Anchor.Center, 0, -Gap);
    });

    static UIDailyRewardItem Day(float height)
    {
        var day = new UIDailyRewardItem();
        var today = Group(Glow(Palette.Gold, DayWidth).At(Anchor.Center), Selection()).Stretched();
        // Being the last child of the tile, this shade darkens the prize and the texts beneath it
        // as well.
        var claimed = Box(Palette.Ink.WithAlpha(0.65f), 16).Stretched().Holding(Picture("tick-on", 100).At(Anchor.Center));
        (day.bgChoose, day.claimGroup) = (today.Owner, claimed.Owner);
        day.m_button = TileButton(DayWidth, height,
            today,
            day.dayText = Subheading().Wide(DayWidth - Gap).Tinted(Palette.Cyan).At(Anchor.Top, 0, -Gap / 2),
            day.rewardImage = Picture(null, 220, 140).At(Anchor.Center),
            day.valueText = Heading().Wide(DayWidth - Gap).At(Anchor.Bottom, 0, Gap / 3),
            claimed);
        return day.m_button.Also(day);
    }
}
