using Hairpin.Services;

namespace Hairpin.Dev;

public sealed partial class Player
{
    /// <summary>A remote-config.json that turns every advert format on.</summary>
    public const string EveryAdvert =
        """{ "ShowInter": true, "UseAdmobInter": true, "UseAdmobSmall": true, "UseAdmobMrec": true, "UseOpenAds": true }""";

    public AdsController Ads => AdsController.Instance!;

    /// <summary>Can be told to load slowly, or to fail.</summary>
    public LocalAdverts AdvertService => (LocalAdverts)Run.Service<IAdvertService>();

    /// <summary>The button that closes the full-screen advert, while one shows.</summary>
    public Button? AdvertClose => Scenes.FindAll<HouseAdvertView>().Select(view => view.close)
        .Concat(Scenes.FindAll<AdNativePanel>().Select(panel => panel.btnClose)).OfType<Button>().LastOrDefault();

    public static MemoryFolder WithEveryAdvert()
    {
        var files = new MemoryFolder();
        files.WriteAtomically(LocalRemoteConfig.FileName, EveryAdvert);
        return files;
    }

    /// <summary>Waits for a rewarded advert, and sits through it.</summary>
    public Player WatchAdvert()
    {
        var close = AwaitAdvert();
        PassUntil(() => close.IsDestroyed, 10, "the advert ends");
        Frames(4);
        return this;
    }

    /// <summary>Waits for a full-screen advert, and closes it as soon as it can be closed.</summary>
    public Player SkipAdvert()
    {
        var close = AwaitAdvert();
        TapWhenReady(close);
        PassUntil(() => close.IsDestroyed, 2, "the advert closes");
        Frames(4);
        return this;
    }

    /// <summary>Plays from the first frame of a fresh install with every format on, through two races, and goes home.</summary>
    /// <param name="look">Is called at each stop on the way, with its name.</param>
    public void PlayTwoRacesWithAdverts(Action<string> look)
    {
        void Stop(string name, float afterSeconds = 1)
        {
            Pass(afterSeconds);
            look(name);
        }

        AwaitAdvert();
        Stop("splash");
        TapWhenReady(SkipAdvert().Await<UILanguage>().Items[0].button);
        Stop("language");
        Tap("DONE").Await<UIDailyRewardListView>();
        Stop("daily", afterSeconds: 3.5f);
        Tap("CLAIM").AwaitStart();
        Stop("race");
        Drive();
        Stop("finish");
        Await<UIComplete>();
        Stop("table");
        Stop("rewards", afterSeconds: 4.5f);
        Await<UIPopupSelectMap>();
        Stop("map-choice");

        TapWhenReady(UI.popupSelectMap.listItemMap[1].btnSelectMap);
        PassUntil(() => IsLoading);
        DriveUntil(() => UIGameplay.Instance!.isUSeTutorial);
        Stop("tutorial");
        DriveUntil(() => !UIGameplay.Instance!.isUSeTutorial && Race.isRace);
        Press(Key.Escape);
        Stop("pause");
        Press(Key.Escape);
        Drive();
        Await<UIComplete>();
        Stop("rate", afterSeconds: 5.5f);
        TapWhenReady(Await<UIPopupRate>().ignoreBtn);
        Stop("car-offer");
        TapWhenReady(UI.popupBuyCar.btnClose);
        Stop("second-rewards");
        TapWhenReady(UI.uiComplete.btnHome);
        Await<UIPopupLevelUp>();
        Stop("level-up", afterSeconds: 2.5f);
    }

    public Button AwaitAdvert()
    {
        PassUntil(() => AdvertClose is not null, 10, "an advert shows");
        return AdvertClose!;
    }
}
