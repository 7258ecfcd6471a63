namespace Hearthline.Game;

// Time away: when the player left, and whether a reward for it is waiting.
public sealed partial class GameDataMgr
{
    /// <summary>When the game was last put aside or closed.</summary>
    public DateTime OffLineTime => playerData.mOffLineTime;

    /// <summary>Whether the last check found a reward for time away that the player has not taken yet.</summary>
    public bool IsOfflineRewardWaiting { get; private set; }

    /// <summary>Called when the player comes back: whether they were away long enough, and the town earned meanwhile.</summary>
    public bool CheckOfflineReward() =>
        IsOfflineRewardWaiting =
            ToolsMgr.getDeltaTime(OffLineTime, Clock.Now).TotalMinutes >= GlobalData.minOffRewardMinute
            && TotalIncomePerSecond > 0;

    /// <summary>Pays for the time away, which then counts as settled.</summary>
    public void TakeOfflineReward(double gold)
    {
        IsOfflineRewardWaiting = false;
        playerData.mOffLineTime = Clock.Now;
        ModifyItem(GoldItemID, gold, true);
    }

    /// <summary>Notes when the player left, unless that would cost them a waiting reward, and saves at once.</summary>
    public void SetOffLineTime()
    {
        if (!mIsInit)
            return;
        if (!IsOfflineRewardWaiting)
            playerData.mOffLineTime = Clock.Now;
        SaveGameDataNow();
    }
}
