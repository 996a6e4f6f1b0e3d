/*
 * Sets a picture's alpha to 1 when the pointer enters and 0.5 when it leaves, and only then raises
 * the matching signal, so listeners find the picture already changed.
 */
namespace Hairpin.Game;

/// <summary>Keeps a button's picture faint until the pointer is over it.</summary>
public sealed class CustomButtonTrigger : Component, IPointerHandler
{
    const float RestingAlpha = 0.5f;

    public Image? buttonImage;
    public readonly Signal onPointerEnter = new();
    public readonly Signal onPointerExit = new();

    public void OnPointerEnter(Pointer pointer)
    {
        buttonImage?.SetAlpha(1);
        onPointerEnter.Raise();
    }

    public void OnPointerExit(Pointer pointer)
    {
        buttonImage?.SetAlpha(RestingAlpha);
        onPointerExit.Raise();
    }

    /// <summary>
    /// Each activation starts faint, whatever alpha the picture had before.
    /// </summary>
    protected override void OnActivate() => buttonImage?.SetAlpha(RestingAlpha);
}
