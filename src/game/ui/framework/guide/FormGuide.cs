using System.Globalization;

namespace Hearthline.Game;

/// <summary>
/// The guide overlay. Each step may darken the screen, say something, and lay a copy of one control over the mask;
/// a tap on the copy does what the control does and moves on.
/// </summary>
public sealed partial class FormGuide : Form
{
    private const float HandLength = 200;

    /// <summary>The hand's distance from the middle of the control that it points at.</summary>
    private static readonly Vector2 HandOffset = new(100, -20);

    public static bool mIsInGuide;

    private Node mObjBg = null!;
    private Transform mTranTipsPanel = null!;
    private Text mTxtContent = null!;
    private Node mObjNext = null!;
    private TweenPlayer tweenNextIcon = null!;
    private TweenPlayer tweenNextTxtColor = null!;
    private Node mImgClick = null!;
    private Node mTempPanel = null!;

    /// <summary>Catches every tap that misses the copy.</summary>
    private Node goBg = null!;
    private readonly List<Node> mListTemp = [];
    private GuideConfigData? mGuideConfig;

    /// <summary>The step whose advance has been asked for.</summary>
    private int? doGuideRefreshID;
    private GuideStandIn? _standIn;
    private Form _targetScreen = null!;

    /// <summary>The step on show, or 0.</summary>
    public int StepId => mGuideConfig?.ID ?? 0;

    /// <summary>Where the guide's words stand on the screen, while it says something.</summary>
    public Box? Words => mTranTipsPanel.Node.IsLive ? mTranTipsPanel.Node.Rect.ScreenBounds : null;

    /// <summary>The copy that waits for a tap.</summary>
    public Button? Target => doGuideRefreshID is null ? _standIn?.Button : null;

    private bool TakesAnyTap => mGuideConfig is { anyClick2Continue: 1 } && doGuideRefreshID is null;

    /// <summary>A child by its path or, failing that, the first match further down.</summary>
    public static Transform? FindDescendents(Transform root, string childName) =>
        root.Node.Find(childName)?.Transform
        ?? root.Node.Children.Select(child => FindDescendents(child.Transform, childName))
            .FirstOrDefault(found => found is not null);

    public void OnClickBg()
    {
        if (!TakesAnyTap)
            return;
        doGuideRefreshID = StepId;
        OnClickBtnClickGuide();
    }

    public void OnClickBtnClose()
    {
        Cue.Click();
        if (!TakesAnyTap)
            return;
        doGuideRefreshID = StepId;
        After(0.02f, doGuideRefresh);
    }

    /// <summary>Ends the step: gives the control back, calls the step's function and goes on.</summary>
    public void OnClickBtnClickGuide()
    {
        if (mGuideConfig is null)
            return;
        ReturnControl();
        // Asked for first, so that the chain goes on even if the function fails.
        After(0.02f, doGuideRefresh);
        if (mGuideConfig.function is [var screen, var method, ..] && Forms.GetFormFromStackByName(screen) is { } form)
            form.GetType().GetMethod(method, [])?.Invoke(form, null);
    }

    public void doGuideRefresh()
    {
        if (mGuideConfig is null || mGuideConfig.ID != doGuideRefreshID)
            return;
        if (mGuideConfig.nextGuideID == 0)
        {
            Show(false);
            return;
        }
        // The toast goes by itself, and the next step is about what lies under it.
        if (Forms.GetTopForm() is FormGetItemTips)
        {
            After(0.02f, doGuideRefresh);
            return;
        }
        Begin(mGuideConfig.nextGuideID);
        OnReset();
    }

    internal static void PauseFight(bool paused)
    {
        if (SceneMgr.Instance.IsInFightingScene)
            SceneMgr.Instance.mFighting.PauseFighting(paused);
    }

    protected override void OnShow()
    {
        Begin((int)param[0]);
        mIsInGuide = true;
        tweenNextIcon.Restart();
        tweenNextTxtColor.Restart();
    }

    /// <summary>However a chain ends, it ends here.</summary>
    protected override void OnClose()
    {
        ForgetStep();
        mIsInGuide = false;
        PauseFight(false);
    }

    protected override void OnReset()
    {
        if (mGuideConfig is not { } step || !TryCopyTarget(step))
        {
            Show(false);
            return;
        }
        Report("GuideConfirm", step.ID);
        Node.MoveToLast();
        goBg.SetActive(true);
        mObjBg.SetActive(step.needMask == 1);
        mObjNext.SetActive(step.anyClick2Continue == 1);
        mTranTipsPanel.Node.SetActive(step.needTxt == 1);
        mTranTipsPanel.LocalPosition = new Vector3(0, step.TxtPosY, 0);
        mTxtContent.Key = step.strIndex;
        mImgClick.SetActive(_standIn is not null && step.guideObjPos is [0, ..] or [not -1, _]);
        FollowTarget();
    }

    protected override void OnAfterFrame()
    {
        FollowTarget();
        if (_standIn is null)
            return;
        if (doGuideRefreshID is not null)
            ClearStage();
        else if (!IsTargetInReach())
            Show(false);
    }

    private static void Report(string key, int step) =>
        SDKMgr.Event(EventId.Tutorial, key, step.ToString(CultureInfo.InvariantCulture));

    private void Begin(int step)
    {
        ForgetStep();
        mGuideConfig = Rules.getGuideConfigData(step);
        Report("GuideID", step);
    }

    private void ForgetStep()
    {
        CancelDelays();
        ReturnControl();
        (mGuideConfig, doGuideRefreshID) = (null, null);
    }

    private void ReturnControl()
    {
        _standIn?.Retire();
        _standIn = null;
    }

    /// <summary>While a step waits after its tap, the player gets to see what the tap did.</summary>
    private void ClearStage()
    {
        if (mGuideConfig is not { timerToNext: > 0 })
            return;
        ReturnControl();
        mObjBg.SetActive(false);
        mTranTipsPanel.Node.SetActive(false);
    }

    /// <summary>
    /// Not once another screen has come over the control, or the control has left the screen. What failing saves
    /// mean, and the question before a close, stand over the game only until the player goes back to it, and the step
    /// waits under them.
    /// </summary>
    private bool IsTargetInReach() =>
        Forms.GetTopForm() is { } top
        && (top is FormUnsaved || top == _targetScreen || top.mListChildForm.Contains(_targetScreen))
        && UiScreen.Bounds.Contains(_standIn!.Copy.Rect.ScreenBounds.Centre);

    /// <summary>False when the step's control is not there, or when no tap could ever end the step.</summary>
    private bool TryCopyTarget(GuideConfigData step)
    {
        ReturnControl();
        if (step.guideObjPath is not [{ Length: > 2 } screen, .. var children])
            return step.anyClick2Continue == 1;
        if (Forms.GetFormFromStackByName(screen) is not { } form)
        {
            Log.Info("没找到控件路径:" + screen);
            return false;
        }
        _targetScreen = form;
        var control = form.Node;
        foreach (var name in children)
        {
            if (control.Find(name) is not { } child)
            {
                Debuger.Log("没有找到guideObjPath：" + name);
                return false;
            }
            control = child;
        }
        // A copy of a hidden button would claim again what has been claimed.
        if (!control.IsLive)
            return false;
        _standIn = new GuideStandIn(control, mTempPanel, string.Join('_', step.guideObjPath), OnClickTarget);
        mListTemp.Add(_standIn.Copy);
        return _standIn.Button is { Interactable: true } || step.anyClick2Continue == 1;
    }

    private void OnClickTarget()
    {
        if (mGuideConfig is null || doGuideRefreshID is not null)
            return;
        // A long wait is there to let the player watch what the tap has set off.
        if (mGuideConfig.timerToNext > 1)
            goBg.SetActive(false);
        mImgClick.SetActive(false);
        doGuideRefreshID = StepId;
        After(mGuideConfig.timerToNext + 0.05f, OnClickBtnClickGuide);
    }

    private void FollowTarget()
    {
        if (_standIn is null)
            return;
        _standIn.Follow();
        var middle = UiSystem.ToLocal(Node, _standIn.Copy.Rect.ScreenBounds.Centre);
        // Near the right or the bottom edge the hand comes from the other side, or it would be cut off.
        var room = UiScreen.Bounds.Grown(-HandLength);
        var side = new Vector2(middle.X > room.Max.X ? -1 : 1, middle.Y < room.Min.Y ? -1 : 1);
        mImgClick.Transform.LocalPosition = new Vector3(middle + HandOffset * side, 0);
        mImgClick.Transform.LocalScale = new Vector3(side, 1);
    }
}
