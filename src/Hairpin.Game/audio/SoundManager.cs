namespace Hairpin.Game;

/// <summary>Plays the one-shot effects, and keeps the volume that they and the engines are heard at.</summary>
public sealed partial class SoundManager : Component
{
    static readonly RunLocal<SoundManager?> live = new();
    static readonly RunLocal<Dictionary<string, AudioClip>> allSounds = new(() => []);
    static readonly RunLocal<List<AudioSource>> soundObjList = new(() => []);

    public bool loadAllSoundsAtStart;
    public string soundPath = "Sounds";
    public AudioSource audioSource = null!;
    public AudioClip? defaultClip;

    /// <summary>How many sources are kept for the effects that are played by name.</summary>
    public int soundObjTempList = 10;

    public static SoundManager? instance => live.Value.IfAlive();

    /// <summary>Plays a clip once, on an object that lasts as long as the clip.</summary>
    public static void PlayClip(
        AudioClip? clip, bool setPos = false, Vector3 pos = default, float _maxDistance = 100,
        float _minDistance = 1, float spatialBlend = 0)
    {
        if (clip is null) return;
        var source = NewSource("TempAudio - " + clip.Name);
        if (setPos) source.Transform.Position = pos;
        (source.MaxDistance, source.MinDistance, source.SpatialBlend) = (_maxDistance, _minDistance, spatialBlend);
        source.PlayOneShot(clip, volume);
        source.Owner.Destroy(clip.Length);
    }

    /// <summary>Plays an effect of the sound folder by its name.</summary>
    public static void Play(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || instance is not { } manager || volume <= 0) return;
        if (manager.Find(fileName) is not { } clip)
        {
            Log.Warn($"[SoundManager]  There is no sound file with the name [{fileName}] in any of the Resources folders.\n"
                + " Check that the spelling of the fileName (without the extension) is correct"
                + " or if the file exists in under a Resources folder");
        }
        else if (soundObjList.Value.Find(source => !source.IsPlaying) is { } free) free.PlayOneShot(clip, volume);
        else PlayClip(clip);
    }

    /// <param name="path">A resource folder; the manager's own when empty.</param>
    public static void LoadAllSounds(string path = "")
    {
        if (path == "") path = instance?.soundPath ?? "";
        var clips = Resources.LoadAll<AudioClip>(path);
        if (clips.Count == 0) Log.Error($"[LoadAllSounds] {path} is not correct!?");
        foreach (var clip in clips)
        {
            if (allSounds.Value.TryAdd(clip.Name, clip)) Audio.Preload(clip);
        }
    }

    /// <summary>Plays a clip on the manager's own source, cutting the one before it.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is null) return;
        audioSource.Stop();
        audioSource.PlayOneShot(clip, volume);
    }

    public void ToggleSound(bool isOn)
    {
        if (isOn) Play("sfx_click");
    }

    public void SetPlay(string fileName) => Play(fileName);

    public void SetPlay(AudioClip audioClip) => PlayClip(audioClip);

    public void TestComboSound()
    {
        foreach (var clip in allSounds.Value.Values) PlayClip(clip);
    }

    protected override void OnCreate() => live.Value = this;

    protected override void OnBegin()
    {
        if (loadAllSoundsAtStart)
        {
            LoadAllSounds();
            for (int i = 0; i < soundObjTempList; i++) soundObjList.Value.Add(NewSource("SoundObj"));
        }
        SetUpVolume();
        if (defaultClip is not null) (audioSource.Clip, audioSource.Volume) = (defaultClip, volume);
    }

    static AudioSource NewSource(string name) => new SceneObject(name).Spawn(instance?.Transform).Add<AudioSource>();

    AudioClip? Find(string fileName)
    {
        if (allSounds.Value.TryGetValue(fileName, out var clip)) return clip;
        clip = Resources.Load<AudioClip>($"{soundPath}/{fileName}");
        if (clip is not null) allSounds.Value[fileName] = clip;
        return clip;
    }
}
