namespace Hearthline.Game;

/// <summary>
/// The game's state and every rule that changes it, one file for each subject. Rules neither check nor take prices:
/// the screens ask what something costs, take that, and then call the rule.
/// </summary>
public sealed partial class GameDataMgr : Singleton<GameDataMgr>
{
    /// <summary>No id, no wearer, no worn piece.</summary>
    public const int None = int.MaxValue;

    public const int FirstWarriorID = 40011;

    /// <summary>The profile. Like <see cref="shopData"/>, it does not exist before <see cref="Init"/>.</summary>
    public PlayerData playerData = null!;
    public ShopData shopData = null!;

    private GlobalConfigData? mGlobalData;
    private bool mIsInit;

    /// <summary>The game-wide constants. No rule can work without them, so a faulty table fails its first reader.</summary>
    public static GlobalConfigData GlobalData => Instance.mGlobalData ??= ReadGlobalRow()!;

    /// <summary>What the server last said the time was; not saved.</summary>
    public DateTime ServerTime { get; set; }

    public string AccountID
    {
        get => playerData.mAccountID;
        set => playerData.mAccountID = value;
    }

    public int AccountHeadWarriorID
    {
        get => playerData.nAccountHeadWarriorID;
        set
        {
            playerData.nAccountHeadWarriorID = value;
            SaveGameData();
        }
    }

    public int AccountNameModifyTimes => playerData.nNameModifyTimes;

    public bool IsGameBGMOpen
    {
        get => playerData.mIsGameBGMOpen;
        set => playerData.mIsGameBGMOpen = value;
    }

    public bool IsGameSoundOpen
    {
        get => playerData.mIsGameSoundOpen;
        set => playerData.mIsGameSoundOpen = value;
    }

    public bool IsStoryBeforePlayed
    {
        get => playerData.isBeforeStoryPlayed;
        set => playerData.isBeforeStoryPlayed = value;
    }

    /// <summary>Loads or makes the profile and brings it up to today. Only the first call does anything.</summary>
    public void Init()
    {
        if (mIsInit)
            return;
        Localization.Language = Localization.LanguageOf(Runtime.Current.Surroundings.SystemLanguage);
        var saved = LoadGameData();
        playerData = saved ?? new PlayerData();
        if (saved is null)
            InitPlayerData();
        WatchTheClock();
        InitBuildingConfig();
        InitMainTaskData();
        InitIntervalIncome();
        CheckDailyTaskState();
        shopData = new ShopData();
        CheckSignIn();
        InitDropGroupDic();
        InitMaze();
        RedDotMgr.Instance.Initilize();
        SDKMgr.Init();
        mIsInit = true;
        SaveGameDataNow();
    }

    public bool IsInitSuc() => mIsInit;

    /// <summary>Gives a blank profile what a new player starts with.</summary>
    public void InitPlayerData()
    {
        playerData.strAccountName = Localization.Get("str_account_defaultname");
        playerData.mGetDailyRewardTime = DateTime.MinValue;
        IsGameBGMOpen = IsGameSoundOpen = true;
        playerData.mOffLineTime = Clock.Now;
        AddBuildingLvl(HomeIndex, 1, false);
        playerData.mFightingMission = MissionsPerGroup;
        AutoFighting = true;
        Gold = 100000;
        Diamond = 1000;
        playerData.nAccountHeadWarriorID = FirstWarriorID;
        AddWarrior(FirstWarriorID, 1, 0, false);
        SaveGameData();
    }

    /// <summary>A place to hand the profile test data while developing. The shipped game gives none.</summary>
    public void InitDataTest() { }

    public Sprite? GetAccountHeadSprite() =>
        getWarriorConfigData(AccountHeadWarriorID) is { } hero ? Sprites.Icon(hero.accountHead) : null;

    public bool CheckAccountName(string strName) => true;

    public bool ModifyAccountName(string strNewName)
    {
        playerData.strAccountName = strNewName;
        playerData.nNameModifyTimes++;
        return true;
    }

    public bool IsGuideDataShowed(int nGuideID) => playerData.mDicGuideData.GetValueOrDefault(nGuideID);

    public void addGuideDataShowed(int nGuideID)
    {
        playerData.mDicGuideData[nGuideID] = true;
        SaveGameData();
    }

    private static GlobalConfigData? ReadGlobalRow()
    {
        if (Table<GlobalConfigDatabase>().FindAll() is [var row])
            return row;
        Debuger.LogError("GlobalConfigDatabase is not 1 line");
        return null;
    }
}
