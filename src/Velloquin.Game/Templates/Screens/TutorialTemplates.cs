/*
 * Builds the tutorial's overlay and fills the fields of one TutorialManager, which is stored in
 * the UIControlManager and also sits on the overlay's root. Nearly everything starts hidden.
 * AimingLesson adds the third hand with an AimingGuide that shows the dots while that hand is
 * active.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The tutorial's mask, its hint from the princess, and its three paws.</summary>
public static class TutorialTemplates
{
    /// <summary>
    /// Shared by the four veils around the hole, so that they look like one sheet.
    /// </summary>
    const float MaskAlpha = 0.72f;

    // Low enough that the hint, when the merge step moves it further down, leaves the whole board free.
    const float HintY = -290;

    const float AimHintY = 630;
    /// <summary>
    /// AimingGuide spreads the dots from 0.32 of the way towards 1 without reaching it: with six,
    /// the last stands at 0.32 + 0.68 * 5 / 6, about 0.89, just short of the hand.
    /// </summary>
    const int AimDots = 6;

    public static Node Overlay(UIControlManager ui)
    {
        var tutorial = ui.tutorialManager = new TutorialManager();
        return Group("Tutorial").And(tutorial).With(
            Group("Mask").Hidden().NodeInto(out tutorial.focusMaskRoot).With(
                Veil(MaskAlpha).NodeInto(out tutorial.focusMaskLeft),
                Veil(MaskAlpha).NodeInto(out tutorial.focusMaskRight),
                Veil(MaskAlpha).NodeInto(out tutorial.focusMaskTop),
                Veil(MaskAlpha).NodeInto(out tutorial.focusMaskBottom),
                new Node("Hole").NodeInto(out tutorial.focusFrame).With(Panel("select_border").Fill(-16))),
            new Node("Hint").At(0, HintY).With(Hint(tutorial).Hidden().NodeInto(out tutorial.tutorialBackground)),
            Picture("hand_up").And(new HandCommon()).Hidden().Into(out tutorial.handCommon),
            Picture("hand_up").Pivoted(new Vector2(0.75f, 0.62f)).Hidden().NodeInto(out tutorial.handDrag),
            AimingLesson(tutorial));
    }

    // The hand presses down on its fingertip, to which the dots lead.
    static Node AimingLesson(TutorialManager tutorial)
    {
        // The tutorial manager and the guide hold this same node, and the guide reads its Active
        // to know whether to show.
        var hand = Picture("hand_up").Pivoted(new Vector2(0.48f, 0.95f)).Hidden().NodeInto(out tutorial.handShootDragA).Node;
        Node[] dots = [.. Enumerable.Range(0, AimDots).Select(_ => Icon("aim_dot", 26).Node)];
        var guide = Group("Guide").Hidden().With(dots).With(
            Picture("sweep_arrows"),
            Panel("panel_pill", 1040, 190).At(0, AimHintY).With(Caption("TUTORIAL_AIM", 46, 960, 170)));
        // The component sits on the outer group, not on the guide that it switches on and off
        // itself.
        return Group("Aiming lesson").And(new AimingGuide(hand, guide, dots)).With(guide, hand);
    }

    static Image Hint(TutorialManager tutorial) => Panel("panel_dialog", 1140, 330).With(
        Picture("princess_body").Scaled(0.66f).At(Anchor.Left, 168, 52).With(Picture("princess_eyes_open")),
        Text(50, 0, 0).Inked().Fill(312, 44, 64, 66).Into(out tutorial.tutorialText));
}
