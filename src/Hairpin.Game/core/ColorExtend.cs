namespace Hairpin.Game;

public static class ColorExtend
{
    public static Color GetColor(this Graphic graphic) => graphic.Color;

    public static Color GetColor(this Material material) => material.Color;

    public static Color SetColor(this Graphic graphic, Color color) => graphic.Color = color;

    public static Color SetColor(this Material material, Color color) => material.Color = color;

    /// <summary>Changes every user of the renderer's material.</summary>
    public static Color SetColor(this MeshRenderer renderer, Color color) => renderer.Material.Color = color;

    public static Color SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static Color SetAlpha(this Material material, float alpha) => material.Color = material.Color.WithAlpha(alpha);

    /// <summary>Changes this renderer only, by giving it a material of its own.</summary>
    public static Color SetAlpha(this MeshRenderer renderer, float alpha) => OwnMaterial(renderer).SetAlpha(alpha);

    /// <summary>Runs this renderer's colour along a gradient, and gives the colour that it starts with.</summary>
    public static Color DOColor(this MeshRenderer renderer, Gradient gradient, float duration, float from, float to)
    {
        var material = OwnMaterial(renderer);
        Tween.Value(from, to, duration, at => material.Color = gradient.Evaluate(at)).Targeting(renderer);
        return material.Color = gradient.Evaluate(from);
    }

    /// <param name="alpha">From 0 to 255; a negative one is opaque.</param>
    public static Color SetAlpha(this Color color, int alpha) => color.SetAlpha(alpha / 255f);

    /// <param name="alpha">From 0 to 1; a negative one is opaque.</param>
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha < 0 ? 1 : alpha);

    /// <summary>As "RRGGBBAA".</summary>
    public static string ConverterColor(this Color color, int alpha = 255)
    {
        Color32 bytes = color.SetAlpha(alpha);
        return $"{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{bytes.A:X2}";
    }

    public static string ConvertStringColor(this string text, Color color) => $"<color=#{color.ConverterColor()}>{text}</color>";

    static Material OwnMaterial(MeshRenderer renderer) => renderer.Material = renderer.Material.Copy();
}
