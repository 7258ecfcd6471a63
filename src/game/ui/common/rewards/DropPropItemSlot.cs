namespace Hearthline.Game;

/// <summary>One row of the drop list: the reward, its name in its quality's colour, and its chance.</summary>
public sealed class DropPropItemSlot : UIItemSlot
{
    public Text txtItemName = null!;
    public Text txtDesc = null!;

    private SimpleItemSlot _reward = null!;

    public static Node Build()
    {
        var slot = new DropPropItemSlot();
        var row = Kit.Row(
            Kit.RewardCell(out slot._reward, 108, showsInfo: false),
            Kit.Paragraph(out slot.txtItemName, Font.Light).Left().High(108).Grow(),
            Kit.Label(out slot.txtDesc, Font.Heading)
        );
        return Kit.Slot(slot, Kit.Card(row).Pad(18, 0, 30, 8).Sized(804, 150), gap: 12);
    }

    protected override void OnCreate() { }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<DropResult>() is not { } drop)
            return;
        _reward.Show(drop.ItemType, drop.ItemID, drop.ItemCount);
        txtItemName.Value = drop.getDropItemNameWithQuality();
        // The green is too pale for parchment without ink round it, and the others too deep to stand out from ink.
        var isPale = ItemFactory.Find(drop.ItemType, drop.ItemID)?.quality == (int)eQuality.Green;
        txtItemName.OutlineColour = isPale ? Theme.Ink : Colour.White;
        txtDesc.Value = FormattableString.Invariant($"{drop.dropProp * 100:f2}%");
    }
}
