/*
 * Keeps the effect volume, saves it and shows it in the settings. SetUpVolume loads it and binds
 * the slider or toggle to SetVolume. One-shot effects read it as they start, while engines read it
 * at each blend.
 */
namespace Hairpin.Game;

public sealed partial class SoundManager
{
    const string VolumeKey = "SoundManager";

    static readonly RunLocal<float> chosenVolume = new(() => 1);

    public Slider? soundSlider;
    public Toggle? soundToogle;
    public Text? SoundText;
    public float maxVolume = 1;

    /// <summary>The effect volume that the player chose, 0 to <see cref="maxVolume"/>.</summary>
    public static float volume => chosenVolume.Value;

    /// <summary>Setting it stores it at once.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            if (!VolumeControl.Store(ref chosenVolume.Value, value, VolumeKey)) return;
            VolumeControl.ShowPercent(instance?.SoundText, value);
        }
    }

    public void SetVolume(float value) => Volume = value;

    void SetUpVolume()
    {
        Volume = Preferences.GetFloat(VolumeKey, maxVolume);
        // Needed although the setter shows it too: a saved 1 equals the starting value, so Store
        // returns false and the setter stops before the text.
        VolumeControl.ShowPercent(SoundText, volume);
        if (VolumeControl.Bind(soundSlider, soundToogle, volume, maxVolume, SetVolume)) return;
        Log.Warn("[SoundManager] volumeSlider or soundToggle NOT FOUND!");
    }
}
