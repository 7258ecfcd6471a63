/*
 * Builds the node tree of the guide overlay and fills the fields that the rest of FormGuide
 * switches on and off for each step. The mask and the speech panel sit inside the Continue button,
 * so hiding goBg hides them as well. The copies of controls and the hand are its siblings and
 * stay. The tree starts inactive, so the first Show(true) runs OnShow instead of returning early.
 */
namespace Hearthline.Game;

public sealed partial class FormGuide
{
    private const int MaskOrder = 9;

    /// <summary>Above the copies and the pop-ups that they raise.</summary>
    private const int HandOrder = 12;

    /// <summary>
    /// FollowTarget puts the Pointer box at the control's middle plus HandOffset, and mirrors it
    /// near an edge. The nudge inside, (24 - 100, 20) = (-76, 20), takes that offset back except
    /// for 24 sideways, and flips along with the box.
    /// </summary>
    [Template("Prefab/Form/FormGuide")]
    private static Node Build(FormGuide form) =>
        Kit.Layer(
                Kit.Layer(
                        Kit.Layer()
                            .Named("Mask")
                            .As(out form.mObjBg)
                            .With(new Shape { Colour = Theme.Dim, Opacity = 0.64f }),
                        Speech(form)
                    )
                    .Named("Continue")
                    .With(new Button())
                    .OnTap(form, static f => f.OnClickBg())
                    .As(out form.goBg),
                Kit.Layer().Named("Copies").As(out form.mTempPanel),
                Kit.Box(0, 0, Kit.Hand().Nudged(24 - HandOffset.X, -HandOffset.Y))
                    .Named("Pointer")
                    .With(new UiLayer { Order = HandOrder })
                    .As(out form.mImgClick)
            )
            .With(new UiLayer { Order = MaskOrder })
            .Inactive();

    private static Node Speech(FormGuide form)
    {
        // Shown only in steps that any tap can end. The close button does not end the guide: it
        // goes on to the next step, but skips the function that a tap elsewhere would call.
        var next = Kit.Layer(
                Kit.Row(
                        Kit.Label("str_click_any_2_continue", Font.Light).Blink().Out(out form.tweenNextTxtColor),
                        Kit.Icon("right", 48).Pulse(1.25f).Out(out form.tweenNextIcon)
                    )
                    .Gap(12)
                    .On(Anchor.Bottom, 0, -54),
                Kit.RoundButton("close", Tone.Danger)
                    .Named("Close")
                    .OnTap(form, static f => f.OnClickBtnClose())
                    .LeadsBack()
                    .On(Anchor.TopRight, -24, -12)
            )
            .Named("Next")
            .As(out form.mObjNext);
        var panel = Kit.Panel(
                Kit.Row(
                    Kit.Cell(out var frame, out var portrait, 168),
                    Kit.Paragraph(out form.mTxtContent).Named("Text").Left().Grow()
                ),
                next
            )
            .Named("Speech")
            .Pad(48, 48, 66, 60)
            .Wide(UiScreen.Width - 3 * Theme.Margin);
        (frame.Sprite, portrait.Sprite) = (ToolsMgr.getItemQualityRes120(eQuality.Blue), Kit.SpriteNamed("head_wren"));
        // Kept as a Transform because OnReset moves the panel to each step's TxtPosY.
        form.mTranTipsPanel = panel.Transform;
        return panel;
    }
}
