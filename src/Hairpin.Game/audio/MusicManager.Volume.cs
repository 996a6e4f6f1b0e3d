namespace Hairpin.Game;

public sealed partial class MusicManager
{
    const string VolumeKey = "MusicManager";
    const float FullVolume = 0.75f;

    static readonly RunLocal<float> chosenVolume = new(() => FullVolume);
    static readonly RunLocal<float> contextScale = new(() => 1);
    static readonly RunLocal<Action<float>?> volumeChanged = new();

    public Slider? volumeSlider;
    public Toggle? musicToogle;
    public Text? musicText;
    public float maxVolume = FullVolume;

    public static event Action<float> OnVolumeChanged
    {
        add => volumeChanged.Value += value;
        remove => volumeChanged.Value -= value;
    }

    /// <summary>The music volume that the player chose, 0 to <see cref="maxVolume"/>.</summary>
    public static float volume => chosenVolume.Value;

    /// <summary>The share of that volume which the music plays at: less in a race, to leave room for the engines.</summary>
    public static float currentScale => contextScale.Value;

    /// <summary>Setting it stores it at once, but leaves what is playing as it is.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            if (!VolumeControl.Store(ref chosenVolume.Value, value, VolumeKey)) return;
            volumeChanged.Value?.Invoke(value);
            instance?.ShowVolume();
        }
    }

    /// <summary>Stores a volume and plays at it. At 0 the music waits where it is.</summary>
    public void SetVolume(float value)
    {
        Volume = value;
        if (Source is not { } source) return;
        source.Volume = currentScale * volume;
        if (value == 0) source.Pause();
        else if (!source.IsPlaying) source.Play();
    }

    void SetUpVolume()
    {
        contextScale.Value = 1;
        Volume = Preferences.GetFloat(VolumeKey, maxVolume);
        ShowVolume();
        if (VolumeControl.Bind(volumeSlider, musicToogle, volume, maxVolume, SetVolume)) return;
        Log.Warn("[MusicManager] volumeSlider or musicToggle NOT FOUND!");
    }

    void ShowVolume() => VolumeControl.ShowPercent(musicText, volume / maxVolume);
}
