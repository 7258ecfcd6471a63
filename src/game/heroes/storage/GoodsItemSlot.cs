/*
 * Shows one item and its count as a wide card: Build creates the slot and lets the kit write the
 * row's widgets into its private fields, and OnReset later fills them from the bound data.
 */
namespace Hearthline.Game;

/// <summary>An item as goods, with their count.</summary>
public sealed class GoodsItemData : UIItemData
{
    public required ItemConfigData mConfig;
    public int mCount;
}

/// <summary>Draws a <see cref="GoodsItemData"/> as a row: icon, name and count.</summary>
public sealed class GoodsItemSlot : UIItemSlot
{
    private Image imgIcon = null!;
    private Text txtName = null!;
    private Text txtNum = null!;

    public static Node Build(float width)
    {
        var slot = new GoodsItemSlot();
        var row = Kit.Row(
            Kit.Icon(out slot.imgIcon),
            Kit.Label(out slot.txtName).Left().Grow(),
            Kit.Label(out slot.txtNum, Font.Heading)
        );
        return Kit.Slot(slot, Kit.Card(row).Wide(width), 12);
    }

    protected override void OnReset()
    {
        // A slot with no goods bound keeps whatever it last showed. The count is printed in full,
        // not shortened as StorageItemSlot does.
        base.OnReset();
        if (GetItemData<GoodsItemData>() is not { } goods)
            return;
        imgIcon.Sprite = Sprites.Icon(goods.mConfig.itemIcon);
        txtName.Key = goods.mConfig.itemName;
        txtNum.Value = $"{goods.mCount}";
    }
}
