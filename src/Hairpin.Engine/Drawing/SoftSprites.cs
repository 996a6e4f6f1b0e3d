namespace Hairpin.Engine;

/// <summary>Materials with soft white shapes, for particles and quads. Each read gives a new material over a shared texture.</summary>
public static class SoftSprites
{
    const int Side = 64;
    const int PuffLobes = 7;

    static readonly Texture puff = Shape(PuffAt);
    static readonly Texture glow = Shape(point => MathF.Pow(Maths.Clamp01(1 - point.Length()), 2.2f));
    static readonly Texture spark = Shape(point => Maths.SmoothStep(1, 0.25f, point.Length()));
    static readonly Texture blob = Shape(point => Maths.SmoothStep(1, 0.5f, MathF.Sqrt((point * point).Length())));

    /// <summary>Smoke, dust and spray. It takes the scene's light, so it is dim at night.</summary>
    public static Material Puff => new() { Blending = Blending.Alpha, Texture = puff, DoubleSided = true };

    /// <summary>A solid bright dot, for sparks and flames.</summary>
    public static Material Spark => Shining(spark);

    /// <summary>A halo, or a pool of light.</summary>
    public static Material Glow => Shining(glow);

    /// <summary>A plain square, for confetti and debris.</summary>
    public static Material Flake => new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true };

    /// <summary>A dark rounded rectangle, to lie under a car.</summary>
    public static Material BlobShadow =>
        new() { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = blob, Color = Color.Hex("#050812B0"), Decal = true };

    static Material Shining(Texture texture) =>
        new() { Shading = Shading.Unlit, Blending = Blending.Additive, Texture = texture, DoubleSided = true };

    static float PuffAt(Vector2 point)
    {
        // Round lobes of unlike sizes, about a core.
        float clear = 1 - 0.8f * Maths.SmoothStep(0.85f, 0.1f, point.Length());
        for (int lobe = 0; lobe < PuffLobes; lobe++)
        {
            float radius = 0.38f + 0.06f * (lobe * 2 % 3);
            var (sin, cos) = float.SinCosPi(2f * lobe / PuffLobes);
            clear *= 1 - 0.5f * Maths.SmoothStep(radius, radius * 0.3f, Vector2.Distance(point, new Vector2(cos, sin) * 0.48f));
        }
        return 1 - clear;
    }

    /// <summary>From the opacity at each point of the square from -1 to 1.</summary>
    static PixelTexture Shape(Func<Vector2, float> opacityAt)
    {
        var texture = new PixelTexture(Side, Side);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            byte opacity = Color32.ToByte(opacityAt(new Vector2(i % Side, i / Side) * 2 / (Side - 1) - Vector2.One));
            texture.Pixels[i] = new(opacity, opacity, opacity, opacity);
        }
        return texture;
    }
}
