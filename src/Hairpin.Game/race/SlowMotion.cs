namespace Hairpin.Game;

/// <summary>Slows the race, with physics steps that are as much shorter, so that it moves as smoothly as before.</summary>
public static class SlowMotion
{
    const float NormalStep = 0.02f;

    public static void Begin(float scale) => (Time.StepLength, Time.Scale) = (NormalStep * scale, scale);

    public static void End() => Begin(1);
}
