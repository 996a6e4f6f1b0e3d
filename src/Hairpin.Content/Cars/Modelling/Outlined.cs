namespace Hairpin.Content.Cars;

/// <summary>A shape that is drawn flat in one view and cast onto the skin from there.</summary>
abstract record Outlined : Shape
{
    public Aspect On { get; init; } = Aspect.Side;

    /// <summary>The corners of a convex outline.</summary>
    public Vector2[]? Outline { get; init; }

    /// <summary>Instead of an outline: a rectangle's centre, width and height.</summary>
    public float[]? Rect { get; init; }

    /// <summary>Instead of an outline: an ellipse's centre, width and height.</summary>
    public float[]? Oval { get; init; }

    /// <summary>How far from a corner its rounding begins.</summary>
    public float Soft { get; init; } = 0.07f;

    /// <summary>The longest piece of its outline. On a tight curve it must be short.</summary>
    public float Stride { get; init; } = 0.26f;

    /// <summary>The width of its edging; none at 0.</summary>
    public float Edge { get; init; }

    public string EdgeOf { get; init; } = "black";

    protected Vector2[] Loop(Sculptor sculptor)
    {
        if (Oval is [var x, var y, var width, var height])
        {
            return Polyline.Ellipse(new(x, y), new Vector2(width, height) / 2, sculptor.Steps(width > 0.8f ? 32 : 14, least: 7));
        }
        Vector2[] unit = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        var corners = Rect is { } r ? unit.Select(corner => new Vector2(r[0], r[1]) + corner * new Vector2(r[2], r[3])) : Outline;
        return Polyline.Loop(
            corners ?? throw new InvalidOperationException($"A {GetType().Name} needs an outline, a rect or an oval."),
            Soft, sculptor.Steps(Soft > 0.09f ? 3 : 2), sculptor.Stride(Stride));
    }
}
