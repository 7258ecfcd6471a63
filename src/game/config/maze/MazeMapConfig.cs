namespace Tool.Database;

/// <summary>One line of a maze; the rows of one maze share its id.</summary>
public sealed class MazeMapConfigData
{
    public int MazeMapID;
    public int LineIndex;
    public int GridCount;
    public int[][] Type1 = [];
    public int[][] Type2 = [];
    public int LimitMissionGroupID;
}

public sealed class MazeMapConfigDatabase() : ConfigDatabase<MazeMapConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 26;
    public const string DATA_PATH = "Config/MazeMapConfig";
}
