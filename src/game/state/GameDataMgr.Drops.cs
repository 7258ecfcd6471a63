namespace Hearthline.Game;

// Drop groups: weighted sets of possible rewards.
public sealed partial class GameDataMgr
{
    private Dictionary<int, List<DropGroupConfigData>> dictGroupConfigs = [];

    public void InitDropGroupDic() =>
        dictGroupConfigs = GetDropGroupConfigDataList()
            .GroupBy(row => row.dropGroupID)
            .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>Whether an item that holds this group opens the moment it is gained.</summary>
    public bool isDropGroupOpenDirect(int inGroupID) =>
        dictGroupConfigs.TryGetValue(inGroupID, out var rows) && rows[0].IsOpenDirect == 1;

    /// <summary>Rolls a group once and multiplies the amounts. Null when nothing drops.</summary>
    public List<DropResult>? getDropItemListByID(int inID, double inCount)
    {
        if (!dictGroupConfigs.TryGetValue(inID, out var rows))
            return null;
        List<DropResult> results = [];
        List<DropGroupConfigData> left = [.. rows];
        for (var draw = 0; draw < rows[0].dropCount; draw++)
        {
            // A row without weight is certain: it comes out before anything is left to chance.
            var certain = left.Find(row => row.weight == 0);
            if ((certain ?? Weighted.Pick(left, row => row.weight)) is not { } taken)
                continue;
            var result = DropOf(taken, byIncome: certain is null);
            result.ItemCount *= inCount;
            results.Add(result);
            if (taken.allowRepeat == 0)
                left.RemoveAll(row => row.dropIndex == taken.dropIndex);
        }
        return results.Count > 0 ? results : null;
    }

    /// <summary>Every row of a group with its chance.</summary>
    public List<DropResult>? getAllDropItemListByID(int inID)
    {
        if (!dictGroupConfigs.TryGetValue(inID, out var rows))
            return null;
        var sum = Weighted.Sum(rows, row => row.weight);
        var results = rows.ConvertAll(row => DropOf(row, byIncome: false));
        for (var index = 0; index < rows.Count; index++)
        {
            results[index].ItemIndex = index;
            results[index].dropProp = sum == 0 ? 0 : rows[index].weight / sum;
        }
        return results;
    }

    /// <summary>The rows that a box's preview shows; null when there are none.</summary>
    public List<DropResult>? getExhibitiongDropItemListByID(int inID) =>
        dictGroupConfigs.GetValueOrDefault(inID)?.FindAll(row => row.IsExhibition == 1) is [_, ..] shown
            ? shown.ConvertAll(row => DropOf(row, byIncome: false))
            : null;

    /// <summary>Picks one row of each group by weight, and gives their indexes.</summary>
    public List<int> GetDropGroupConfigIndexs(int[] dropGroups, List<int>? ExcludeIndexList = null)
    {
        List<int> picked = [];
        foreach (var group in dropGroups)
        {
            if (!dictGroupConfigs.TryGetValue(group, out var rows))
            {
                Debuger.Log($"不包含GroupID为{group}的掉落组！");
                continue;
            }
            var allowed = rows.FindAll(row => ExcludeIndexList?.Contains(row.dropIndex) != true);
            if (Weighted.PickByShare(allowed, row => row.weight) is { } taken)
                picked.Add(taken.dropIndex);
        }
        return picked;
    }

    /// <param name="byIncome">Whether a relative amount follows the town's income or the heroes' fighting value.</param>
    private DropResult DropOf(DropGroupConfigData row, bool byIncome)
    {
        const long Fixed = 1;
        const long Thousandths = 2;
        var (id, mode, value) = (row.drops[0], row.drops[1], row.drops[2]);
        return new DropResult
        {
            ItemType = (eRewardType)row.dropType,
            ItemID = (int)id,
            ItemCount = mode switch
            {
                Fixed => value,
                Thousandths => (byIncome ? TotalIncomePerSecond : TotalWarriorFighting) * value / 1000,
                _ => 0,
            },
        };
    }
}
