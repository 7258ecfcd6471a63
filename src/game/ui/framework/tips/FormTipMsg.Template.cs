namespace Hearthline.Game;

public sealed partial class FormTipMsg
{
    /// <summary>Above the guide and whatever it lifts over its mask.</summary>
    private const int LayerOrder = 20;

    [Template("Prefab/Form/FormTipMsg")]
    private static Node Build(FormTipMsg form) =>
        Kit.Layer(
                Message("Tip", Kit.Paragraph(out var plain, Font.Number), plain).As(out form.mMsgItem),
                Message(
                        "Gain",
                        Kit.Row(Kit.Icon("power", 72), Kit.Label(out var gain, Font.Number), Kit.Icon("up", 60))
                            .Gap(12),
                        gain
                    )
                    .As(out form.mUpMsgItem)
            )
            .With(new UiLayer { Order = LayerOrder });

    private static Node Message(string name, Node content, Text text) =>
        Kit.Band(content)
            .Named(name)
            .Wide(UiScreen.Width)
            .With(
                new TipsMsgItem
                {
                    txtMsg = text,
                    moveDis = 360,
                    showTime = 2,
                }
            )
            .Inactive();
}
