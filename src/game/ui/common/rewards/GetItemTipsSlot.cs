/*
 * Draws one reward of the toast in a slot whose item cell and armour cell share the same square.
 * OnReset shows the cell that fits the reward's kind and then scales the whole slot up from
 * nothing.
 */
namespace Hearthline.Game;

/// <summary>One reward of the toast.</summary>
public sealed class GetItemTipsData : UIItemData
{
    public eRewardType itemType;
    public int nId;
    public double dbCount;
}

/// <summary>Pops in one item or piece of armour of the toast.</summary>
public sealed class GetItemTipsSlot : UIItemSlot
{
    public Transform root = null!;
    public SimpleItemSlot itemSlot = null!;
    public SimpleArmorSlot armorSlot = null!;

    public static Node Build()
    {
        const float size = 168;
        var slot = new GetItemTipsSlot();
        var cells = Kit.Box(
            size,
            size,
            Kit.RewardCell(out slot.itemSlot, size, showsInfo: false),
            Kit.ArmorCell(out slot.armorSlot, size)
        );
        slot.root = cells.Transform;
        return Kit.Slot(slot, cells);
    }

    protected override void OnReset()
    {
        if (GetItemData<GetItemTipsData>() is not { } reward)
            return;
        // Hidden first, because SimpleItemSlot.Show switches the node on again for items. A kind
        // that is neither item nor armour leaves both cells hidden.
        itemSlot.Node.SetActive(false);
        armorSlot.Node.SetActive(reward.itemType == eRewardType.Armor);
        if (reward.itemType == eRewardType.Armor)
            armorSlot.Write(reward.nId, ToolsMgr.CountToKorM(reward.dbCount));
        else if (reward.itemType == eRewardType.Item)
            itemSlot.Show(eRewardType.Item, reward.nId, reward.dbCount);
        // A pop-in still running from an earlier reset is stopped, or it would go on writing the
        // scale alongside the new one.
        root.Node.KillTweens();
        root.LocalScale = Vector3.Zero;
        root.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }
}
