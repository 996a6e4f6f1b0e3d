namespace Hairpin.Content.Tracks;

/// <summary>A tree, building or landmark in content/props. It stands on its origin, and its front faces -z.</summary>
public sealed record PropDescription
{
    public required Part[] Parts { get; init; }

    /// <summary>Each one placed takes one of these, for the parts that have no colour of their own.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>The radius of the ground that it claims, and darkens. With none it can stand anywhere.</summary>
    public float Radius { get; init; }

    /// <summary>For a prop that stands across the road: the distance between barriers that it was drawn for.</summary>
    public float Span { get; init; }
}

/// <summary>One shape, or a group of them. Colour and glow pass down from a group to its parts.</summary>
public sealed record Part
{
    /// <summary>Width, height and depth of a box that stands on its origin.</summary>
    public Vector3? Box { get; init; }

    /// <summary>A convex (x, z) outline, raised to <see cref="Height"/>.</summary>
    public Vector2[]? Prism { get; init; }

    public float Height { get; init; } = 1;

    /// <summary>Scales the top of a box or prism in x and z: [1, 0] makes a gable roof.</summary>
    public Vector2 Taper { get; init; } = Vector2.One;

    /// <summary>Points of (radius, height), from the bottom up, turned about y.</summary>
    public Vector2[]? Lathe { get; init; }

    /// <summary>The radii of a ball around its origin.</summary>
    public Vector3? Ball { get; init; }

    /// <summary>The points that a tube runs through, narrowing from <see cref="Radius"/> to <see cref="EndRadius"/>.</summary>
    public Vector3[]? Rod { get; init; }

    public float Radius { get; init; } = 0.2f;
    public float? EndRadius { get; init; }

    /// <summary>Width and height of a rectangle around its origin, seen only from the front.</summary>
    public Vector2? Panel { get; init; }

    /// <summary>Capitals and digits around the origin, <see cref="Height"/> high, seen only from the front.</summary>
    public string? Text { get; init; }

    /// <summary>Another prop, by name.</summary>
    public string? Prop { get; init; }

    public Part[] Parts { get; init; } = [];

    /// <summary>The range of a lamp at its origin, which lights what is around it after dark.</summary>
    public float Lamp { get; init; }

    public Vector3 At { get; init; }
    public Vector3 Turn { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Each entry repeats all that the later ones make, so two make a grid.</summary>
    public Repeat[] Repeat { get; init; } = [];

    /// <summary>Adds its mirror image in x.</summary>
    public bool Mirror { get; init; }

    // How a lathe, ball or rod is faceted, and how far its corners are knocked about.
    public int Sides { get; init; } = 6;
    public bool Smooth { get; init; }
    public float Rough { get; init; }

    public Color? Color { get; init; }

    /// <summary>Its repeats take these in turn, or at random when <see cref="Shuffle"/> is set.</summary>
    public Color[]? Colors { get; init; }

    public bool Shuffle { get; init; }

    /// <summary>Scales its colour at its bottom and at its top.</summary>
    public Vector2? Shade { get; init; }

    public float? Glow { get; init; }

    /// <summary>The colour in which it shines after dark, and the share of its repeats that do.</summary>
    public Color? Lit { get; init; }

    public float LitShare { get; init; } = 1;

    /// <summary>A shaft of light, seen only after dark, which fades out from its origin.</summary>
    public bool Beam { get; init; }

    /// <summary>Left out far from the camera.</summary>
    public bool Detail { get; init; }

    public Motion? Motion { get; init; }
}

/// <summary>Copies, each moved and turned from the one before. The turn is about the origin of the part's group.</summary>
public sealed record Repeat(int Count, Vector3 Step = default, Vector3 Turn = default);

/// <summary>How a part moves about its own origin. Its repeats are spread evenly over the period.</summary>
public sealed record Motion
{
    /// <summary>In degrees a second. What lies off the origin goes round it.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Swings this far to and fro, and rocks by so many degrees.</summary>
    public Vector3 Sway { get; init; }

    public Vector3 Rock { get; init; }

    /// <summary>Goes this far, swelling from nothing and shrinking again, and starts over: smoke, spray, traffic.</summary>
    public Vector3 Travel { get; init; }

    public float Period { get; init; } = 6;

    /// <param name="phase">A share of the period.</param>
    public Matrix4x4 At(float seconds, float phase)
    {
        const float SwellRate = 3;
        float cycle = (seconds / Period + phase) % 1, swing = float.SinPi(2 * cycle);
        float size = Travel == Vector3.Zero ? 1 : Maths.Clamp(SwellRate * float.SinPi(cycle), 0.01f, 1);
        return Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(Spin * (seconds + phase * Period) + Rock * swing))
            * Matrix4x4.CreateTranslation(Sway * swing + Travel * cycle);
    }
}
