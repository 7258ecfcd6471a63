/*
 * Audits the config tables for main tasks, achievements, daily tasks, liveness boxes and sign-in
 * rewards. Run chains rules onto one sheet after another, and a rule such as HaveTarget answers
 * null for a good row or a message for a bad one. Some rules reach across sheets: the liveness
 * boxes are bounded by what the daily tasks pay, and a main task's target is looked up among
 * mission groups or warriors, with TownChecks telling which groups are buildings.
 */
using static Hearthline.Tools.Must;
using static Hearthline.Tools.Rewards;

namespace Hearthline.Tools;

/// <summary>Checks that every task can be finished, and pays something that exists.</summary>
internal static class TaskChecks
{
    private const string Stuck = "nothing in the game advances this kind";

    public static void Run(Audit audit)
    {
        // Kind 0 and the end marker Count are both out of range. Rows with an empty targetID are
        // reported by Filled, then dropped by Where, because HaveTarget reads the first element.
        audit
            .Sheet<MainTaskConfigData>()
            .Cells(BeWithin(1, (int)MainTaskType.Count - 1), row => row.taskType)
            .Require(
                row => row.taskType,
                row => (MainTaskType)row.taskType is not (MainTaskType.AccountLvlup or MainTaskType.HomeLvlup),
                Stuck
            )
            .Cells(BePositive, row => row.confirmProgress)
            .Elements(BeReward, row => row.reward)
            .Filled(row => row.targetID)
            .Where(row => row.targetID.Length > 0)
            .Check(row => row.targetID, HaveTarget);
        audit
            .Sheet<AchievementConfigData>()
            .Cells(BeWithin(1, (int)AchievementTaskType.Count - 1), row => row.type)
            .Require(
                row => row.type,
                row =>
                    (AchievementTaskType)row.type
                        is not (AchievementTaskType.HomeLvlup or AchievementTaskType.EquipStarup),
                Stuck
            )
            .Cells(BeText, row => row.desc)
            .Elements(BeReward, row => row.reward);
        audit
            .Sheet<DailyTaskConfigData>()
            .Cells(BeWithin(1, (int)DailyTaskType.Count - 1), row => row.taskType)
            .Cells(BeText, row => row.taskDesc)
            .Elements(BeReward, row => row.reward);

        // The last number of a liveness reward is its amount, so this sum is the most that one
        // pass through the daily tasks can pay. If they paid 10, 20 and 30, a box at 70 could not
        // be reached and would be reported.
        var points = Audit
            .Rows<DailyTaskConfigData>()
            .SelectMany(task => task.reward)
            .Where(reward => Prize.Of(reward).As(eItemType.Liveness) is not null)
            .Sum(reward => reward[^1]);
        audit
            .Sheet<LivenessConfigData>()
            .Cells(BeWithin(1, (int)points), row => row.liveness)
            .Require(
                row => row.ID,
                row => Audit.Rows<LivenessConfigData>().Take(FormTask.BoxPlaces).Contains(row),
                $"must be among the first {FormTask.BoxPlaces} boxes, which are all that the bar holds"
            )
            .Elements(BeReward, row => row.reward);
        audit
            .Sheet<SignInConfigData>()
            .CountsFrom(1, row => row.ID)
            .Cells(BeIdOf<WarriorConfigData>(), row => row.rewardWarriorID)
            .Elements(BeReward, row => row.reward);
    }

    /// <summary>
    /// Needs a targetID with at least one element.
    /// </summary>
    private static string? HaveTarget(MainTaskConfigData task)
    {
        var target = task.targetID[0];
        var group = Audit.Row<MissionGroupConfigData>(target);
        // The order of the arms matters. A MissionSubPass whose group is unknown skips its own arm
        // and is reported by the id lookup below. With a known group, a missing second number
        // reads as 0, which is below the range that starts at 1. Building kinds with a proper
        // building end at the last arm and pass.
        return (MainTaskType)task.taskType switch
        {
            MainTaskType.BuildingLvlup
            or MainTaskType.BuildingPure
            or MainTaskType.BuildingStarUp
            or MainTaskType.HeroDispatch when !TownChecks.IsBuilding(group) => $"group {target} has no building",
            MainTaskType.MissionSubPass when group is not null => BeWithin(1, group.missionIDs.Length)(
                task.targetID.ElementAtOrDefault(1)
            ),
            MainTaskType.MissionPass or MainTaskType.MissionSubPass => BeIdOf<MissionGroupConfigData>()(target),
            MainTaskType.TargetWarriorLvlup => BeIdOf<WarriorConfigData>()(target),
            _ => null,
        };
    }
}
