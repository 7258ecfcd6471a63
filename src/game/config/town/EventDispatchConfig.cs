/*
 * Describes events that a hero is sent to, with their texts, conditions, rewards and duration.
 */
namespace Tool.Database;

/// <summary>An event that sends a hero away for a while.</summary>
public sealed class EventDispatchConfigData
{
    public int eventID;
    public string eventName = "";
    public string eventDesc = "";
    public string resultDesc = "";
    public int[] condition = [];
    /// <summary>
    /// A flat array of whole numbers, unlike the nested double rewards of the task tables, so the
    /// two forms are not interchangeable.
    /// </summary>
    public int[] rewards = [];
    public int time;
}

public sealed class EventDispatchConfigDatabase() : ConfigDatabase<EventDispatchConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 15;
    public const string DATA_PATH = "Config/EventDispatchConfig";
}
