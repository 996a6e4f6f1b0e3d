namespace Hairpin.Content.Cars;

/// <summary>An upright hull that brings its own windows. Its two keys are its foot and its roof.</summary>
sealed record Cabin : Hull
{
    const float HalfPillar = 0.055f;
    const float CornerPost = 0.17f;

    public Cabin(float[][] keys) : base(keys)
    {
        Upright = true;
        (Round, Cap, Bow) = (new(0.22f, 0.26f), new(0, 0.14f), new(0, 0.04f));
        (Crown, Keel, Belly) = (Curve.Constant(0.12f), 0.05f, 0.03f);
    }

    /// <summary>The heights of the bottom and the top of the windows.</summary>
    public required Vector2 Glass { get; init; }

    public Vector2? SideGlass { get; init; }
    public Vector2? RearGlass { get; init; }

    /// <summary>How much of the side stays solid behind the side windows, and ahead of them.</summary>
    public Vector2 Posts { get; init; } = new(0.26f, 0.24f);

    /// <summary>Where pillars divide the side windows, from the back.</summary>
    public float[] Pillars { get; init; } = [];

    public override IEnumerable<Shape> WithFittings() =>
        [this, EndWindow(Aspect.Front, Glass), EndWindow(Aspect.Rear, RearGlass ?? Glass), .. SideWindows()];

    static Patch Window(Aspect view, Vector2[] outline) =>
        new() { Of = "glass", On = view, Outline = outline, Pair = view == Aspect.Side, Soft = 0.1f, Edge = 0.03f };

    Patch EndWindow(Aspect view, Vector2 heights)
    {
        Vector2 Corner(float y, float side) => new(side * (KeyAt(y).Y - CornerPost), y);
        return Window(view, [Corner(heights.X, -1), Corner(heights.X, 1), Corner(heights.Y, 1), Corner(heights.Y, -1)]);
    }

    IEnumerable<Patch> SideWindows()
    {
        var heights = SideGlass ?? Glass;
        for (int i = 0; i <= Pillars.Length; i++)
        {
            Vector2 Back(float y) => new(i == 0 ? KeyAt(y).Z + Posts.X : Pillars[i - 1] + HalfPillar, y);
            Vector2 Front(float y) => new(i == Pillars.Length ? KeyAt(y).W - Posts.Y : Pillars[i] - HalfPillar, y);
            yield return Window(Aspect.Side, [Back(heights.X), Front(heights.X), Front(heights.Y), Back(heights.Y)]);
        }
    }

    Vector4 KeyAt(float y) => Vector4.Lerp(new(Keys[0]), new(Keys[^1]), Maths.InverseLerp(Keys[0][0], Keys[^1][0], y));
}
