namespace Hairpin.Engine;

public static class PanelExtensions
{
    extension(Component component)
    {
        /// <summary>Its transform, for a component on a UI object.</summary>
        public Panel Panel => (Panel)component.Transform;
    }

    extension(SceneObject owner)
    {
        public Panel Panel => (Panel)owner.Transform;
    }

    extension(Rect rect)
    {
        /// <summary>The point at these shares of its width and height.</summary>
        public Vector2 At(Vector2 share) => rect.Min + rect.Size * share;

        public Rect Inset(Vector2 margin) => Rect.Between(rect.Min + margin, rect.Max - margin);

        /// <summary>What two rectangles share, which may have no size.</summary>
        public Rect Within(Rect other)
        {
            var min = Vector2.Max(rect.Min, other.Min);
            return Rect.Between(min, Vector2.Max(min, Vector2.Min(rect.Max, other.Max)));
        }

        /// <summary>The smallest upright rectangle around it once it has been moved, turned and scaled.</summary>
        public Rect Transformed(Matrix3x2 m)
        {
            var center = Vector2.Transform(rect.Center, m);
            var reach = (Vector2.Abs(new(m.M11, m.M12)) * rect.Width + Vector2.Abs(new(m.M21, m.M22)) * rect.Height) / 2;
            return Rect.Between(center - reach, center + reach);
        }
    }
}
