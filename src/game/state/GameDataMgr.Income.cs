namespace Hearthline.Game;

// What the town earns: each second, and for a tap on the home.
public sealed partial class GameDataMgr
{
    private readonly Dictionary<int, Action<double>> mDictIncomeShowTriggers = [];

    /// <summary>Gold per second from every building but the home.</summary>
    public double TotalIncomePerSecond
    {
        get
        {
            double total = 0;
            foreach (var index in Built.Keys)
            {
                if (index != HomeIndex)
                    total += GetBuildingIncomePerSecond(index);
            }
            return total;
        }
    }

    /// <summary>What a hero adds to the income of the building where they work; 0.4 is 40%.</summary>
    public float GetWarriorAppointRate(int nWarriorID)
    {
        var percentPerLevel = (eQuality?)getWarriorConfigData(nWarriorID)?.warriorQuality switch
        {
            eQuality.Blue => 2,
            eQuality.Purple => 4,
            eQuality.Orange => 8,
            _ => 1,
        };
        return (float)(percentPerLevel * (getWarriorDataByID(nWarriorID)?.mLvl ?? 0) / 100.0);
    }

    public float GetNpcTotalAppointRate(int nBuildingIndex)
    {
        float total = 0;
        if (Built.TryGetValue(nBuildingIndex, out var building))
        {
            foreach (var hero in building.mDictBuildingNpc.Values)
                total += GetWarriorAppointRate(hero);
        }
        return total;
    }

    /// <summary>The income bonus of the last cleared group.</summary>
    public float GetMissionGroupRewardRate() => getMissionGroupConfigData(FightingGroupID - 1)?.groupReward ?? 0;

    public double GetBuildingIncomePerSecond(int nBuildingIndex)
    {
        if (getBuildingStarInfo(nBuildingIndex) is not { } row || getHomeStarInfo() is not { } home)
            return 0;
        // Single precision on purpose: a factor a hair above 1.8 becomes one more coin under the ceiling.
        var factor =
            (GetNpcTotalAppointRate(nBuildingIndex) + 1 + row.incomeEffectRate)
            * (GetMissionGroupRewardRate() + 1)
            * home.incomeEffectRate;
        var basic = row.incomeParam * (4 * GetBuildingLvl(nBuildingIndex));
        return Math.Ceiling((double)basic * factor);
    }

    /// <summary>Gold for one tap on the home, as it is or after the next level or star.</summary>
    public double getHomeClickIncome(bool bNextLvl, bool bNextStar) =>
        (bNextStar ? getNextHomeStarInfo() : getHomeStarInfo()) is { } home
            ? (home.ClickAndExpRate + 1) * (490 + 10 * (GetBuildingLvl(HomeIndex) + (bNextLvl ? 1 : 0)))
            : 0;

    public void InitIntervalIncome() => TimerManager.Instance.CreateTimer("Timer_InCome_Total", 0, 1, PayIncome);

    /// <summary>Has a building's view told what it earned each second. Only its first listener counts.</summary>
    public void AddIncomeShowTrigger(int nBuildingIndex, Action<double> OnShow) =>
        mDictIncomeShowTriggers.TryAdd(nBuildingIndex, OnShow);

    private void PayIncome()
    {
        Gold += TotalIncomePerSecond;
        foreach (var index in Built.Keys)
        {
            if (index != HomeIndex && mDictIncomeShowTriggers.TryGetValue(index, out var show))
                show(GetBuildingIncomePerSecond(index));
        }
    }
}
