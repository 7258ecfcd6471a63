/*
 * Checks where FormGotoMgr leads for a task. The constructor opens an empty bench and subscribes
 * it to game events, so each one is noted in _bench.Happened as its name and first argument. Tests
 * send a task off and compare that record, the screen on top or the tip shown.
 */
namespace Hearthline.Game.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Harness _game;
    private readonly Bench _bench;

    public NavigationTests()
    {
        _game = Bench.Open(out _bench, _ => Kit.Layer());
        // Events named UPDATE are left out, since one of them in the record would break the exact
        // comparison of the lists. The "point" entries in the test data do not come from this
        // handler.
        foreach (
            var id in Enum.GetValues<GameEvent>().Where(id => !$"{id}".StartsWith("UPDATE", StringComparison.Ordinal))
        )
            _bench.CtorEvent()[id] = arguments => _bench.Happened.Add($"{id} {arguments.FirstOrDefault()}");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Expected entries are compared in order, so the scroll must come before the form opens. Daily
    /// and achievement tasks take no target; their 0 only fills the parameter.
    /// </summary>
    [Theory]
    [InlineData(MainTaskType.WarriorLvlup, 7, "OPEN_MAIN_SWITCHFORM Warrior", "point 7")]
    [InlineData(DailyTaskType.WarriorLvlup, 0, "OPEN_MAIN_SWITCHFORM Warrior")]
    [InlineData(DailyTaskType.Login, 0, "point 0")]
    [InlineData(
        MainTaskType.BuildingLvlup,
        2,
        "MAIN_SCROLLTOBUILDING_OR_BARRIER (Building, 2)",
        "OPEN_MAIN_BUILDINGFORM 2"
    )]
    [InlineData(
        MainTaskType.MissionSubPass,
        3,
        "MAIN_SCROLLTOBUILDING_OR_BARRIER (Barrier, 0)",
        "OPEN_MAIN_BARRIERFORM 0"
    )]
    [InlineData(MainTaskType.BuildingPure, 4, "MAIN_SCROLLTOBUILDING_OR_BARRIER (Building, 3)")]
    [InlineData(DailyTaskType.ClickHome, 0, "MAIN_SCROLLTOBUILDING 0")]
    [InlineData(DailyTaskType.ShopBuy, 0, "OPEN_MAIN_SWITCHFORM Shop")]
    [InlineData(AchievementTaskType.EquipStarup, 0, "OPEN_MAIN_SWITCHFORM Storage")]
    public void A_go_button_leads_to_the_place_of_its_task_and_tells_the_screen_in_front(
        Enum task,
        int target,
        params string[] expected
    )
    {
        // A locked shop would give a tip instead of leading there.
        _game.Rules.UnlockFunc(eFuncUnlock.FuncUnlock_Shop);
        // The tasks come from three enums that share names such as WarriorLvlup, so the runtime
        // type picks the method.
        if (task is MainTaskType main)
            FormGotoMgr.Instance.MainTaskFormGoto(main, target);
        else if (task is DailyTaskType daily)
            FormGotoMgr.Instance.DailyTaskGoto(daily);
        else
            FormGotoMgr.Instance.AchievementFormGoto((AchievementTaskType)task);

        Assert.Equal(expected, _bench.Happened);
    }

    [Fact]
    public void A_task_for_any_building_opens_the_first_that_stands_or_else_the_home()
    {
        // No building stands yet, so the task falls back to the home.
        FormGotoMgr.Instance.DailyTaskGoto(DailyTaskType.BuildingLvlup);
        Assert.IsType<FormHomeUp>(_game.Step().TopScreen);

        FormMgr.Instance.PopForm();
        // The builder changes the profile of the running game, so its result can be dropped.
        // Building 2 is now the one to open.
        new ProfileBuilder().AtGroup(3).WithBuilding(2);
        FormGotoMgr.Instance.DailyTaskGoto(DailyTaskType.BuildingLvlup);
        Assert.Equal([2], Assert.IsType<FormBuildingUp>(_game.Step().TopScreen).param);
    }

    [Fact]
    public void A_locked_function_or_a_finished_campaign_gives_a_tip_and_leads_nowhere()
    {
        FormGotoMgr.Instance.AchievementFormGoto(AchievementTaskType.EquipCompound);
        var group = _game.Rules.GetFuncUnlockMissionGroupName(eFuncUnlock.FuncUnlock_ArmorCompound);
        Assert.Equal($"Clear the {group} to unlock this.", _game.Step().TextOf("FormTipMsg"));

        // Lets the first tip go, so that the next text read is the new one.
        _game.Wait(3);
        new ProfileBuilder().Finished();
        FormGotoMgr.Instance.DailyTaskGoto(DailyTaskType.MissionPass);

        Assert.Equal(Localization.Get("str_no_fights_left"), _game.Step().TextOf("FormTipMsg"));
        // Covers both attempts: neither may have raised a recorded event.
        Assert.Empty(_bench.Happened);
    }
}
