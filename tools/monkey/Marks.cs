namespace Hearthline.Tools;

/// <summary>All that a profile keeps of the rewards that it has had, boiled down to a value that changes with each.</summary>
/// <param name="ForGood">Grows with every reward that is paid once in a lifetime.</param>
internal readonly record struct Marks(
    long ForGood,
    int Today,
    (long Place, DateTime End) Maze,
    string Events,
    (DateTime Free, DateTime Video, int Supplies) Offers,
    bool OwesTimeAway
)
{
    public static Marks Of(PlayerData p) =>
        new(
            ForGood: p.mFightingMission
                + (long)(uint)p.mCurMainTaskIndex // The end of the chain, -1, comes last.
                + p.mDicAchievementReward.Count
                + p.dicSigninRewardData.Count
                + p.mDicAccountRewardData.Count,
            Today: p.mDailyTaskData.mDicProgress.Values.Count(progress => progress == GameDataMgr.Claimed)
                + p.mDailyTaskData.mDicLivenessReward.Count,
            Maze: (p.mNowMazeProgress, p.mMazeEndTime),
            // The groups themselves, since one that is answered may make room for another in the same moment.
            Events: string.Join(',', p.mDicActiveEventGroup.Keys.Order()),
            Offers: (p.mDailyShopBuyCountDown, p.mDailyShopBuyCountDown2, p.remainSuppliesTime),
            // The stored time follows every save, and falls behind only by the time away that is owed.
            OwesTimeAway: Clock.Now - p.mOffLineTime >= TimeSpan.FromMinutes(GameDataMgr.GlobalData.minOffRewardMinute)
        );
}
