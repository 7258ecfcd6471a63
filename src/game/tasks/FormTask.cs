/*
 * Shows one of three task panels at a time and refills it from the rules. Tabs and the OnClick
 * methods both end in ShowPanel, which stores mType and marks the form dirty; OnReset then
 * switches the panels, fills only the chosen one and notifies the red dots. Claims in the task
 * rows and activity boxes come back through UPDATE_FORM_TASK, which marks the form dirty again, so
 * the lists are rebuilt and sorted afresh.
 */
namespace Hearthline.Game;

/// <summary>The panels of the tasks screen.</summary>
public enum TaskFormType
{
    /// <summary>
    /// No panel matches this value. It takes 0, so that the first tab, index 0, maps to 1,
    /// FormDailyTask.
    /// </summary>
    Null,
    FormDailyTask,
    FormAchievement,
    FormSignin,
    Count,
}

/// <summary>The tasks screen: daily tasks with their activity boxes, achievements, and sign-in days.</summary>
public sealed partial class FormTask : Form
{
    private Node mSigninTaskPanel = null!;
    private Node mDailyTaskPanel = null!;
    private Node mAchievementPanel = null!;
    private UIItemGrid mDailyTaskGrid = null!;
    private UIItemGrid mAchievementGrid = null!;
    private UIItemGrid signinGrid = null!;
    private Slider sliderLiveness = null!;
    private Text txtLiveness = null!;
    private readonly List<LivenessBox> listLiveNessBox = [];
    private Text txtSignin1 = null!;
    private Text txtSignin2 = null!;
    private Text txtSignin3 = null!;
    private Image imgSigninHero = null!;
    private TabGroup tabGroup = null!;

    private TaskFormType mType;

    public void OnClickDailyTask() => ClickPanel(TaskFormType.FormDailyTask);

    public void OnClickAchievement() => ClickPanel(TaskFormType.FormAchievement);

    public void OnClickSignin() => ClickPanel(TaskFormType.FormSignin);

    protected override void OnCreate()
    {
        CtorEvent()[GameEvent.UPDATE_FORM_TASK] = _ => Dirty(true);
        tabGroup.AddChangeListener(tab => ShowPanel((TaskFormType)(tab + 1)));
    }

    /// <summary>What can be claimed is listed first, so every visit starts at the top.</summary>
    protected override void OnShow() => Node.GetAllInChildren<ScrollView>(true).ForEach(list => list.Scrolled = 0);

    protected override void OnReset()
    {
        mSigninTaskPanel.SetActive(mType == TaskFormType.FormSignin);
        mDailyTaskPanel.SetActive(mType == TaskFormType.FormDailyTask);
        mAchievementPanel.SetActive(mType == TaskFormType.FormAchievement);
        if (mType == TaskFormType.FormDailyTask)
            UpdateDailyTasks();
        else if (mType == TaskFormType.FormAchievement)
            UpdateAchievements();
        else if (mType == TaskFormType.FormSignin)
            UpdateSignin();
        RedDotMgr.Instance.Notify(
            eRedDotType.Task_DailyTask_UnGetReward,
            eRedDotType.Task_Achivement_UnGetReward,
            eRedDotType.Task_Signin_UnSignin
        );
    }

    /// <summary>
    /// False sorts before true, so the order is claimable, then unfinished, then claimed. The sort
    /// is stable, so tasks of the same standing keep the order they came in.
    /// </summary>
    private static List<UIItemData> ClaimableFirst(IEnumerable<TaskItemData> tasks) =>
        [.. tasks.OrderBy(task => task.IsClaimed).ThenBy(task => !task.IsDone)];

    private void ClickPanel(TaskFormType panel)
    {
        Cue.ClickThrough();
        ShowPanel(panel);
    }

    private void ShowPanel(TaskFormType panel)
    {
        mType = panel;
        Dirty(true);
    }

    private void UpdateDailyTasks()
    {
        mDailyTaskGrid.DataProvider = ClaimableFirst(
            Rules.getAllDailyTask().Select(row => new DailyTaskItemData { mConfig = row })
        );

        var rows = Rules.GetAllLivenessConfigData();
        // The last row's threshold stands for the full bar, so this relies on rows in ascending
        // order. With a last threshold of 100 and 50 points the slider reads 0.5, and a box for 20
        // points sits at 0.2 of the width. Without rows, 1 serves as the divisor.
        float full = rows is [.., var last] ? last.liveness : 1;
        txtLiveness.Value = $"{(int)Rules.Liveness}";
        sliderLiveness.Value = (int)Rules.Liveness / full;
        foreach (var (i, box) in listLiveNessBox.Index())
        {
            box.Node.SetActive(i < rows.Count);
            if (i >= rows.Count)
                continue;
            box.livenessConfigData = rows[i];
            box.Rect.AnchorMin = box.Rect.AnchorMax = Anchor.Left with { X = rows[i].liveness / full };
            // The row is assigned first, since the box's OnReset draws from it and returns early
            // without one.
            box.Dirty(true);
        }
    }

    /// <summary>
    /// Each kind contributes at most one step; OfType drops the kinds for which the rules return
    /// null.
    /// </summary>
    private void UpdateAchievements() =>
        mAchievementGrid.DataProvider = ClaimableFirst(
            Enum.GetValues<AchievementTaskType>()
                .Select(Rules.GetCurAchievementConfigDataOfType)
                .OfType<AchievementConfigData>()
                .Select(row => new AchievementItemData { mConfig = row })
        );

    private void UpdateSignin()
    {
        var days = Rules.GetAllSigninConfigData();
        signinGrid.DataProvider =
        [
            .. days.OrderBy(day => Rules.IsSignInRewardGetted(day.ID))
                .Select(day => new SigninItemData { mConfig = day }),
        ];
        // The day with the highest ID supplies the featured hero. If there are no days or the hero
        // has no row, the heading keeps what it had, while the list above is already filled.
        if (
            days.MaxBy(day => day.ID) is not { } last
            || Rules.getWarriorConfigData(last.rewardWarriorID) is not { } hero
        )
            return;
        txtSignin1.Value = Localization.Format("str_signintdesc1", last.ID);
        txtSignin2.Value = Localization.Format("str_signintdesc2", ToolsMgr.getColorQulityString(hero.warriorQuality));
        txtSignin2.Colour = ToolsMgr.GetQualityColor(hero.Quality);
        txtSignin3.Key = hero.warriorName;
        imgSigninHero.Sprite = Sprites.Npc(hero.warriorIcon);
    }
}
