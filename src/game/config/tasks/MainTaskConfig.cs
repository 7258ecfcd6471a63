/*
 * Defines the main tasks, each with its type, targets, needed progress and reward.
 */
namespace Tool.Database;

/// <summary>One link of the main task chain.</summary>
public sealed class MainTaskConfigData
{
    public int taskID;
    public int taskType;
    public string beizhu = "";
    /// <summary>
    /// One row can list several targets, yet confirmProgress is a single number for the whole task.
    /// </summary>
    public int[] targetID = [];
    public double confirmProgress;
    public double[][] reward = [];
}

public sealed class MainTaskConfigDatabase() : ConfigDatabase<MainTaskConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 24;
    public const string DATA_PATH = "Config/MainTaskConfig";
}
