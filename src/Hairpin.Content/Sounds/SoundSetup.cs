/*
 * Puts the game's sound within reach by two routes. RegisterResources ties path prefixes to
 * loaders, so that music, a few effects and the listener template can be asked for by name. AddTo
 * builds the music and effects objects for the boot scene and returns their managers. Bare calls
 * such as Ready come from SoundBank through the static using.
 */
using static Hairpin.Content.Sounds.SoundBank;

namespace Hairpin.Content.Sounds;

/// <summary>The sound's resources, and its objects in the boot scene.</summary>
static class SoundSetup
{
    /// <summary>The effects that are played by name, from the sound folder.</summary>
    static readonly string[] NamedEffects = ["sfx_click"];

    public static void RegisterResources()
    {
        // A name that MusicNames lacks gives null here and never reaches SoundBank.Music.
        Resources.Register(SoundBank.MusicPath, name => SoundBank.MusicNames.Contains(name) ? SoundBank.Music(name) : null);
        Resources.Register("Sounds/", name => NamedEffects.Contains(name) ? SoundBank.Effect(name) : null, () => NamedEffects);
        // The path stands for a single template, so the rest after it must be empty. The Listener
        // method itself is handed over, not an object built beforehand.
        Resources.Register(AudioListenerTarget.TemplatePath, rest => rest == "" ? new Template(Listener) : null);
    }

    /// <summary>Gives the two managers back, for the settings screen to hand them its sliders.</summary>
    public static (MusicManager Music, SoundManager Effects) AddTo(Scene boot)
    {
        var music = new SceneObject("MusicManager");
        var musicManager = music.Add(new MusicManager { audioSource = music.Add(new AudioSource { Priority = 0, Loop = true }) });
        // The clip is set before the object joins the scene.
        musicManager.defaultClip = SoundBank.Music("GarageTrack_1");
        boot.Add(music);

        var effects = new SceneObject("SoundManager");
        var soundManager = effects.Add(new SoundManager { audioSource = effects.Add<AudioSource>(), loadAllSoundsAtStart = true });
        effects.Add(Catalogue());
        boot.Add(effects);
        return (musicManager, soundManager);
    }

    /// <summary>
    /// The spectrum kernel is added first, because the target's initializer needs it, and both end
    /// up on the same object.
    /// </summary>
    static SceneObject Listener()
    {
        var listener = new SceneObject(AudioListenerTarget.TemplatePath);
        listener.Add<AudioListener>();
        listener.Add(new AudioListenerTarget { kernel = listener.Add<SpectrumKernel>() });
        return listener;
    }

    /// <summary>
    /// Each field is filled by the sound of the same name. _321Go goes through Effect, the others
    /// through Ready.
    /// </summary>
    static SoundFX Catalogue() => new()
    {
        click = Ready("click"),
        buttonRace = Ready("buttonRace"),
        soundNotice = Ready("soundNotice"),
        soundError = Ready("soundError"),
        carGara = Ready("carGara"),
        upgrade = Ready("upgrade"),
        unlock = Ready("unlock"),
        startSndFx = Ready("startSndFx"),
        _321Go = SoundBank.Effect("_321Go"),
        readyGo = Ready("readyGo"),
        itemNitro = Ready("itemNitro"),
        itemCoin = Ready("itemCoin"),
        destroyKick = Ready("destroyKick"),
        crash = Ready("crash"),
        complete = Ready("complete"),
        star = Ready("star"),
        coin = Ready("coin"),
        spin = Ready("spin"),
        vibrate = Ready("vibrate"),
        claimReward = Ready("claimReward"),
        LevelUp = Ready("LevelUp"),
    };
}
