namespace Tool.Database;

/// <summary>A monster, whose hit points are a multiple of the mission's fighting value.</summary>
public sealed class MonsterConfigData
{
    public int ID;
    public string Name = "";
    public string Desc = "";
    public string DieSound = "";
    public int ModelIndex;
    public float HpProp;
    public float Speed;
    public float hitProb;
    public float hitBackProb;
    public float skillValue;
}

public sealed class MonsterConfigDatabase() : ConfigDatabase<MonsterConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 29;
    public const string DATA_PATH = "Config/MonsterConfig";
}
