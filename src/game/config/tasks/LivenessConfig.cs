/*
 * Defines the activity boxes, each with the points it takes, its contents and its icons.
 */
namespace Tool.Database;

/// <summary>A box opened by the day's activity points.</summary>
public sealed class LivenessConfigData
{
    public int ID;
    public int liveness;
    public double[][] reward = [];
    /// <summary>
    /// Three icons cover the states of a box, so a new box needs all three; an unset one stays an
    /// empty string.
    /// </summary>
    public string iconClose = "";
    public string iconGet = "";
    public string iconOpened = "";
}

public sealed class LivenessConfigDatabase() : ConfigDatabase<LivenessConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 23;
    public const string DATA_PATH = "Config/LivenessConfig";
}
