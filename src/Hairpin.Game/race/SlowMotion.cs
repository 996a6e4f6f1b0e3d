namespace Hairpin.Game;

/// <summary>Slows the race, with physics steps that are as much shorter, so that it moves as smoothly as before.</summary>
public static class SlowMotion
{
    const float NormalStep = 0.02f;

    public static void Begin(float scale) => (Time.StepLength, Time.Scale) = (NormalStep * scale, scale);

    /// <summary>
    /// Back to full speed. A slow motion ends on real time, also under a full-screen advert that has stopped the game
    /// meanwhile: time then stays stopped until the advert closes.
    /// </summary>
    public static void End()
    {
        bool isStopped = Time.Scale == 0;
        Begin(1);
        if (isStopped) Time.Scale = 0;
    }
}
