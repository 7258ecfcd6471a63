namespace Hearthline.Game;

/// <summary>The action that advances a daily task.</summary>
public enum DailyTaskType
{
    Null,
    Login,
    MissionPass,
    WarriorLvlup,
    ClickHome,
    ArmorCompound,
    BuildingLvlup,
    MazePass,
    ShopBuy,
    Count,
}

/// <summary>What an achievement measures.</summary>
public enum AchievementTaskType
{
    Null,
    BuildingLvlup,
    BuildingStarup,
    HomeLvlup,
    FightingCount,
    HeroCount,
    SingleHeroLvlup,
    FightingUp,
    EquipStarup,
    EquipCompound,
    LoginCount,
    TotalIncomePerSecond,
    MazePass,
    Count,
}

/// <summary>What a main task measures.</summary>
public enum MainTaskType
{
    Null,
    BuildingLvlup,
    HomeStarup,
    BuildingPure,
    MissionPass,
    HomeClickCount,
    WarriorLvlup,
    AccountLvlup,
    WarriorTotalFighting,
    BuildingStarUp,
    TotalIncomePerSec,
    MissionSubPass,
    HomeLvlup,
    HeroDispatch,
    BuildingStarupCount,
    TargetWarriorLvlup,
    SkillLvlup,
    MazePass,
    Count,
}

/// <summary>The saved counters that achievements and main tasks read.</summary>
public enum StatisticsType
{
    Null,
    BuildingLvlup,
    BuildingStarup,
    HomeLvlup,
    HomeStarup,
    FightPassCount,
    ClickHome,
    WarriorLvlup,
    EquipStarup,
    EquipCompound,
    LoginCount,
    MazePass,
    MazePassMax,
    Count,
}
