/*
 * Decides for each badge type whether its red dot is due, by asking Rules about the current state
 * of the game. RedDotMgr finds the public methods through their attribute and turns them into
 * delegates, so each must be static, take one int and return bool, and no two may carry the same
 * type. The reward checks scan a table for something earned but not yet taken. The hero and armour
 * checks go through the private helpers at the end, which answer differently for a button and for
 * a single cell.
 */
namespace Hearthline.Game;

/// <summary>Marks the method of <see cref="RedDotChecks"/> that decides a badge type.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RedDotCheckAttribute(eRedDotType redDotType) : Attribute
{
    public readonly eRedDotType redDotType = redDotType;
}

/// <summary>When each badge shows. The target is the hero or armour id of a cell, or <see cref="Any"/> for a button.</summary>
public static class RedDotChecks
{
    private const int Any = GameDataMgr.None;
    private const int PiecesPerCompound = 3;

    /// <summary>
    /// The target is ignored here and in the three reward checks that follow, so a cell would get
    /// the same answer as a button. Reaching the goal exactly is enough: with a taskTarget of 3,
    /// progress 3 lights the dot until the reward is taken.
    /// </summary>
    [RedDotCheck(eRedDotType.Task_DailyTask_UnGetReward)]
    public static bool IsShowRedDot_DailyTask(int nTarget) =>
        Rules
            .getAllDailyTask()
            .Exists(task =>
                Rules.GetDailyTaskProgress(task.ID) >= task.taskTarget && !Rules.IsDailyTaskRewardGetted(task.ID)
            );

    [RedDotCheck(eRedDotType.Task_Achivement_UnGetReward)]
    public static bool IsShowRedDot_Achivement(int nTarget) =>
        Rules
            .GetAllAchievementConfigData()
            .Exists(row =>
                !Rules.IsAchievementRewardGetted(row.ID) && Rules.GetAchievementProgress(row.ID) >= row.target
            );

    [RedDotCheck(eRedDotType.Task_Signin_UnSignin)]
    public static bool IsShowRedDot_Signin_UnSignin(int nTarget) =>
        Rules
            .GetAllSigninConfigData()
            .Exists(day => Rules.IsSigninRewardCanget(day.ID) && !Rules.IsSignInRewardGetted(day.ID));

    [RedDotCheck(eRedDotType.Account_UnGetReward)]
    public static bool IsShowRedDot_Account_UnGetReward(int nTarget) =>
        Rules
            .getAllAccountConfigData()
            .Exists(row => Rules.IsAccountRewardCanGet(row.accountID) && !Rules.IsAccountRewardGetted(row.accountID));

    [RedDotCheck(eRedDotType.Warrior_CanLvlup)]
    public static bool IsShowRedDot_Warrior_CanLvlup(int nTarget) =>
        ForOwnedHero(nTarget, hero => Rules.IsWarroirCanLvlup(hero, 1).Can);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Head)]
    public static bool IsShowRedDot_ArmorEnhance_CanCompound_Head(int nTarget) =>
        CanCompound(nTarget, eArmorPosType.Head);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Body)]
    public static bool IsShowRedDot_ArmorEnhance_CanCompound_Body(int nTarget) =>
        CanCompound(nTarget, eArmorPosType.Body);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Foot)]
    public static bool IsShowRedDot_ArmorEnhance_CanCompound_Foot(int nTarget) =>
        CanCompound(nTarget, eArmorPosType.Foot);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Head)]
    public static bool IsShowRedDot_Warrior_NewArmor_Head(int nTarget) => HasBetterArmor(nTarget, eArmorPosType.Head);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Body)]
    public static bool IsShowRedDot_Warrior_NewArmor_Body(int nTarget) => HasBetterArmor(nTarget, eArmorPosType.Body);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Foot)]
    public static bool IsShowRedDot_Warrior_NewArmor_Foot(int nTarget) => HasBetterArmor(nTarget, eArmorPosType.Foot);

    [RedDotCheck(eRedDotType.Warrior_CanSkillLvlup)]
    public static bool IsShowRedDot_Warrior_CanSkillLvlup(int nTarget) =>
        ForOwnedHero(nTarget, Rules.IsWarriorCanSkillUp);

    /// <summary>
    /// A target other than Any gets false before the items are walked. An item whose count has
    /// dropped to 0 does not light the dot, nor does an id without configuration, because a null
    /// itemType equals no type.
    /// </summary>
    [RedDotCheck(eRedDotType.Storage_HaveCanUseItem)]
    public static bool IsShowRedDot_Storage_HaveCanUseItem(int nTarget) =>
        nTarget == Any
        && Rules.DicOwnItem.Any(item =>
            item.Value > 0 && Rules.getItemConfigData(item.Key)?.itemType == (int)eItemType.CanUse
        );

    /// <summary>
    /// The unlock is part of the condition, so free supplies waiting in a shop that is still locked
    /// raise no dot.
    /// </summary>
    [RedDotCheck(eRedDotType.Shop_DailySuppliesCanGet)]
    public static bool IsShowRedDot_Shop_DailySuppliesCanGet(int nTarget) =>
        nTarget == Any && Rules.canGetDailyShopBuyFree() && Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Shop);

    [RedDotCheck(eRedDotType.Maze_CanGo)]
    public static bool IsShowRedDot_Maze_CanGo(int nTarget) =>
        nTarget == Any && Rules.canFightingInMaze() && Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Maze);

    /// <summary>
    /// For a button, one owned hero that passes is enough, and an empty roster gives false. For a
    /// cell, ownership is tested first, so the check does not run for a hero the player lacks.
    /// </summary>
    private static bool ForOwnedHero(int target, Func<int, bool> holds) =>
        target == Any
            ? Rules.DicWarriorData.Keys.Any(holds)
            : Rules.DicWarriorData.ContainsKey(target) && holds(target);

    /// <summary>
    /// The target is the armour to be made, not the one used up: a cell lights when there are
    /// enough pieces of its recipe's compCostArmorID.
    /// </summary>
    private static bool CanCompound(int target, eArmorPosType position)
    {
        // Only the button asks whether compounding is unlocked; a cell goes by its pieces alone.
        return target == Any
            ? Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_ArmorCompound)
                && Rules.GetAllArmorConfigData().Exists(HasPieces)
            : HasPieces(Rules.getArmorConfigData(target));

        // Takes null, so an unknown armour id simply gives false, as does a recipe without a cost
        // armour or one for another position. With PiecesPerCompound at 3, two pieces are too few
        // and three light the dot.
        bool HasPieces(ArmorConfigData? recipe) =>
            recipe is { compCostArmorID: > 0 }
            && recipe.armorType == (int)position
            && Rules.GetArmorCountByID(recipe.compCostArmorID, true) >= PiecesPerCompound;
    }

    // A button leaves out the heroes that the roster does not list: those that fragments cannot unlock.
    private static bool HasBetterArmor(int target, eArmorPosType position) =>
        ForOwnedHero(
            target,
            hero =>
                (target != Any || Rules.getWarriorConfigData(hero) is { IsCollectable: true })
                && Rules.GetWarriorNewerArmor(hero, position) is not null
        );
}
