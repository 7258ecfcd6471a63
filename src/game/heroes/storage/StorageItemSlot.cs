namespace Hearthline.Game;

/// <summary>An item and how many of it there are.</summary>
public sealed class StorageItemData : UIItemData
{
    public required ItemConfigData mConfig;
    public double mCount;
    public bool bSelected;
}

/// <summary>Draws a <see cref="StorageItemData"/>.</summary>
public sealed class StorageItemSlot : UIItemSlot
{
    private Image mImgQuality = null!;
    private Node? mImgSelected;
    private Image mImgIcon = null!;
    private Text mTxtCount = null!;
    private Node? goRedDot;

    /// <summary>The cell of the storage's list, where a tap selects it.</summary>
    public static Node Build(float size)
    {
        var slot = new StorageItemSlot();
        var cell = slot.BuildCell(size)
            .Holding(Kit.Selection().As(out slot.mImgSelected), Kit.Dot().As(out slot.goRedDot));
        return Kit.Slot(slot, cell).Selectable();
    }

    /// <summary>A cell outside any list, where a tap describes the item.</summary>
    public static Node Preview(out StorageItemSlot slot, float size = Theme.CellSize)
    {
        slot = new StorageItemSlot { nIndex = 0 };
        return slot.BuildCell(size).With(slot).OnTap(slot, static s => s.onClickSlot());
    }

    public void onClickSlot() => FormSimpleItemInfo.Open(GetItemData<StorageItemData>()?.mConfig, null);

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<StorageItemData>() is not { } row)
            return;
        row.mConfig.DrawOn(mImgQuality, mImgIcon);
        mTxtCount.Value = ToolsMgr.CountToKorM(row.mCount);
        mImgSelected?.SetActive(row.bSelected);
        goRedDot?.SetActive(row.mConfig.itemType == (int)eItemType.CanUse);
    }

    private Node BuildCell(float size) => Kit.Cell(out mImgQuality, out mImgIcon, out mTxtCount, size);
}
