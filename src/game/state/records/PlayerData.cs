using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>
/// The player's profile: all that is saved. Field names are the members of the save file, so renaming or removing one
/// needs a new <see cref="CurrentVersion"/>. A field can be added without one when it is marked
/// <see cref="AddedLaterAttribute"/> and takes its value, in an older save, from the fields that the save does hold.
/// </summary>
public sealed class PlayerData : IJsonOnDeserialized
{
    public const int CurrentVersion = 1;

    public int mVersion = CurrentVersion;
    public string mAccountID = "10086";
    public DateTime mGetDailyRewardTime;
    public Dictionary<int, int> mDicAccountRewardData = [];
    public int nAccountHeadWarriorID;
    public string strAccountName = "";
    public int nNameModifyTimes;

    public double mGold;
    public double mDiamond;
    public double mLiveness;
    public Dictionary<int, double> mDicOwnItem = [];
    public List<EquipData> mListOwnEquip = [];
    public List<ArmorData> mListOwnArmor = [];
    public HashSet<int> mHashGettedArmors = [];
    public Dictionary<int, WarriorData> mDicWarriorData = [];
    public Dictionary<int, BuildingData> mDicBuildingData = [];

    /// <summary>The next mission to win: group × 100 + its place in the group.</summary>
    public int mFightingMission;
    public DailyTaskData mDailyTaskData = new();
    public Dictionary<int, int> mDicAchievementReward = [];
    public bool isBeforeStoryPlayed;

    // Town events, each by event group.
    public Dictionary<int, int> mDicActiveEventGroup = [];
    public Dictionary<int, DateTime> mDicFreeEventGroup = [];
    public Dictionary<int, EventDispatchData> mDicEventDispatchData = [];
    public Dictionary<int, List<ShopItemData>> mDicEventStore = [];

    public Dictionary<int, List<ShopItemData>> mDictShoptypeItemdata = [];
    public Dictionary<int, ShopRefreshData> mDictShoptypeRefresh = [];
    public DateTime mDailyShopBuyCountDown;
    public DateTime mDailyShopBuyCountDown2;
    public long mDailyShopBuyDiamondCount;
    public DateTime suppliesTime;

    /// <summary>The local date of <see cref="suppliesTime"/>, on which the supplies counter was last reset.</summary>
    [AddedLater]
    public DateOnly suppliesDay;
    public int remainSuppliesTime;

    public DateTime dateTimeLastSignin;

    /// <summary>The local date of the last day that counted as a sign-in.</summary>
    [AddedLater]
    public DateOnly dayLastSignin;
    public int nTotalSigninDays;
    public Dictionary<int, int> dicSigninRewardData = [];

    public DateTime mMazeEndTime;

    /// <summary>Where the player stands: maze × 10000 + line × 100 + grid. The offers below use the same code.</summary>
    public long mNowMazeProgress;
    public List<MazeWarriorData> mListMazeWarrior = [];

    /// <summary>Grid contents by maze, line and grid.</summary>
    public Dictionary<int, Dictionary<int, Dictionary<int, MazeItemInfo>>> mDicNowMazeMap = [];
    public Dictionary<long, List<ShopItemData>> mDicNowMazeShop = [];
    public Dictionary<long, List<WarriorData>> mDicNowMazeHeroAdd = [];
    public Dictionary<eBuffType, int> mDicMazeBuff = [];
    public Dictionary<eBuffType, Dictionary<int, int>> mDicMazeBuffWithParam = [];

    public bool mIsAutoFighting;
    public SystemLanguage mCurrentLanguage = SystemLanguage.Chinese;
    public bool mIsGameBGMOpen;
    public bool mIsGameSoundOpen;
    public DateTime mOffLineTime;

    /// <summary>The current row of the main task table, or -1 once the chain is finished.</summary>
    public int mCurMainTaskIndex;
    public Dictionary<StatisticsType, double> mDicStatistics = [];
    public Dictionary<int, bool> mDicGuideData = [];
    public HashSet<eFuncUnlock> funcUnlockTypes = [];

    // An older save kept only the moments at which the days began: their dates are read in the zone of now, as that
    // game would have read them.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (dayLastSignin == default)
            dayLastSignin = Calendar.DayOf(dateTimeLastSignin);
        if (suppliesDay == default)
            suppliesDay = Calendar.DayOf(suppliesTime);
    }
}
