using Hairpin.Services;

namespace Hairpin.Tests;

/// <summary>How the advert service treats a request. Offline, nothing came at start-up and the network goes before the press.</summary>
public enum Supply { Ready, Slow, FailsToLoad, FailsToShow, Offline }

static class AdvertPlay
{
    /// <summary>At home with every format on, the splash advert behind them and an empty analytics file.</summary>
    public static Player WithAdverts(Supply supply = Supply.Ready)
    {
        bool startsEmpty = supply is Supply.Slow or Supply.FailsToLoad or Supply.Offline;
        var game = Player.Returning(files: Player.WithEveryAdvert());
        game.AdvertService.FailsToLoad = unit => startsEmpty && unit.Split('/')[0] is "interstitial" or "rewarded";
        game.SkipAdvert().GoHome();
        game.AdvertService.FailsToShow = supply == Supply.FailsToShow;
        if (supply == Supply.Slow) (game.AdvertService.FailsToLoad, game.AdvertService.LoadSeconds) = (_ => false, 2);
        if (supply == Supply.Offline) game.AdvertService.FailsToLoad = _ => false;
        game.Files.WriteAtomically(LocalAnalytics.FileName, "");
        return game;
    }

    /// <summary>Taps a button that asks for an advert. Offline, the network goes only now, as a race cannot start without it.</summary>
    public static void Press(this Player game, Button button, Supply supply)
    {
        if (supply == Supply.Offline) Device.IsOnline = false;
        game.TapWhenReady(button);
    }

    public static void AssertAdvertIsOver(this Player game)
    {
        game.Pass(1.2f);
        Assert.Equal((1f, 1f, false), (Time.Scale, AudioListener.Volume, game.Ads.IsBusy));
    }

    public static void AssertGameGoesOn(this Player game)
    {
        game.AssertAdvertIsOver();
        Assert.True(HitTest.Reaches(game.UI.uiHome.btnRace!));
    }
}
