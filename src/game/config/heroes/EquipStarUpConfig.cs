namespace Tool.Database;

/// <summary>What a gun with a given star count may reach, and what its next star takes.</summary>
public sealed class EquipStarUpConfigData
{
    public int starLv;
    public double starupCost;
    public int selfCost;
    public int lvlupMax;
}

public sealed class EquipStarUpConfigDatabase() : ConfigDatabase<EquipStarUpConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 14;
    public const string DATA_PATH = "Config/EquipStarUpConfig";
}
