namespace Tool.Database;

/// <summary>A wave: when and where it appears, and pairs of monster id and count.</summary>
public sealed class MonsterGroupConfigData
{
    public int groupID;
    public float bornDelay;
    public int bronPosIndex;
    public int[][] monsters = [];
}

public sealed class MonsterGroupConfigDatabase() : ConfigDatabase<MonsterGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 30;
    public const string DATA_PATH = "Config/MonsterGroupConfig";
}
