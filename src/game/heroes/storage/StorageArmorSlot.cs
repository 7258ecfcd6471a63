namespace Hearthline.Game;

/// <summary>A kind of armour, with one piece that stands for it.</summary>
public sealed class StorageArmorData : UIItemData
{
    public required ArmorConfigData mConfig;
    public required ArmorData mInfo;
    public int dCount;
    public bool bSelected;
}

/// <summary>Draws a <see cref="StorageArmorData"/> on whichever widgets its template has.</summary>
public sealed class StorageArmorSlot : UIItemSlot
{
    public Text? mTxtName;
    public Image mImgQuality = null!;
    public Node? mEquiped;
    public Image? mImgWarrior;
    public Image mImgIcon = null!;
    public Text mTxtLvl = null!;
    public Text? mTxtFightingCapacity;
    public Text? mTxtCount;
    public Node? goSelected;

    /// <summary>The cell of the storage's list, where a tap selects it.</summary>
    public static Node Build(float size)
    {
        var slot = new StorageArmorSlot();
        var cell = Kit.Cell(out slot.mImgQuality, out slot.mImgIcon, size)
            .Holding(
                Kit.Selection().As(out slot.goSelected),
                Kit.LevelTag(out slot.mTxtLvl),
                GearLooks.WearerMark(out slot.mImgWarrior).As(out slot.mEquiped)
            );
        return Kit.Slot(slot, cell).Selectable();
    }

    /// <summary>A cell with a count, outside any list, where a tap describes the armour.</summary>
    public static Node Preview(out StorageArmorSlot slot, float size = Theme.CellSize)
    {
        slot = new StorageArmorSlot { nIndex = 0 };
        return Kit.Cell(out slot.mImgQuality, out slot.mImgIcon, out slot.mTxtCount, size)
            .Holding(Kit.LevelTag(out slot.mTxtLvl))
            .With(slot)
            .OnTap(slot, static s => s.onClickSlot());
    }

    public void onClickSlot() => FormSimpleItemInfo.Open(null, GetItemData<StorageArmorData>()?.mConfig);

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<StorageArmorData>() is not { mConfig: var armor, mInfo: var piece } row)
            return;
        mTxtName?.Key = armor.armorName;
        armor.DrawOn(mImgQuality, mImgIcon, mTxtLvl);
        if (!GearLooks.ShowWearer(piece.mWarriorID, mEquiped, mImgWarrior))
            return;

        mTxtCount?.Value = $"{row.dCount}";
        mTxtFightingCapacity?.Value = $"{piece.getArmorDamage(-1, -1)}";
        goSelected?.SetActive(row.bSelected);
    }
}
