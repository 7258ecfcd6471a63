/*
 * Checks what items, drop groups, missions and account rows give, and that each hero's fragments
 * stay within reach. Run holds the tables to the rules of Rewards, where rules joined with ??
 * report only the first problem. RepeatingPrizes then gathers what can be had over and over, from
 * sources such as daily tasks, maze fights, events and shops, and opens the boxes it meets; each
 * hero's fragment must be in that set.
 */
using static Hearthline.Tools.Must;
using static Hearthline.Tools.Rewards;

namespace Hearthline.Tools;

/// <summary>Checks items, drops and reward lists, and that no hero's fragments can run out.</summary>
internal static class RewardChecks
{
    private const int Gold = GameDataMgr.GoldItemID;
    private const int Diamond = GameDataMgr.DiamondItemID;

    public static void Run(Audit audit)
    {
        Items(audit);
        // A row must have exactly three entries before its prize is read: 12;1;0.5 goes on to
        // Exist, while 12;3;0.5 fails on its mode. Exist takes heroes and maze events too; the
        // rules for the place that uses a group narrow the kinds.
        audit
            .Sheet<DropGroupConfigData>()
            .Cells(BePositive, row => row.dropCount)
            .Check(
                row => row.drops,
                row => row.drops is [_, 1 or 2, > 0] ? Exist(Prize.Of(row)) : "expected id;mode 1 or 2;value above 0"
            );

        audit
            .Sheet<MissionConfigData>()
            .Elements(reward => BeReward(reward) ?? NotOpenDirectly(Prize.Of(reward)), row => row.Rewards);
        // An account row holds one reward and not a list, and BeItemOrArmor refuses guns, which a
        // mission may give.
        audit
            .Sheet<AccountConfigData>()
            .Cells(BeIdOf<MissionGroupConfigData>(), row => row.require)
            .Cells(
                reward => BeReward(reward) ?? BeItemOrArmor(Prize.Of(reward)) ?? NotOpenDirectly(Prize.Of(reward)),
                row => row.reward
            );

        var repeating = RepeatingPrizes();
        // Prizes are equal when their kind and id are, so a newly made one finds its match in the
        // set.
        audit
            .Sheet<WarriorConfigData>()
            .Require(
                row => row.fragmentID,
                row => repeating.Contains(new(eRewardType.Item, row.fragmentID)),
                "no shop, daily task, event or maze gives these fragments again"
            );
    }

    private static void Items(Audit audit)
    {
        var items = audit
            .Sheet<ItemConfigData>()
            .Contains(row => row.itemID, Gold, Diamond, GameDataMgr.SkillBookItemID)
            .Require(row => row.itemType, row => row.itemID != Gold || Is(row, eItemType.Gold), "item 1 is gold")
            .Require(
                row => row.itemType,
                row => row.itemID != Diamond || Is(row, eItemType.Diamond),
                "item 2 is diamonds"
            )
            .Cells(BeIndexBelow((int)eItemType.Max), row => row.itemType)
            .Cells(BeQuality, row => row.itemQuality)
            .Cells(BeText, row => row.itemName);
        // The daily shop draws its goods from UI sprites, and takes a description this short as "show the contents".
        items.Where(row => !ShopChecks.IsDailyGood(row.itemID)).Cells(BeIcon, row => row.itemIcon);
        items
            .Where(row => !ShopChecks.IsDailyGood(row.itemID) || row.itemDesc.Length > 2)
            .Cells(BeText, row => row.itemDesc);
        // The meaning of itemParam depends on the item's type: a drop group for a box, a hero's id
        // for a fragment.
        items.Where(row => Is(row, eItemType.CanUse)).Cells(group => BePopUpDrops((int)group), row => row.itemParam);
        items
            .Where(row => Is(row, eItemType.WarriorFrag))
            .Cells(hero => BeIdOf<WarriorConfigData>()((int)hero), row => row.itemParam);
    }

    private static bool Is(ItemConfigData item, eItemType type) => item.itemType == (int)type;

    /// <summary>Everything that can be had again and again, with whatever the boxes among it hold.</summary>
    private static HashSet<Prize> RepeatingPrizes()
    {
        var lists = Audit
            .Rows<DailyTaskConfigData>()
            .Select(task => task.reward)
            .Concat(Audit.Rows<LivenessConfigData>().Select(box => box.reward))
            .Concat(
                Audit
                    .Rows<MissionConfigData>()
                    .Where(m => FightingSceneBehaviour.IsMazeMission(m.ID))
                    .Select(m => m.Rewards)
            );
        var groups = Audit
            .Rows<EventOptionConfigData>()
            .SelectMany(choice => choice.rewards1.Concat(choice.rewards2))
            .Concat(Audit.Rows<EventDispatchConfigData>().SelectMany(dispatch => dispatch.rewards))
            .Concat(MazeChecks.MaterialGroups());
        var pending = new Queue<Prize>([
            .. lists.SelectMany(list => list).Select(Prize.Of),
            .. groups.SelectMany(group => Drops(group)).Select(Prize.Of),
            .. Audit.Rows<ShopItemConfigData>().Where(ShopChecks.Repeats).Select(Prize.Of),
        ]);

        var found = new HashSet<Prize>();
        // Add is false for a prize seen before, so boxes that hold each other cannot loop for
        // ever. If box A holds box B and a fragment, and B holds A, the second A is dropped and
        // the queue runs dry with three prizes found.
        while (pending.TryDequeue(out var prize))
            if (found.Add(prize) && prize.As(eItemType.CanUse) is { } box)
                Drops(box.itemParam).ForEach(row => pending.Enqueue(Prize.Of(row)));
        return found;
    }
}
