namespace Hairpin.Game;

/// <summary>What the music's and the effects' controls on the settings screen have in common.</summary>
static class VolumeControl
{
    /// <summary>Binds the slider, or else the toggle. False when there is neither.</summary>
    public static bool Bind(Slider? slider, Toggle? toggle, float volume, float maxVolume, Action<float> setVolume)
    {
        if (slider is not null)
        {
            slider.Max = maxVolume;
            slider.SetSilently(volume);
            slider.Changed.Add(setVolume);
        }
        else if (toggle is not null)
        {
            toggle.SetSilently(volume != 0);
            toggle.Changed.Add(on => setVolume(on ? maxVolume : 0));
        }
        return slider is not null || toggle is not null;
    }

    /// <summary>Takes a new volume and saves it at once. False when it is the one that was chosen already.</summary>
    public static bool Store(ref float chosen, float value, string key)
    {
        if (value == chosen) return false;
        chosen = value;
        Preferences.SetFloat(key, value);
        Preferences.Save();
        return true;
    }

    public static void ShowPercent(Text? text, float share) => text?.SetNumber(Maths.RoundToInt(share * 100));
}
