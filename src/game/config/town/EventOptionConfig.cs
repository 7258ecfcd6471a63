/*
 * Describes two-way events, with the texts and rewards of both choices side by side in one row.
 */
namespace Tool.Database;

/// <summary>An event that offers two choices.</summary>
public sealed class EventOptionConfigData
{
    public int id;
    public string eventName = "";
    public string eventDesc = "";
    public string resultDesc1 = "";
    public string resultDesc2 = "";
    public string optionDesc1 = "";
    public string optionDesc2 = "";
    /// <summary>
    /// The suffix ties each choice together: optionDesc1, resultDesc1 and rewards1 belong to the
    /// first, so swapping the choices means swapping all three pairs.
    /// </summary>
    public int[] rewards1 = [];
    public int[] rewards2 = [];
}

public sealed class EventOptionConfigDatabase() : ConfigDatabase<EventOptionConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 17;
    public const string DATA_PATH = "Config/EventOptionConfig";
}
