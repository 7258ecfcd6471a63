/*
 * Gives the rest of the class typed access to the configuration tables. Each lookup goes through
 * Table<T>, which gets the database from ConfigDataManager, then takes one row by its key or the
 * whole list. Nothing here reads or changes the profile. Some callers count places along a list or
 * store a position in it, so the order of the rows can matter as much as their ids.
 */
namespace Hearthline.Game;

// Table lookups. An id without a row gives null; a list is the table's own, so only read it.
public sealed partial class GameDataMgr
{
    /// <summary>
    /// Static because ReadGlobalRow, which is static itself, reads the global row through it. T is
    /// the database class, not the row class.
    /// </summary>
    internal static T Table<T>()
        where T : IDatabase, new() => ConfigDataManager.Instance.GetDatabase<T>();

    public StoryConfigData? GetStoryConfigData(int storyID) => Table<StoryConfigDatabase>().GetDataByKey(storyID);

    public GuideConfigData? getGuideConfigData(int nId) => Table<GuideConfigDatabase>().GetDataByKey(nId);

    public List<GuideConfigData> GetAllGuideConfigData() => Table<GuideConfigDatabase>().FindAll();

    public ItemConfigData? getItemConfigData(int itemID) => Table<ItemConfigDatabase>().GetDataByKey(itemID);

    public List<DropGroupConfigData> GetDropGroupConfigDataList() => Table<DropGroupConfigDatabase>().FindAll();

    public ShopItemConfigData? GetShopItemConfig(int id) => Table<ShopItemConfigDatabase>().GetDataByKey(id);

    public WarriorConfigData? getWarriorConfigData(int warriorID) =>
        Table<WarriorConfigDatabase>().GetDataByKey(warriorID);

    public List<WarriorConfigData> getAllWarriorConfigData() => Table<WarriorConfigDatabase>().FindAll();

    /// <summary>
    /// Filters nothing: this is the full warrior list, so a caller that wants only some of the rows
    /// must pick them out.
    /// </summary>
    public List<WarriorConfigData> getAllNpc() => getAllWarriorConfigData();

    public SkillConfigData? getSkillConfigData(int skillID) => Table<SkillConfigDatabase>().GetDataByKey(skillID);

    public EquipConfigData? getEquipConfigData(int equipID) => Table<EquipConfigDatabase>().GetDataByKey(equipID);

    /// <summary>
    /// Keyed by star level, not by equipment id, so pieces of the same star level share a row.
    /// </summary>
    public EquipStarUpConfigData? getEquipStarUpConfigData(int inStarLvl) =>
        Table<EquipStarUpConfigDatabase>().GetDataByKey(inStarLvl);

    public ArmorConfigData? getArmorConfigData(int nId) => Table<ArmorConfigDatabase>().GetDataByKey(nId);

    public List<ArmorConfigData> GetAllArmorConfigData() => Table<ArmorConfigDatabase>().FindAll();

    public ArmorSuitEffConfigData? getArmorSuitEffConfigData(int nId) =>
        Table<ArmorSuitEffConfigDatabase>().GetDataByKey(nId);

    public List<ArmorSuitEffConfigData> GetAllArmorSuitEffConfigData() => Table<ArmorSuitEffConfigDatabase>().FindAll();

    /// <summary>
    /// Null is an ordinary answer here. Winning a group's last mission moves progress to the next
    /// group id, which has no row after the final group. GetCurSubMissionID then gives 0, and
    /// doPassMission returns without paying.
    /// </summary>
    public MissionGroupConfigData? getMissionGroupConfigData(int groupID)
    {
        var group = Table<MissionGroupConfigDatabase>().GetDataByKey(groupID);
        // The switch is tested here as well, since income asks about a missing group many times a second.
        if (group is null && Debuger.EnableLog)
            Debuger.Log($"没有该ID的missionGroup:{groupID}");
        return group;
    }

    /// <summary>
    /// GroupAt and GetIndexOfBarrierOrBuilding count places along this list, so moving a row moves
    /// its place in town. Rows of Barrier, Building, Barrier give barrier 0, building 1 and barrier
    /// 1.
    /// </summary>
    public List<MissionGroupConfigData> getAllMissionGroupConfigData() => Table<MissionGroupConfigDatabase>().FindAll();

    /// <summary>
    /// doPassMission may ask for id 0, when the group has no mission at the current index. If that
    /// gives null, progress still moves on but nothing is paid.
    /// </summary>
    public MissionConfigData? getMissionConfigData(int missionID) =>
        Table<MissionConfigDatabase>().GetDataByKey(missionID);

    public MonsterConfigData? getMonsterConfigData(int monsterID) =>
        Table<MonsterConfigDatabase>().GetDataByKey(monsterID);

    public MonsterGroupConfigData? getMonsterGroupConfigData(int groupID) =>
        Table<MonsterGroupConfigDatabase>().GetDataByKey(groupID);

    /// <summary>
    /// Direct, ray, curve and track bullets have separate tables, so a bulletID means something
    /// only together with its kind, which the caller must know before choosing a lookup.
    /// </summary>
    public BulletDirectConfigData? getBulletDirectConfigData(int bulletID) =>
        Table<BulletDirectConfigDatabase>().GetDataByKey(bulletID);

    public BulletRayConfigData? getBulletRayConfigData(int bulletID) =>
        Table<BulletRayConfigDatabase>().GetDataByKey(bulletID);

    public BulletCurveConfigData? getBulletCurveConfigData(int bulletID) =>
        Table<BulletCurveConfigDatabase>().GetDataByKey(bulletID);

    public BulletTrackConfigData? getBulletTrackConfigData(int bulletID) =>
        Table<BulletTrackConfigDatabase>().GetDataByKey(bulletID);

    public BuffConfigData? getBuffConfigData(int buffID) => Table<BuffConfigDatabase>().GetDataByKey(buffID);

    public MazeConfigData? getMazeConfigData(int mazeID) => Table<MazeConfigDatabase>().GetDataByKey(mazeID);

    public DailyTaskConfigData? getDailyTaskConfigData(int id) => Table<DailyTaskConfigDatabase>().GetDataByKey(id);

    public List<DailyTaskConfigData> getAllDailyTask() => Table<DailyTaskConfigDatabase>().FindAll();

    public LivenessConfigData? getLivenessConfigData(int id) => Table<LivenessConfigDatabase>().GetDataByKey(id);

    public List<LivenessConfigData> GetAllLivenessConfigData() => Table<LivenessConfigDatabase>().FindAll();

    public AchievementConfigData? getAchievementConfigData(int id) =>
        Table<AchievementConfigDatabase>().GetDataByKey(id);

    public List<AchievementConfigData> GetAllAchievementConfigData() => Table<AchievementConfigDatabase>().FindAll();

    public SignInConfigData? GetSigninConfigData(int id) => Table<SignInConfigDatabase>().GetDataByKey(id);

    public List<SignInConfigData> GetAllSigninConfigData() => Table<SignInConfigDatabase>().FindAll();

    public MainTaskConfigData? getMainTaskConfigData(int id) => Table<MainTaskConfigDatabase>().GetDataByKey(id);

    /// <summary>
    /// The profile stores a position in this list, not a taskID, so inserting or removing an
    /// earlier row shifts every saved game to another task.
    /// </summary>
    public List<MainTaskConfigData> GetAllMainTask() => Table<MainTaskConfigDatabase>().FindAll();

    public AccountConfigData? getAccountConfigData(int id) => Table<AccountConfigDatabase>().GetDataByKey(id);

    public List<AccountConfigData> getAllAccountConfigData() => Table<AccountConfigDatabase>().FindAll();

    public EventGroupConfigData? GetEventGroupConfigData(int eventGroupId) =>
        Table<EventGroupConfigDatabase>().GetDataByKey(eventGroupId);

    /// <summary>
    /// Option, store and dispatch events are looked up in separate tables, so the caller must know
    /// the kind of event as well as its id.
    /// </summary>
    public EventOptionConfigData? GetEventOptionConfig(int eventId) =>
        Table<EventOptionConfigDatabase>().GetDataByKey(eventId);

    public EventStoreConfigData? GetEventStoreConfig(int eventId) =>
        Table<EventStoreConfigDatabase>().GetDataByKey(eventId);

    public EventDispatchConfigData? GetEventDispatchConfig(int eventId) =>
        Table<EventDispatchConfigDatabase>().GetDataByKey(eventId);
}
