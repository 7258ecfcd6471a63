/*
 * Describes each shop tab, while the goods themselves are rows of the shop item table.
 */
namespace Tool.Database;

/// <summary>A shop tab and its restocking.</summary>
public sealed class ShopConfigData
{
    public int ID;
    public string nameIndex = "";
    public string iconName = "";
    public float refreshTime;
    public int refreshCount;
    /// <summary>
    /// Nothing in the types ties the length of this array to refreshCount, so check the length
    /// before indexing by a count.
    /// </summary>
    public int[] refreshPrice = [];
    public int[] descSerial = [];
    public int isOpen;
}

public sealed class ShopConfigDatabase() : ConfigDatabase<ShopConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 31;
    public const string DATA_PATH = "Config/ShopConfig";
}
