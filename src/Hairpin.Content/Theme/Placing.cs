namespace Hairpin.Content;

/// <summary>Says where a widget goes and how it looks. Each gives the widget back, so that they chain.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Pins its own corner, edge or centre to the same point of its parent, even in a row or column. Y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var panel = widget.Panel;
            panel.AnchorMin = panel.AnchorMax = panel.Pivot = anchor;
            panel.AnchoredPosition = new(x, y);
            widget.Owner.GetOrAdd<LayoutItem>().Ignored = true;
            return widget;
        }

        /// <summary>As <c>At</c>, but by its centre, which is then also what it turns and scales about.</summary>
        public T CentredAt(Vector2 anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).Pivoted(Anchor.Center);

        public T Pivoted(Vector2 pivot) => widget.With(w => w.Panel.Pivot = pivot);

        /// <summary>Covers its parent, but for a margin all round.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) =>
            widget.Spanning(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

        /// <summary>Runs the whole length of one edge of its parent.</summary>
        public T Along(Vector2 edge, float thickness)
        {
            var length = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = (Vector2.One - length) * thickness;
            return widget.Spanning(edge - length / 2, edge + length / 2, -across * edge, across * (Vector2.One - edge));
        }

        /// <summary>Puts its corners at two points of its parent, each moved by an offset.</summary>
        public T Spanning(Vector2 min, Vector2 max, Vector2 minOffset = default, Vector2 maxOffset = default)
        {
            var panel = widget.Panel;
            (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (min, max, Anchor.Center);
            panel.AnchoredPosition = (minOffset + maxOffset) / 2;
            return widget.Sized(maxOffset.X - minOffset.X, maxOffset.Y - minOffset.Y);
        }

        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Wide(float width)
        {
            widget.Panel.SizeDelta = widget.Panel.SizeDelta with { X = width };
            widget.Get<Layout>()?.FitsWidth = false;
            widget.Get<Text>()?.FitsWidthUpTo = 0;
            return widget;
        }

        public T High(float height)
        {
            widget.Panel.SizeDelta = widget.Panel.SizeDelta with { Y = height };
            widget.Get<Layout>()?.FitsHeight = false;
            widget.Get<Text>()?.FitsHeight = false;
            return widget;
        }

        /// <summary>Takes a share of the length that is left in its row or column, which needs a length of its own.</summary>
        public T Flexible(float share = 1) => widget.With(w => w.Owner.GetOrAdd<LayoutItem>().Flex = share);

        /// <summary>As wide as its column, or as high as its row.</summary>
        public T Filling() => widget.With(w => w.Owner.GetOrAdd<LayoutItem>().Stretches = true);

        /// <summary>Where a text lies in its box, or the children in a row, column or grid.</summary>
        public T Aligned(Vector2 alignment)
        {
            widget.Get<Layout>()?.Alignment = alignment;
            widget.Get<Text>()?.Alignment = alignment;
            return widget;
        }

        public T Scaled(float scale) => widget.With(w => w.Transform.LocalScale = new(scale));

        /// <summary>In degrees, anticlockwise.</summary>
        public T Turned(float degrees) => widget.With(w => w.Transform.LocalEulerAngles = new(0, 0, degrees));

        public T Named(string name) => widget.With(w => w.Owner.Name = name);

        /// <summary>Inactive, until the game shows it.</summary>
        public T Hidden() => widget.With(w => w.Owner.SetActive(false));

        /// <summary>Hangs more widgets under it, over those that it has.</summary>
        public T Holding(params IEnumerable<Component?> children)
        {
            foreach (var child in children.OfType<Component>()) widget.Owner.AddChild(child.Owner);
            return widget;
        }

        /// <summary>Adds a component to its object, and gives that component back.</summary>
        public TAdded Also<TAdded>(TAdded component) where TAdded : Component => widget.Owner.Add(component);

        public T With(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }
    }

    extension<T>(T layout) where T : Layout
    {
        public T Spaced(float spacing) => layout.With(l => l.Spacing = spacing);

        public T Padded(float sides, float ends) => layout.With(l => l.Padding = new(sides, ends));
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.With(g => g.Color = color);

    /// <summary>Keeps the pointer from what is behind it.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic => graphic.With(g => g.BlocksPointer = true);

    public static Image Slanted(this Image image) => image.With(i => i.Slant = Widgets.Slant);

    /// <summary>For a name, which stays as it is in every language.</summary>
    public static Text Untranslated(this Text text) => text.With(t => t.Translates = false);

    /// <summary>Binds what a click does for good, whatever listeners the game sets.</summary>
    public static Button Calling(this Button button, Action action) => button.With(b => b.Clicked.Bind(action));
}
