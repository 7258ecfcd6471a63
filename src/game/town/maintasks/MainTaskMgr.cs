/*
 * Turns the current task into a number and a text. OnFrame calls Measure, which stores the
 * progress together with the id of its task, and sends a task bar update only when either has
 * changed. MainTaskBar also calls Measure while it redraws, and a change found there is not
 * announced again by the next frame. GetTaskProgress and GetMainTaskDesc both switch on the task
 * type, and a type without an arm gives 0 or an empty text.
 */
namespace Hearthline.Game;

/// <summary>Measures the current main task in every frame, and tells the town when the result has changed.</summary>
public sealed class MainTaskMgr : SceneSingleton<MainTaskMgr>
{
    /// <summary>
    /// Stays at -1 until a task is first measured, and keeps its last value while there is no task.
    /// </summary>
    public double dbCurProgress { get; private set; } = -1;

    /// <summary>The task that <see cref="dbCurProgress"/> belongs to; 0 for none.</summary>
    public int nMainTaskID { get; private set; }

    public MainTaskConfigData? CurMainTask => Rules.CurMainTask;

    /// <summary>
    /// Counted types return their count or level, while yes-or-no types return 1 or 0 through
    /// OneIf. For MissionPass with target 4 the result is 0 while group 4 is being fought and 1
    /// from group 5 on. A hero who is not found counts as level 0. Only MissionSubPass reads
    /// nSubTargetID.
    /// </summary>
    public double GetTaskProgress(MainTaskType type, int nTargetID, int nSubTargetID) =>
        type switch
        {
            MainTaskType.BuildingLvlup => Rules.GetBuildingLvl(BuildingOf(nTargetID)),
            MainTaskType.HomeStarup => Rules.GetBuildingStar(GameDataMgr.HomeIndex),
            MainTaskType.BuildingPure => OneIf(Rules.GetBuildingLvl(BuildingOf(nTargetID)) > 0),
            MainTaskType.MissionPass => OneIf(nTargetID < Rules.FightingGroupID),
            MainTaskType.HomeClickCount => Rules.GetCountStatistics(StatisticsType.ClickHome),
            MainTaskType.WarriorLvlup => Rules.getHeroMaxLvl(),
            MainTaskType.WarriorTotalFighting => Rules.TotalWarriorFighting,
            MainTaskType.BuildingStarUp => Rules.GetBuildingStar(BuildingOf(nTargetID)),
            MainTaskType.TotalIncomePerSec => Rules.TotalIncomePerSecond,
            MainTaskType.MissionSubPass => OneIf(Rules.IsSubMissonPassed(nTargetID, nSubTargetID)),
            MainTaskType.HomeLvlup => Rules.GetBuildingLvl(GameDataMgr.HomeIndex),
            MainTaskType.HeroDispatch => OneIf(HasCrew(nTargetID)),
            MainTaskType.BuildingStarupCount => Rules.GetCountStatistics(StatisticsType.BuildingStarup),
            MainTaskType.TargetWarriorLvlup => Rules.getWarriorDataByID(nTargetID)?.mLvl ?? 0,
            MainTaskType.SkillLvlup => Rules.getHeroMaxSkillLvl(),
            MainTaskType.MazePass => Rules.GetCountStatistics(StatisticsType.MazePass),
            _ => 0,
        };

    /// <summary>
    /// What the first target id means depends on the type: a building's group, a mission group or a
    /// hero. The names are therefore looked up in local functions, which run only in the arm that
    /// needs them.
    /// </summary>
    public string GetMainTaskDesc(MainTaskConfigData task)
    {
        var (target, goal) = (task.targetID[0], task.confirmProgress);
        return (MainTaskType)task.taskType switch
        {
            MainTaskType.BuildingLvlup => Localization.Format("str_maintask_desc01", Building(), goal),
            MainTaskType.HomeStarup => Localization.Format("str_maintask_desc02", goal),
            MainTaskType.BuildingPure => Localization.Format("str_maintask_desc03", Building()),
            MainTaskType.MissionPass => Localization.Format(
                "str_maintask_desc04",
                ToolsMgr.GetMissionGroupName(target)
            ),
            MainTaskType.HomeClickCount => Localization.Format("str_maintask_desc05", goal),
            MainTaskType.WarriorLvlup => Localization.Format("str_maintask_desc06", goal),
            MainTaskType.WarriorTotalFighting => Localization.Format("str_maintask_desc07", ToolsMgr.CountToKorM(goal)),
            MainTaskType.BuildingStarUp => Localization.Format("str_maintask_desc08", Building(), goal),
            MainTaskType.TotalIncomePerSec => Localization.Format("str_maintask_desc09", ToolsMgr.CountToKorM(goal)),
            MainTaskType.MissionSubPass => Localization.Format("str_maintask_desc04", Mission()),
            MainTaskType.HeroDispatch => Localization.Format("str_maintask_desc11", Building()),
            MainTaskType.BuildingStarupCount => Localization.Format("str_maintask_desc13", goal),
            MainTaskType.TargetWarriorLvlup => Localization.Format("str_maintask_desc01", Hero(), goal),
            MainTaskType.SkillLvlup => Localization.Format("str_maintask_desc14", goal),
            MainTaskType.MazePass => Localization.Format("str_maintask_desc15", goal),
            _ => "",
        };

        string Building() => ToolsMgr.GetBuildingName(target);

        string Mission() => ToolsMgr.GetSubMissionName(target, SubTarget(task));

        string Hero() => Localization.Get(Rules.getWarriorConfigData(target)!.warriorName);
    }

    /// <summary>Takes the measure of the current task; true when it differs from the last.</summary>
    internal bool Measure()
    {
        // Without a task the old progress is reused, so only the id can differ: the loss of a task
        // is reported once, and later calls return false.
        var task = CurMainTask;
        var progress = task is null
            ? dbCurProgress
            : GetTaskProgress((MainTaskType)task.taskType, task.targetID[0], SubTarget(task));
        // The id is compared as well, because a new task may start at the same progress. Going
        // from task 3 at 5 to task 4 at 5 is still a change that the bar has to show.
        if (nMainTaskID == (task?.taskID ?? 0) && ToolsMgr.DoubleEquals(progress, dbCurProgress))
            return false;
        (nMainTaskID, dbCurProgress) = (task?.taskID ?? 0, progress);
        return true;
    }

    protected override void OnFrame()
    {
        if (Measure())
            Forms.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.TASKBAR);
    }

    private static int OneIf(bool reached) => reached ? 1 : 0;

    /// <summary>
    /// The second target id is optional: [7, 3] gives 3, and [7] gives 0.
    /// </summary>
    private static int SubTarget(MainTaskConfigData task) => task.targetID is [_, var second, ..] ? second : 0;

    /// <summary>
    /// Tasks name a building by its group id, but levels and stars are looked up by building index.
    /// A group that is not a building is logged, and None is passed on to the lookup.
    /// </summary>
    private static int BuildingOf(int group)
    {
        if (Rules.GetIndexOfBarrierOrBuilding(group) is (eMissionGroupType.Building, var index))
            return index;
        Debuger.LogError($"主线任务 普通建筑升级错误！ID不是建筑ID!:{group}");
        return GameDataMgr.None;
    }

    /// <summary>
    /// Crews are looked up by building index too, so the group id is translated first. One hero in
    /// the building is enough.
    /// </summary>
    private static bool HasCrew(int group)
    {
        var (kind, index) = Rules.GetIndexOfBarrierOrBuilding(group);
        if (kind != eMissionGroupType.Building)
            Debuger.LogError($"主线任务 英雄派遣错误！ID不是建筑ID!:{group}");
        return Rules.GetAllNpcIdFromBuilding(index).Count > 0;
    }
}
