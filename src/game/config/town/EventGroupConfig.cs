namespace Tool.Database;

/// <summary>The events that can appear at one building, and how often.</summary>
public sealed class EventGroupConfigData
{
    public int id;
    public int triggerTime;
    public int lastTime;
    public float triggerProb;
    public int[] eventIDs = [];
}

public sealed class EventGroupConfigDatabase() : ConfigDatabase<EventGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 16;
    public const string DATA_PATH = "Config/EventGroupConfig";
}
