namespace Hairpin.Content;

/// <summary>
/// The words that screens are written in; a layout takes them with <c>using static</c>. Each makes a draft object and gives
/// the component that the game holds it by. Sizes are those of a 1920 by 1080 screen.
/// </summary>
public static partial class Widgets
{
    /// <summary>The spacing unit. Gaps and margins are multiples of it.</summary>
    public const float Gap = 24;

    /// <summary>The lean of the speed stripe, which is that of the headings.</summary>
    public const float Slant = 0.21f;

    /// <summary>An object with a panel and this component.</summary>
    public static T Element<T>(T component) where T : Component => Panel.Create(typeof(T).Name).Owner.Add(component);

    /// <summary>An unseen panel that holds others, which place themselves.</summary>
    public static Component Group(params IEnumerable<Component?> children) =>
        Element(new LayoutItem()).Named("Group").Holding(children);

    /// <summary>Side by side. Rows, columns and grids are as large as what they hold until they are given a size.</summary>
    public static StackLayout Row(params IEnumerable<Component?> children) => Fitted(new StackLayout(), children).Named("Row");

    public static StackLayout Column(params IEnumerable<Component?> children) =>
        Fitted(new StackLayout { Vertical = true }, children).Named("Column");

    public static GridLayout Grid(int columns, params IEnumerable<Component?> children) =>
        Fitted(new GridLayout { Columns = columns }, children);

    /// <summary>Takes up the length that is left in a row or column, pushing its neighbours apart.</summary>
    public static Component Spacer() => Group().Sized(0, 0).Flexible();

    /// <summary>A row that scrolls sideways. Cells are added under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollRow(params IEnumerable<Component?> cells)
    {
        var row = Row(cells).Padded(Gap, 0).At(Anchor.Left);
        return Element(new ScrollView { Content = row.Panel, Vertical = false }).Sized(800, 400)
            .Holding(Element(new Clipper()).Named("Viewport").Stretched().Holding(row));
    }

    static T Fitted<T>(T layout, IEnumerable<Component?> children) where T : Layout
    {
        (layout.Spacing, layout.FitsWidth, layout.FitsHeight) = (Gap, true, true);
        return Element(layout).Holding(children);
    }
}
