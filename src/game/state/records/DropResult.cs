namespace Hearthline.Game;

/// <summary>One rolled or listed reward.</summary>
public sealed class DropResult : UIItemData
{
    public int ItemIndex;
    public eRewardType ItemType;
    public int ItemID;
    public double ItemCount;

    /// <summary>The chance from 0 to 1. Only the full listing of a group fills it.</summary>
    public double dropProp;

    /// <summary>The localised name in the colour of its quality; empty for a reward that has neither.</summary>
    public string getDropItemNameWithQuality()
    {
        var item = ItemFactory.Find(ItemType, ItemID);
        var colour = (eQuality?)item?.quality switch
        {
            eQuality.Green => "#00FF1C",
            eQuality.Blue => "#0024FF",
            eQuality.Purple => "#FF00FE",
            eQuality.Orange => "#FF2200",
            _ => null,
        };
        return colour is null ? "" : $"<color={colour}>{Localization.Get(item!.name)}</color>";
    }
}
