/*
 * Counts clicks on the version label and switches the debug objects, while its sliders and buttons
 * feed tuning values and shortcuts. VersionInfo drives it through the static Count, whose setter
 * decides when IsOn changes. OnBegin wires the controls and pushes the starting values through the
 * same handlers that the sliders use.
 */
namespace Hairpin.Game;

/// <summary>The testers' panel. Ten clicks on the version label open it, and one more closes it.</summary>
public sealed class DebugManager : PersistentSingleton<DebugManager>
{
    const int ClicksToOpen = 10;

    public Text? steeringText, driftText;
    public Slider? steerAmountSlider, driftAmountSlider;
    public float steerTimeAmount = 0.5f;
    public float driftAmountValue = 0.5f;
    public SceneObject? homeDebug, ingameDebug;
    public Button? unlockAll, hideUI;

    /// <summary>The game's own UI, which can be hidden for a clean picture.</summary>
    public OpacityGroup? canvasGroup;

    bool isOn = true;
    int count;
    float currentAlpha = 1;

    /// <summary>
    /// Without an instance it reads as 0 and ignores writes, so the label works with no panel
    /// present.
    /// </summary>
    public static int Count
    {
        get => Instance?.count ?? 0;
        set
        {
            if (Instance is not { } panel) return;
            // The tenth click stores 10 and sets IsOn to true; the eleventh stores 0 and sets it
            // to false. Lower values leave IsOn alone.
            panel.count = value > ClicksToOpen ? 0 : value;
            if (value >= ClicksToOpen) panel.IsOn = value == ClicksToOpen;
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            // Setting the state it already has must not log, toast or touch the objects again.
            if (value == isOn) return;
            Log.Info($"Debug Modse is {value}");
            if (value) UIToast.Instance?.Toast("Debug mode is ON");
            isOn = value;
            homeDebug?.SetActive(value);
            ingameDebug?.SetActive(value);
        }
    }

    public void UnlockAll() => DataManager.Instance?.UnlockAll();

    /// <summary>
    /// With no canvasGroup the right-hand side is not evaluated, so currentAlpha does not flip
    /// either.
    /// </summary>
    public void OnHideUIClick() => canvasGroup?.Alpha = currentAlpha = currentAlpha == 1 ? 0 : 1;

    public void ChangeSteerAmount(float value)
    {
        steerTimeAmount = value;
        steeringText?.SetNumber(value, "0.00");
    }

    public void ChangeDriftValue(float value)
    {
        driftAmountValue = value;
        driftText?.SetNumber(value, "0.00");
    }

    protected override void OnBegin()
    {
        unlockAll?.Clicked.Set(UnlockAll);
        hideUI?.Clicked.Set(OnHideUIClick);
        Wire(steerAmountSlider, 0.1f, 1, steerTimeAmount, ChangeSteerAmount);
        Wire(driftAmountSlider, 0.2f, 2, driftAmountValue, ChangeDriftValue);
    }

    static void Wire(Slider? slider, float min, float max, float value, Action<float> change)
    {
        if (slider is null) return;
        (slider.Min, slider.Max) = (min, max);
        slider.SetSilently(value);
        slider.Changed.Set(change);
        // Called directly so that the label shows its number before the slider is first moved.
        change(value);
    }
}

/// <summary>A label that shows the build's version.</summary>
public sealed class VersionInfo : Component
{
    public Text version = null!;
    public Button? button;

    public string text
    {
        set => version.Value = value;
    }

    /// <summary>
    /// Clicks must come within one showing of the label, as each activation restarts the count; an
    /// open panel stays open.
    /// </summary>
    protected override void OnActivate() => DebugManager.Count = 0;

    protected override void OnBegin() => button?.Clicked.Set(() => DebugManager.Count++);
}
