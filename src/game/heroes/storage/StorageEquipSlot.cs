/*
 * Shows one gun as a selectable card, drawn from two sources that have to belong together: the
 * table row gives the name and the type, the owned gun gives the picture, level, stars, wearer and
 * damage. Build wires the widgets into the slot's fields once, and OnReset rewrites them from the
 * bound data at each redraw.
 */
namespace Hearthline.Game;

/// <summary>A gun with its table row.</summary>
public sealed class StorageEquipData : UIItemData
{
    public required EquipConfigData mConfig;
    public required EquipData mInfo;
    /// <summary>
    /// Read only while the card is redrawn, so changing it does not move the selection frame until
    /// the next OnReset.
    /// </summary>
    public bool bSelected;
}

/// <summary>Draws a <see cref="StorageEquipData"/> as a card.</summary>
public sealed class StorageEquipSlot : UIItemSlot
{
    private Text mTxtName = null!;
    private Image mImgQuality = null!;
    private Node mEquiped = null!;
    private Image mImgWarrior = null!;
    private Image mImgIcon = null!;
    private StarItemGrid starItemGrid = null!;
    private Text mTxtLvl = null!;
    private Text mTxtFightingCapacity = null!;
    private Node goSelected = null!;
    private Image imgEquipType = null!;

    public static Node Build()
    {
        var slot = new StorageEquipSlot();
        var card = Kit.Card(
                Kit.Cell(out slot.mImgQuality, out slot.mImgIcon, 204)
                    .Holding(
                        Kit.LevelTag(out slot.mTxtLvl),
                        Kit.Icon(out slot.imgEquipType, 66).At(Anchor.BottomLeft, -6, -6),
                        GearLooks.WearerMark(out slot.mImgWarrior).As(out slot.mEquiped)
                    ),
                Kit.Stars(out slot.starItemGrid, 42),
                Kit.Label(out slot.mTxtName).Named("Name"),
                Kit.Price("damage", out slot.mTxtFightingCapacity, Font.Body)
            )
            .Gap(6)
            .Sized(312, 420)
            .Holding(Kit.Selection().As(out slot.goSelected));
        return Kit.Slot(slot, card).Selectable();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<StorageEquipData>() is not { mConfig: var config, mInfo: var gun } row)
            return;
        mTxtName.Key = config.equipName;
        gun.DrawOn(mImgQuality, mImgIcon, mTxtLvl, starItemGrid);
        // The answer also decides whether the redraw goes on. On false the name, picture, level
        // and stars are already drawn, the warrior id is logged, and the damage, type picture and
        // selection frame are not touched.
        if (!GearLooks.ShowWearer(gun.mWarriorID, mEquiped, mImgWarrior))
        {
            Debuger.Log("no warrior id = " + gun.mWarriorID);
            return;
        }

        mTxtFightingCapacity.Value = $"{gun.getEquipDamage(-1, -1)}";
        imgEquipType.Sprite = ToolsMgr.getEquipTypeRes((eEquipType)config.equipType);
        goSelected.SetActive(row.bSelected);
    }
}
