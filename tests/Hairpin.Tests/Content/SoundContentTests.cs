/*
 * Synthesises the game's sounds and measures their samples. AssertClean judges effects, engine
 * layers and one section of music by peak, average and seam, while scores are checked for bars,
 * instruments and length.
 */
using Hairpin.Content.Sounds;

namespace Hairpin.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void No_effect_or_engine_layer_is_faint_clips_has_an_offset_or_clicks_at_its_ends() =>
        Assert.All(SoundBank.EffectNames.Select(SoundBank.Effect).Concat(EngineVoices.Names.SelectMany(EngineVoices.ClipsOf)),
            AssertClean);

    [Fact]
    public void A_piece_of_music_loops_without_a_seam()
    {
        // Cutting the order down to one section makes the clip's end meet its own beginning.
        var score = SoundBank.ScoreOf("RaceTrack_2") with { Order = ["intro"] };
        AssertClean(new("intro", score.Frames, Mixer.Channels, new Performance(score).Synthesise));
    }

    [Fact]
    public void Every_score_can_be_played_and_lasts_a_minute() => Assert.All(SoundBank.MusicNames, name =>
    {
        var bars = SoundBank.ScoreOf(name).Bars();
        Assert.All(bars, Assert.NotEmpty);
        Assert.All(bars.SelectMany(bar => bar), note => Assert.NotNull(Instrument.Named(note.Musician.Instrument)));
        Assert.True(SoundBank.Music(name).Length >= 60);
    });

    static void AssertClean(AudioClip clip)
    {
        var buffer = clip.Load();
        float[] left = [.. buffer.ReadAll().Where((_, i) => i % buffer.Channels == 0)];
        Assert.InRange(left.Max(MathF.Abs), 0.1f, 0.9f);
        Assert.Equal(0, left.Average(), 0.002f);

        // The last 500 samples are put before the first 500, so steps[499] is the jump from the
        // end to the start. It may exceed the largest step near it by a fifth at most.
        float[] aroundSeam = [.. left[^500..], .. left[..500]];
        float[] steps = [.. aroundSeam.Zip(aroundSeam.Skip(1), (a, b) => MathF.Abs(a - b))];
        Assert.True(steps[499] <= 1.2f * steps.Where((_, i) => i != 499).Max(),
            $"{clip} jumps by {steps[499]} from its end to its start.");
    }
}
