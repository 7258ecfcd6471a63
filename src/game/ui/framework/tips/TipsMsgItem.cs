namespace Hearthline.Game;

/// <summary>One floating message: it rises from the middle of its parent and fades.</summary>
public sealed class TipsMsgItem : Component
{
    public Text txtMsg = null!;
    public float moveDis = 150;
    public float showTime = 1.5f;

    private Vector3 initPos = Vector3.Zero;
    private Graphic[] graphics = [];

    /// <param name="startY">How far above its place it starts, or below when negative.</param>
    public void Show(cTipsMsg tipsMsg, Callback<Node> doRecycle, float startY = 0)
    {
        Transform.LocalPosition = initPos = new Vector3(0, startY, 0);
        txtMsg.Colour = tipsMsg.mMsgColor;
        txtMsg.Value = tipsMsg.mMsg;
        Node.MoveToLast();
        foreach (var graphic in graphics)
        {
            graphic.Opacity = 1;
            graphic.FadeTo(0, showTime).Eased(Ease.InCubic);
        }
        Transform.MoveYTo(initPos.Y + moveDis, showTime).OnDone(Finish);

        void Finish()
        {
            txtMsg.Value = "";
            Transform.LocalPosition = initPos = Vector3.Zero;
            Node.KillTweens();
            doRecycle(Node);
        }
    }

    protected override void OnCreate()
    {
        graphics = [.. Node.GetAllInChildren<Graphic>()];
        foreach (var graphic in graphics)
            graphic.Opacity = 0;
    }
}
