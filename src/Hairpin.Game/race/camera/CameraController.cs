namespace Hairpin.Game;

/// <summary>The names are also those of the rig's states.</summary>
public enum CameraState { CutScene, Default, Dead, DestroyBot, Complete, Ending_1 }

/// <summary>Directs the race camera: the intro, the chase, a knock-out, a wreck and the finish.</summary>
public sealed class CameraController : Component
{
    const float WreckSeconds = 2;
    const float KnockOutTimeScale = 0.2f;

    /// <summary>The blur by the kart's speed ratio.</summary>
    public Curve camBlurValue = new();

    public MotionBlur? motionBlur;
    public CameraBlurNitro? cameraBlurNitro;
    public CameraRig cameraBrain = null!;
    public CutSceneManager cutSceneManager = null!;

    /// <summary>What the knock-out shot films.</summary>
    public Transform? fakeBotTransform;

    public float destroyBotTimeAnim = 1;

    /// <summary>The speed lines.</summary>
    public SceneObject? hyperSpeedObj;

    public CamaraShakeControll cameraShake = null!;

    /// <summary>The state that a knock-out shot returns to.</summary>
    public CameraState _currentState = CameraState.Default;

    public Kart? player;
    public bool isUseNitroEffect;

    Tween? _tween;

    public bool isRace
    {
        set => cameraBlurNitro?.isRace = value;
    }

    public void SetCameraState(CameraState _state, bool saveState)
    {
        if (saveState) _currentState = _state;
        cameraBrain.Play(_state.ToString());
    }

    public IEnumerator<Wait> StartGame(Kart _vehicleController)
    {
        motionBlur?.Enabled = false;
        yield return Wait.PhysicsStep;

        cutSceneManager.OnStartGame();
        isUseNitroEffect = false;
        hyperSpeedObj?.SetActive(false);
        cameraBlurNitro?.StartGame();
        cameraBrain ??= Get<CameraRig>()!;
        player = _vehicleController;
        cameraBrain.Subject = player.rotator;
        SetCameraState(CameraState.CutScene, true);
    }

    public IEnumerator<Wait> CutScene(IReadOnlyList<Transform> ai, Transform _carPlayer)
    {
        yield return Wait.For(cutSceneManager.PlayCutScene(ai, _carPlayer));
        SetCameraState(CameraState.Default, true);
        hyperSpeedObj?.SetActive(true);
        motionBlur?.Enabled = QualitySettings.Level != QualitySettings.Low;
    }

    public void OnComplete() => StartRoutine(FilmTheFinish());

    public void OnDead()
    {
        motionBlur?.Amount = 0;
        SetCameraState(CameraState.Dead, true);
        Tween.After(WreckSeconds, () => SetCameraState(CameraState.Default, true)).Unscaled().Targeting(this);
    }

    /// <summary>The revived car stands somewhere else, so the chase picks it up there rather than swinging round from the wreck.</summary>
    public void OnRevive()
    {
        SetCameraState(CameraState.Default, true);
        cameraBrain.Cut();
    }

    /// <summary>Shows an opponent's knock-out in slow motion.</summary>
    public void OnDestroyBot(Vector3 _botPos, Action? onComplete)
    {
        fakeBotTransform?.SetPose(_botPos + Vector3.Up, player?.rotator.Rotation ?? Quaternion.Identity);
        SetCameraState(CameraState.DestroyBot, false);
        SlowMotion.Begin(KnockOutTimeScale);
        _tween = Tween.After(destroyBotTimeAnim, () =>
        {
            _tween = null;
            SlowMotion.End();
            onComplete?.Invoke();

            // Also while the race is paused, or it would resume with the camera still on the wreckage.
            SetCameraState(_currentState, false);
        }).Unscaled();
    }

    public void StartNitroEffect()
    {
        if (_currentState == CameraState.Default) cameraBlurNitro?.StartNitroEffect();
    }

    public void StopNitroEffect() => cameraBlurNitro?.StopNitroEffect();

    public void UpdateCamEffect(float _vel, float leanValue)
    {
        motionBlur?.Amount = camBlurValue.Evaluate(_vel);
        cameraBlurNitro?.UpdateCamEffect(_vel, leanValue);
    }

    public void ShiftEvent() => cameraBlurNitro?.ShiftingEffect();

    public void ShakeCamera(Vector3 direction, float duration, int numberOfShake) =>
        cameraShake.ShakeCamera(direction, duration, numberOfShake);

    protected override void OnDeactivate()
    {
        StopAllRoutines();
        if (_tween is null) return;
        _tween.Kill();
        _tween = null;
        SlowMotion.End();
    }

    IEnumerator<Wait> FilmTheFinish()
    {
        motionBlur?.Amount = 0;
        hyperSpeedObj?.SetActive(false);
        SetCameraState(CameraState.Complete, true);
        yield return Wait.For(cutSceneManager.PlayCompleteCam());
        SetCameraState(CameraState.Ending_1, true);
    }
}
