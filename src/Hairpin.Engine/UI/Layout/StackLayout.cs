/*
 * Adds up item lengths and gaps along one axis and takes the largest size across it. Place relies
 * on the Items that the base class has just collected: it narrows yielding texts first, then
 * measures what length is left, and finally walks the items, writing size and position.
 */
namespace Hairpin.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    int Along => Vertical ? 1 : 0;
    int Across => 1 - Along;

    protected override Vector2 ContentSize()
    {
        var size = Vector2.Zero;
        size[Along] = Spacing * Math.Max(Items.Count - 1, 0);
        foreach (var item in Items)
        {
            var rule = item.Owner.Get<LayoutItem>();
            // Flexible items count as zero length here, because Place gives them their length from
            // what is left.
            if (rule is not { Flex: > 0 }) size[Along] += item.Size[Along];
            if (rule is not { Stretches: true }) size[Across] = MathF.Max(size[Across], item.Size[Across]);
        }
        return size;
    }

    protected override void Place(Rect room)
    {
        SqueezeTexts(room.Width);
        float spare = room.Size[Along] - ContentSize()[Along], shares = 0;
        foreach (var item in Items) shares += item.Owner.Get<LayoutItem>()?.Flex ?? 0;

        // Flexible items use up the spare length, so alignment only matters without them. A column
        // is counted from the top, hence 1 - Y.
        float passed = shares > 0 ? 0 : spare * (Vertical ? 1 - Alignment.Y : Alignment.X);
        foreach (var item in Items)
        {
            var size = item.Size;
            var rule = item.Owner.Get<LayoutItem>();
            // With 90 to spare, flexes of 1 and 2 get 30 and 60; a shortage gives them 0.
            if (rule is { Flex: > 0 }) size[Along] = MathF.Max(spare, 0) * rule.Flex / shares;
            if (rule is { Stretches: true }) size[Across] = room.Size[Across];
            item.Size = size;

            var corner = room.Min + (room.Size - size) * Alignment;
            corner[Along] = Vertical ? room.Max.Y - passed - size.Y : room.X + passed;
            item.PlaceAt(corner);
            passed += size[Along] + Spacing;
        }
    }

    static bool Yields(Panel item) => item.Owner.Get<Text>() is { FitsWidthUpTo: > 0 };

    /// <summary>Texts that are as wide as their words give way when room is short, and so shrink rather than spill.</summary>
    void SqueezeTexts(float width)
    {
        float excess = ContentSize().X - width, yielding = 0;
        if (excess <= 0.01f) return;
        foreach (var item in Items) yielding += Yields(item) ? item.Size.X : 0;
        foreach (var item in Items)
        {
            if (!Yields(item)) continue;
            // In a row the loss is proportional: an excess of 30 over texts 100 and 50 wide scales
            // both by 0.8, to 80 and 40.
            float allowed = Vertical ? width : item.Size.X * (1 - excess / yielding);
            item.Size = item.Size with { X = Maths.Clamp(allowed, 0, item.Size.X) };
        }
    }
}
