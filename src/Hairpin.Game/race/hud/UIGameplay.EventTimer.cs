namespace Hairpin.Game;

public sealed partial class UIGameplay
{
    const float EventSeconds = 60;
    const float BlinksFrom = 55;
    const float BlinkSeconds = 0.3f;

    public Text eventTimerText = null!;

    /// <summary>The event timer's colour at the start, half way and at the end.</summary>
    public Color startColor, middleColor, endColor;

    float elapsedTime;
    float timeDelay;

    /// <summary>Blends the short way round the hue circle, so that no colour on the way is muddy.</summary>
    public static Color LerpRGB(Color start, Color end, float t)
    {
        Vector3 from = start.ToHsv(), to = end.ToHsv();
        if (to.X - from.X > 0.5f) from.X++;
        else if (from.X - to.X > 0.5f) to.X++;
        var blend = Vector3.Blend(from, to, t);
        return Color.FromHsv(blend.X % 1, Maths.Clamp(blend.Y, 0.5f, 1), Maths.Clamp(blend.Z, 0.5f, 1));
    }

    /// <summary>Once in every physics step of an event race.</summary>
    public void SetEventTimerText(float time)
    {
        ShowClock(eventTimerText, MathF.Max(EventSeconds - time, 0));
        if (elapsedTime >= EventSeconds)
        {
            eventTimerText.Color = endColor;
            return;
        }

        elapsedTime += Time.Delta;
        float halves = 2 * elapsedTime / EventSeconds;
        eventTimerText.Color = halves < 1 ? LerpRGB(startColor, middleColor, halves) : LerpRGB(middleColor, endColor, halves - 1);
        if (elapsedTime > BlinksFrom) Blink();
    }

    void Blink()
    {
        timeDelay += Time.Delta;
        if (timeDelay > BlinkSeconds / 2) eventTimerText.Owner.SetActive(timeDelay <= BlinkSeconds);
        if (timeDelay > BlinkSeconds) timeDelay = 0;
    }
}
