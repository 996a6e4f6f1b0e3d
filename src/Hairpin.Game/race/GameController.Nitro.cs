namespace Hairpin.Game;

public sealed partial class GameController
{
    const float BurnSeconds = 7;
    const float NitroPush = 30;
    const int NitroForAdvert = 2;

    // How fast the bar fills, beside how fast it burns.
    const float EarnDrifting = 1.5f, EarnSpinning = 2, EarnDriving = 0.2f;

    /// <summary>The share of the bar that burns in one step.</summary>
    public float boostConfig = 5;

    public float extraBoostScale = 0.5f;

    /// <summary>The bar that was being earned, kept while a nitro burns.</summary>
    public float tempCollected;

    /// <summary>One bar with two meanings: what is left of a burn, or else how near the next nitro is.</summary>
    public float currentBoostAmount
    {
        get;
        set
        {
            field = value;
            uiGameplay?.UpdateNitroProcess(value, isBoosting);
        }
    }

    public bool isBoosting
    {
        get;
        set
        {
            field = value;
            if (player is null) return;
            player.m_effects.isBoosting = player.kartAudio.isBoosting = value;
            player.m_audio.OnUseNitro(value);
        }
    }

    public void ResetBoost()
    {
        currentBoostAmount = 0;
        isBoosting = false;
        boostConfig = Time.StepLength / BurnSeconds;
        UpdateNitroUI();
    }

    public void UpdateNitroUI() => uiGameplay?.UpdateNitro(Data.nitroCount);

    public void UpdateBoostValue(float delta)
    {
        currentBoostAmount = Maths.Clamp01(currentBoostAmount + delta);
        if (currentBoostAmount < 1) return;
        Data.nitroCount++;
        currentBoostAmount = 0;
        UpdateNitroUI();
    }

    public void OnReward(bool _accep, RewardType _reward)
    {
        if (_reward != RewardType.NitroIngame) return;
        UIToast.Notice("GET 2 NITRO");
        Data.nitroCount += NitroForAdvert;
        UpdateNitroUI();
        Run.Dispatcher.Enqueue(() => UIManager.Instance!.OnPauseGame(false));
    }

    protected override void OnActivate() => AdsController.Instance?.OnRewardComplete += OnReward;

    protected override void OnDeactivate() => AdsController.Instance?.OnRewardComplete -= OnReward;

    void BoostFunction()
    {
        if (!isBoosting && Data.nitroCount > 0 && InputManager.MobileInput.boostButton)
        {
            tempCollected = currentBoostAmount;
            StartBurn();
            currentBoostAmount = 1;
        }

        if (!isBoosting)
        {
            EarnNitro();
        }
        else if (currentBoostAmount > 0)
        {
            UpdateBoostValue(-boostConfig);
            Car.AddForceBoost(NitroPush);
        }
        else
        {
            EndBurn();
            currentBoostAmount = tempCollected;
            UpdateNitroUI();
        }
    }

    void EarnNitro()
    {
        var kart = Car.m_controller;
        float rate = kart.drifting ? EarnDrifting : kart.spinningOut ? EarnSpinning : Car.m_input.targetAccel > 0 ? EarnDriving : 0;
        if (rate > 0) UpdateBoostValue(extraBoostScale * boostConfig * rate);
    }

    void StartBurn()
    {
        isBoosting = true;
        cameraController.isUseNitroEffect = true;
        cameraController.StartNitroEffect();
    }

    /// <summary>A nitro leaves the store when its burn ends, and not when it starts.</summary>
    void EndBurn()
    {
        if (isBoosting) Data.nitroCount = Math.Max(Data.nitroCount - 1, 0);
        isBoosting = false;
        cameraController.isUseNitroEffect = false;
        cameraController.StopNitroEffect();
    }
}
