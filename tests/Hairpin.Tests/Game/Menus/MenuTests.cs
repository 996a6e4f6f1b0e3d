/*
 * Drives the menus through a simulated player and checks what ends up on screen, in the saved data
 * or in a file. Nearly all tests start at home with Player.AtHome, then tap, press keys and let
 * game time pass, because screens open and answer over several frames. The tests of the graphics
 * level and of the store's address need no game and build just a Run or a Stage. Each `using`
 * disposes its game or stage when the test ends, also after a failed assertion.
 */
using Hairpin.Content.Tracks;
using Hairpin.Services;

namespace Hairpin.Tests;

public class MenuTests
{
    [Fact]
    public void Settings_survive_a_restart()
    {
        // One press of btnNext moves the language from the starting one to Spanish, so the three
        // choices all differ from what a fresh game would show.
        using var game = Player.AtHome().Open(UIGameState.Setting).Tap("TILT").Tap("LOW");
        game.Tap(game.Screen<LanguageManager>().btnNext);
        // The restart comes before the comparison, so the values have to come back from storage
        // and not from memory.
        game.Restart();
        Assert.Equal((ControlType.Tilt, QualitySettings.Low, "Spanish"),
            (game.Data.controlType, QualitySettings.Level, Localization.Language));
    }

    [Theory]
    [InlineData(UIGameState.Setting, "SETTINGS")]
    [InlineData(UIGameState.Garage, "GARAGE")]
    [InlineData(UIGameState.Shop, "SHOP")]
    [InlineData(UIGameState.Customize, "CUSTOMIZE")]
    public void A_screen_opened_from_home_is_named_in_its_top_bar(UIGameState screen, string title)
    {
        using var game = Player.AtHome().Open(screen);
        game.Pass(1);
        Assert.Equal(title, game.UI.popupTopBar.txtNameUI.Shown);
    }

    /// <summary>
    /// A scene name holds the map and, after the underscore, the light. The picture goes by the map
    /// alone, so map10_night has to give the backdrop of map10.
    /// </summary>
    [Theory]
    [InlineData("map7_day", MapIndex.map7)]
    [InlineData("map10_night", MapIndex.map10)]
    public void The_loading_screen_of_a_race_shows_the_track_that_it_loads(string scene, MapIndex map)
    {
        using var game = Player.AtHome().StartRace(scene);
        game.Pass(0.5f);
        // This guards the next assertion: the picture counts only while the loading screen is
        // still up, which it has to be after half a second.
        Assert.True(game.IsLoading);
        // Assert.Same compares references, so Backdrop has to hand out one shared sprite for a
        // name, not an equal copy.
        Assert.Same(TrackPictures.Backdrop(map.ToString()), game.UI.uiLoading.imageBackground.Sprite);
    }

    [Fact]
    public void Enter_presses_the_main_button_but_never_one_under_a_popup_or_one_that_spends()
    {
        using var game = Player.AtHome().Tap("LUCKY SPIN");
        var wallet = game.Wallet;
        // The spin popup lies over home here. Had Enter reached the race button beneath, the state
        // would change; had it pressed SPIN, the wallet could change.
        PressEnter();
        Assert.Equal((UIGameState.Home, wallet), (game.UI.lastStateActive, game.Wallet));

        // With the popup closed, the same key opens the race selection. This shows that Enter
        // works at all, without which the first half would prove nothing.
        game.Press(Key.Escape);
        PressEnter();
        Assert.Equal(UIGameState.SelectLevel, game.UI.lastStateActive);

        void PressEnter()
        {
            game.Pass(1);
            game.Press(Key.Enter);
        }
    }

    /// <summary>
    /// Both memories count. 8192 with 256 of graphics memory gives Medium, 4096 with 512 gives
    /// High, and 2047 gives Low however much graphics memory there is.
    /// </summary>
    [Theory]
    [InlineData(8192, 256, Quality.Medium)]
    [InlineData(4096, 512, Quality.High)]
    [InlineData(2047, 4096, Quality.Low)]
    public void The_first_graphics_level_follows_the_machines_memory(int system, int graphics, Quality level)
    {
        using var run = new Run(new() { Device = new() { SystemMemoryMB = system, GraphicsMemoryMB = graphics } });
        new QualityManager().Reset();
        Assert.Equal(level, QualityManager.Quality);
    }

    [Fact]
    public void What_is_locked_refuses_a_slow_car_is_warned_once_and_Esc_leads_back()
    {
        // Owning just the first track leaves the second one and the next league locked, which the
        // first two refusals need.
        using var game = Player.AtHome(arrange: hub => hub.currentMode.listLevel[0].isOwner = true).Open(UIGameState.SelectLevel);
        var screen = game.UI.uiSelectLevel;
        // The track asks for exactly the speed that the car has. The warning still comes, so an
        // equal speed counts as too slow.
        game.Hub.currentMode.listLevel[0].speedDefault = game.Hub.currentCar.valueSpeed;
        game.TapWhenReady(screen.popupSelectMode.listBtnSelectMode[1]);
        Assert.Equal("COMPLETE PREVIOUS LEAGUE TO UNLOCK", game.Toast);

        game.TapWhenReady(screen.popupSelectMode.listBtnSelectMode[0]);
        game.TapWhenReady(screen.popupSelectLevel.listBtnSelectLevel[1]);
        Assert.Equal("COMPLETE PREVIOUS TRACK", game.Toast);

        game.TapWhenReady(screen.popupSelectLevel.listBtnSelectLevel[0]);
        game.Await<UIPopupUpgradeNow>();
        // The second visit taps the same track with the same car. It now starts the race, as the
        // warning has already been given.
        game.GoHome().Open(UIGameState.SelectLevel).TapWhenReady(screen.popupSelectMode.listBtnSelectMode[0]);
        game.TapWhenReady(screen.popupSelectLevel.listBtnSelectLevel[0]);
        Assert.True(game.App._isOnRace);
    }

    [Fact]
    public void The_arrows_page_through_every_track_and_each_goes_away_at_its_end()
    {
        using var game = Player.AtHome().Open(UIGameState.SelectLevel);
        game.TapWhenReady(game.Screen<UIButtonSelectMode>());
        game.Pass(1);
        var tracks = game.UI.uiSelectLevel.popupSelectLevel.listBtnSelectLevel;
        Assert.Null(game.Button("Previous"));
        // The order matters: Next has to reach the last page before Previous has anything to page
        // back through. Each pair names the arrow and the track that must be reachable once that
        // arrow is used up.
        foreach (var (arrow, end) in new[] { ("Next", tracks[^1]), ("Previous", tracks[0]) })
        {
            // From the first page, maxIndex steps reach the last one. The half second lets each
            // scroll finish before the next tap.
            for (int page = 0; page < game.Screen<ScrollToPos>().maxIndex; page++) game.Tap(arrow).Pass(0.5f);
            Assert.Null(game.Button(arrow));
            Assert.True(HitTest.Reaches(end));
        }
    }

    [Fact]
    public void The_garage_is_pointed_out_only_until_the_car_is_fast_enough()
    {
        using var game = Player.AtHome().Open(UIGameState.Garage);
        // The home screen is covered by the garage at this point, so the search has to include
        // inactive objects.
        var hint = game.UI.uiHome.Owner.GetInChildren<UIToolTip>(includeInactive: true)!.toolTip!;
        // Equal speeds count as too slow, so the hint has to show. A single SPEED upgrade then
        // lifts the car above the limit and hides it.
        game.Hub.currentMode.currentLevel.speedDefault = game.Hub.currentCar.valueSpeed;
        game.GoHome();
        Assert.True(hint.ActiveInHierarchy);

        game.Open(UIGameState.Garage).Tap("SPEED").GoHome();
        Assert.False(hint.ActiveInHierarchy);
    }

    [Fact]
    public void Ten_clicks_on_the_version_open_the_debug_panel()
    {
        using var game = Player.AtHome().Open(UIGameState.Setting);
        // The tap on UNLOCK ALL below can find its button only if these ten clicks have opened the
        // panel.
        for (int i = 0; i < 10; i++) game.Tap(game.UI.uiSetting.Owner.GetInChildren<VersionInfo>()!);
        game.Tap("UNLOCK ALL");
        Assert.All(game.Hub.carDatas.listCar, car => Assert.True(car.isOwner));
    }

    [Fact]
    public void A_rating_goes_to_the_analytics_file()
    {
        using var game = Player.AtHome();
        game.UI.ShowRate(null);
        // The index of an answer is the number of stars it stands for: answers[4] is logged as
        // "stars":4.
        game.TapWhenReady(game.Tap("RATE").Await<ReviewDialog>().answers[4]);
        game.Pass(0.5f);
        Assert.Contains("""{"event":"store_review","parameters":{"stars":4}}""", game.Files.ReadText(LocalAnalytics.FileName));
    }

    /// <summary>
    /// The race decides first: once one has started during the wait, neither the review nor the
    /// page may appear. In the menus an answer brings up the review, and a failure opens the page
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, false, true)]
    [InlineData(false, true, false, false)]
    public void A_slow_store_asks_for_a_review_or_opens_its_page_only_while_the_player_is_in_the_menus(
        bool storeAnswers, bool racesInTheWait, bool reviewShows, bool pageOpens)
    {
        var files = new MemoryFolder();
        // The file is written before the game starts, so that the store service finds its address
        // when it is set up.
        files.WriteAtomically(ServiceSettings.FileName, """{ "storeAddress": "https://store.example/" }""");
        using var game = Player.AtHome(files: files);
        var store = (LocalStore)game.Run.Service<IStoreService>();
        bool opened = false;
        (store.AnswerSeconds, store.Browser) = (3, _ => opened = true);
        game.UI.ShowRate(null);
        // The device is offline just for the two frames in which the request goes out. That
        // settles whether the store answers, while the race and the rest of the wait run online.
        Device.IsOnline = storeAnswers;
        game.Tap("RATE").Frames(2);
        Device.IsOnline = true;
        if (racesInTheWait) game.StartRace("map9_day");
        // Five seconds outlast the three that the store takes, so its late answer has arrived by
        // the time the result is read.
        game.Pass(5);
        if (!racesInTheWait && !storeAnswers) Assert.Contains("Handle error when loading review prompt", game.Log.TakeErrors());
        Assert.Equal((reviewShows, pageOpens), (game.Screen<ReviewDialog>().Owner.ActiveSelf, opened));
    }

    [Theory]
    [InlineData("https://store.example/", "https://store.example/page?id=a")]
    [InlineData("file:///usr/bin", null)]
    [InlineData(null, null)]
    public void Only_a_web_address_is_opened_as_the_store(string? address, string? expected)
    {
        using var stage = new Stage();
        string? opened = null;
        // The Browser delegate records the page instead of opening it. If the address is refused
        // it is not called, and `opened` stays null.
        new LocalStore(stage.Run, new() { StoreAddress = address }) { Browser = page => opened = page.AbsoluteUri }
            .OpenPage("/page?id=a");
        Assert.Equal(expected, opened);
    }
}
