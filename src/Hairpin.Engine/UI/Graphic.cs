namespace Hairpin.Engine;

/// <summary>Something that is drawn in its panel. Disable it to hide it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour at its lower edge, for a vertical gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from what is behind it. Controls and pointer handlers always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws it in its panel's space.</summary>
    protected internal abstract void Paint(Painter painter, Rect rect);
}
