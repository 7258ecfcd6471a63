/*
 * Draws a reward from its kind, id and count, either as a cell of a list or alone through Show.
 * OnReset reads the stored data and writes the widgets that Build created. Where taps are allowed,
 * OnSlotClick opens the details of an item or a piece of armour.
 */
namespace Hearthline.Game;

/// <summary>Draws one <see cref="SimpleItemData"/>: icon, quality frame, count and, for armour, its level.</summary>
public sealed class SimpleItemSlot : UIItemSlot
{
    public Image imgQuality = null!;
    public Image imgIcon = null!;
    public Text txtCount = null!;
    public Text txtLvl = null!;
    public Node? goSelectedFlag;
    public Node? goLvl;
    public Button? btnClick;
    /// <summary>
    /// Has to be set before Build, which gives the cell a button only if this is true.
    /// </summary>
    public bool bCanClickShowInfo;

    /// <summary>Draws and shows a cell that belongs to no list.</summary>
    public void Show(eRewardType kind, int id, double count)
    {
        SetItemData(
            new SimpleItemData
            {
                rewardType = kind,
                nID = id,
                dbCount = count,
            }
        );
        Dirty(true);
        Node.SetActive(true);
    }

    public void OnSlotClick()
    {
        if (!bCanClickShowInfo || GetItemData<SimpleItemData>() is not { } reward)
            return;
        // At most one of the two is found, since each lookup asks for its own kind. Other kinds,
        // and ids without a config, open nothing.
        var item = reward.rewardType == eRewardType.Item ? Rules.getItemConfigData(reward.nID) : null;
        var armor = ArmorOf(reward);
        if (item is not null || armor is not null)
            FormSimpleItemInfo.Open(item, armor);
    }

    internal Node Build(float size)
    {
        var cell = Kit.Cell(out imgQuality, out imgIcon, out txtCount, size)
            .Holding(Kit.LevelTag(out txtLvl).As(out goLvl), Kit.Selection().As(out goSelectedFlag).Inactive());
        // Without a button of its own, the cell lets taps through to the row or card that holds it.
        return bCanClickShowInfo ? cell.Tappable(out btnClick).OnTap(this, static s => s.OnSlotClick()) : cell;
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<SimpleItemData>() is not { } reward)
            return;
        ToolsMgr.GetRewardInfo(reward.rewardType, reward.nID, out var icon, out var frame);
        (imgIcon.Sprite, imgQuality.Sprite) = (icon, frame);
        txtCount.Value = ToolsMgr.CountToKorM(reward.dbCount);
        // A colour with zero alpha counts as not set and gives way to that of the light font.
        txtCount.Colour = reward.clrStrCount.A > 0 ? reward.clrStrCount : Font.Light.Colour;
        goSelectedFlag?.SetActive(reward.bSelected);
        btnClick?.Interactable = bCanClickShowInfo;

        var armor = ArmorOf(reward);
        // Switched both ways, because a slot that drew armour before may now draw something else.
        goLvl?.SetActive(armor is not null);
        if (armor is not null)
            txtLvl.Value = $"Lv{armor.showLvl}";
    }

    /// <summary>
    /// The kind is checked before the lookup, since an id is only meaningful together with its
    /// kind.
    /// </summary>
    private static ArmorConfigData? ArmorOf(SimpleItemData reward) =>
        reward.rewardType == eRewardType.Armor ? Rules.getArmorConfigData(reward.nID) : null;
}
