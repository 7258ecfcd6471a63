/*
 * Fills one achievement row from the data item that the slot holds. OnReset remembers the item,
 * then writes the description, icon, progress and rewards; the inherited tap handlers later call
 * Claim or GoToTask, which read that remembered item. Layout, buttons and claim states come from
 * TaskSlot.
 */
namespace Hearthline.Game;

/// <summary>Draws an <see cref="AchievementItemData"/>.</summary>
public sealed class AchievementSlot : TaskSlot
{
    private AchievementItemData mTaskData = null!;

    protected override void Claim() => Rules.DoGetAchievementReward(mTaskData.mConfig.ID);

    protected override void GoToTask() =>
        FormGotoMgr.Instance.AchievementFormGoto((AchievementTaskType)mTaskData.mConfig.type);

    protected override void OnReset()
    {
        base.OnReset();
        // The guard comes before the assignment, so a slot without an achievement keeps its
        // previous mTaskData and look.
        if (GetItemData<AchievementItemData>() is not { mConfig: var row } task)
            return;
        mTaskData = task;
        // The target goes through the same formatter as the progress text, so both show it in the
        // same form.
        mTxtTaskDesc.Value = Localization.Format(row.desc, ToolsMgr.CountToKorM(row.target));
        imgTaskIcon.Sprite = Kit.SpriteNamed(IconOf((AchievementTaskType)row.type));
        ShowProgress(task, count => ToolsMgr.CountToKorM(count));
        rewardGrid.ShowRewards(row.reward);
    }

    private static string IconOf(AchievementTaskType type) =>
        type switch
        {
            AchievementTaskType.BuildingLvlup => "hammer",
            AchievementTaskType.BuildingStarup or AchievementTaskType.EquipStarup => "star",
            AchievementTaskType.HomeLvlup => "lantern",
            AchievementTaskType.FightingCount => "flag",
            AchievementTaskType.HeroCount => "tab_heroes",
            AchievementTaskType.SingleHeroLvlup => "level",
            AchievementTaskType.FightingUp => "power",
            AchievementTaskType.EquipCompound => "anvil",
            AchievementTaskType.LoginCount => "signin",
            AchievementTaskType.TotalIncomePerSecond => "income",
            AchievementTaskType.MazePass => "maze",
            _ => "trophy",
        };
}
