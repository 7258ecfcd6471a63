/*
 * Defines items and currencies in one table, so both are found by the same kind of id, and
 * itemType is what separates them.
 */
namespace Tool.Database;

/// <summary>An item or currency.</summary>
public sealed class ItemConfigData
{
    public int itemID;
    public int itemQuality;
    public string itemName = "";
    public string beizhu = "";
    public string itemIcon = "";
    public string itemDesc = "";
    public int itemType;
    /// <summary>
    /// One number serves each item, so its meaning can only be read together with the item's type.
    /// </summary>
    public double itemParam;
}

public sealed class ItemConfigDatabase() : ConfigDatabase<ItemConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 22;
    public const string DATA_PATH = "Config/ItemConfig";
}
