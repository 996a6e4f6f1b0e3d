/*
 * Checks how many particles an emitter makes, where it puts them and when it counts as finished.
 * Emitter adds a configured emitter to the active scene, so the stage must be made first. The
 * tests then advance the stage and read counts or positions.
 */
namespace Hairpin.Tests;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_rate_does_not_depend_on_the_frame_rate_and_stopping_lets_particles_live_on(int frameRate)
    {
        using var stage = new Stage { FrameRate = frameRate };
        var smoke = Emitter(new() { Rate = 50, Lifetime = 2, PlayOnActivate = true });
        stage.Pass(1);
        smoke.Stop();
        stage.Pass(0.5f);
        // Fifty a second for one second, and at 1.5 seconds none has reached its lifetime of 2.
        // The last ones are gone by 3 seconds, so after 3.1 the stopped emitter no longer plays.
        Assert.InRange(smoke.Count, 49, 51);
        stage.Pass(1.6f);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void A_one_shot_bursts_once_for_each_play_and_so_do_its_children()
    {
        using var stage = new Stage();
        var flash = Emitter(new() { Loops = false, Duration = 0.2f, Bursts = [new(0, 3)], Lifetime = 9 });
        var sparks = flash.Owner.AddChild("Sparks")
            .Add(new ParticleEmitter { Loops = false, Bursts = [new(0.1f, 20)], Lifetime = 9, MaxParticles = 30 });
        // A lifetime of 9 outlasts both plays, so counts add up: 3 + 3 flashes, and 20 + 20 sparks
        // held to 30 by MaxParticles. Playing the parent starts the child too.
        foreach (var expected in new[] { (3, 20), (6, 30) })
        {
            flash.Play();
            stage.Pass(2);
            Assert.Equal(expected, (flash.Count, sparks.Count));
            Assert.False(flash.IsEmitting);
        }
    }

    [Fact]
    public void A_fast_emitter_leaves_an_even_trail_and_none_when_it_is_put_elsewhere()
    {
        using var stage = new Stage();
        var smoke = Emitter(new() { Rate = 240, StartSpeed = 0, PlayOnActivate = true });
        foreach (float z in new[] { 0, 1, 2, 3, 500 })
        {
            smoke.Transform.Position = new(0, 0, z);
            stage.Frame();
        }
        float[] places = [.. smoke.Particles.ToArray().Select(particle => particle.Position.Z).Order()];
        // Steps of 1 must be filled with particles less than 0.3 apart. Only the jump from about 3
        // to 500 may leave a gap.
        Assert.All(places.Zip(places[1..]), pair => Assert.True(pair.Second - pair.First < 0.3f || pair is ( < 3.1f, 500)));
    }

    [Fact]
    public void Particles_leave_the_random_numbers_of_the_race_alone()
    {
        // Each call gets its own stage, so both read from a generator in the same starting state;
        // any number drawn by the particles would shift the result.
        float NextNumber(int particles)
        {
            using var stage = new Stage();
            Emitter(new()).Emit(particles);
            return Run.Current.Random.NextSingle();
        }
        Assert.Equal(NextNumber(0), NextNumber(10));
    }

    static ParticleEmitter Emitter(ParticleEmitter emitter) => Scenes.Active.Add("Emitter").Add(emitter);
}
