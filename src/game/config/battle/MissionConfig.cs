namespace Tool.Database;

/// <summary>One fight: its waves, its price per second of fire and its rewards. Ids above 9999 are maze fights.</summary>
public sealed class MissionConfigData
{
    public int ID;
    public string NameIndex = "";
    public string 备注 = "";
    public string[] Icons = [];
    public string fightingBg = "";
    public int bgIndex;
    public double recommendValue;
    public double FightingValue;
    public double bulletCost;
    public int[] monsterGroups = [];
    public double[][] Rewards = [];
    public int battleBeforeID;
    public int battleAfterID;
}

public sealed class MissionConfigDatabase() : ConfigDatabase<MissionConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 27;
    public const string DATA_PATH = "Config/MissionConfig";
}
