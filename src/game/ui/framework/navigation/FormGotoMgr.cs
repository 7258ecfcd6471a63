/*
 * Turns a task of one of three kinds into a trip to the screen where it is done. The public
 * methods for main, daily and achievement tasks map the task type to a FormGotoType through a
 * PlaceOf overload, and GotoForm then opens a form or sends UI events. A few tasks skip the
 * mapping and only scroll the main map, or go to any building. TaskNotify comes last, because it
 * looks up the screen that the navigation has just brought forward and calls its methods marked
 * with TaskGuideAttribute.
 */
using System.Reflection;

namespace Hearthline.Game;

/// <summary>The places that a task can send the player to.</summary>
public enum FormGotoType
{
    /// <summary>
    /// The result of PlaceOf for a task with no place of its own. GotoForm has no case for it, so
    /// the player stays on the current screen.
    /// </summary>
    Null,
    Building,
    Home,
    Fight,
    Warrior,
    Equip,
    Account,
    ArmorEnhance,
    Maze,
    Shop,
    /// <summary>
    /// Equals 10, the number of places before it, as long as it stays last and no member is given a
    /// value by hand.
    /// </summary>
    Count,
}

/// <summary>Takes the player to where a task is done, and has the screen there point at the control to use.</summary>
public sealed class FormGotoMgr : Singleton<FormGotoMgr>
{
    private const int Home = GameDataMgr.HomeIndex;
    private const int AnyBuilding = -1;

    /// <summary><paramref name="nTarget"/> is the mission group of a building, or -1 for any building.</summary>
    public void GotoForm(FormGotoType formGotoType, int nTarget = AnyBuilding)
    {
        // A guarded case whose feature is locked matches nothing further down, so the switch ends
        // without opening anything.
        switch (formGotoType)
        {
            case FormGotoType.Building when nTarget != AnyBuilding:
                // One lookup both scrolls the map and tells which form to open. The index counts
                // within its kind, so it must go out with the event for that kind.
                var (kind, index) = ScrollToGroup(nTarget);
                var isBuilding = kind == eMissionGroupType.Building;
                Forms.SendUIEvent(
                    isBuilding ? GameEvent.OPEN_MAIN_BUILDINGFORM : GameEvent.OPEN_MAIN_BARRIERFORM,
                    index
                );
                break;
            case FormGotoType.Building:
                // Takes the first unlocked building other than Home. If Home is the only one, the
                // fallback makes OpenBuilding show the home upgrade instead.
                OpenBuilding(Rules.GetAllUnlockedBuildingIndex().FirstOrDefault(built => built != Home, Home));
                break;
            case FormGotoType.Home:
                OpenBuilding(Home);
                break;
            case FormGotoType.Fight:
                OpenMissions(Rules.FightingGroupID);
                break;
            case FormGotoType.Warrior:
                SwitchTab(MainFormSwitchType.Warrior);
                break;
            case FormGotoType.Equip:
                SwitchTab(MainFormSwitchType.Storage);
                break;
            case FormGotoType.Account:
                Forms.pushForm<FormAccountInfo>();
                break;
            case FormGotoType.ArmorEnhance when Cue.IsUnlockedOrTip(eFuncUnlock.FuncUnlock_ArmorCompound):
                SwitchTab(MainFormSwitchType.ArmorEnhance);
                break;
            case FormGotoType.Maze when Cue.IsUnlockedOrTip(eFuncUnlock.FuncUnlock_Maze):
                Forms.pushForm<FormMaze>();
                break;
            case FormGotoType.Shop when Cue.IsUnlockedOrTip(eFuncUnlock.FuncUnlock_Shop):
                SwitchTab(MainFormSwitchType.Shop);
                break;
        }
    }

    /// <summary>
    /// BuildingPure and HomeClickCount only scroll the map and open no form. The income and star-up
    /// count tasks drop nTarget, so GotoForm picks a building itself instead of reading the number
    /// as a mission group.
    /// </summary>
    public void MainTaskFormGoto(MainTaskType mainTaskType, int nTarget)
    {
        if (mainTaskType == MainTaskType.BuildingPure)
            ScrollToGroup(nTarget);
        else if (mainTaskType == MainTaskType.HomeClickCount)
            ScrollToBuilding(Home);
        else if (mainTaskType is MainTaskType.TotalIncomePerSec or MainTaskType.BuildingStarupCount)
            GotoForm(FormGotoType.Building);
        else
            GotoForm(PlaceOf(mainTaskType), nTarget);
        // The target travels as a one-element array, which becomes the argument list of the marked
        // method.
        TaskNotify(mainTaskType, [nTarget]);
    }

    public void DailyTaskGoto(DailyTaskType dailyTaskType)
    {
        if (dailyTaskType == DailyTaskType.ClickHome)
            ScrollToBuilding(Home);
        else
            GotoForm(PlaceOf(dailyTaskType));
        TaskNotify(dailyTaskType, [0]);
    }

    public void AchievementFormGoto(AchievementTaskType achievementTasktype)
    {
        GotoForm(PlaceOf(achievementTasktype));
        TaskNotify(achievementTasktype, [0]);
    }

    /// <summary>Calls the methods of the screen in front that are marked for that kind of task.</summary>
    internal void TaskNotify(object eTaskType, object[] target)
    {
        // These constants match on enum type as well as value, so a member of another task enum
        // with the same number is not taken for one of them. Such tasks open no form, so their
        // guide methods are sought on the main screen rather than on top of the stack.
        var isDoneOnTheMap =
            eTaskType is DailyTaskType.ClickHome or MainTaskType.HomeClickCount or MainTaskType.BuildingPure;
        if ((isDoneOnTheMap ? Forms.GetFormFromStackByName("FormMainGame") : Forms.GetTopForm()) is not { } screen)
            return;
        // GetMethods returns public methods only, so a marked private method is never called.
        // Contains compares boxed enums, which are equal only if both type and value agree.
        foreach (var method in screen.GetType().GetMethods())
            if (method.GetCustomAttribute<TaskGuideAttribute>()?.taskType.Contains(eTaskType) == true)
                method.Invoke(screen, BindingFlags.DoNotWrapExceptions, null, target, null);
    }

    private static FormGotoType PlaceOf(MainTaskType task) =>
        task switch
        {
            MainTaskType.HomeStarup or MainTaskType.HomeLvlup => FormGotoType.Home,
            MainTaskType.MissionPass => FormGotoType.Fight,
            MainTaskType.WarriorLvlup or MainTaskType.WarriorTotalFighting => FormGotoType.Warrior,
            MainTaskType.TargetWarriorLvlup or MainTaskType.SkillLvlup => FormGotoType.Warrior,
            MainTaskType.AccountLvlup => FormGotoType.Account,
            MainTaskType.MazePass => FormGotoType.Maze,
            MainTaskType.BuildingLvlup or MainTaskType.BuildingStarUp => FormGotoType.Building,
            MainTaskType.MissionSubPass or MainTaskType.HeroDispatch => FormGotoType.Building,
            _ => FormGotoType.Null,
        };

    /// <summary>
    /// DailyTaskGoto passes no target on, so BuildingLvlup leads to any unlocked building.
    /// </summary>
    private static FormGotoType PlaceOf(DailyTaskType task) =>
        task switch
        {
            DailyTaskType.MissionPass => FormGotoType.Fight,
            DailyTaskType.WarriorLvlup => FormGotoType.Warrior,
            DailyTaskType.ArmorCompound => FormGotoType.ArmorEnhance,
            DailyTaskType.BuildingLvlup => FormGotoType.Building,
            DailyTaskType.MazePass => FormGotoType.Maze,
            DailyTaskType.ShopBuy => FormGotoType.Shop,
            _ => FormGotoType.Null,
        };

    private static FormGotoType PlaceOf(AchievementTaskType task) =>
        task switch
        {
            AchievementTaskType.BuildingLvlup or AchievementTaskType.BuildingStarup => FormGotoType.Building,
            AchievementTaskType.TotalIncomePerSecond => FormGotoType.Building,
            AchievementTaskType.HomeLvlup => FormGotoType.Home,
            AchievementTaskType.FightingCount => FormGotoType.Fight,
            AchievementTaskType.HeroCount or AchievementTaskType.SingleHeroLvlup => FormGotoType.Warrior,
            AchievementTaskType.FightingUp => FormGotoType.Warrior,
            AchievementTaskType.EquipStarup => FormGotoType.Equip,
            AchievementTaskType.EquipCompound => FormGotoType.ArmorEnhance,
            AchievementTaskType.MazePass => FormGotoType.Maze,
            _ => FormGotoType.Null,
        };

    private static void OpenBuilding(int index)
    {
        ScrollToBuilding(index);
        if (index == Home)
            Forms.pushPopForm<FormHomeUp>();
        else
            Forms.pushForm<FormBuildingUp>(index);
    }

    private static void OpenMissions(int group)
    {
        // Without a config for the group there is nothing to select, so the player gets a tip and
        // the map does not move.
        if (Rules.getMissionGroupConfigData(group) is null)
        {
            Cue.Tip("str_no_fights_left");
            return;
        }
        ScrollToGroup(group);
        Forms.pushForm<FormFightingSelect>(group);
    }

    private static void SwitchTab(MainFormSwitchType tab) => Forms.SendUIEvent(GameEvent.OPEN_MAIN_SWITCHFORM, tab);

    private static void ScrollToBuilding(int index) => Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOBUILDING, index);

    /// <summary>
    /// Sends the kind and index together as one tuple argument, and returns the same pair for
    /// callers that go on to open a form.
    /// </summary>
    private static (eMissionGroupType, int) ScrollToGroup(int group)
    {
        var place = Rules.GetIndexOfBarrierOrBuilding(group);
        Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOBUILDING_OR_BARRIER, place);
        return place;
    }
}
