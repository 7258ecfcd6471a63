namespace Hearthline.Game;

/// <summary>One floating message: it rises from the middle of its parent and fades.</summary>
public sealed class TipsMsgItem : Component
{
    public Text txtMsg = null!;
    public float moveDis = 150;
    public float showTime = 1.5f;

    private readonly Vector3 initPos = Vector3.Zero;
    private Graphic[] graphics = [];

    public void Show(cTipsMsg tipsMsg, Callback<Node> doRecycle)
    {
        Transform.LocalPosition = initPos;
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
            Transform.LocalPosition = initPos;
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
