/*
 * Shows the task and progress held by MainTaskMgr and handles taps on them. UpdateView compares
 * progress with the goal and switches on one of two flags. OnMainTaskClick goes by the flag that
 * is showing, so a tap does what the player sees. bCanClick links the two: a tap locks the bar,
 * and the next redraw with a task unlocks it.
 */
namespace Hearthline.Game;

/// <summary>The current main task. A tap claims it when it is done, and otherwise leads to where it can be done.</summary>
public sealed partial class MainTaskBar : Component
{
    private const string FinishedState = "Effect_UI_Maintask_finish";
    private const string GoingState = "Effect_UI_Maintask_click";
    private const int FirstTaskGuide = 15;
    private const int SecondTaskGuide = 18;

    private Node goFlagGoing = null!;
    private Node goFlagConfirm = null!;
    private Node goHaveTask = null!;
    private Text txtTaskInfo = null!;
    private Text txtTaskProgress = null!;
    private Animator animConfirmEff = null!;
    private Animator animGoing = null!;
    /// <summary>
    /// After a claim this stays false until UpdateView runs with a task, so a quick second tap
    /// cannot claim again.
    /// </summary>
    private bool bCanClick = true;

    public MainTaskConfigData? curMainTask => MainTaskMgr.Instance.CurMainTask;

    public double dbCurProgress => MainTaskMgr.Instance.dbCurProgress;

    public void UpdateView()
    {
        goHaveTask.SetActive(curMainTask is not null);
        if (curMainTask is not { } task)
            return;
        // A redraw right after a claim would otherwise judge the new task by the old one's progress.
        MainTaskMgr.Instance.Measure();
        // Reaching the goal exactly counts as done. The text below caps the progress, so 12 of 10
        // is shown as 10/10.
        var (goal, done) = (task.confirmProgress, task.confirmProgress <= dbCurProgress);
        txtTaskInfo.Value = MainTaskMgr.Instance.GetMainTaskDesc(task);
        txtTaskProgress.Value = $"{ToolsMgr.CountToKorM(Math.Min(dbCurProgress, goal))}/{ToolsMgr.CountToKorM(goal)}";
        txtTaskProgress.Colour = (done ? Font.Heading.Gain : Font.Heading.Lack).Colour;
        goFlagGoing.SetActive(!done);
        goFlagConfirm.SetActive(done);
        if (done && task.taskID is 1 or 2)
            OfferGuide(task);
        bCanClick = true;
    }

    public void OnMainTaskClick()
    {
        if (!bCanClick)
            return;
        bCanClick = false;
        Cue.Click();
        if (!goHaveTask.Active || curMainTask is not { } task)
            return;
        if (goFlagConfirm.Active)
        {
            // The reward comes from the local task, read before the confirmation, because
            // curMainTask may be another task afterwards.
            Rules.GetReward(task.reward);
            ToolsMgr.ShowGetItemTips(task.reward);
            Rules.DoConfirmMainTask();
            return;
        }
        FormGotoMgr.Instance.MainTaskFormGoto((MainTaskType)task.taskType, task.targetID[0]);
        bCanClick = true;
    }

    protected override void OnCreate()
    {
        // Playing on enable starts the effect whenever UpdateView turns the flag on, without
        // UpdateView knowing about animations.
        goFlagConfirm.OnEnableCallBack(() => animConfirmEff.Play(FinishedState));
        goFlagGoing.OnEnableCallBack(() => animGoing.Play(GoingState));
    }

    /// <summary>
    /// The condition compares the current task with the one captured here, so it stops holding once
    /// that task has been claimed.
    /// </summary>
    private void OfferGuide(MainTaskConfigData task) =>
        FormMain.OfferGuide(
            task.taskID == 1 ? FirstTaskGuide : SecondTaskGuide,
            main => main.IsOnTown && curMainTask == task
        );
}
