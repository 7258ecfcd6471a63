/*
 * Counts what the player has done and marks which rewards are taken. Daily progress is stored as
 * it happens, while achievement progress is worked out from statistics and other state when asked
 * for. Most rewards go through Claim, which writes the mark and then pays; account rewards write
 * the same mark but are granted through GrantByShowing. Init calls CheckDailyTaskState before
 * CheckSignIn, because signing in adds to the login task and the day's reset would wipe that
 * progress.
 */
using System.Globalization;

namespace Hearthline.Game;

// Daily tasks, activity boxes, achievements, sign-in, the main task and account rewards.
// A claim does not test whether it is due: the screen that offers it does.
public sealed partial class GameDataMgr
{
    /// <summary>Marks a claimed reward in the profile's maps.</summary>
    public const int Claimed = -1;

    /// <summary>
    /// The row at the profile's mCurMainTaskIndex, kept here by InitMainTaskData. Call that again
    /// after changing the index, or this goes stale.
    /// </summary>
    private MainTaskConfigData? curMainTask;

    /// <summary>Null once the chain is finished.</summary>
    public MainTaskConfigData? CurMainTask => curMainTask;

    /// <summary>
    /// Read through the profile each time, since a new day replaces the object; a kept reference
    /// would go on pointing at the old day.
    /// </summary>
    private DailyTaskData Today => playerData.mDailyTaskData;

    /// <summary>Starts the day's tasks afresh on the first start of a later calendar day.</summary>
    public void CheckDailyTaskState()
    {
        if (!Calendar.IsNewDay(Today.day))
            return;
        // Task progress and activity box marks both live in this object, so replacing it resets
        // them together.
        playerData.mDailyTaskData = new DailyTaskData();
        Liveness = 0;
    }

    public void AddDailyTaskProgress(DailyTaskType type, double amount, bool bSaveData)
    {
        foreach (var task in getAllDailyTask())
        {
            // A claimed task must be skipped: adding 1 to its mark of -1 would give 0, and the
            // reward would count as unclaimed again.
            if (task.taskType == (int)type && !IsDailyTaskRewardGetted(task.ID))
                Today.mDicProgress.Increase(task.ID, amount);
        }
        SaveIf(bSaveData);
        RedDotMgr.Instance.Notify(eRedDotType.Task_DailyTask_UnGetReward);
    }

    /// <summary>It can pass the target, and reads <see cref="Claimed"/> after the claim.</summary>
    public double GetDailyTaskProgress(int id) => Today.mDicProgress.GetValueOrDefault(id);

    public bool IsDailyTaskRewardGetted(int id) => GetDailyTaskProgress(id) == Claimed;

    public void DoGetDailyTaskReward(int id)
    {
        // A task that has not advanced today has no entry, so nothing is marked or paid for it.
        if (Today.mDicProgress.ContainsKey(id))
            Claim(getDailyTaskConfigData(id)?.reward, Today.mDicProgress, id);
    }

    public bool IsLivenessRewardGetted(int id) => Today.mDicLivenessReward.GetValueOrDefault(id) == Claimed;

    public void DoGetLivenessReward(int id) => Claim(getLivenessConfigData(id)?.reward, Today.mDicLivenessReward, id);

    /// <summary>
    /// Nothing is stored per achievement, so a claimed one still shows its real progress rather
    /// than the mark. An id without a row falls through to 0.
    /// </summary>
    public double GetAchievementProgress(int id) =>
        (AchievementTaskType?)getAchievementConfigData(id)?.type switch
        {
            AchievementTaskType.BuildingLvlup => GetCountStatistics(StatisticsType.BuildingLvlup),
            AchievementTaskType.BuildingStarup => GetCountStatistics(StatisticsType.BuildingStarup),
            AchievementTaskType.HomeLvlup => GetCountStatistics(StatisticsType.HomeLvlup),
            AchievementTaskType.FightingCount => GetCountStatistics(StatisticsType.FightPassCount),
            AchievementTaskType.HeroCount => DicWarriorData.Count,
            AchievementTaskType.SingleHeroLvlup => getHeroMaxLvl(),
            AchievementTaskType.FightingUp => TotalWarriorFighting,
            AchievementTaskType.EquipStarup => GetCountStatistics(StatisticsType.EquipStarup),
            AchievementTaskType.EquipCompound => GetCountStatistics(StatisticsType.EquipCompound),
            AchievementTaskType.LoginCount => playerData.nTotalSigninDays,
            AchievementTaskType.TotalIncomePerSecond => TotalIncomePerSecond,
            AchievementTaskType.MazePass => GetCountStatistics(StatisticsType.MazePassMax),
            _ => 0,
        };

    /// <summary>The achievement to show for a kind: the first unclaimed one, or else the last.</summary>
    public AchievementConfigData? GetCurAchievementConfigDataOfType(AchievementTaskType t)
    {
        var chain = GetAllAchievementConfigData().FindAll(row => row.type == (int)t);
        // Having an entry counts as claimed. With rows 1, 2 and 3, claiming 1 shows 2, and
        // claiming all three keeps showing 3; a kind without rows gives null.
        return chain.Find(row => !playerData.mDicAchievementReward.ContainsKey(row.ID)) ?? chain.LastOrDefault();
    }

    public bool IsAchievementRewardGetted(int id) => playerData.mDicAchievementReward.GetValueOrDefault(id) == Claimed;

    public void DoGetAchievementReward(int id) =>
        Claim(getAchievementConfigData(id)?.reward, playerData.mDicAchievementReward, id);

    /// <summary>Counts today as a sign-in day, once. The days need not follow each other.</summary>
    public void CheckSignIn()
    {
        if (Calendar.IsNewDay(playerData.dayLastSignin))
        {
            playerData.nTotalSigninDays++;
            (playerData.dateTimeLastSignin, playerData.dayLastSignin) = (Clock.Now, Calendar.Today);
            AddDailyTaskProgress(DailyTaskType.Login, 1, true);
            Statistics(StatisticsType.LoginCount, 1, true, true);
        }
        // Does nothing during Init, where mIsInit is still false; Init saves the profile itself at
        // its end.
        SaveGameData();
    }

    public DateTime GetLastSigninTime() => playerData.dateTimeLastSignin;

    /// <summary>
    /// The id is also the number of days needed: after 5 sign-in days, ids 1 to 5 pass and 6 does
    /// not. A claimed reward still passes.
    /// </summary>
    public bool IsSigninRewardCanget(int id) => playerData.nTotalSigninDays >= id;

    public bool IsSignInRewardGetted(int id) => playerData.dicSigninRewardData.GetValueOrDefault(id) == Claimed;

    public void GetSignInReward(int id) => Claim(GetSigninConfigData(id)?.reward, playerData.dicSigninRewardData, id);

    /// <summary>
    /// An index of -1 lies outside the list and gives null, which is how a finished chain is
    /// recognised after loading.
    /// </summary>
    public void InitMainTaskData() => curMainTask = GetAllMainTask().ElementAtOrDefault(playerData.mCurMainTaskIndex);

    /// <summary>Moves on to the next main task. The caller pays the reward.</summary>
    public void DoConfirmMainTask()
    {
        // Without this, the increment below would turn a finished chain's -1 into 0 and start it
        // again.
        if (curMainTask is null)
            return;
        // Sent before the index moves, so that it carries the id of the task just confirmed.
        SDKMgr.Event(EventId.MainTask, "MainTaskConfirm", curMainTask.taskID.ToString(CultureInfo.InvariantCulture));
        if (++playerData.mCurMainTaskIndex >= GetAllMainTask().Count)
            playerData.mCurMainTaskIndex = -1;
        InitMainTaskData();
        SaveGameData();
    }

    /// <summary>
    /// The required group must lie below the one being fought: for group 3, progress 305 fails and
    /// 400 passes. A missing group compares as null, which gives false.
    /// </summary>
    public bool IsAccountRewardCanGet(int id) =>
        getAccountConfigData(id) is { } row && getMissionGroupConfigData(row.require)?.groupID < FightingGroupID;

    public bool IsAccountRewardGetted(int id) => playerData.mDicAccountRewardData.GetValueOrDefault(id) == Claimed;

    public void GetAccountReward(AccountConfigData row)
    {
        playerData.mDicAccountRewardData[row.accountID] = Claimed;
        GrantByShowing([
            new DropResult
            {
                // Here the reward is one flat row of type, item id and count, unlike the nested
                // arrays that Claim takes.
                ItemType = (eRewardType)row.reward[0],
                ItemID = (int)row.reward[1],
                ItemCount = row.reward[2],
            },
        ]);
        SaveGameData();
    }

    /// <summary>
    /// Generic so that the same steps serve maps whose marks are of different number types.
    /// </summary>
    private void Claim<TMark>(double[][]? reward, Dictionary<int, TMark> marks, int id)
        where TMark : INumber<TMark>
    {
        // An id without a row stops here, before the mark, so it is not recorded as claimed with
        // nothing paid.
        if (reward is null)
            return;
        marks[id] = TMark.CreateChecked(Claimed);
        GetReward(reward);
        ToolsMgr.ShowGetItemTips(reward);
    }
}
