/*
 * Builds the tutorial's hidden overlay: a dimmer, then a layer for copies, then a button that
 * carries the halo, the hand and the hint, so that these three move with it.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class TutorialOverlay
{
    public static TutorialHome Build()
    {
        var tutorial = new TutorialHome();
        var copies = Group().Stretched();
        var hint = Row(Plate(Palette.Navy).Stretched(), Rim(Palette.Cyan, 12, 3).Slanted(), tutorial.txtHint = Heading())
            .Padded(1.5f * Gap, Gap).At(Anchor.Top);

        // The fingertip is left of the picture's middle.
        var finger = Picture("hud/hand", 160).At(Anchor.Bottom, 2 * Gap / 3, -Gap / 2).Pulsing(1.14f);
        // The group has no size, so its position is the exact point the finger touches, and the
        // picture's offsets stay inside it.
        var hand = Group(finger).Sized(0, 0).CentredAt(Anchor.Top);
        // A negative inset makes the halo reach beyond the button by one Gap.
        var halo = Selection().Stretched(-Gap);
        (tutorial.fakeTransform, tutorial.hand, tutorial.hint) = (copies.Transform, hand.Panel, hint.Panel);

        return Group(
                tutorial.backGround = Dimmer(),
                copies,
                tutorial.pressBtn = Element(new Button()).Named("TutorialPointer").Holding(halo, hand, hint))
            .Stretched().Named("TutorialHome").Hidden().Also(tutorial);
    }
}
