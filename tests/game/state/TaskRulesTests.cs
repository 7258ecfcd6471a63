/*
 * Checks how rewards are claimed and kept: daily tasks, liveness, sign-in, achievements, main
 * tasks and accounts. The base class gets a few rows for each, with Stone amounts that differ, so
 * that a total shows which rewards were paid. Reopen restarts the game, after a span of time if
 * one is given, which shows what is saved and what a new day resets.
 */
namespace Hearthline.Game.Tests;

public sealed class TaskRulesTests()
    : RulesTest(options =>
        options
            .WithRows<DailyTaskConfigData>(
                new()
                {
                    ID = Login,
                    taskType = (int)DailyTaskType.Login,
                    taskTarget = 1,
                    reward =
                    [
                        [1, Activity, 20],
                    ],
                },
                new()
                {
                    ID = Levels,
                    taskType = (int)DailyTaskType.WarriorLvlup,
                    taskTarget = 5,
                    reward =
                    [
                        [1, Stone, 1],
                    ],
                }
            )
            .WithRows(
                new LivenessConfigData
                {
                    ID = 1,
                    reward =
                    [
                        [1, Stone, 10],
                    ],
                }
            )
            .WithRows(
                new SignInConfigData
                {
                    ID = 1,
                    reward =
                    [
                        [1, Stone, 100],
                    ],
                }
            )
            .WithRows([
                .. new[] { 1, 2 }.Select(id => new AchievementConfigData
                {
                    ID = id,
                    type = (int)AchievementTaskType.HeroCount,
                }),
            ])
            .WithRows<MainTaskConfigData>(new() { taskID = 7, targetID = [0] }, new() { taskID = 8, targetID = [0] })
            .WithRows(
                new AccountConfigData
                {
                    accountID = 1,
                    require = 2,
                    reward = [1, Stone, 5],
                }
            )
    )
{
    private const int Login = 1;
    private const int Levels = 2;

    [Fact]
    public void A_claimed_task_ignores_progress_until_the_first_start_of_another_day()
    {
        // Claiming before the target is met must pay nothing and must not mark the task as
        // claimed, or the later claim would fail.
        Rules.DoGetDailyTaskReward(Levels);
        Rules.AddWarriorLvl(Hero, 7, false);
        // Progress is not cut off at the target: seven levels count as 7 of 5.
        Assert.Equal((7, 0), (Rules.GetDailyTaskProgress(Levels), Rules.getItemCount(Stone)));

        Rules.DoGetDailyTaskReward(Levels);
        Rules.DoGetDailyTaskReward(Login);
        // Comes after the login task, whose reward is the activity that makes up the liveness of
        // 20.
        Rules.DoGetLivenessReward(1);
        Rules.GetSignInReward(1);
        // No row has this id, so the call must pay nothing and leave no mark.
        Rules.GetSignInReward(99);
        Rules.AddWarriorLvl(Hero, 1, false);
        Reopen(TimeSpan.FromHours(1));
        // A claimed task reads -1, and the extra level doesn't move it. The stones are 1 for the
        // levels, 10 for liveness and 100 for the sign-in.
        Assert.Equal((-1, 20, 111), (Rules.GetDailyTaskProgress(Levels), Rules.Liveness, Rules.getItemCount(Stone)));
        Assert.Equal(
            (true, false, false),
            (Rules.IsLivenessRewardGetted(1), Rules.IsSigninRewardCanget(2), Rules.IsSignInRewardGetted(99))
        );

        // A new day clears the tasks and liveness, and the start itself already counts as one
        // login. Sign-in rewards are not daily, so the first stays claimed.
        Reopen(TimeSpan.FromDays(3));
        Assert.Equal(
            (0, 1, 0),
            (Rules.GetDailyTaskProgress(Levels), Rules.GetDailyTaskProgress(Login), Rules.Liveness)
        );
        Assert.Equal((false, true), (Rules.IsLivenessRewardGetted(1), Rules.IsSignInRewardGetted(1)));
        // Days on which the game was started are counted, not days gone by: three days later the
        // total is 2, not 4.
        Assert.Equal((2, 2), (Game.Profile.nTotalSigninDays, Rules.GetCountStatistics(StatisticsType.LoginCount)));
    }

    [Fact]
    public void Achievements_show_one_at_a_time_and_the_last_stays()
    {
        int ClaimShown()
        {
            var id = Rules.GetCurAchievementConfigDataOfType(AchievementTaskType.HeroCount)!.ID;
            Rules.DoGetAchievementReward(id);
            return id;
        }

        // Runs from left to right, and each claim moves on to the next achievement. The third call
        // gets 2 again, since the last one stays on show after it is claimed.
        Assert.Equal((1, 2, 2), (ClaimShown(), ClaimShown(), ClaimShown()));
        Assert.Null(Rules.GetCurAchievementConfigDataOfType(AchievementTaskType.MazePass));
    }

    [Fact]
    public void The_main_task_chain_stays_finished()
    {
        Rules.DoConfirmMainTask();
        Assert.Equal(8, Rules.CurMainTask!.taskID);
        Rules.DoConfirmMainTask();
        // One confirmation more than there are tasks. It must not start the chain again, and the
        // -1 that marks the end must survive the restart.
        Rules.DoConfirmMainTask();
        Reopen();
        Assert.Equal((null, -1), (Rules.CurMainTask, Game.Profile.mCurMainTaskIndex));
    }

    [Fact]
    public void An_account_reward_waits_for_its_group_to_be_cleared()
    {
        // The row requires group 2, which is still being played here. It counts as cleared only
        // once the player is at group 3.
        Given.AtGroup(2);
        Assert.False(Rules.IsAccountRewardCanGet(1));
        Given.AtGroup(3);
        Assert.Equal((true, false), (Rules.IsAccountRewardCanGet(1), Rules.IsAccountRewardCanGet(99)));
        Rules.GetAccountReward(Rules.getAccountConfigData(1)!);
        Assert.Equal((true, 5), (Rules.IsAccountRewardGetted(1), Rules.getItemCount(Stone)));
    }
}
