namespace Hearthline.Game;

/// <summary>Makes the goods that a kind and an id stand for.</summary>
public sealed class ItemFactory
{
    /// <summary>Null for a kind that is not sold, and, with an error in the log, for an id without a row.</summary>
    public Item? MakeShopItem(eRewardType itemType, long id)
    {
        var item = id == (int)id ? Find(itemType, (int)id) : null;
        if (item is null && itemType is eRewardType.Item or eRewardType.Equip or eRewardType.Armor)
            Log.Error($"{itemType.ToString().ToLowerInvariant()} config == null,id={id}");
        return item;
    }

    internal static Item? Find(eRewardType kind, int id)
    {
        var rules = GameDataMgr.Instance;
        return kind switch
        {
            eRewardType.Item when rules.getItemConfigData(id) is { } row => new PropItem(row),
            eRewardType.Equip when rules.getEquipConfigData(id) is { } row => new EquipItem(row),
            eRewardType.Armor when rules.getArmorConfigData(id) is { } row => new ArmorItem(row),
            _ => null,
        };
    }
}
