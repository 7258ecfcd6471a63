/*
 * Measures main-task progress and pays tasks out through the bar in the town. The theory asks the
 * manager directly about one fixed profile, so its rows differ only in the kind and target asked
 * for. The two facts play through the bar instead, with task rows built by Task and fed in by
 * WithTasks, whose hero is at level 9 and so has met a goal of 5 before the first tap.
 */
using static Hearthline.Game.MainTaskType;

namespace Hearthline.Game.Tests;

public class MainTaskTests
{
    // The third group is a barrier, so the fourth group's building has the index 3.
    [Theory]
    [InlineData(BuildingLvlup, 4, 0, 7)]
    [InlineData(BuildingLvlup, 3, 0, 0)]
    [InlineData(BuildingStarUp, 4, 0, 2)]
    [InlineData(BuildingPure, 4, 0, 1)]
    [InlineData(BuildingPure, 2, 0, 0)]
    [InlineData(HeroDispatch, 4, 0, 1)]
    [InlineData(HeroDispatch, 2, 0, 0)]
    [InlineData(HomeStarup, 0, 0, 1)]
    [InlineData(MissionPass, 4, 0, 1)]
    [InlineData(MissionPass, 5, 0, 0)]
    [InlineData(MissionSubPass, 5, 2, 1)]
    [InlineData(MissionSubPass, 5, 3, 0)]
    [InlineData(TargetWarriorLvlup, Wren, 0, 9)]
    [InlineData(TargetWarriorLvlup, 40021, 0, 0)]
    [InlineData(SkillLvlup, 0, 0, 3)]
    [InlineData(AccountLvlup, 0, 0, 0)]
    public void Progress_is_measured_by_kind(MainTaskType kind, int target, int mission, double progress)
    {
        // Groups 1 to 4 are behind this profile and two missions of group 5 are won, so
        // MissionPass gives 1 for group 4 but 0 for group 5, and MissionSubPass gives 1 for
        // mission 2 but 0 for mission 3.
        using var game = Harness.Started(profile =>
            profile.AtGroup(5, 2).WithBuilding(3, 7, 2).WithHomeStar(1).WithHero(Wren, 9, 3).Appointing(Wren, 3)
        );
        Assert.Equal(progress, MainTaskMgr.Instance.GetTaskProgress(kind, target, mission));
    }

    [Fact]
    public void A_finished_task_pays_once_and_its_progress_does_not_finish_the_next()
    {
        using var game = WithTasks(Task(1, WarriorLvlup, 5), Task(2, HomeStarup, 1));
        var before = game.Rules.Diamond;
        game.Tap("TaskBar/Task");
        game.Open<FormMain>().Wait(1);
        Assert.Equal("0/1", game.TextOf("TaskBar/Progress"));
        // This task stands at 0 of 1, so the tap leads to the home's screen instead of paying; the
        // diamonds have grown by 10, not 20.
        game.Tap("TaskBar/Task");
        Assert.IsType<FormHomeUp>(game.TopScreen);
        Assert.Equal(before + 10, game.Rules.Diamond);
    }

    [Fact]
    public void The_bar_goes_away_after_the_last_task()
    {
        using var game = WithTasks(Task(1, WarriorLvlup, 5));
        // The hero's level 9 is shown capped at the goal of 5.
        Assert.Equal("5/5", game.TextOf("TaskBar/Progress"));
        Assert.False(game.Tap("TaskBar/Task").Wait(1).Sees("TaskBar/Task"));
    }

    private static Harness WithTasks(params MainTaskConfigData[] tasks) =>
        Harness.InTown(profile => profile.WithHero(Wren, level: 9), new HarnessOptions().WithRows(tasks)).Step(2);

    private static MainTaskConfigData Task(int id, MainTaskType kind, double goal) =>
        new()
        {
            taskID = id,
            taskType = (int)kind,
            targetID = [0],
            confirmProgress = goal,
            reward =
            [
                [1, GameDataMgr.DiamondItemID, 10],
            ],
        };
}
