/*
 * Prices hero levels and skills, applies level, star and skill gains, and announces heroes whose
 * fragments are complete. The price methods add up one price for each level left behind, starting
 * at the hero's present level, and the Can methods compare those sums with what the player owns.
 * The Add methods take no payment, so a caller has to check and pay separately. A price of 0 can
 * also mean that the hero is not owned.
 */
namespace Hearthline.Game;

// The roster: gaining heroes, and their levels and skills.
public sealed partial class GameDataMgr
{
    /// <summary>The owned heroes by id, in the order in which they joined.</summary>
    public Dictionary<int, WarriorData> DicWarriorData => playerData.mDicWarriorData;

    public WarriorData? getWarriorDataByID(int warriorID) => DicWarriorData.GetValueOrDefault(warriorID);

    public SkillConfigData? GetWarriorSkill(int nWarriorID) =>
        getWarriorConfigData(nWarriorID) is { } hero ? getSkillConfigData(hero.skillID) : null;

    /// <summary>Adds a hero at the given level and star, unless they are owned already.</summary>
    public void AddWarrior(int warriorID, int equipLvl, int equipStar, bool bSaveData)
    {
        // An owned hero keeps their level, star and gun, and nothing is saved then, even when
        // bSaveData is true.
        if (DicWarriorData.TryAdd(warriorID, new WarriorData(warriorID, equipLvl, equipStar)))
            SaveIf(bSaveData);
    }

    public int GetWarriorLvlLimit() => GlobalData.warriorLvlupLimit;

    /// <summary>
    /// Prices the levels being left, not those reached: from level 1, two levels cost 230 + 265 =
    /// 495, each level rounded up by itself.
    /// </summary>
    public double GetWarroirLvlupGoldCost(int nWarriorID, int nLvlupCount) =>
        getWarriorDataByID(nWarriorID) is { } hero && getWarriorConfigData(nWarriorID) is not null
            ? CompoundingCost(hero.mLvl, nLvlupCount, 200)
            : 0;

    /// <summary>
    /// Each level costs a tenth of itself, rounded up: three levels from 9 leave 9, 10 and 11 and
    /// cost 1 + 1 + 2 = 4.
    /// </summary>
    public int GetWarriorLvlupFragmentCost(int nWarriorID, int nLvlupCount) =>
        getWarriorDataByID(nWarriorID) is { } hero
            ? Levels(hero.mLvl, nLvlupCount).Sum(level => (int)MathF.Ceiling(level / 10f))
            : 0;

    /// <summary>The reason is 0 when allowed, 1 for the level cap, 2 for too little gold, 3 for too few fragments.</summary>
    public (bool Can, int Reason) IsWarroirCanLvlup(int nWarriorID, int nLvlupCount)
    {
        // The indexer throws for a hero who is not owned, so ask only about owned ones. Landing
        // exactly on the cap is allowed.
        if (DicWarriorData[nWarriorID].mLvl + nLvlupCount > GetWarriorLvlLimit())
            return (false, 1);
        if (Gold < GetWarroirLvlupGoldCost(nWarriorID, nLvlupCount))
            return (false, 2);
        var fragmentID = getWarriorConfigData(nWarriorID)?.fragmentID ?? None;
        return IsItemEnough(fragmentID, GetWarriorLvlupFragmentCost(nWarriorID, nLvlupCount)) ? (true, 0) : (false, 3);
    }

    public bool AddWarriorLvl(int nWarriorID, int nLvl, bool bSaveData)
    {
        if (nLvl <= 0 || getWarriorDataByID(nWarriorID) is not { } hero)
            return false;
        hero.mLvl += nLvl;
        // The level is raised first, so a save made by this call includes it. The level cap is not
        // tested here; IsWarroirCanLvlup does that.
        AddDailyTaskProgress(DailyTaskType.WarriorLvlup, nLvl, bSaveData);
        return true;
    }

    public bool AddWarriorStar(int nWarriorID, int nStar)
    {
        if (nStar <= 0 || getWarriorDataByID(nWarriorID) is not { } hero)
            return false;
        hero.mStar += nStar;
        SaveGameData();
        return true;
    }

    /// <summary>
    /// Leaving skill level 5 costs 10 books and leaving 6 costs 20, so two levels from 5 cost 30.
    /// </summary>
    public int GetWarriorSkillLvlupBookCost(int nWarriorID, int nLvlupCount) =>
        getWarriorDataByID(nWarriorID) is { } hero
            ? Levels(hero.mSkillLvl, nLvlupCount).Sum(level => (int)Math.Ceiling(level / 5.0) * 10)
            : 0;

    /// <summary>
    /// From skill level 1 the curve gives 10 and then 16, so at the rate of 5 two levels cost 50 +
    /// 80 = 130.
    /// </summary>
    public double GetWarriorSkillLvlupGoldCost(int nWarriorID, int nLvlupCount) =>
        getWarriorDataByID(nWarriorID) is { } hero && getWarriorConfigData(nWarriorID) is not null
            ? CubicCost(hero.mSkillLvl, nLvlupCount, 5)
            : 0;

    public bool IsWarriorCanSkillUp(int nWarriorID) =>
        getWarriorDataByID(nWarriorID) is { } hero
        && GetWarriorSkill(nWarriorID) is { } skill
        && hero.mSkillLvl < GlobalData.skillLvlLimit
        && GetWarriorSkillLvlupGoldCost(nWarriorID, 1) <= Gold
        && IsItemEnough(skill.lvlupCostItemID, GetWarriorSkillLvlupBookCost(nWarriorID, 1));

    public bool AddWarriorSkillLvl(int nWarriorID)
    {
        if (getWarriorDataByID(nWarriorID) is not { } hero || hero.mSkillLvl >= GlobalData.skillLvlLimit)
            return false;
        hero.mSkillLvl++;
        SaveGameData();
        return true;
    }

    /// <summary>
    /// Max throws on an empty roster, so at least one hero must be owned; the same holds for
    /// getHeroMaxSkillLvl.
    /// </summary>
    public int getHeroMaxLvl() => DicWarriorData.Values.Max(hero => hero.mLvl);

    public int getHeroMaxSkillLvl() => DicWarriorData.Values.Max(hero => hero.mSkillLvl);

    /// <summary>Reveals the heroes that the fragments just received have completed.</summary>
    public void IsNewWarriorAppear(List<ItemConfigData> listFragConfig) =>
        RevealHeroes(HeroesCompletedBy(listFragConfig.Where(item => item.itemType == (int)eItemType.WarriorFrag)));

    public void IsNewWarriorAppear(ItemConfigData fragConfig) => RevealHeroes(HeroesCompletedBy([fragConfig]));

    internal List<WarriorConfigData> HeroesCompletedBy(IEnumerable<ItemConfigData> fragments)
    {
        List<WarriorConfigData> heroes = [];
        foreach (var item in fragments)
        {
            // The item names a hero and that hero must name it back as their fragment, which
            // matters for the single-item overload, as it does not filter by type. The count is
            // read from the stock, so fragments must be added before this runs. The last test
            // keeps a hero from being listed twice when a fragment is.
            if (
                getWarriorConfigData((int)item.itemParam) is { } hero
                && item.itemID == hero.fragmentID
                && IsItemEnough(item.itemID, hero.unlockFragCount)
                && !DicWarriorData.ContainsKey(hero.warriorID)
                && !heroes.Contains(hero)
            )
                heroes.Add(hero);
        }
        return heroes;
    }

    private static void RevealHeroes(List<WarriorConfigData> heroes)
    {
        if (heroes.Count > 0)
            FormMgr.Instance.pushPopForm<FormGetWarrior>([heroes]);
    }

    /// <summary>
    /// From 3, a count of 2 gives 3 and 4. Range throws on a negative count, so that becomes an
    /// empty sequence and a price of 0.
    /// </summary>
    private static IEnumerable<int> Levels(int from, int count) => Enumerable.Range(from, Math.Max(0, count));

    /// <summary>The price curve of hero and building levels: each costs 15% more than the last.</summary>
    private static double CompoundingCost(int from, int count, double rate) =>
        Levels(from, count).Sum(level => Math.Ceiling(Math.Pow(1.15, level) * rate));

    /// <summary>The price curve of skill and home levels.</summary>
    private static double CubicCost(int from, int count, double rate) =>
        Levels(from, count).Sum(level => Math.Ceiling(Math.Pow(level, 3) - 5.0 * level * level + 14 * level) * rate);
}
