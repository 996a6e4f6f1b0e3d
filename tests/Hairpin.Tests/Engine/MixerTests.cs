/*
 * Listens to the mixer's output by recording from a stage or reading its spectrum. Sounding starts
 * a source with a known sine, and the tests then look for its height, its bin, its time or its
 * silence. LoudestBin reads the current spectrum, so sound must have been recorded before it is
 * called. Samples are interleaved, left then right.
 */
namespace Hairpin.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// The sine makes this many turns in Spectrum.Bins * 2 samples, which puts it squarely on this
    /// bin; pitch multiplies the bin.
    /// </summary>
    const int ToneBin = 40;

    [Theory]
    [InlineData(1, ToneBin)]
    [InlineData(1.5f, ToneBin * 3 / 2)]
    public void A_tone_lands_in_its_own_bin_at_its_own_height(float pitch, int bin)
    {
        using var stage = new Stage();
        Sounding(new() { Pitch = pitch, Volume = 0.5f });
        stage.Record(0.3f);
        Assert.Equal(bin, LoudestBin(out float height));
        // The tone's own height of 0.5 times the volume of 0.5.
        Assert.Equal(0.25f, height, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_source_keeps_the_same_time_heard_or_not_and_only_a_heard_one_is_synthesised(bool heard)
    {
        using var stage = new Stage();
        if (heard) Audio.Listen(stage.Run);
        // Game time stands still, so the source has to run on real time to finish at all. Pitch 2
        // plays it in half its length.
        Time.Scale = 0;
        var source = Sounding(new() { Pitch = 2 }, loop: false);
        Assert.Equal(source.Clip!.Length / 2, stage.PassUntil(() => !source.IsPlaying), 0.04f);
        Assert.Equal(heard, source.Clip.IsLoaded);
    }

    [Fact]
    public void Sound_goes_on_through_a_long_frame_and_stops_in_the_background_without_a_click()
    {
        using var stage = new Stage();
        Sounding(new());
        stage.Record(0.1f);
        // Two channels make this two seconds of sound, read in one go with no frame in between.
        var samples = new float[Audio.SampleRate * 4];
        Audio.Listen(stage.Run).Read(samples);
        Assert.All(samples.Chunk(200), chunk => Assert.True(chunk.Max() > 0.45f));

        stage.Run.SetBackground(true);
        float[] away = stage.Record(0.3f);
        // Compares samples two apart, which belong to the same channel. A sudden cut would show as
        // a large jump.
        Assert.True(away.Zip(away.Skip(2), (a, b) => MathF.Abs(a - b)).Max() < 0.07f);
        Assert.Equal(0, away[^2000..].Max(), 1e-4f);
        stage.Run.SetBackground(false);
        Assert.True(stage.Record(0.1f).Max() > 0.45f);
    }

    [Fact]
    public void A_sound_on_the_right_is_heard_on_the_right_higher_as_it_nears_and_not_at_all_out_of_reach()
    {
        using var stage = new Stage();
        new SceneObject("Ear").Spawn().Add<AudioListener>();
        var source = Sounding(new() { SpatialBlend = 1, Rolloff = AudioRolloff.Linear, MaxDistance = 100 });
        source.Transform.Position = new(101, 0, 0);
        Assert.Equal(0, stage.Record(0.1f).Max());

        // Covers 68.6 units in a second at constant speed. With sound at 343 a second the pitch
        // rises by 343 / (343 - 68.6) = 1.25, hence the bin at five quarters.
        source.Transform.MoveTo(new(32.4f, 0, 0), 1).Eased(Ease.Linear);
        float[][] frames = [.. stage.Record(0.9f).Chunk(2)];
        Assert.True(frames.Max(frame => frame[1]) > 2 * frames.Max(frame => frame[0]));
        Assert.Equal(ToneBin * 5 / 4, LoudestBin(out _));
    }

    [Fact]
    public void A_crowd_of_sounds_neither_clips_nor_crowds_out_an_important_one_nor_allocates()
    {
        using var stage = new Stage();
        // Forty tones of 0.5 would add up to 20, yet the peak has to stay within 1. The important
        // sound has the lowest Priority number and twice the pitch, so it can be found in a bin of
        // its own.
        for (int i = 0; i < 40; i++) Sounding(new() { Priority = 200 });
        Sounding(new() { Priority = 0, Pitch = 2 });
        Assert.InRange(stage.Record(0.3f).Max(), 0.5f, 1);
        var bins = new float[Spectrum.Bins];
        AudioListener.GetSpectrum(bins);
        Assert.True(bins[ToneBin * 2] > 0.01f);

        Assert.InRange(Allocations.Least(() => stage.Frames(20)), 0, 1000);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, false)]
    public void A_sound_rings_on_only_inside_a_reverb_zone(float zoneDistance, bool rings)
    {
        using var stage = new Stage();
        new SceneObject("Ear").Spawn().Add<AudioListener>();
        new SceneObject("Tunnel") { Transform = { LocalPosition = new(0, 0, zoneDistance) } }.Spawn().Add<ReverbZone>();
        var source = Sounding(new() { SpatialBlend = 1 });
        stage.Record(0.3f);
        source.Stop();
        // Looks only at the end of the recording, well after the source has stopped, where just an
        // echo can be left.
        Assert.Equal(rings, stage.Record(0.4f)[^4000..].Max() > 0.002f);
    }

    static AudioSource Sounding(AudioSource source, bool loop = true)
    {
        const int Period = Spectrum.Bins * 2, Frames = Period * 20;
        // The remainder is taken in whole numbers, so every period is identical. The clip holds 20
        // full periods and loops without a seam.
        float[] tone = [.. Enumerable.Range(0, Frames).Select(i => MathF.Sin(MathF.Tau * (i * ToneBin % Period) / Period) / 2)];
        (source.Clip, source.Loop) = (new("tone", Frames, 1, clip => clip.Append(tone)), loop);
        new SceneObject("Source").Spawn().Add(source).Play();
        return source;
    }

    static int LoudestBin(out float height)
    {
        var bins = new float[Spectrum.Bins];
        AudioListener.GetSpectrum(bins);
        // Arguments are evaluated left to right, and the assignment both hands out the height and
        // gives the value to search for.
        return Array.IndexOf(bins, height = bins.Max());
    }
}
