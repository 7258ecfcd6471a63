namespace Tool.Database;

/// <summary>A maze and how many grids of each special kind it holds.</summary>
public sealed class MazeConfigData
{
    public int MazeID;
    public int MazeMapID;
    public int[][] TypeGridMins = [];
    public int[][] TypeGridMaxs = [];
}

public sealed class MazeConfigDatabase() : ConfigDatabase<MazeConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 25;
    public const string DATA_PATH = "Config/MazeConfig";
}
