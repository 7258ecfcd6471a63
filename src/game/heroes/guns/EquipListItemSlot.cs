/*
 * Shows one owned gun as a card in the grid of FormEquipList. The form's RowOf fills the row,
 * including who holds the gun, and OnReset turns its flags into visible tags. The slot works
 * nothing out itself except the damage text, which it asks of the gun.
 */
namespace Hearthline.Game;

/// <summary>A gun that a hero could take, and who holds it now.</summary>
public sealed class EquipListItemData : UIItemData
{
    public required EquipConfigData mConfig;
    public required EquipData mInfo;
    public bool bIsUsing;
    public bool bSelected;
    public bool bOtherUsing;
}

/// <summary>Draws an <see cref="EquipListItemData"/> as a card.</summary>
public sealed class EquipListItemSlot : UIItemSlot
{
    private Image imgQuality = null!;
    private Image imgIcon = null!;
    private StarItemGrid stars = null!;
    private Text txtLvl = null!;
    private Text txtDamage = null!;
    private Node goUsing = null!;
    private Node goSelected = null!;
    /// <summary>
    /// Shares its spot on the cell with goUsing, so the two tags would cover each other if a row
    /// set both bIsUsing and bOtherUsing.
    /// </summary>
    private Node goOtherUsing = null!;

    public static Node Build()
    {
        var slot = new EquipListItemSlot();
        var card = Kit.Card(
            Kit.Cell(out slot.imgQuality, out slot.imgIcon, 204)
                .Holding(
                    Kit.LevelTag(out slot.txtLvl),
                    Kit.Tag("str_equip_in_hand", Tone.Go).Named("Held").On(Anchor.Bottom, 0, 21).As(out slot.goUsing),
                    Kit.Tag("str_equip_taken").Named("Taken").On(Anchor.Bottom, 0, 21).As(out slot.goOtherUsing)
                ),
            Kit.Stars(out slot.stars, 42),
            Kit.Price("damage", out slot.txtDamage, Font.Body)
        );
        return Kit.Slot(slot, card.Gap(6).Wide(294).Holding(Kit.Selection().As(out slot.goSelected))).Selectable();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<EquipListItemData>() is not { mInfo: var gun } row)
            return;
        gun.DrawOn(imgQuality, imgIcon, txtLvl, stars);
        // Passing -1 for level and star asks for the damage at the gun's present values;
        // FormEquipEnhance passes a real level or star there to look ahead.
        txtDamage.Value = $"{gun.getEquipDamage(-1, -1)}";
        goUsing.SetActive(row.bIsUsing);
        goSelected.SetActive(row.bSelected);
        goOtherUsing.SetActive(row.bOtherUsing);
    }
}
