namespace Hairpin.Game;

/// <summary>What the HUD and its tutorial ask of the race that they show.</summary>
public interface IRace : IDestroyable
{
    /// <summary>False before the start, in a pause, during a wreck and after the finish.</summary>
    bool isRace { get; }

    void PauseGame(bool _isPause);

    /// <summary>Revives the wrecked player.</summary>
    void OnResume();

    void TutorialUseNitro();

    void TutorialUseSpin();

    void TutorialUseDrift();

    void TutorialTouchDrive();
}
