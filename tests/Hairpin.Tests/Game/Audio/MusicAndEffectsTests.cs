/*
 * Checks music tracks, sound effects and the scenery lights that react to sound, on a Stage
 * without the rest of the game. Boot sets up the two managers with stand-alone controls; tests
 * then call their static methods and read the audio sources. Settings live in the data folder
 * handed to the Stage, which is how two boots can share them.
 */
using Hairpin.Content.Sounds;

namespace Hairpin.Tests;

public sealed class MusicAndEffectsTests
{
    [Fact]
    public void The_music_changes_and_fades_to_its_race_level_even_at_time_scale_0()
    {
        using var stage = Boot(out var music, out _);
        // A fade that ran on scaled time would now stand still.
        Time.Scale = 0;
        MusicManager.PlayGarageTrack();
        stage.Pass(0.5f);
        Assert.StartsWith("MusicTrack/GarageTrack_", MusicManager.currrentClip!.Name);
        Assert.Equal(0.75f, music.audioSource!.Volume);

        MusicManager.PlayRaceTrack();
        stage.Pass(1.1f);
        Assert.StartsWith("MusicTrack/RaceTrack_", music.audioSource.Clip!.Name);
        Assert.Equal(0.45f, music.audioSource.Volume, 1e-4f);

        MusicManager.Play(time: 10);
        stage.Pass(0.6f);
        // Play was given a position but no track, so the track's level stays at 0.45 and its time
        // runs from 10 to 10.6.
        Assert.Equal(0.45f, music.audioSource.Volume, 1e-4f);
        Assert.Equal(10.6f, music.audioSource.Time, 0.05f);
    }

    [Fact]
    public void Only_one_track_is_held_at_a_time_even_while_one_gives_way_to_the_next()
    {
        // Clips of this test's own: the shipped ones are shared by every game in the process, and other tests play them.
        using var stage = Boot(out var music, out _);
        var (first, second) = (Silence("MusicTrack/First"), Silence("MusicTrack/Second"));
        MusicManager.Init(first);
        stage.Record(1);
        Assert.True(first.IsLoaded && !second.IsLoaded);
        MusicManager.Init(second);
        // Looks at every frame, because an overlap of the two tracks might last just one of them.
        for (int frame = 0; frame < 90; frame++)
        {
            stage.Record(1 / stage.FrameRate);
            Assert.False(first.IsLoaded && second.IsLoaded, $"both tracks are held at frame {frame}");
        }
        Assert.Same(second, music.audioSource!.Clip);
        Assert.True(second.IsLoaded && !first.IsLoaded && music.audioSource.IsPlaying);
    }

    /// <summary>
    /// Ten seconds of zeros, with one value per channel for each frame of the buffer.
    /// </summary>
    static AudioClip Silence(string name) =>
        new(name, Audio.SampleRate * 10, Mixer.Channels, buffer => buffer.Append(new float[buffer.Frames * buffer.Channels]));

    [Fact]
    public void The_controls_mute_and_resume_the_music_and_both_volumes_survive_a_restart()
    {
        var files = new MemoryFolder();
        // This stage is disposed before the second boot, so the folder alone carries the settings
        // over.
        using (var stage = Boot(out var music, out var effects, files))
        {
            MusicManager.PlayGarageTrack();
            stage.Pass(2);
            music.volumeSlider!.Value = 0;
            Assert.False(MusicManager.IsPlaying);
            music.volumeSlider.Value = 0.375f;
            // A time above 1 shows that the music resumed where it was, two seconds in, instead of
            // starting over.
            Assert.True(MusicManager.IsPlaying && music.audioSource!.Time > 1);
            effects.soundToogle!.IsOn = false;
        }
        using var again = Boot(out var restarted, out _, files);
        Assert.Equal((0.375f, 0f), (MusicManager.volume, SoundManager.volume));
        // The text is a percentage of the 0.75 level: 0.375 / 0.75 = 50.
        Assert.Equal((0.375f, "50"), (restarted.volumeSlider!.Value, restarted.musicText!.Value));
    }

    [Fact]
    public void The_eleventh_effect_at_once_gets_an_object_of_its_own_which_does_not_stay()
    {
        using var stage = Boot(out _, out var effects);
        // No frame passes between the calls, so none of the first ten has finished when the
        // eleventh asks for an object. That one is appended at index 10 and is gone half a second
        // later.
        for (int i = 0; i < 11; i++) SoundManager.Play("sfx_click");
        Assert.Equal("TempAudio - sfx_click", effects.Transform.Children[10].Owner.Name);
        stage.Pass(0.5f);
        Assert.Equal(10, effects.Transform.Children.Count);
    }

    [Fact]
    public void Scenery_follows_the_mix_in_the_menus_and_a_listener_lost_with_its_camera_is_replaced()
    {
        using var stage = Boot(out var music, out _);
        var lamp = new SceneObject("Lamp").Spawn().Add<Light>();
        lamp.Owner.Add<SpectrumLight>();
        var camera = new SceneObject("Camera").Spawn();
        AudioListenerTarget.LookTarget(camera.Transform, useAudioVisualize: false);
        SoundFX.Instance!.crashSnd();
        stage.Record(0.1f);
        // The listener was set up without visualizing, so even a crash sound leaves the lamp at 1.
        Assert.Equal(1, lamp.Intensity);

        camera.Destroy();
        // Lets the loss of the camera take effect before a new target is given.
        stage.Frame();
        AudioListenerTarget.LookTarget(music.Transform);
        stage.Record(0.1f);
        Assert.True(SpectrumKernel.spects.Max() > 0.02f);
    }

    /// <summary>
    /// Assigns the controls before the first frame, so the managers already have them when they
    /// start running.
    /// </summary>
    static Stage Boot(out MusicManager music, out SoundManager effects, IDataFolder? files = null)
    {
        var stage = new Stage(files: files);
        SoundSetup.RegisterResources();
        (music, effects) = SoundSetup.AddTo(new SceneObject("Boot").Spawn().Scene!);
        music.volumeSlider = new SceneObject("Slider", new Panel()).Add<Slider>();
        music.musicText = new SceneObject("Text", new Panel()).Add<Text>();
        effects.soundToogle = new SceneObject("Toggle", new Panel()).Add<Toggle>();
        stage.Frame();
        return stage;
    }
}
