/*
 * Credits bought goods to the player. Each subclass passes its config row's id, name, icon and
 * quality to the base constructor, and AddItem then credits the inherited id through GameDataMgr
 * by the route that fits the kind of goods. ItemFactory chooses the subclass from the reward type,
 * so callers need only know Item.
 */
namespace Hearthline.Game;

/// <summary>Goods as a shop shows and hands them over.</summary>
public abstract class Item(int id, string name, string iconName, int quality)
{
    public int id = id;
    public string name = name;
    public string? tips;
    public string iconName = iconName;
    public int quality = quality;
    public ResouceType resourceType = ResouceType.Icon;

    public abstract void AddItem(long count);
}

/// <summary>A currency or counted item on sale.</summary>
public sealed class PropItem(ItemConfigData row) : Item(row.itemID, row.itemName, row.itemIcon, row.itemQuality)
{
    public override void AddItem(long count)
    {
        Log.Info("add item");
        GameDataMgr.Instance.ModifyItem(id, count, true);
        ToolsMgr.ShowGetItemTips(eRewardType.Item, id, count);
    }
}

/// <summary>A gun on sale.</summary>
public sealed class EquipItem(EquipConfigData row) : Item(row.equipID, row.equipName, row.equipIcon, row.equipQuality)
{
    public override void AddItem(long count)
    {
        Log.Info("equip");
        // No tip is shown from here, unlike the other two kinds, which call ShowGetItemTips
        // themselves after crediting.
        GameDataMgr.Instance.GetReward(eRewardType.Equip, id, count, true);
    }
}

/// <summary>A piece of armour on sale.</summary>
public sealed class ArmorItem(ArmorConfigData row) : Item(row.armorID, row.armorName, row.armorIcon, row.armorQuliaty)
{
    public override void AddItem(long count)
    {
        Log.Info("equip");
        GameDataMgr.Instance.AddArmor(id, count, true);
        ToolsMgr.ShowGetItemTips(eRewardType.Armor, id, count);
    }
}
