/*
 * Turns taps into payments, forms or repairs. A tap on the home pays gold at once, while other
 * buildings go through OpenBuildingForm, which picks the action from the building's level and
 * mission group. A repair runs in BuildingBehaviour, and the callback given to it raises the level
 * and refreshes the town. The buttons for features that can be locked check this before they push
 * their form.
 */
namespace Hearthline.Game;

/// <summary>What a tap on the map or on one of its side buttons does.</summary>
public sealed partial class FormMainGame
{
    public void OnClickBuilding(int index)
    {
        Cue.Click();
        if (index == Home)
            PayHomeTap();
        else
            OpenBuildingForm(index);
    }

    /// <summary>
    /// Only the barrier of the group being fought opens the fight. One that is already cleared, or
    /// still further on, just clicks.
    /// </summary>
    public void OnClickBarrier(int index)
    {
        Cue.Click();
        if (Rules.GetMissionGroupIDByBarrierIndex(index)?.groupID == Rules.FightingGroupID)
            Forms.pushForm<FormFightingSelect>(Rules.FightingGroupID);
    }

    public void OnClickHomeBuildingUp()
    {
        Cue.ClickThrough();
        ScrollToObjectInMainScene(listBuildings[Home].Node);
        Forms.pushForm<FormHomeUp>();
    }

    public void OnClickDailyTask()
    {
        Cue.ClickThrough();
        Forms.pushForm<FormTask>();
    }

    public void OnClickSettingBtn()
    {
        Cue.ClickThrough();
        Forms.pushPopForm<FormSetting>();
    }

    public void OnClickSuppliesBtn()
    {
        if (!Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Supplies))
        {
            Cue.Click();
            Cue.Tip("str_funcnotunlock");
            return;
        }
        Cue.ClickThrough();
        Forms.pushPopForm<FormSupplies>();
    }

    public void OnClickShopBtn() => Forms.pushPopForm<FormShop>();

    public void OnClickMaze()
    {
        // This check shows the tip itself when the maze is locked, so only the click sound is left
        // to play.
        if (!Cue.IsUnlockedOrTip(eFuncUnlock.FuncUnlock_Maze))
        {
            Cue.Click();
            return;
        }
        Cue.ClickThrough();
        Forms.pushForm<FormMaze>();
    }

    public void OnClickArmorEnhance()
    {
        if (!Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_ArmorCompound))
        {
            Cue.Tip("str_funcnotunlock");
            return;
        }
        Forms.pushForm<FormArmorEnhance>();
    }

    private void PayHomeTap()
    {
        // Without a star row for the home, the tap is neither counted nor paid.
        if (Rules.getHomeStarInfo() is null)
            return;
        Rules.AddDailyTaskProgress(DailyTaskType.ClickHome, 1, bSaveData: false);
        Rules.Statistics(StatisticsType.ClickHome, 1, bSaveData: false, bNotifyRedDot: true);
        // The income is worked out once, so the amount shown is the amount added to the gold.
        var income = Rules.getHomeClickIncome(false, false);
        Rules.Gold += income;
        listBuildings[Home].ShowIncome(income);
    }

    private void OpenBuildingForm(int index)
    {
        if (Rules.GetBuildingLvl(index) > 0)
        {
            Cue.ClickThrough();
            Forms.pushForm<FormBuildingUp>(index);
        }
        else if (listBuildings[index].IsRestorable)
            EnterBuildingPure(index);
        else if (Rules.GetMissionGroupIDByBuildingIndex(index)?.groupID == Rules.FightingGroupID)
        {
            Cue.ClickThrough();
            Forms.pushForm<FormFightingSelect>(Rules.FightingGroupID);
        }
    }

    /// <summary>
    /// The duration comes from the building's first row. The level stays 0 until the repair ends,
    /// so further taps arrive here too, and Restore ignores them.
    /// </summary>
    private void EnterBuildingPure(int index) =>
        listBuildings[index]
            .Restore(
                (float)Rules.DicBuilding[index][0].upDuration,
                () =>
                {
                    // The level has to rise before UpdateBuildings, or the redraw would still find
                    // a ruin.
                    Rules.AddBuildingLvl(index, 1, true);
                    UpdateBuildings();
                    // The group cannot be null here, because IsRestorable has already required
                    // one.
                    EventPointManager.Instance.AddFreeEventGroup(
                        Rules.GetMissionGroupIDByBuildingIndex(index)!.eventPointID
                    );
                    Forms.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
                }
            );
}
