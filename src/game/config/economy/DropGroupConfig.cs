namespace Tool.Database;

/// <summary>One possible drop; a group's first row also says how the group is drawn.</summary>
public sealed class DropGroupConfigData
{
    public int dropIndex;
    public int dropGroupID;
    public int dropType;
    public long[] drops = [];
    public float weight;
    public int dropCount;
    public int allowRepeat;
    public string dropMark = "";
    public int IsExhibition;
    public int IsOpenDirect;
}

public sealed class DropGroupConfigDatabase() : ConfigDatabase<DropGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 12;
    public const string DATA_PATH = "Config/DropGroupConfig";
}
