namespace Hearthline.Game;

// Time away: when the player left, and whether a reward for it is waiting. While the game runs, the stored time
// follows the saves, so that a crash costs no more than the last second or two of time away.
public sealed partial class GameDataMgr
{
    // Whether the player is here, and the time that they were away has been measured since they came.
    private bool _isPlayerHere;

    /// <summary>When the game was last put aside or closed, less the time away that a waiting reward owes.</summary>
    public DateTime OffLineTime => playerData.mOffLineTime;

    /// <summary>Whether the last check found a reward for time away that the player has not taken yet.</summary>
    public bool IsOfflineRewardWaiting { get; private set; }

    /// <summary>
    /// The time away that the waiting reward pays for, as measured when the player last came back, and no more than
    /// the most hours that are paid. A second absence before the reward is taken adds to it.
    /// </summary>
    public TimeSpan TimeAway { get; private set; }

    /// <summary>The gold that the waiting reward pays: the town's income for each whole second away, at its rate.</summary>
    public double OfflineGold => TotalIncomePerSecond * (int)TimeAway.TotalSeconds * GlobalData.offlineRewardRate;

    /// <summary>Called when the player comes back: whether they were away long enough, and the town earned meanwhile.</summary>
    public bool CheckOfflineReward()
    {
        var away = ToolsMgr.getDeltaTime(OffLineTime, Clock.Now);
        // What was owed stays owed, though the clock went back meanwhile.
        if (IsOfflineRewardWaiting && away < TimeAway)
            away = TimeAway;
        IsOfflineRewardWaiting = away.TotalMinutes >= GlobalData.minOffRewardMinute && TotalIncomePerSecond > 0;
        // Time away that earns nothing is forgotten, as the time played is, and so is any beyond the most paid.
        var most = TimeSpan.FromHours(GlobalData.maxRewardHours);
        TimeAway =
            !IsOfflineRewardWaiting ? TimeSpan.Zero
            : away < most ? away
            : most;
        _isPlayerHere = true;
        return IsOfflineRewardWaiting;
    }

    /// <summary>Pays the waiting reward, twice over for a video, and returns the gold; the time away is then settled.</summary>
    public double TakeOfflineReward(bool isDoubled)
    {
        if (!IsOfflineRewardWaiting)
            return 0;
        var gold = OfflineGold * (isDoubled ? 2 : 1);
        (IsOfflineRewardWaiting, TimeAway) = (false, TimeSpan.Zero);
        FollowOffLineTime();
        ModifyItem(GoldItemID, gold, true);
        return gold;
    }

    /// <summary>Notes when the player left, keeping a reward that still waits, and saves at once.</summary>
    public void SetOffLineTime()
    {
        if (!mIsInit)
            return;
        SaveGameDataNow();
        _isPlayerHere = false;
    }

    // Before each save: the time played is not time away, but the time away that a waiting reward owes still is.
    private void FollowOffLineTime()
    {
        if (_isPlayerHere)
            playerData.mOffLineTime = Clock.Now - TimeAway;
    }
}
