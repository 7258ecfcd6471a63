/*
 * Pairs a row of goods with the slot that draws it. Build wires the widgets of a cell and its
 * caption into the slot, and OnReset fills them from the row's Item and count.
 */
namespace Hearthline.Game;

/// <summary>Goods and their count, with the drop row that they came from.</summary>
public sealed class RewardItemData : UIItemData
{
    public required Item mItem;
    public int mCount;
    public DropGroupConfigData? mDropConfig;
}

/// <summary>Draws a <see cref="RewardItemData"/> with its name underneath.</summary>
public sealed class RewardItemSlot : UIItemSlot
{
    public Image imgIcon = null!;
    public Text txtName = null!;
    public Text txtNum = null!;
    public Image imgQuality = null!;

    public static Node Build()
    {
        var slot = new RewardItemSlot();
        var cell = Kit.Cell(out slot.imgQuality, out slot.imgIcon, out slot.txtNum);
        return Kit.Slot(slot, Kit.Column(cell, Kit.Label(out slot.txtName, Font.Caption)).Gap(6).Sized(240, 204));
    }

    protected override void OnReset()
    {
        base.OnReset();
        // With no row to draw, the widgets keep what they last showed.
        if (GetItemData<RewardItemData>() is not { mItem: var item } row)
            return;
        imgQuality.Sprite = ToolsMgr.getItemQualityRes120((eQuality)item.quality);
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(item.iconName, item.resourceType);
        txtName.Value = Localization.Get(item.name);
        // The count is written digit by digit, where SimpleItemSlot passes its own through
        // CountToKorM.
        txtNum.Value = $"{row.mCount}";
    }
}
