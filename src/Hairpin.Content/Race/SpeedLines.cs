using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Race;

/// <summary>Streaks that fly out past the edges of the picture during a burn. They are thin, so they fill few pixels.</summary>
sealed class SpeedLines(CameraBlurNitro camera, Image[] streaks) : Component
{
    const int Count = 30;
    const float FlightsPerSecond = 3.4f;
    const float FadeSeconds = 0.3f;

    /// <summary>Where a streak's flight starts and ends, as a share of the way from the middle to the edge.</summary>
    const float Inner = 0.68f, Outer = 1.35f;

    float strength;
    float clock;

    public static SpeedLines Build(CameraBlurNitro camera)
    {
        Image[] streaks = [.. Enumerable.Range(0, Count).Select(i => Picture("hud/streak", 8 + i % 3 * 2))];
        return Element(new SpeedLines(camera, streaks)).Stretched().Holding(streaks).Hidden();
    }

    protected override void OnFrame()
    {
        strength = Maths.MoveTowards(strength, camera is { isUse: true, isRace: true } ? 1 : 0, Time.RealDelta / FadeSeconds);
        clock += Time.Delta * FlightsPerSecond;
        for (int i = 0; i < streaks.Length; i++)
        {
            streaks[i].Enabled = strength > 0;
            if (strength > 0) Fly(streaks[i], i, clock + Scatter(i));
        }
    }

    static float Scatter(float seed) => Maths.Repeat(MathF.Sin(seed * 12.9898f) * 43758.5f, 1);

    void Fly(Image streak, int lane, float flights)
    {
        float progress = flights % 1;
        float bearing = MathF.Tau * (lane + Scatter(lane + MathF.Floor(flights) * Count)) / streaks.Length;
        var toEdge = new Vector2(MathF.Cos(bearing), MathF.Sin(bearing)) * this.Panel.Size / 2;
        streak.Panel.AnchoredPosition = toEdge * Maths.Lerp(Inner, Outer, progress * progress);
        streak.Transform.LocalEulerAngles = new(0, 0, MathF.Atan2(toEdge.Y, toEdge.X) * Maths.RadToDeg);

        // None crosses the car, at the bottom of the picture.
        float clearOfCar = Maths.InverseLerp(-0.97f, -0.85f, MathF.Sin(bearing));
        streak.SetAlpha(strength * clearOfCar * Maths.Clamp01(progress * 3));
    }
}
