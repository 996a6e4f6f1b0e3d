namespace Hairpin.Engine;

/// <summary>Colours along [0, 1], blended between stops that are given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Gradient(Color from, Color to) : this((0, from), (1, to)) { }

    public Color Evaluate(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (t <= stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }
        return stops[^1].Color;
    }
}
