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
            Kit.Paragraph(out slot.txtItemName).With(new InkedIn()).Left().High(108).Grow(),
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
        txtDesc.Value = FormattableString.Invariant($"{drop.dropProp * 100:f2}%");
    }

    /// <summary>The names come in colours that glare on parchment; mixed with ink they keep their hue and can be read.</summary>
    private sealed class InkedIn : TextEffect
    {
        public override void ModifyMesh(List<TextVertex> vertices)
        {
            for (var i = 0; i < vertices.Count; i++)
                vertices[i] = vertices[i] with { Colour = Colour.Lerp(vertices[i].Colour, Theme.Ink, .42f) };
        }
    }
}
