namespace Hairpin.Game;

/// <summary>The app manager: it starts the game up, and moves it between the garage and the races.</summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    const int FrameRate = 60;

    public DataManager dataManager = null!;
    public Tracking tracking = null!;

    protected override void OnCreate()
    {
        Device.TargetFrameRate = FrameRate;
        Device.VerticalSync = false;
        base.OnCreate();
    }

    protected override void OnBegin() => StartRoutine(DOInitSDK());

    IEnumerator<Wait> DOInitSDK()
    {
        dataManager ??= Scenes.Find<DataManager>()!;
        tracking ??= Scenes.Find<Tracking>()!;
        yield return Wait.For(tracking.OnStartGame());
        yield return Wait.For(dataManager.DoLoad());
    }
}
