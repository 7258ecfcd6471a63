/*
 * Describes the home per star count, with its cost, its resource and the rates that apply.
 */
namespace Tool.Database;

/// <summary>The home at one star count.</summary>
public sealed class HomeConfigData
{
    /// <summary>
    /// Serves as the key, since there is only one home and its rows differ by star count.
    /// </summary>
    public int starID;
    public double[][] homeStarupCost = [];
    public float incomeEffectRate;
    public string homeRes = "";
    public float lvlupCostRate;
    public float ClickAndExpRate;
    public float damageRate;
}

public sealed class HomeConfigDatabase() : ConfigDatabase<HomeConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 21;
    public const string DATA_PATH = "Config/HomeConfig";
}
