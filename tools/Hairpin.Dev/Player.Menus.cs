using Microsoft.Extensions.Time.Testing;

namespace Hairpin.Dev;

public sealed partial class Player
{
    public GameManager App => GameManager.Instance!;
    public UIManager UI => UIManager.Instance!;
    public DataManager Hub => DataManager.Instance!;
    public GameData Data => Hub._gameData;
    public (int Coins, int Cash) Wallet => (Data.coinCurrency, Data.cashCurrency);

    /// <summary>What the toast says, or null while there is none.</summary>
    public string? Toast => UI.toast.Owner.ActiveSelf ? UI.toast.message.Shown : null;

    public bool IsLoading => UIManager.Instance?.uiLoading is not { Owner.ActiveSelf: false };

    /// <summary>A player who was here earlier today, and has seen every prompt and tutorial, at the home screen.</summary>
    /// <param name="arrange">Changes what that earlier visit saved.</param>
    public static Player AtHome(int seed = 1, Action<DataManager>? arrange = null, Action<Run>? prepare = null,
        IDataFolder? files = null, FakeTimeProvider? calendar = null, bool lockstep = true) =>
        Returning(seed, arrange, prepare, files, calendar, lockstep).GoHome();

    /// <summary>As <see cref="AtHome"/>, but at the very first frame.</summary>
    public static Player Returning(int seed = 1, Action<DataManager>? arrange = null, Action<Run>? prepare = null,
        IDataFolder? files = null, FakeTimeProvider? calendar = null, bool lockstep = true)
    {
        files ??= new MemoryFolder();
        calendar ??= new(StartDate);
        using (new Run(new() { Files = files, Calendar = calendar }))
        {
            var hub = new SceneObject("earlier visit").Spawn().Add(GameTables.Load().NewHub());
            hub.StartRoutine(hub.DoLoad());
            var save = hub._gameData;
            (save.chooseLang, save.chooseAge, save.firstOpen, save.canShowRate, save.dayLogin, save.freeSpin) =
                (true, true, false, false, 1, 0);
            foreach (var tutorial in Enum.GetValues<TutorialID>()) hub.SetTutorialDone(tutorial);

            // Their first week of events is this one.
            var dates = hub._eventData;
            var weeks = TimeSpan.FromDays((Time.LocalNow - dates.timeStartEventE).Days / 7 * 7);
            (dates.timeStartEventE, dates.timeEndEventE, dates.timeEndEventF) =
                (dates.timeStartEventE + weeks, dates.timeEndEventE + weeks, dates.timeEndEventF + weeks);
            arrange?.Invoke(hub);
        }
        return Launch(seed, files, calendar, prepare, lockstep);
    }

    public T Screen<T>() where T : class => Scenes.Find<T>(includeInactive: true)!;

    /// <summary>Waits until a screen or popup is fully shown, with no loading screen over it.</summary>
    public T Await<T>(float limitSeconds = 30) where T : PopupBase
    {
        PassUntil(() => !IsLoading, limitSeconds);
        var popup = Screen<T>();
        PassUntil(() => !IsLoading && popup is { Owner.ActiveInHierarchy: true, canvasGroup: { Alpha: 1, Interactable: true } },
            limitSeconds, $"{typeof(T).Name} is shown");
        return popup;
    }

    /// <summary>The button with that caption that a player could press now.</summary>
    public Button? Button(string name) =>
        Scenes.FindAll<Button>().LastOrDefault(button => button.Owner.Name == name && HitTest.Reaches(button));

    public Player Tap(string name)
    {
        PassUntil(() => Button(name) is not null, 20, $"a button \"{name}\" can be pressed");
        TapWhenReady(Button(name)!);
        return this;
    }

    /// <summary>Presses Esc until nothing but the home screen is left.</summary>
    public Player GoHome()
    {
        PassUntil(() =>
        {
            if (IsLoading) return false;
            Pass(0.5f);
            if (Engine.Button.FindWayOut() is not null) Press(Key.Escape);
            else if (UI.lastStateActive == UIGameState.Home && HitTest.Reaches(UI.uiHome.btnRace!)) return true;
            return false;
        }, 10, "the home screen is reached");
        return this;
    }

    /// <summary>Goes to a screen by its button on the home screen.</summary>
    public Player Open(UIGameState state)
    {
        var home = UI.uiHome;
        TapWhenReady(state switch
        {
            UIGameState.SelectLevel => home.btnRace!,
            UIGameState.Garage => home.btnGarage!,
            UIGameState.Shop => home.btnShop!,
            UIGameState.Customize => home.btnCustomize!,
            UIGameState.FlipImage => home.btnFlipImage!,
            UIGameState.Setting => home.btnSetting!,
            UIGameState.EventE => home.btnEventE!,
            UIGameState.EventF => home.btnEventF!,
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        });
        PassUntil(() => UI.lastStateActive == state);
        Pass(0.6f);
        return this;
    }

    /// <summary>Quits, launches again and goes to the home screen.</summary>
    public Player Restart() => Relaunch().GoHome();
}
