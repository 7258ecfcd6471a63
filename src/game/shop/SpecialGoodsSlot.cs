namespace Hearthline.Game;

/// <summary>Base of the slots of the daily, chest and diamond shops, whose goods are always items.</summary>
public abstract class SpecialGoodsSlot : UIItemSlot
{
    protected Image imgIcon = null!;

    protected ShopItemData? Entry => GetItemData<ShopItemData>();

    protected ItemConfigData? Goods =>
        Entry is { } entry ? Rules.getItemConfigData(entry.GetConfigData().itemId) : null;

    protected sealed override void OnReset()
    {
        if (Entry is { } entry && Goods is { } goods)
            Draw(entry, entry.GetConfigData(), goods);
    }

    protected abstract void Draw(ShopItemData entry, ShopItemConfigData row, ItemConfigData goods);
}
