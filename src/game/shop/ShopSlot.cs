/*
 * Builds and fills the tab that stands for one shop. Build lays a normal and a selected face over
 * each other under a shared icon and badge, and stores the parts in the slot. OnReset then fills
 * them from the shop's row and shows one face, depending on Rules.curShopConfig.
 */
namespace Hearthline.Game;

/// <summary>The row of a shop's tab.</summary>
public sealed class ShopIconData : UIItemData
{
    public required ShopConfigData mConfig;
}

/// <summary>The tab of one shop.</summary>
public sealed class ShopSlot : UIItemSlot
{
    private Node mObjNormal = null!;
    private Text mTxtNormal = null!;
    private Node mObjSelect = null!;
    private Text mTxtSelect = null!;
    private RedDotItem dailySuppliesRedDot = null!;
    private Image _icon = null!;

    public static Node Build()
    {
        static Node Face(bool selected, out Text name) =>
            Kit.Layer(Kit.Label(out name, Font.Caption).Wide(180).At(Anchor.Bottom, 0, 14))
                .Backed(Kit.TabFace(selected));

        // The slot has to exist before the tree, because the out arguments below write straight
        // into its fields.
        var slot = new ShopSlot();
        var tab = Kit.Box(
            198,
            126,
            Face(false, out slot.mTxtNormal).Named("Normal").As(out slot.mObjNormal),
            Face(true, out slot.mTxtSelect).Named("Selected").As(out slot.mObjSelect),
            Kit.Icon(out slot._icon, 72).At(Anchor.Top, 0, -7),
            Kit.Badge(out slot.dailySuppliesRedDot, eRedDotType.Shop_DailySuppliesCanGet)
        );
        return Kit.Slot(slot, tab, 9).Selectable();
    }

    protected override void OnReset()
    {
        if (GetItemData<ShopIconData>() is not { mConfig: var shop })
            return;
        mTxtNormal.Key = mTxtSelect.Key = shop.nameIndex;
        // Shop ids start at 1 and the array at 0, so id 3 reads element 2, the gift icon. An id
        // outside the array falls back to the plain shop icon.
        _icon.Sprite = Kit.SpriteNamed(Stall.All.ElementAtOrDefault(shop.ID - 1)?.Icon ?? "tab_shop");
        dailySuppliesRedDot.Node.SetActive(shop.ID == (int)eShopType.DailyShop);
        // With no current shop the comparison is false, and the tab shows its normal face.
        var isCurrent = Rules.curShopConfig?.ID == shop.ID;
        mObjSelect.SetActive(isCurrent);
        mObjNormal.SetActive(!isCurrent);
    }
}
