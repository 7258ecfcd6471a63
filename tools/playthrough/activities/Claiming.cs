/*
 * Collects whatever the game's own badge checks report as due. Account rewards come first and take
 * up a call by themselves; everything else sits behind the tasks screen and is worked through as a
 * table of tab, button and condition. When nothing in the table is due, the call goes to the daily
 * task for tapping the home.
 */
namespace Hearthline.Tools;

/// <summary>Follows the badges to what can be claimed: sign-in days, daily tasks, achievements and account rewards.</summary>
internal sealed class Claiming(Player player) : Activity(player)
{
    private const int Any = GameDataMgr.None;

    public override bool TryOnce()
    {
        if (RedDotChecks.IsShowRedDot_Account_UnGetReward(Any))
        {
            Player.Diary.Note("claim account rewards");
            Player.Tap("TopBar/Account").Tap("FormAccountInfo/Claim");
            return true;
        }
        (string Tab, string Button, Func<bool> IsDue)[] claims =
        [
            ("SignInTab", "SignIn/Claim", () => RedDotChecks.IsShowRedDot_Signin_UnSignin(Any)),
            ("DailyTab", "Daily/Claim", () => RedDotChecks.IsShowRedDot_DailyTask(Any)),
            ("DailyTab", "ActivityBar/Open", IsBoxReady),
            ("AchievementsTab", "Achievements/Claim", () => RedDotChecks.IsShowRedDot_Achivement(Any)),
        ];
        if (!claims.Any(claim => claim.IsDue()))
            return TapHomeForToday();
        Player.TapInTown("SideButtons/Tasks");
        // The conditions are asked as the loop reaches them, so a box that becomes ready while
        // daily tasks are claimed is still opened in this pass.
        foreach (var (tab, button, isDue) in claims.Where(claim => claim.IsDue()))
        {
            Player.Diary.Note($"claim {button}");
            Player.Tap(tab);
            while (isDue())
                Player.Tap(button);
        }
        return true;
    }

    /// <summary>
    /// With boxes at 20 and 40 and a Liveness of 30, only the first is ready, and only until its
    /// reward has been taken.
    /// </summary>
    private bool IsBoxReady() =>
        Rules
            .GetAllLivenessConfigData()
            .Exists(box => Rules.Liveness >= box.liveness && !Rules.IsLivenessRewardGetted(box.ID));

    /// <summary>The one daily task that does not come with playing anyway. It can wait until there is a town.</summary>
    private bool TapHomeForToday()
    {
        var task = Rules.getAllDailyTask().Find(task => task.taskType == (int)DailyTaskType.ClickHome);
        if (task is null || Rules.IsDailyTaskRewardGetted(task.ID) || !Buildings.Any())
            return false;
        Player.TapHomeWhile(() => Rules.GetDailyTaskProgress(task.ID) < task.taskTarget);
        return true;
    }
}
