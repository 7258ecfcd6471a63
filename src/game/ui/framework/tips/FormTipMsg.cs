namespace Hearthline.Game;

/// <summary>A plain message, or a gain.</summary>
public enum eTipsType
{
    Normal,
    Up,
}

/// <summary>A message that waits for its turn.</summary>
public sealed class cTipsMsg(eTipsType tipsType, string msg, string colorHtml)
{
    public readonly eTipsType mTipsType = tipsType;
    public readonly string mMsg = msg;
    public readonly Colour mMsgColor = ToolsMgr.ParseHtmlColor(colorHtml);
}

/// <summary>The overlay from which short messages float up, one after another. It shows only while there are any.</summary>
public sealed partial class FormTipMsg : Form
{
    public const int MSG_MAX = 5;

    private Node mMsgItem = null!;
    private Node mUpMsgItem = null!;
    private readonly float mMsgInterval = 0.5f;

    /// <summary>The messages waiting or on screen.</summary>
    private int mShowNum;
    private GameObjectPool m_MsgPool = null!;
    private GameObjectPool m_UpMsgPool = null!;
    private readonly List<cTipsMsg> mListTipsMsg = [];
    private float nowInterval;

    public void ShowMsg(eTipsType tipsType, string msg, string colorHtml)
    {
        if (mShowNum >= MSG_MAX)
            return;
        mListTipsMsg.Add(new cTipsMsg(tipsType, msg, colorHtml));
        if (!IsShow())
        {
            nowInterval = 0;
            Show(true);
        }
        mShowNum++;
    }

    public void Recycle(eTipsType tipsType, Node obj)
    {
        PoolOf(tipsType).Recycle(obj);
        if (--mShowNum < 0)
        {
            Debuger.LogError("FormTipMsg m_MsgPool.count == 0");
            mShowNum = 0;
        }
        if (mShowNum == 0)
            Show(false);
    }

    protected override void OnCreate()
    {
        mShowNum = 0;
        m_MsgPool = new GameObjectPool(mMsgItem);
        m_UpMsgPool = new GameObjectPool(mUpMsgItem);
    }

    protected override void OnFrame()
    {
        if (mListTipsMsg.Count == 0)
            return;
        if (nowInterval > 0)
            nowInterval -= Clock.Delta;
        else
            Release(mListTipsMsg[0]);
    }

    private void Release(cTipsMsg message)
    {
        mListTipsMsg.Remove(message);
        nowInterval = mMsgInterval;
        var item = PoolOf(message.mTipsType).GetPool().Get<TipsMsgItem>()!;
        var shift = Clearance(StartOf(item), item.moveDis, Forms.GuideWords);
        item.Show(message, node => Recycle(message.mTipsType, node), shift);
    }

    /// <summary>Where a tip starts: the middle of its box, and at least a line high before its first layout.</summary>
    private static Box StartOf(TipsMsgItem item)
    {
        var middle = item.Node.Parent!.Rect.ScreenBounds.Centre;
        var half = new Vector2(UiScreen.Width, MathF.Max(item.Node.Rect.Height, Theme.TapSize)) / 2;
        return new Box(middle - half, middle + half);
    }

    /// <summary>
    /// How far a tip must start from its place so that, all the way up, it keeps clear of the guide's words: the
    /// shorter way, above them or below, that stays on the screen.
    /// </summary>
    internal static float Clearance(Box tip, float rise, Box? words)
    {
        if (words is not { } said || tip.Min.Y >= said.Max.Y + Theme.Gap || tip.Max.Y + rise <= said.Min.Y - Theme.Gap)
            return 0;
        var (up, down) = (said.Max.Y + Theme.Gap - tip.Min.Y, said.Min.Y - Theme.Gap - rise - tip.Max.Y);
        var fitsUp = tip.Max.Y + up + rise <= UiScreen.Bounds.Max.Y;
        var fitsDown = tip.Min.Y + down >= UiScreen.Bounds.Min.Y;
        return fitsUp && (!fitsDown || up < -down) ? up : down;
    }

    private GameObjectPool PoolOf(eTipsType tipsType) => tipsType == eTipsType.Up ? m_UpMsgPool : m_MsgPool;
}
