namespace Hairpin.Engine;

public enum Shading
{
    /// <summary>Sun, sky and lamps, without highlights: scenery.</summary>
    Matte,

    /// <summary>As matte, with a highlight and a reflection of the surroundings: paint, glass, chrome.</summary>
    Glossy,

    Unlit,

    /// <summary>Rippling and glittering, with the sky in it.</summary>
    Water,

    /// <summary>Matte, over its <see cref="Material.Reflection"/> as seen on the screen: a polished floor.</summary>
    Mirror,
}

public enum Blending { Opaque, Cutout, Alpha, Additive }

/// <summary>How a surface looks. Its colour is this one, times the vertex colour, times the texture.</summary>
public sealed class Material
{
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Slides the texture, in widths and heights a second.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Light that it gives off all over.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How strongly the vertices that have a <see cref="Vertex.Glow"/> shine.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>From a broad, dull highlight at 0 to a sharp one at 1.</summary>
    public float Smoothness { get; set; } = 0.8f;

    /// <summary>How much it reflects when seen head on: about 0.08 for paint, 0.8 for chrome.</summary>
    public float Reflectivity { get; set; } = 0.08f;

    /// <summary>What a mirror shows.</summary>
    public Texture? Reflection { get; set; }

    public bool DoubleSided { get; set; }
    public bool Fogged { get; set; } = true;

    /// <summary>Draws it a little nearer than it is, so that markings that lie on a surface do not flicker.</summary>
    public bool Decal { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
