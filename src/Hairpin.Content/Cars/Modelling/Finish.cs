namespace Hairpin.Content.Cars;

/// <summary>The meshes that a model is merged into; each is one draw call.</summary>
enum Coat
{
    /// <summary>Takes the livery.</summary>
    Paint,

    /// <summary>Takes the body colour without the livery, and is drawn with the paint.</summary>
    Plain,

    /// <summary>Takes the livery's second colour, and is drawn with the paint.</summary>
    Accent,

    /// <summary>Plastic, rubber and cloth. What glows in it is a tail lamp.</summary>
    Trim,

    /// <summary>Glass and lacquer. What glows in it is a head lamp.</summary>
    Shine,

    /// <summary>Bare metal, which is drawn with the glass.</summary>
    Metal,
}

/// <summary>What a shape is made of: a named entry of content/cars/finishes.json.</summary>
sealed record Finish(Coat Coat, Color Color)
{
    static readonly Dictionary<string, Finish> All = ContentFiles.ReadJson<Dictionary<string, Finish>>("cars/finishes.json");

    public float Glow { get; init; }

    /// <summary>The colour at the top of a patch, as the sky lies on glass.</summary>
    public Color? Sheen { get; init; }

    /// <summary>The colour in the middle of a patch, as the bulb shows through a lens.</summary>
    public Color? Core { get; init; }

    /// <summary>A finish by its name, or plastic of a colour such as "#FF7A1A".</summary>
    public static Finish Named(string name) =>
        name.StartsWith('#') ? new(Coat.Trim, Color.Hex(name))
        : All.GetValueOrDefault(name) ?? throw new ContentException("cars/finishes.json", $"there is no finish \"{name}\"");
}
