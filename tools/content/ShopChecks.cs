/*
 * Checks the shops and their goods, and answers two questions for the other checks: IsDailyGood
 * excuses an item from the usual icon rule, and Repeats tells whether a good can be had again and
 * again. Run takes the shop rows first, then the rules for goods of any shop, and last the
 * stricter rules for certain shops, on sheets narrowed with Where. A good that falls into several
 * of these groups must pass the rules of each.
 */
using static Hearthline.Game.eShopType;
using static Hearthline.Tools.Must;
using static Hearthline.Tools.Rewards;

namespace Hearthline.Tools;

/// <summary>Checks the shops and their goods.</summary>
internal static class ShopChecks
{
    private const int Free = 0;
    private const int ForGold = 1;
    private const int ForDiamonds = 2;
    private const int ForVideo = 4;

    /// <summary>
    /// The second argument of Range is a count, so the list ends at DiamondShop only while
    /// NormalShop is 1: with 1 and 5 it gives 1 to 5.
    /// </summary>
    private static readonly int[] Tabs = [.. Enumerable.Range((int)NormalShop, (int)DiamondShop)];

    /// <summary>The first diamond buy in the daily shop gives the item after the one on show.</summary>
    public static bool IsDailyGood(int item) =>
        Audit
            .Rows<ShopItemConfigData>()
            .Exists(good =>
                In(good, DailyShop) && (good.itemId == item || good.priceType == ForDiamonds && good.itemId + 1 == item)
            );

    /// <summary>Whether a good never sells out for ever. A shop that has moved on to later goods does not count.</summary>
    public static bool Repeats(ShopItemConfigData good) =>
        In(good, EventStore, MazeStore)
        || Audit.Row<ShopConfigData>(good.shopType) is { isOpen: not 0 } shop
            && (shop.refreshTime > 0 || good.maxBuyTimes == 0)
            && (
                good.condition == 0
                || !Audit
                    .Rows<ShopItemConfigData>()
                    .Exists(o => o.shopType == good.shopType && o.condition > good.condition)
            );

    public static void Run(Audit audit)
    {
        audit
            .Sheet<ShopConfigData>()
            .Contains(row => row.ID, Tabs)
            .Cells(BeWithin(Tabs[0], Tabs[^1]), row => row.ID)
            .Cells(BeText, row => row.nameIndex)
            .Filled(row => row.refreshPrice);

        // The event and maze stores are added to the tabs for the goods alone; the shop table
        // itself is held to the tabs.
        int[] shops = [.. Tabs, (int)EventStore, (int)MazeStore];
        var goods = audit
            .Sheet<ShopItemConfigData>()
            .Contains(row => row.shopType, shops)
            .Require(row => row.shopType, row => shops.Contains(row.shopType), "there is no such shop")
            .Cells(BeIdOf<MissionGroupConfigData>().Or(0), row => row.condition)
            .Cells(BePositive, row => row.num)
            .Check(row => row.itemId, row => BeGranted(Prize.Of(row)));
        goods
            .Where(row => !In(row, DailyShop, DiamondShop))
            .Cells(BeWithin(ForGold, ForDiamonds), row => row.priceType);

        goods
            .Where(row => In(row, EventStore, MazeStore))
            .Require(row => row.condition, row => row.condition == 0, "must be 0: this stock is made only once")
            .Check(row => row.itemId, row => NotOpenDirectly(Prize.Of(row)));
        goods.Where(row => In(row, MazeStore)).Check(row => row.itemId, row => BeItemOrArmor(Prize.Of(row)));
        // In other shops maxBuyTimes may be 0, which Repeats takes as no limit.
        goods.Where(row => In(row, EventStore, DiamondShop)).Cells(BePositive, row => row.maxBuyTimes);

        // These three shops hand over an item without the toast that would reveal a new hero.
        goods
            .Where(row => In(row, DailyShop, TreasureBoxShop, DiamondShop))
            .Cells(BeOneOf(eRewardType.Item), row => row.ShopItemType)
            .Check(row => row.itemId, row => NotBeFragment(Prize.Of(row)));
        goods
            .Where(row => In(row, DailyShop, TreasureBoxShop))
            .Cells(HaveUiSprite(item => item.itemIcon), row => row.itemId);
        // For these goods itemName must name a UI sprite as well as a text. After the Where, the
        // last rule sees only goods priced in diamonds: one with itemId 20 needs an item 21 that
        // is no fragment, because the first buy gives that one.
        goods
            .Where(row => In(row, DailyShop))
            .Cells(HaveUiSprite(item => item.itemName), row => row.itemId)
            .Require(row => row.priceType, row => row.priceType is Free or ForDiamonds or ForVideo, "must be 0, 2 or 4")
            .Where(row => row.priceType == ForDiamonds)
            .Cells(
                id =>
                    Audit.Row<ItemConfigData>(id + 1) is null
                        ? $"the first buy gives item {id + 1}, which does not exist"
                        : NotBeFragment(new(eRewardType.Item, id + 1)),
                row => row.itemId
            );
    }

    private static bool In(ShopItemConfigData good, params eShopType[] shops) =>
        shops.Contains((eShopType)good.shopType);

    /// <summary>
    /// A missing item passes here, since the other rules on the good report it.
    /// </summary>
    private static Rule<int> HaveUiSprite(Func<ItemConfigData, string> name) =>
        id => Audit.Row<ItemConfigData>(id) is { } item ? BeSprite(ResouceType.UI)(name(item)) : null;
}
