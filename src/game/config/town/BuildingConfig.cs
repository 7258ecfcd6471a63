/*
 * Describes buildings per star count, with names, resources, upgrade cost and income factors in
 * each row.
 */
namespace Tool.Database;

/// <summary>A building at one star count; the rows of one building share its id.</summary>
public sealed class BuildingConfigData
{
    public int buildingID;
    /// <summary>
    /// Completes the key: buildingID alone matches several rows, so a lookup has to give the star
    /// count too, and a new star count means a new row.
    /// </summary>
    public int buildingStar;
    public string buildingName = "";
    public string beizhu = "";
    public string buildingRes = "";
    public string emptyRes = "";
    public string buildingView = "";
    public double[][] starupCost = [];
    public float incomeEffectRate;
    public int unlockNPC;
    public double upDuration;
    public float incomeParam;
    public float lvlupCostRate;
}

public sealed class BuildingConfigDatabase() : ConfigDatabase<BuildingConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 6;
    public const string DATA_PATH = "Config/BuildingConfig";
}
