/*
 * Opens the tasks and account screens on profiles whose saved data is partly filled in. Tasks and
 * Account do the set-up, and the other two shots go on from them.
 */
namespace Hearthline.Tools;

/// <summary>The three panels of the tasks screen, and the account.</summary>
internal static class TaskShots
{
    [Shot("FormTask", "DailyTab")]
    [Shot("FormTask-achievements", "AchievementsTab")]
    [Shot("FormTask-signin", "SignInTab")]
    private static Harness Tasks(string tab) =>
        Harness.InTown(profile => profile.MidGame().With(HalfwayThroughTheDay)).Open<FormTask>().Tap(tab).Wait(0.5);

    [Shot("FormTask-daily-claimed")]
    private static Harness Claimed() => Tasks("DailyTab").Drag(new Vector2(0, -700), new Vector2(0, 900)).Wait(2);

    [Shot("FormAccountInfo")]
    private static Harness Account() =>
        Harness
            .InTown(profile => profile.MidGame().AtGroup(7).With(data => Claim(data.mDicAccountRewardData, 1, 2, 3, 4)))
            .Tap("TopBar/Account")
            .Wait(0.5);

    [Shot("FormHeadChoose")]
    private static Harness Avatars() => Account().Tap("Avatar").Wait(0.5);

    /// <summary>
    /// Leaves tasks 2, 3 and 4 with a count of progress, while 1 and 5 get the claimed mark. Both
    /// kinds of value share one dictionary, so an id must not be in both groups or the later write
    /// wins.
    /// </summary>
    private static void HalfwayThroughTheDay(PlayerData data)
    {
        var today = data.mDailyTaskData;
        data.mLiveness = 55;
        (today.mDicProgress[2], today.mDicProgress[3], today.mDicProgress[4]) = (3, 1, 14);
        Claim(today.mDicProgress, 1, 5);
        Claim(today.mDicLivenessReward, 1);
        Claim(data.dicSigninRewardData, 1, 2);
        Claim(data.mDicAchievementReward, 101, 102, 103);
    }

    /// <summary>
    /// Generic because the dictionaries hold different number types. An id that is absent is added,
    /// and CreateChecked throws if the mark doesn't fit the type.
    /// </summary>
    private static void Claim<TMark>(Dictionary<int, TMark> marks, params int[] ids)
        where TMark : INumber<TMark> => Array.ForEach(ids, id => marks[id] = TMark.CreateChecked(GameDataMgr.Claimed));
}
