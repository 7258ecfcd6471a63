/*
 * Holds one instance of each table under its numeric type id and hands it out by type. The
 * constructor first registers the tables and then loads them, so a malformed table makes the
 * construction itself fail. GetDatabase finds the id of the requested type through TypeIdOf and
 * casts the stored instance.
 */
using Hearthline.Game;

namespace Tool.Database;

/// <summary>Owns every table. Creating it loads them all, so a registry that exists is complete.</summary>
public sealed class ConfigDataManager : Singleton<ConfigDataManager>
{
    /// <summary>
    /// Sorted, so loading follows the ids and not the order of registration.
    /// </summary>
    private readonly SortedDictionary<uint, IDatabase> m_Databases = [];

    /// <exception cref="TableFormatException">A table is missing or malformed.</exception>
    public ConfigDataManager()
    {
        RegisterDataType(new AccountConfigDatabase());
        RegisterDataType(new AchievementConfigDatabase());
        RegisterDataType(new ArmorConfigDatabase());
        RegisterDataType(new ArmorSuitEffConfigDatabase());
        RegisterDataType(new BuffConfigDatabase());
        RegisterDataType(new BuildingConfigDatabase());
        RegisterDataType(new BulletCurveConfigDatabase());
        RegisterDataType(new BulletDirectConfigDatabase());
        RegisterDataType(new BulletRayConfigDatabase());
        RegisterDataType(new BulletTrackConfigDatabase());
        RegisterDataType(new DailyTaskConfigDatabase());
        RegisterDataType(new DropGroupConfigDatabase());
        RegisterDataType(new EquipConfigDatabase());
        RegisterDataType(new EquipStarUpConfigDatabase());
        RegisterDataType(new EventDispatchConfigDatabase());
        RegisterDataType(new EventGroupConfigDatabase());
        RegisterDataType(new EventOptionConfigDatabase());
        RegisterDataType(new EventStoreConfigDatabase());
        RegisterDataType(new GlobalConfigDatabase());
        RegisterDataType(new GuideConfigDatabase());
        RegisterDataType(new HomeConfigDatabase());
        RegisterDataType(new ItemConfigDatabase());
        RegisterDataType(new LivenessConfigDatabase());
        RegisterDataType(new MainTaskConfigDatabase());
        RegisterDataType(new MazeConfigDatabase());
        RegisterDataType(new MazeMapConfigDatabase());
        RegisterDataType(new MissionConfigDatabase());
        RegisterDataType(new MissionGroupConfigDatabase());
        RegisterDataType(new MonsterConfigDatabase());
        RegisterDataType(new MonsterGroupConfigDatabase());
        RegisterDataType(new ShopConfigDatabase());
        RegisterDataType(new ShopItemConfigDatabase());
        RegisterDataType(new SignInConfigDatabase());
        RegisterDataType(new SkillConfigDatabase());
        RegisterDataType(new SoundConfigDatabase());
        RegisterDataType(new StoryConfigDatabase());
        RegisterDataType(new WarriorConfigDatabase());
        Load();
    }

    /// <summary>Every table, in id order.</summary>
    public IEnumerable<IDatabase> Databases => m_Databases.Values;

    /// <summary>
    /// A type that was never registered throws KeyNotFoundException, so a new table needs its line
    /// in the constructor.
    /// </summary>
    public T GetDatabase<T>()
        where T : IDatabase, new() => (T)m_Databases[TypeIdOf<T>.Value];

    /// <summary>
    /// Can be called again to reread the tables. The first failure stops the loop: tables with
    /// lower ids then have new rows, the rest keep their old ones.
    /// </summary>
    public void Load()
    {
        foreach (var database in m_Databases.Values)
            database.Load();
    }

    /// <summary>
    /// Ids must be unique, since a second table with the same id replaces the first without an
    /// error.
    /// </summary>
    private void RegisterDataType(IDatabase database) => m_Databases[database.TypeID()] = database;

    private static class TypeIdOf<T>
        where T : IDatabase, new()
    {
        /// <summary>
        /// Computed once for each T and then kept, so lookups do not create a table each time. The
        /// instance made here is never loaded and serves only to tell its id.
        /// </summary>
        public static readonly uint Value = new T().TypeID();
    }
}
