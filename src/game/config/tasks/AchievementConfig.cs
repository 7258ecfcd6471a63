/*
 * Defines lifetime goals as a type, a target and a reward; the row has no field for the player's
 * progress.
 */
namespace Tool.Database;

/// <summary>A lifetime goal and its reward.</summary>
public sealed class AchievementConfigData
{
    public int ID;
    public int type;
    /// <summary>
    /// A double keeps whole numbers exact up to 2^53, which suits totals that only grow.
    /// </summary>
    public double target;
    public string desc = "";
    public double[][] reward = [];
}

public sealed class AchievementConfigDatabase() : ConfigDatabase<AchievementConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 2;
    public const string DATA_PATH = "Config/AchievementConfig";
}
