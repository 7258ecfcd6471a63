namespace Hearthline.Game;

/// <summary>A cell for a piece of armour, which its owner writes.</summary>
public sealed class SimpleArmorSlot : DirtyNode
{
    public Image imgQuality = null!;
    public Image imgIcon = null!;
    public Text txtCount = null!;
    public Text txtLvl = null!;

    /// <summary>Writes all four widgets for a kind of armour.</summary>
    public void Write(int armorID, string count)
    {
        ToolsMgr.GetRewardInfo(eRewardType.Armor, armorID, out var icon, out var frame);
        (imgIcon.Sprite, imgQuality.Sprite) = (icon, frame);
        txtCount.Value = count;
        txtLvl.Value = $"Lv{Rules.getArmorConfigData(armorID)?.showLvl}";
    }
}
