namespace Hairpin.Game;

public sealed partial class GameController
{
    /// <summary>For analytics, the route is counted in stretches of so many points.</summary>
    const int PointsInStretch = 10;

    /// <summary>The slow-motion shot of a knock-out is playing.</summary>
    public bool isDestroyAnim;

    public void UpdateHealth(int health) => uiGameplay?.UpdateHealthValue(health);

    public void HealthWarning(Vector3 forDir)
    {
        uiGameplay?.HealthWarning();
        CamVibrate(forDir, 100, 3, true, 3);
    }

    public void CollisionWithAI(Vector3 forceDir)
    {
        Car.m_rigidbody.AddForce(forceDir, ForceMode.Impulse);
        CamVibrate(forceDir, 100, 4, true, 3);
    }

    public void CamDestroyAnim(Vector3 forDir, Vector3 _bot)
    {
        if (isDestroyAnim || !isRace) return;
        isDestroyAnim = true;
        CamVibrate(forDir, 200, 3, true, 3);
        cameraController.OnDestroyBot(_bot, () => isDestroyAnim = false);
    }

    /// <summary>A wreck: everything stands still until the HUD revives the player.</summary>
    public void DeadAction(Vector3 forDir, Vector3 pos)
    {
        if (!isRace) return;
        SoundFX.Instance?.crashSnd();
        CamVibrate(forDir, 200, 3, true, 3);
        uiGameplay?.OnDead();
        // The wreck ends the drift, whose score would otherwise stand over the wreck until the revive.
        (hasDriftStarted, pointDrift) = (false, 0);
        uiGameplay?.ActiveDrift(false);
        isRace = false;
        PauseRigidbody(true, true);
        Car.m_effects.PlayBrokenParticles(pos);
        cameraController.OnDead();
        gameManager?.LogOnLose((Car.m_input.savedPoint?.order ?? 0) / PointsInStretch);
    }

    /// <summary>The revive: back on the route, at rest and whole.</summary>
    public void OnResume()
    {
        isRace = true;
        Car.m_input.OnRespawn();
        cameraController.OnRevive();
        PauseRigidbody(false, false);
        Car.m_healthManager!.ResetState(dataManager._gameConfig.playerHealth);
    }
}
