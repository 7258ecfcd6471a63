/*
 * Draws one forge recipe as a cell of the forge's grid, showing the piece it makes. Build creates
 * the widgets, and OnReset fills them from the recipe that FormArmorEnhance supplies, which also
 * decides whether the cell is marked as selected.
 */
namespace Hearthline.Game;

/// <summary>A recipe, which is the row of the armour that it makes.</summary>
public sealed class ArmorEhanceSelectItemData : UIItemData
{
    public ArmorConfigData mConfig = null!;
    public bool bSelected;
}

/// <summary>A recipe's cell, shaded until the player has owned such a piece.</summary>
public sealed class ArmorEnhanceSelectSlot : UIItemSlot
{
    private Node goSelected = null!;
    private Image mImgQuality = null!;
    private Image mImgIcon = null!;
    private Text txtCount = null!;
    private Text txtLvl = null!;
    private RedDotItem redDotItem = null!;
    private Node goMask = null!;

    public static Node Build(params eRedDotType[] badges)
    {
        var slot = new ArmorEnhanceSelectSlot();
        var cell = Kit.Cell(out slot.mImgQuality, out slot.mImgIcon, out slot.txtCount, 192)
            .Holding(
                Kit.Veil().As(out slot.goMask),
                Kit.Selection().As(out slot.goSelected),
                Kit.LevelTag(out slot.txtLvl),
                Kit.Badge(out slot.redDotItem, badges)
            );
        return Kit.Slot(slot, cell, gap: 36).Selectable();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<ArmorEhanceSelectItemData>() is not { mConfig: var armor } recipe)
            return;
        armor.DrawOn(mImgQuality, mImgIcon, txtLvl);
        // Counts pieces of the armour made, not of the armour used up, with the same call that the
        // forge uses for its free pieces.
        txtCount.Value = $"{Rules.GetArmorCountByID(armor.armorID, true)}";
        goSelected.SetActive(recipe.bSelected);
        // Every cell carries the same badge types, so the armour's id is what ties the dot to this
        // recipe.
        redDotItem.nTarget = armor.armorID;
        goMask.SetActive(!Rules.IsArmorGetted(armor.armorID));
    }
}
