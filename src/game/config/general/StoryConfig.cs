/*
 * Holds dialogue as a linked list, each row giving one speaker's line.
 */
namespace Tool.Database;

/// <summary>One line of a dialogue.</summary>
public sealed class StoryConfigData
{
    public int taskID;
    public string storeMark = "";
    public string npcRes = "";
    public string npcName = "";
    public string npcTalk = "";
    /// <summary>
    /// The order of a dialogue comes from this link, not from the position of the rows, so a line
    /// inserted midway needs its predecessor changed.
    /// </summary>
    public int next;
}

public sealed class StoryConfigDatabase() : ConfigDatabase<StoryConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 36;
    public const string DATA_PATH = "Config/StoryConfig";
}
