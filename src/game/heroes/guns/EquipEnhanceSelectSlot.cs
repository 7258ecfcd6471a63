/*
 * Shows one gun in the material grid of FormEquipEnhance, with its level, type and stars. The form
 * makes a new EquipSelectItemData per gun on a redraw, Build supplies the cell, and OnReset copies
 * the bound row into it. A tap reaches the form through the grid, not through this slot.
 */
namespace Hearthline.Game;

/// <summary>A gun that can be used up to enhance another.</summary>
public sealed class EquipSelectItemData : UIItemData
{
    public required EquipConfigData mConfig;
    public required EquipData mInfo;
    /// <summary>
    /// Set by the form from its list of chosen guns when the row is made; changing it here would
    /// not choose the gun.
    /// </summary>
    public bool bSelected;
}

/// <summary>Draws an <see cref="EquipSelectItemData"/>, ticked while it is chosen.</summary>
public sealed class EquipEnhanceSelectSlot : UIItemSlot
{
    private Image imgQuality = null!;
    private Image imgIcon = null!;
    private Image imgEquipType = null!;
    private Text txtLvl = null!;
    private Node goSelected = null!;
    private StarItemGrid stars = null!;

    public static Node Build()
    {
        var slot = new EquipEnhanceSelectSlot();
        var cell = Kit.Cell(out slot.imgQuality, out slot.imgIcon, 168)
            .Holding(
                Kit.ChosenMark().As(out slot.goSelected),
                Kit.LevelTag(out slot.txtLvl),
                Kit.Icon(out slot.imgEquipType, 60).At(Anchor.BottomLeft, -6, -6)
            );
        return Kit.Slot(slot, Kit.Column(cell, Kit.Stars(out slot.stars, 32)).Gap(6).Wide(168)).Selectable();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<EquipSelectItemData>() is not { } row)
            return;
        row.mConfig.DrawOn(imgQuality, imgIcon);
        imgEquipType.Sprite = ToolsMgr.getEquipTypeRes((eEquipType)row.mConfig.equipType);
        txtLvl.Value = $"{row.mInfo.mLvl}";
        goSelected.SetActive(row.bSelected);
        stars.starCount = row.mInfo.mStar;
    }
}
