/*
 * Describes store events by their texts, a kind of shop and a number of goods; the goods
 * themselves are not listed in the row.
 */
namespace Tool.Database;

/// <summary>An event that opens a travelling store.</summary>
public sealed class EventStoreConfigData
{
    public int id;
    public string eventName = "";
    public string eventDesc = "";
    public int shopType;
    public int shopItemCount;
}

public sealed class EventStoreConfigDatabase() : ConfigDatabase<EventStoreConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 18;
    public const string DATA_PATH = "Config/EventStoreConfig";
}
