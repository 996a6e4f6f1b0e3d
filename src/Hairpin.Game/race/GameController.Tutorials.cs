namespace Hairpin.Game;

public sealed partial class GameController
{
    const int NitroLessonLevel = 2, SpinLessonLevel = 4;

    /// <summary>The share of a burn that the nitro lesson gives away.</summary>
    const float LessonBurn = 0.4f;

    /// <summary>A race has one drift lesson at most.</summary>
    public bool isUseTutorialDrift;

    public void TutorialUseDrift() => EndLesson("Cool!");

    public void TutorialUseNitro()
    {
        StartBurn();
        EndLesson("Nice!");
    }

    public void TutorialUseSpin()
    {
        Car.m_controller.SpinOut(SpinAxis.Yaw, 1, (RollDirection)Rng.Range(0, 2));
        EndLesson(null);
    }

    public void TutorialTouchDrive() => EndLesson("Awesome!");

    public void TutorialUseHealth() => EndLesson(null);

    public void TutorialUseRechargesNitro() => EndLesson(null);

    public IEnumerator<Wait> DelayToShowTutorialTouchDrive() => LessonAfter(2, hud => hud.OnTouchDriveTutorial());

    IEnumerator<Wait> DelayToShowTutorialSpin() => LessonAfter(2, hud => hud.OnSpinTutorial());

    IEnumerator<Wait> DelayToShowTutorialNitro() => LessonAfter(3, hud =>
    {
        Data.nitroCount++;
        currentBoostAmount = LessonBurn;
        UpdateNitroUI();
        hud.OnNitroTutorial();
    });

    /// <summary>One that falls due in a pause or a wreck waits for the race to go on.</summary>
    IEnumerator<Wait> LessonAfter(float seconds, Action<UIGameplay> show)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.Until(() => isRace && uiGameplay is { isUSeTutorial: false });
        show(uiGameplay!);
    }

    void OfferTutorials()
    {
        if (Data.playerLevel == NitroLessonLevel && !IsDone(TutorialID.Nitro)) StartRoutine(DelayToShowTutorialNitro());
        else if (Data.playerLevel == SpinLessonLevel && !IsDone(TutorialID.Spin)) StartRoutine(DelayToShowTutorialSpin());
    }

    void TutorialDriftExtra()
    {
        bool canLearn = Data is { playerLevel: > 1, controlType: ControlType.Button } && dataManager._gameConfig.useDriftFree;
        if (!canLearn || isUseTutorialDrift || Car.m_controller.drifting || uiGameplay is not { isUSeTutorial: false } hud) return;
        if (IsDone(TutorialID.Drift) && IsDone(TutorialID.RechargesNitro)) return;

        isUseTutorialDrift = true;
        if (IsDone(TutorialID.Drift)) hud.OnRechargesNitroTutorial(roadDot > 0);
        else hud.OnDriftTutorial(roadDot > 0);
    }

    bool IsDone(TutorialID lesson) => dataManager.GetTutorialStatus(lesson);

    void EndLesson(string? praise)
    {
        if (praise is not null) UIToast.Instance?.Toast(praise, type: ToastType.MuteSound);
        uiGameplay?.TutorialActionDone();
    }
}
