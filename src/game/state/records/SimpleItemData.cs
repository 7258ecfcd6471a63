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

    /// <summary>The entries of a table's reward, whose rows are kind, id and amount.</summary>
    public static List<SimpleItemData> ListOf(double[][] reward) =>
        [
            .. reward.Select(row => new SimpleItemData
            {
                rewardType = (eRewardType)row[0],
                nID = (int)row[1],
                dbCount = row[2],
            }),
        ];
}
