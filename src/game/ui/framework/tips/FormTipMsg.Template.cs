namespace Hearthline.Game;

public sealed partial class FormTipMsg
{
    /// <summary>Above the guide and whatever it lifts over its mask.</summary>
    private const int LayerOrder = 20;

    [Template("Prefab/Form/FormTipMsg")]
    private static Node Build(FormTipMsg form)
    {
        var tip = Kit.Band(Kit.Paragraph(out var plain, Font.Number)).Named("Tip").Wide(UiScreen.Width);
        var gain = Kit.Row(Kit.Icon("power", 72), Kit.Label(out var amount, Font.Number), Kit.Icon("up", 60))
            .Named("Gain")
            .Gap(12)
            .Pad(Theme.Margin, 12)
            .Backed(new Pill(Theme.Of(Tone.Go).Shaded()));
        return Kit.Layer(
                Kit.Box(0, 0, Rising(tip, plain, 300, 2).As(out form.mMsgItem)).Named("Tips").Nudged(0, 132),
                // Gains start low and end soon, so that they do not hide the hero who has just made them.
                Kit.Box(0, 0, Rising(gain, amount, 216, 1.3f).As(out form.mUpMsgItem)).Named("Gains").Nudged(0, -180)
            )
            .With(new UiLayer { Order = LayerOrder });
    }

    private static Node Rising(Node message, Text text, float distance, float seconds) =>
        message
            .With(
                new TipsMsgItem
                {
                    txtMsg = text,
                    moveDis = distance,
                    showTime = seconds,
                }
            )
            .Inactive();
}
