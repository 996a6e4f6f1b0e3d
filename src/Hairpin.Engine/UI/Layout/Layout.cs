namespace Hairpin.Engine;

/// <summary>A component that can size its panel to what it holds, when a layout asks.</summary>
interface IMeasured
{
    void Measure();
}

/// <summary>Places its panel's active children, every frame. Their anchored positions become offsets from those places.</summary>
public abstract class Layout : Listed<Layout>, IMeasured
{
    public float Spacing { get; set; }

    /// <summary>The room that is left at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether its panel takes the width of what it holds.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The least size that fitting gives its panel.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The children that it places.</summary>
    protected List<Panel> Items { get; } = [];

    void IMeasured.Measure() => Measure();

    internal static void UpdateAll()
    {
        foreach (var layout in Active)
        {
            if (layout.Transform.Parent?.Owner.Get<Layout>() is not { Enabled: true } || IsLoose(layout.Panel)) layout.Update();
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Update();
    }

    /// <summary>The room that the items need.</summary>
    protected abstract Vector2 ContentSize();

    protected abstract void Place(Rect room);

    /// <summary>A child that is stretched between anchors, such as a background, keeps to them.</summary>
    static bool IsLoose(Panel child) => child.AnchorMin != child.AnchorMax || child.Owner.Get<LayoutItem>() is { Ignored: true };

    void Update()
    {
        Measure();
        Arrange();
    }

    void Measure()
    {
        Items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not Panel { Owner.ActiveSelf: true } child || IsLoose(child)) continue;
            Items.Add(child);
            child.Owner.Get<IMeasured>()?.Measure();
        }
        if (!FitsWidth && !FitsHeight) return;
        Vector2 needed = Vector2.Max(ContentSize() + 2 * Padding, MinSize), size = this.Panel.Size;
        this.Panel.Size = new(FitsWidth ? needed.X : size.X, FitsHeight ? needed.Y : size.Y);
    }

    void Arrange()
    {
        Place(this.Panel.Rect.Inset(Padding));
        foreach (var item in Items)
        {
            if (item.Owner.Get<Layout>() is { Enabled: true } inner) inner.Arrange();
        }
    }
}

/// <summary>How the layout of its parent treats a panel.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>It keeps to its anchors, and takes no room.</summary>
    public bool Ignored { get; set; }

    /// <summary>Its share of the length that the other items of a row or column leave.</summary>
    public float Flex { get; set; }

    /// <summary>It is as high as its row, or as wide as its column.</summary>
    public bool Stretches { get; set; }
}
