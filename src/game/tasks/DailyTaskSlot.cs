/*
 * Fills one daily task row and links its buttons to the daily task rules. OnReset stores the
 * slot's current item in mTaskData, which Claim and GoToTask read when the inherited buttons are
 * tapped, so the row must have been drawn with an item before either runs.
 */
namespace Hearthline.Game;

/// <summary>Draws a <see cref="DailyTaskItemData"/>.</summary>
public sealed class DailyTaskSlot : TaskSlot
{
    private DailyTaskItemData mTaskData = null!;

    protected override void Claim() => Rules.DoGetDailyTaskReward(mTaskData.mConfig.ID);

    protected override void GoToTask() => FormGotoMgr.Instance.DailyTaskGoto((DailyTaskType)mTaskData.mConfig.taskType);

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<DailyTaskItemData>() is not { mConfig: var row } task)
            return;
        mTaskData = task;
        mTxtTaskDesc.Key = row.taskDesc;
        imgTaskIcon.Sprite = Kit.SpriteNamed(IconOf((DailyTaskType)row.taskType));
        ShowProgress(task, count => $"{count}");

        // Only entries of exactly three parts reach the reward grid. With two entries of lengths 3
        // and 2, one is kept, 1 < 2 logs the row's ID, and the kept reward is still shown.
        var rewards = Array.FindAll(row.reward, reward => reward.Length == 3);
        if (rewards.Length < row.reward.Length)
            Debuger.LogError($"ID:{row.ID}的dailytask配置错误");
        rewardGrid.ShowRewards(rewards);
    }

    private static string IconOf(DailyTaskType type) =>
        type switch
        {
            DailyTaskType.Login => "signin",
            DailyTaskType.MissionPass => "power",
            DailyTaskType.WarriorLvlup => "tab_heroes",
            DailyTaskType.ClickHome => "lantern",
            DailyTaskType.ArmorCompound => "anvil",
            DailyTaskType.BuildingLvlup => "hammer",
            DailyTaskType.MazePass => "maze",
            DailyTaskType.ShopBuy => "tab_shop",
            _ => "tasks",
        };
}
