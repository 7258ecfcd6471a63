/*
 * Tracks which buildings stand, how far they are raised and who works in them. Progress lives in
 * Built, where a missing key means a ruin; the fixed rows live in mDicBuilding, which
 * InitBuildingConfig must fill before star rows can be looked up. The home takes its star rows
 * from a table of its own. The methods that raise levels and stars take no payment; costs come
 * from separate methods.
 */
namespace Hearthline.Game;

// The town's buildings: their levels, stars and appointed heroes.
public sealed partial class GameDataMgr
{
    /// <summary>The home's building index.</summary>
    public const int HomeIndex = 0;

    private readonly Dictionary<int, Dictionary<int, BuildingConfigData>> mDicBuilding = [];

    /// <summary>The building rows by building index and star.</summary>
    public Dictionary<int, Dictionary<int, BuildingConfigData>> DicBuilding => mDicBuilding;

    private Dictionary<int, BuildingData> Built => playerData.mDicBuildingData;

    public void InitBuildingConfig()
    {
        // Clearing first lets this run again without keeping old rows. If two rows share a
        // building and star, the first one stays.
        mDicBuilding.Clear();
        foreach (var row in Table<BuildingConfigDatabase>().FindAll())
            mDicBuilding.GetOrAdd(row.buildingID).TryAdd(row.buildingStar, row);
    }

    /// <summary>0 for a ruin.</summary>
    public int GetBuildingLvl(int nBuildingIndex) => Built.GetValueOrDefault(nBuildingIndex)?.mLvl ?? 0;

    public int GetBuildingStar(int nBuildingIndex) => Built.GetValueOrDefault(nBuildingIndex)?.mStar ?? 0;

    public BuildingConfigData? getBuildingStarInfo(int nBuildingIndex) =>
        BuildingRow(nBuildingIndex, GetBuildingStar(nBuildingIndex));

    /// <summary>
    /// Null means there is no further star, which is how AddBuildingStar recognises the last one.
    /// </summary>
    public BuildingConfigData? getNextBuildingStarInfo(int nBuildingIndex) =>
        BuildingRow(nBuildingIndex, GetBuildingStar(nBuildingIndex) + 1);

    public HomeConfigData? getHomeStarInfo() => Table<HomeConfigDatabase>().GetDataByKey(GetBuildingStar(HomeIndex));

    public HomeConfigData? getNextHomeStarInfo() =>
        Table<HomeConfigDatabase>().GetDataByKey(GetBuildingStar(HomeIndex) + 1);

    /// <summary>
    /// Reads the row of star 1 because a ruin has no star of its own yet: GetBuildingStar gives 0
    /// for it.
    /// </summary>
    public string? getBuildingEmptyRes(int nBuildingIndex) => BuildingRow(nBuildingIndex, 1)?.emptyRes;

    /// <summary>
    /// A copy of the keys, so callers can build or change entries while going through it.
    /// </summary>
    public List<int> GetAllUnlockedBuildingIndex() => [.. Built.Keys];

    public int GetOwnedBuildingCount() => Built.Count;

    /// <summary>Builds a ruin at level 1, or raises a building's level as far as the last cleared group allows.</summary>
    public bool AddBuildingLvl(int nBuildingIndex, int nLvlupCount, bool bSaveData)
    {
        // For a ruin, nLvlupCount is ignored and no level limit is checked.
        if (!Built.TryGetValue(nBuildingIndex, out var building))
            Built[nBuildingIndex] = new BuildingData();
        else if (WhyLevelIsRefused(building.mLvl + nLvlupCount) is { } reason)
        {
            // The limit is tested against the level after the raise, and a raise that overshoots
            // is refused whole. From 48, adding 5 under a limit of 50 leaves 48, not 50.
            FormMgr.Instance.ShowTipsMsg(reason);
            return false;
        }
        else
            building.mLvl += nLvlupCount;
        SaveIf(bSaveData);
        return true;
    }

    /// <summary>
    /// A missing row for the current group counts as full.
    /// </summary>
    public bool IsBuildingLvlFull(int nBuildingIndex) =>
        getMissionGroupConfigData(FightingGroupID) is not { } group
        || GetBuildingLvl(nBuildingIndex) >= group.buildingLvlLimit;

    /// <summary>
    /// Gives 0 for a ruin as well as for a missing star row, so 0 does not prove that a real raise
    /// is free.
    /// </summary>
    public double GetBuildingLvlupCost(int nBuildingIndex, int nLvlupCount) =>
        Built.TryGetValue(nBuildingIndex, out var building) && getBuildingStarInfo(nBuildingIndex) is { } row
            ? CompoundingCost(building.mLvl, nLvlupCount, row.lvlupCostRate)
            : 0;

    /// <summary>
    /// Home levels follow a cubic cost and a rate from the home's table, unlike the compounding
    /// cost of other buildings.
    /// </summary>
    public double GetHomeLvlupCost(int nLvlupCount) =>
        CubicCost(GetBuildingLvl(HomeIndex), nLvlupCount, getHomeStarInfo()?.lvlupCostRate ?? 0);

    /// <summary>Adds a star, unless the building has its last. A ruin is built instead.</summary>
    public bool AddBuildingStar(int nBuildingIndex)
    {
        // A new building keeps the star it starts with; the increment below applies to standing
        // ones. A refusal returns before the save.
        if (!Built.TryGetValue(nBuildingIndex, out var building))
            Built[nBuildingIndex] = new BuildingData();
        else if (
            nBuildingIndex == HomeIndex
                ? getNextHomeStarInfo() is null
                : getNextBuildingStarInfo(nBuildingIndex) is null
        )
            return false;
        else
            building.mStar++;
        SaveGameData();
        return true;
    }

    /// <summary>The star at which a slot opens: <see cref="None"/> if never, -1 for an unknown building.</summary>
    public int getNpcLimitLvlByIndex(int nBuildingIndex, int index) =>
        mDicBuilding.TryGetValue(nBuildingIndex, out var rows)
            ? rows.Values.FirstOrDefault(row => row.unlockNPC > index)?.buildingStar ?? None
            : -1;

    /// <summary>Appoints a hero to a slot, moving them from wherever they worked.</summary>
    public void AddBuildingNpc(int nBuildingIndex, int index, int npcID)
    {
        var building = Built.GetOrAdd(nBuildingIndex);
        // Clearing comes before the new entry is written; the other way round it would wipe out
        // the fresh appointment. A hero already in the target slot is simply overwritten and loses
        // the post.
        RemoveNpcFromAllBuilding(npcID);
        building.mDictBuildingNpc[index] = npcID;
        SaveGameData();
    }

    public void RemoveNpcFromAllBuilding(int npcID)
    {
        // The loop may run over the live keys because RemoveBuildingNpc changes the inner
        // dictionaries, not Built. It saves once for each building, whether or not the hero worked
        // there.
        foreach (var index in Built.Keys)
            RemoveBuildingNpc(index, npcID);
    }

    public void RemoveBuildingNpc(int nBuildingIndex, int npcID)
    {
        if (!Built.TryGetValue(nBuildingIndex, out var building))
            return;
        building.mDictBuildingNpc.RemoveAll((_, hero) => hero == npcID);
        SaveGameData();
    }

    /// <summary>
    /// Null stands for a ruin, an empty slot or a hero without a row.
    /// </summary>
    public WarriorConfigData? GetNpcFromBuilding(int nBuildingIndex, int index) =>
        Built.TryGetValue(nBuildingIndex, out var building)
        && building.mDictBuildingNpc.TryGetValue(index, out var hero)
            ? getWarriorConfigData(hero)
            : null;

    public List<int> GetAllNpcIdFromBuilding(int nBuildingIndex) =>
        Built.TryGetValue(nBuildingIndex, out var building) ? [.. building.mDictBuildingNpc.Values] : [];

    /// <summary>The index of the building where a hero works, or <see cref="None"/>.</summary>
    public int getBuildingTypeByNpcID(int npcID) =>
        Built.Keys.FirstOrDefault(index => Built[index].mDictBuildingNpc.ContainsValue(npcID), None);

    /// <summary>What a building's level adds to every hero's damage multiplier.</summary>
    public float getBuildingDamageAdd(int nBuildingIndex) => (float)(GetBuildingLvl(nBuildingIndex) / 1000.0);

    /// <summary>
    /// The home counts too. Levels 50 and 30 add 0.05 and 0.03, so the total is 0.08.
    /// </summary>
    public float getAllBuildingDamageAdd()
    {
        float total = 0;
        foreach (var index in Built.Keys)
            total += getBuildingDamageAdd(index);
        return total;
    }

    /// <summary>
    /// Null means the level is allowed; otherwise the result is the text to show the player.
    /// </summary>
    internal string? WhyLevelIsRefused(int level)
    {
        // The limit comes from the group before the one being fought. If that has no row, nothing
        // counts as cleared and every level is refused.
        if (getMissionGroupConfigData(FightingGroupID - 1) is not { } cleared)
            return Localization.Get("str_need_more_mission_pass");
        if (level <= cleared.buildingLvlLimit)
            return null;
        // While fighting group 4 with group 3's limit at 50, level 50 passes and 51 is refused
        // with group 4's name. Without a row for group 4 there is no higher limit to earn, and the
        // final-level text is used.
        return getMissionGroupConfigData(FightingGroupID) is { } next
            ? Localization.Format("str_need_misson_pass", Localization.Get(next.groupName))
            : Localization.Get("str_building_lvl_final");
    }

    /// <summary>
    /// An unknown building and an unknown star both give null instead of failing.
    /// </summary>
    private BuildingConfigData? BuildingRow(int index, int star) =>
        mDicBuilding.GetValueOrDefault(index)?.GetValueOrDefault(star);
}
