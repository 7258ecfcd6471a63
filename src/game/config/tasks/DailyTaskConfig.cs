/*
 * Defines the daily goals only; neither the progress made nor the day of the last reset has a
 * field here.
 */
namespace Tool.Database;

/// <summary>A goal that resets every day.</summary>
public sealed class DailyTaskConfigData
{
    public int ID;
    public int taskType;
    public string taskDesc = "";
    public double taskTarget;
    /// <summary>
    /// The inner arrays may differ in length, as the type does not enforce a shape.
    /// </summary>
    public double[][] reward = [];
}

public sealed class DailyTaskConfigDatabase() : ConfigDatabase<DailyTaskConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 11;
    public const string DATA_PATH = "Config/DailyTaskConfig";
}
