/*
 * Lists the goods that shops can offer, one candidate per row, with its amount, price and odds.
 */
namespace Tool.Database;

/// <summary>A good that competes for one slot of a shop.</summary>
public sealed class ShopItemConfigData
{
    public int id;
    public int shopType;
    public int condition;
    /// <summary>
    /// Several rows may carry the same shopType and grid, since goods compete for a slot; that pair
    /// therefore names a set of candidates, not one row.
    /// </summary>
    public int grid;
    public int ShopItemType;
    public int itemId;
    public string nameRemark = "";
    public int num;
    public float weight;
    public int maxBuyTimes;
    public int priceType;
    public double price;
    public float discount;
    public float probability;
}

public sealed class ShopItemConfigDatabase() : ConfigDatabase<ShopItemConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 32;
    public const string DATA_PATH = "Config/ShopItemConfig";
}
