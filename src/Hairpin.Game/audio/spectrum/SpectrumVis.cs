/*
 * Turns the levels in the shared SpectrumKernel.spects into the scale and colour of the bars on
 * each frame. Scale eases towards its target, whereas colour follows the level at once. OnBegin
 * keeps barColor as the base for brightening, because OnFrame overwrites that field.
 */
namespace Hairpin.Game;

/// <summary>A row of bars that shows the spectrum, one bar for each bin from the lowest. Each needs a material of its own.</summary>
public sealed class SpectrumVis : Component
{
    public SceneObject[] cubes = [];
    public Color barColor;
    public float sizePower = 20;
    public axisStrech stretchAxis = axisStrech.dy;
    public channelColour currentChannel = channelColour.red;
    public float colorPower = 12;

    Color startColor;

    public enum axisStrech { dx, dy, dz, dyAndDz, all }

    public enum channelColour { red, green, blue, all }

    Vector3 StretchedAxes => stretchAxis switch
    {
        axisStrech.dx => Vector3.UnitX,
        axisStrech.dy => Vector3.UnitY,
        axisStrech.dz => Vector3.UnitZ,
        axisStrech.dyAndDz => new(0, 1, 1),
        _ => Vector3.One,
    };

    protected override void OnBegin() => startColor = barColor;

    protected override void OnFrame()
    {
        // Axes that are not stretched get 0 here and keep their scale. The clamp prevents
        // overshoot in a long frame: with a sizePower of 20, a frame of 0.02 s covers 0.4 of the
        // gap, and one of 0.05 s covers it all.
        var easing = StretchedAxes * Maths.Clamp01(Time.Delta * sizePower);
        for (int i = 0; i < Math.Min(cubes.Length, Spectrum.Bins); i++)
        {
            float level = SpectrumKernel.spects[i];
            var bar = cubes[i].Transform;
            bar.LocalScale += (new Vector3(level * sizePower) - bar.LocalScale) * easing;
            barColor = Brightened(level * colorPower);
            cubes[i].Get<Drawable>()?.Material.Color = barColor;
        }
    }

    /// <summary>
    /// Adds to startColor, not to the last barColor, so brightness does not build up from bar to
    /// bar.
    /// </summary>
    Color Brightened(float extra) => currentChannel switch
    {
        channelColour.red => barColor with { R = startColor.R + extra },
        channelColour.green => barColor with { G = startColor.G + extra },
        channelColour.blue => barColor with { B = startColor.B + extra },
        _ => barColor with { R = startColor.R + extra, G = startColor.G + extra, B = startColor.B + extra },
    };
}
