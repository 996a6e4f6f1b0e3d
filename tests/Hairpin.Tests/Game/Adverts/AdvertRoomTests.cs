/*
 * Looks for controls hidden under banner adverts, both in a new player's first races and on the
 * screens that open from home. At each stop the visible banners are compared with the controls a
 * pointer can reach, and overlaps are added to a shared list. The list is checked only at the end,
 * so one failure names all the places found.
 */
namespace Hairpin.Tests;

/// <summary>Banners take no clicks, so a control under one would still work: it would only not be seen.</summary>
public class AdvertRoomTests
{
    /// <summary>A backdrop that takes a tap anywhere may lose a corner.</summary>
    const float BackdropShare = 0.2f;

    readonly List<string> covered = [];

    [Fact]
    public void No_banner_covers_a_control_in_a_new_players_first_two_races()
    {
        using var game = Player.Launch(files: Player.WithEveryAdvert());
        game.PlayTwoRacesWithAdverts(NoteCovered);
        Assert.True(covered.Count == 0, string.Join('\n', covered));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_banner_covers_no_control_of_a_screen_that_opens_from_home(int width, int height)
    {
        using var game = AdvertPlay.WithAdverts();
        Device.ScreenSize = new(width, height);
        game.Pass(0.5f);
        NoteCovered("home");
        // ToList fixes the buttons before the first tap, since the taps change which ones can be
        // reached.
        foreach (var button in Scenes.FindAll<Button>().Where(HitTest.Reaches).ToList())
        {
            game.TapWhenReady(button);
            game.Pass(3.5f);
            NoteCovered(button.Owner.Name);
            game.GoHome();
        }
        Assert.True(covered.Count == 0, string.Join('\n', covered));
    }

    /// <summary>
    /// Negative sides count as zero. Without that, two rectangles apart on both axes, say by -10
    /// and -5, would seem to overlap by 50.
    /// </summary>
    static float Area(Vector2 size) => MathF.Max(size.X, 0) * MathF.Max(size.Y, 0);

    /// <summary>
    /// A banner is an advert view without a close button. Controls of at least a fifth of the
    /// screen are skipped: at 1280 by 720 that is 184,320 square pixels.
    /// </summary>
    void NoteCovered(string place) => covered.AddRange(
        from banner in Scenes.FindAll<HouseAdvertView>()
        where banner.close is null
        from control in Scenes.FindAll<IPointerHandler>().OfType<Component>().Where(HitTest.Reaches)
        let advert = banner.body.ScreenRect
        let rect = control.Panel.ScreenRect
        let hidden = Area(Vector2.Min(advert.Max, rect.Max) - Vector2.Max(advert.Min, rect.Min))
        where hidden > 0 && Area(rect.Size) < BackdropShare * Area(Device.ScreenSize)
        select $"{place}: {banner.Owner.Name} covers {hidden / Area(rect.Size):P0} of {control.Owner.Name}");
}
