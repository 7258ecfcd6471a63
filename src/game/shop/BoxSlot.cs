/*
 * Gives a box slot its preview places. BuildPreview adds one place per call and has to run before
 * ShowPreview, which puts drop i into place i as an item, as armour or not at all. The two cell
 * lists grow together, so one index finds both cells of a place.
 */
namespace Hearthline.Game;

/// <summary>Base of the slots that sell a box and show a few of the things that it may hold.</summary>
public abstract class BoxSlot : SpecialGoodsSlot
{
    public const int PreviewCount = 4;

    private readonly List<StorageItemSlot> mListItem = [];
    private readonly List<StorageArmorSlot> mListArmor = [];

    protected static bool IsBox(ItemConfigData goods) => goods.itemType == (int)eItemType.CanUse;

    /// <summary>One place of the preview: an item cell and an armour cell, of which at most one shows.</summary>
    protected Node BuildPreview(float size)
    {
        var item = StorageItemSlot.Preview(out var itemSlot, size).Named("Item").Inactive();
        var armor = StorageArmorSlot.Preview(out var armorSlot, size).Named("Armor").Inactive();
        mListItem.Add(itemSlot);
        mListArmor.Add(armorSlot);
        // The lists have already grown by one, so the first place is named Preview0.
        return Kit.Box(size, size, item, armor).Named($"Preview{mListItem.Count - 1}");
    }

    /// <summary>
    /// A null list empties the places, and drops beyond the last place are not shown. A drop of
    /// another kind, or with an ID that has no config row, leaves its place empty.
    /// </summary>
    protected void ShowPreview(List<DropResult>? drops)
    {
        if (mListItem.Count != mListArmor.Count)
        {
            Debuger.LogError(
                "ShopDailyItemSlot===mListItem.Count != mListArmor.Count || mListArmor.Count != mListEquip.Count"
            );
            return;
        }
        for (var i = 0; i < mListItem.Count; i++)
        {
            var drop = drops?.ElementAtOrDefault(i);
            // Both cells are filled in each pass, so a place that goes from an item to armour also
            // hides the item.
            Fill(mListItem[i], ItemOf(drop));
            Fill(mListArmor[i], ArmorOf(drop));
        }
    }

    private static StorageItemData? ItemOf(DropResult? drop) =>
        drop is { ItemType: eRewardType.Item } && Rules.getItemConfigData(drop.ItemID) is { } item
            ? new() { mConfig = item, mCount = drop.ItemCount }
            : null;

    private static StorageArmorData? ArmorOf(DropResult? drop) =>
        drop is { ItemType: eRewardType.Armor } && Rules.getArmorConfigData(drop.ItemID) is { } armor
            ? new()
            {
                mConfig = armor,
                mInfo = new ArmorData(armor.armorID, 1, 0),
                dCount = 1,
            }
            : null;

    private static void Fill(UIItemSlot cell, UIItemData? row)
    {
        cell.SetItemData(row);
        cell.Dirty(true);
        cell.Node.SetActive(row is not null);
    }
}
