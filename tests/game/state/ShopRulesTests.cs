/*
 * Checks what the shops stock, when they restock and what a paid restock costs. The base class
 * gets a small table of shops and goods, so that the expected ids can be worked out by hand. The
 * tests set the group, the unlocking and the clock, call Shop.Refresh, and read the result through
 * Stock.
 */
namespace Hearthline.Game.Tests;

/// <summary>
/// Row 1 has no weight, so grid 1 of the normal shop can only give row 2. Rows 3 and 4 share grid 2
/// and differ in condition, so the player's progress decides between them. Rows 5 and 6 share a
/// grid in the daily shop, where both are shown.
/// </summary>
public sealed class ShopRulesTests()
    : RulesTest(options =>
        options
            .WithRows<ShopConfigData>(
                new()
                {
                    ID = Normal,
                    refreshTime = 12,
                    refreshPrice = [10, 20],
                },
                new() { ID = Daily, refreshTime = 12 },
                new() { ID = Boxes }
            )
            .WithRows(
                Goods(1, eShopType.NormalShop, grid: 1, weight: 0),
                Goods(2, eShopType.NormalShop, grid: 1, weight: 5),
                Goods(3, eShopType.NormalShop, grid: 2, condition: 2),
                Goods(4, eShopType.NormalShop, grid: 2, condition: 4),
                Goods(5, eShopType.DailyShop, grid: 1),
                Goods(6, eShopType.DailyShop, grid: 1),
                new()
                {
                    id = 7,
                    shopType = Boxes,
                    condition = 3,
                    discount = 0.5f,
                    probability = 1,
                }
            )
    )
{
    private const int Normal = (int)eShopType.NormalShop;
    private const int Daily = (int)eShopType.DailyShop;
    private const int Boxes = (int)eShopType.TreasureBoxShop;

    private static ShopData Shop => Rules.shopData;

    [Fact]
    public void The_first_stock_has_one_pick_for_a_plain_slot_and_every_row_elsewhere()
    {
        Assert.Equal([2, 5, 6, 7], new[] { Normal, Daily, Boxes }.SelectMany(Stock).Select(entry => entry.id));
        Assert.Equal((1, 0.5f), (Stock(Normal)[0].Discount, Stock(Boxes)[0].Discount));
    }

    // The group is the one being played, so at group 3 the last cleared is 2: row 3 is sold and 4
    // is the next tier. At group 5 row 4 takes the place of row 3, and 0 says that no tier is
    // left.
    [Theory]
    [InlineData(2, new[] { 2 }, 2)]
    [InlineData(3, new[] { 2, 3 }, 4)]
    [InlineData(5, new[] { 2, 4 }, 0)]
    public void A_restock_sells_the_tier_of_the_last_cleared_group(int group, int[] goods, int nextTier)
    {
        Given.AtGroup(group).Unlocking(eFuncUnlock.FuncUnlock_Shop);
        // Fetched before the restock on purpose: the same list must be filled anew, so that
        // whoever holds it sees the new goods.
        var shown = Stock(Normal);
        Assert.True(Shop.Refresh(Normal, true));
        Assert.Equal(goods, shown.Select(entry => entry.id));
        Assert.Equal(nextTier, Shop.getNextCondition(Normal));
    }

    [Fact]
    public void Restocks_follow_the_clock_and_paid_ones_grow_dearer()
    {
        Assert.False(Shop.Refresh(Normal, true));
        Given.Unlocking(eFuncUnlock.FuncUnlock_Shop);
        Assert.False(Shop.Refresh(Boxes, true));
        // The cost is read before the restock that raises it. Past the end of the price list the
        // last price stays, hence 20 twice.
        foreach (var price in new[] { 10, 20, 20 })
            Assert.Equal((price, true), (Shop.getRefreshCost(Normal), Shop.Refresh(Normal, true)));

        var noon = Clock.Now.Date.AddHours(12);
        Game.Time.Now = noon.AddSeconds(-1);
        Assert.False(Shop.Refresh(Normal, false));
        Game.Time.Now = noon.AddHours(1);
        Assert.True(Shop.Refresh(Normal, false));
        // The next restock is counted from the one that took place, not from when it was due:
        // 13:00 plus 12 hours is 13 hours after noon.
        Assert.Equal(noon.AddHours(13), Rules.DictShoptypeRefresh[Normal].refreshTime);
    }

    [Fact]
    public void Daily_buys_survive_a_redraw_and_come_back_in_full_with_the_automatic_restock()
    {
        Given.Unlocking(eFuncUnlock.FuncUnlock_Shop);
        Stock(Daily).ForEach(entry => entry.RemainTimes = 0);
        Shop.Refresh(Daily, true);
        Assert.Equal((0, false), (Stock(Daily)[0].RemainTimes, Rules.canGetDailyShopBuyFree()));

        Game.Time.Advance(TimeSpan.FromDays(1));
        Shop.Refresh(Daily, false);
        // The redraw after the automatic restock must keep the 3 buys, just as the earlier one
        // kept the 0.
        Shop.Refresh(Daily, true);
        Assert.Equal((3, true), (Stock(Daily)[0].RemainTimes, Rules.canGetDailyShopBuyFree()));
        Rules.DailyShopBuyCountDown = Clock.Now.AddSeconds(1);
        Assert.False(Rules.canGetDailyShopBuyFree());
    }

    private static List<ShopItemData> Stock(int shop) => Rules.DictShoptypeItemdata[shop];
}
