/*
 * Turns drop rows into rewards, gives them to the player and lists them in a dialog. OnCreate
 * fetches the drop table, and each OnShow grants the rows it was passed, saves the game and hands
 * the same items to the grid. Opening the form is therefore what pays out, so it must be opened
 * only once for each outcome.
 */
namespace Hearthline.Game;

/// <summary>Grants and shows what came of an event. Opened with the rolled drop rows and the key of the result text.</summary>
public sealed class FormEventRewardInfo : Form
{
    private const long FixedAmount = 1;
    private const long PerThousandFighting = 2;

    private readonly ItemFactory factory = new();
    private Text eventDesc = null!;
    private UIItemGrid mRewardGrid = null!;
    private List<DropGroupConfigData> dropGroupConfigList = [];

    protected override void OnCreate() => dropGroupConfigList = Rules.GetDropGroupConfigDataList();

    protected override void OnShow()
    {
        eventDesc.Key = (string)param[1];
        // Building the list runs Grant for each row at once, so the save below includes them all.
        // Rows that give nothing come back null and are left out.
        List<UIItemData> granted = [.. ((List<int>)param[0]).Select(Grant).OfType<SimpleItemData>()];
        Rules.SaveGameData();
        mRewardGrid.DataProvider = granted;
    }

    /// <summary>
    /// Drops hold the item, the way to count it and a number. Returns null, and grants nothing,
    /// when the row or the item cannot be found.
    /// </summary>
    private SimpleItemData? Grant(int dropIndex)
    {
        if (dropGroupConfigList.Find(row => row.dropIndex == dropIndex) is not { } drop)
        {
            Debuger.Log($"没有该Index为{dropIndex}的掉落组");
            return null;
        }
        var kind = (eRewardType)drop.dropType;
        if (factory.MakeShopItem(kind, drop.drops[0]) is not { } item)
            return null;
        // Multiplies before dividing, to lose less: a number of 5 with a fighting total of 2500
        // gives 12, where dividing first would give 10. An unknown way of counting gives an amount
        // of 0.
        var amount = drop.drops[1] switch
        {
            FixedAmount => drop.drops[2],
            PerThousandFighting => drop.drops[2] * (long)Rules.TotalWarriorFighting / 1000,
            _ => 0,
        };
        Rules.GetReward(kind, item.id, amount, false);
        return new SimpleItemData
        {
            rewardType = kind,
            nID = item.id,
            dbCount = amount,
        };
    }

    [Template("Prefab/Form/FormEventRewardInfo")]
    private static Node Build(FormEventRewardInfo form) =>
        Kit.Dialog(
            "str_event_outcome",
            Kit.Paragraph(out form.eventDesc),
            Kit.Inset(Kit.Rays(600), Kit.Rewards(out form.mRewardGrid, 180), Kit.Sparkles(660, 240))
                .Pad(Theme.Gap, 60)
                .Backed(new Hollow(Theme.Night))
                .Clipped(),
            Kit.Button("str_ok").Closes()
        );
}
