/*
 * Defines the buff table's columns: ConfigDatabase fills the public fields by their order of
 * declaration, so moving or inserting one shifts which cell each later field receives. BuffID,
 * being first, is the key.
 */
namespace Tool.Database;

/// <summary>A buff given by a skill or found in the maze.</summary>
public sealed class BuffConfigData
{
    public int BuffID;
    public int Quality;
    public string Icon = "";
    public string NameIndex = "";
    public string NameMask = "";
    public string Desc = "";
    public int Type;
    public float[] Param = [];
    public string ParamMask = "";
    public int buffEffIndex;
}

public sealed class BuffConfigDatabase() : ConfigDatabase<BuffConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 5;
    public const string DATA_PATH = "Config/BuffConfig";
}
