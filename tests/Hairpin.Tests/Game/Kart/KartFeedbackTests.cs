/*
 * Checks that smoke, tire marks, dust and sounds follow what the kart is doing. Each test drives a
 * kart in a KartYard, lets time pass and reads the effect and audio components or the tire marks
 * in the scene. Marks gathers the marks that are active at that moment, so it has to be called
 * again after time has passed, whereas a list kept from an earlier call still holds marks that
 * have since gone.
 */
using Hairpin.Content.Karts;

namespace Hairpin.Tests;

public class KartFeedbackTests
{
    [Fact]
    public void A_drift_smokes_squeals_and_leaves_marks_that_fade_and_are_used_again()
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.AddRunning(KartTuning.Player);
        var smoke = kart.Get<KartEffects>()!.driftBoostParticles[0].particles!;
        var tires = kart.Get<KartAudio>()!.tireSnd.snd!;
        yard.StartDrift(driver);
        yard.Pass(1);
        Assert.True(smoke.IsEmitting && tires.Volume > 0.5f);

        var marks = Marks();
        Assert.Equal(2, marks.Count);
        // Each edge after the first adds a piece of two triangles, so 10 edges make 18.
        Assert.All(marks, mark => Assert.Equal((mark.EdgeCount - 1) * 2, mark.mesh.TriangleCount));
        Assert.All(marks, mark => Assert.InRange(Vector3.Distance(mark.LastEdge.Left, kart.Transform.Position), 1, 3.5f));

        driver.drifting = false;
        yard.Pass(3.5f);
        Assert.False(smoke.IsEmitting || tires.IsPlaying);
        Assert.All(marks, mark => Assert.InRange(mark.alpha, 0.4f, 0.6f));
        yard.Pass(1);
        Assert.Empty(Marks());

        yard.StartDrift(driver);
        yard.Pass(0.5f);
        // Compared as sets, because the same two objects must come back but their order does not
        // matter.
        Assert.Equal(marks.ToHashSet(), Marks().ToHashSet());
    }

    [Fact]
    public void A_kart_that_is_put_elsewhere_in_mid_drift_draws_no_mark_across_the_gap()
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.AddRunning(KartTuning.Player);
        yard.StartDrift(driver);
        yard.Pass(0.5f);
        kart.Transform.Position += Vector3.Right * 300;
        yard.Pass(0.5f);

        Assert.Equal(4, Marks().Count);
        // A mark drawn across the jump would be about 300 long, and one with hardly any length
        // would fall below 5.
        Assert.All(Marks(), mark => Assert.InRange(mark.mesh.Bounds.Size.Length(), 5, 60));
    }

    [Fact]
    public void Loose_ground_is_marked_without_a_drift_and_a_new_surface_joins_the_old_mark()
    {
        using var yard = new KartYard("grass");
        // The strip begins at Z = 20 and its top is 0.01 above the grass, so from there on the
        // wheels meet sand and not the grass beneath.
        yard.Block(new(0, -0.99f, 120), new(40, 2, 200), Layers.Ground).Add(GroundSurfaces.Of("sand"));
        var (kart, _) = yard.AddRunning(speed: 25);
        yard.Pass(2);

        var (grass, sand) = (MarkOn("grass"), MarkOn("sand"));
        Near.Equal(grass.LastEdge.Left, sand.Transform.TransformPoint(sand.mesh.Vertices[0].Position));
        Assert.Equal(GroundSurfaces.Named("sand").dust, kart.wheels[2].Get<WheelDust>()!.cloud.StartColor);
        Assert.True(kart.Get<KartAudio>()!.tireSnd.snd is { IsPlaying: true, Clip.Name: "tireLoose" });

        // First throws when no mark has the surface's material, so a missing mark fails the test
        // here.
        static TireMark MarkOn(string surface) =>
            Marks().First(mark => mark.Get<MeshRenderer>()!.Material == GroundSurfaces.Named(surface).tireMarkMaterial);
    }

    [Fact]
    public void A_kart_that_is_frozen_in_mid_drift_falls_silent_and_its_wheels_stand_still()
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.AddRunning(KartTuning.Player);
        yard.StartDrift(driver);
        yard.Pass(0.5f);
        (kart.Enabled, kart.rb.IsKinematic) = (false, true);
        float angle = kart.wheels[0].rotAngle;
        yard.Pass(1);

        Assert.Equal(angle, kart.wheels[0].rotAngle);
        Assert.False(kart.Get<KartAudio>()!.tireSnd.snd!.IsPlaying);
        Assert.False(kart.Get<KartEffects>()!.driftBoostParticles[0].particles!.IsEmitting);
    }

    [Fact]
    public void The_engine_note_rises_with_speed_and_sags_in_a_long_fall()
    {
        using var yard = new KartYard();
        var (kart, driver) = yard.Add();
        var engine = kart.Get<KartAudio>()!.engineSnd!;
        yard.Pass(1);
        Assert.True(engine.IsPlaying);
        Assert.Equal(0.5f, engine.Pitch, 0.01f);

        driver.targetAccel = 1;
        yard.Pass(8);
        Assert.Equal(1.5f, engine.Pitch, 0.01f);

        // The throttle stays held, so the drop in pitch from 1.5 to 1 comes from being in the air.
        kart.Transform.Position += Vector3.Up * 1000;
        yard.Pass(6);
        Assert.Equal(1, engine.Pitch, 0.01f);
    }

    static List<TireMark> Marks() => [.. Drawable.Active.ToArray().Select(drawn => drawn.Get<TireMark>()).OfType<TireMark>()];
}
