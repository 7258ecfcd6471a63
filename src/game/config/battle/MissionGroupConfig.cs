/*
 * Ties a building or barrier to the missions that win it back, with its texts, limits and resource
 * names in one row.
 */
namespace Tool.Database;

/// <summary>The run of missions that wins back one building or barrier.</summary>
public sealed class MissionGroupConfigData
{
    public int groupID;
    public string groupName = "";
    public string beizhu = "";
    public int groupType;
    public string unlock = "";
    public float groupReward;
    /// <summary>
    /// Ids of rows in the mission table, so removing a mission there means removing it here. It
    /// starts empty, so looping over a new row does nothing.
    /// </summary>
    public int[] missionIDs = [];
    public int buildingLvlLimit;
    public int eventPointID;
    public int unlockFunc;
    public string brokenRes = "";
    public string repairRes = "";
}

public sealed class MissionGroupConfigDatabase() : ConfigDatabase<MissionGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 28;
    public const string DATA_PATH = "Config/MissionGroupConfig";
}
