namespace Hearthline.Game;

/// <summary>One reward as a cell shows it.</summary>
public sealed class SimpleItemData : UIItemData
{
    public eRewardType rewardType = eRewardType.Item;
    public int nID;
    public double dbCount;

    /// <summary>The colour of the count; while it is fully transparent the cell keeps its own.</summary>
    public Colour clrStrCount;
    public bool bSelected;
}
