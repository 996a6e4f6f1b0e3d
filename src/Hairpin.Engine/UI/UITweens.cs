/*
 * Builds tweens that bring one property of a UI element to a given value. Each method hands
 * Tween.To a getter and a setter for it, then names the element with Targeting, so that
 * Tween.KillAll on that element can stop the tween.
 */
namespace Hairpin.Engine;

/// <summary>Tweens of the UI, each with the thing that it changes as its target.</summary>
public static class UITweens
{
    public static Tween FadeTo(this OpacityGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).Targeting(group);

    /// <summary>
    /// The setter takes the colour afresh at each step and changes its alpha alone, so a new tint
    /// set during the fade survives.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration).Targeting(graphic);

    public static Tween FillTo(this Image image, float fill, float duration) =>
        Tween.To(() => image.Fill, value => image.Fill = value, fill, duration).Targeting(image);

    public static Tween AnchorTo(this Panel panel, Vector2 position, float duration) =>
        Tween.To(() => panel.AnchoredPosition, value => panel.AnchoredPosition = value, position, duration).Targeting(panel);

    public static Tween ScrollTo(this ScrollView view, Vector2 position, float duration) =>
        Tween.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, position, duration).Targeting(view);
}
