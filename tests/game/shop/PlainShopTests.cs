/*
 * Checks the shops that sell from a shelf: buying, selling out, discounts, restocking, the lock
 * before the shop is open, and a trader met in town. Selling starts a game with the given goods on
 * the shelf and their tab showing, and Goods builds one row for it. A purchase is checked through
 * the purse, the item count and the SoldOut sign, and Pocket puts away what was received so that
 * the next tap reaches the shop. The shelves belong to game.Rules, so the page and the window over
 * the town show the same stock.
 */
using static Hearthline.Game.eShopType;
using static Hearthline.Game.Tests.Shopping;

namespace Hearthline.Game.Tests;

public class PlainShopTests
{
    [Theory]
    [InlineData(NormalShop, PriceType.Diamond, 50, "str_diamond_lack")]
    [InlineData(GoldShop, PriceType.Gold, 500, "str_gold_lack")]
    public void Goods_are_sold_while_the_purse_covers_them(eShopType shop, PriceType type, double price, string tip)
    {
        // With buys set to 0 the goods have no limit, so SoldOut must not appear after two
        // purchases. Each gives 7 books, hence 14 at the end.
        using var game = Selling(Goods(shop, 1, Book, type, price, buys: 0).With(row => row.num = 7));
        for (var buy = 0; buy < 2; buy++)
        {
            // The purse holds exactly the price each time, so a purchase must succeed at equality
            // and leave zero.
            Hold(game, type, price);
            game.Tap("Goods/Buy");
            Assert.Equal(0, game.Rules.getItemCount((int)type));
            game.Pocket();
        }
        // One unit short is refused: the money stays, and the daily task counts the two completed
        // purchases alone.
        Hold(game, type, price - 1);
        Assert.Contains(Localization.Get(tip), game.Tap("Goods/Buy").Texts());
        Assert.Equal((14, price - 1), (game.Rules.getItemCount(Book), game.Rules.getItemCount((int)type)));
        Assert.False(game.Sees("SoldOut"));
        Assert.Equal(2, game.Rules.GetDailyTaskProgress(ShopTask.ID));
    }

    [Fact]
    public void Armour_sells_out_and_stays_so_until_the_restock_is_due()
    {
        const int cap = 30101;
        using var game = Selling(
            Goods(GoldShop, 1, cap, PriceType.Gold, 10, buys: 1).With(row => row.ShopItemType = (int)eRewardType.Armor)
        );
        var left = game.Rules.DictShoptypeRefresh[(int)GoldShop].refreshTime - Clock.Now;
        game.Tap("Goods/Buy").Pocket();
        Assert.Single(game.Rules.ListOwnArmor, piece => piece.mArmorID == cap);

        // The restart lands two minutes before the restock, so the countdown begins with 01: and
        // reaches 00:00 after 120 seconds. The test then leaves the tab and returns before it
        // expects the goods to be on sale again.
        game.Restart(left - TimeSpan.FromMinutes(2)).Pocket().Visit(GoldShop);
        Assert.True(game.Sees("SoldOut") && !game.Sees("Goods/Buy"));
        Assert.StartsWith("01:", game.TextOf("Countdown"));
        Assert.Equal("00:00", game.Wait(120).TextOf("Countdown"));
        Assert.True(game.TapShop(DailyShop).TapShop(GoldShop).CanTap("Goods/Buy"));
    }

    /// <summary>
    /// A chance of 1 applies the discount of 0.75: 80 becomes 60, and the badge names the share
    /// that is paid, not the share saved. A chance of 0 gives the full price and no badge.
    /// </summary>
    [Theory]
    [InlineData(1, "75%", 60)]
    [InlineData(0, null, 80)]
    public void The_badge_and_the_price_follow_the_rolled_discount(float chance, string? badge, double price)
    {
        using var game = Selling(
            Goods(NormalShop, 1, Book, PriceType.Diamond, 80, 1)
                .With(row => (row.discount, row.probability) = (0.75f, chance))
        );
        // Find returns null when no text ends in a percent sign, which is what the second case
        // expects.
        Assert.Equal(badge, game.Texts().Find(text => text.EndsWith('%')));
        Assert.Equal($"{price}", game.TextOf("Goods/Buy"));
        Assert.Equal(100 - price, game.Tap("Goods/Buy").Rules.Diamond);
    }

    [Fact]
    public void Each_restock_by_diamonds_or_video_refills_the_shelf_and_raises_the_next_price()
    {
        using var game = Selling(Goods(NormalShop, 1, Book, PriceType.Gold, 1, buys: 1));
        var prices = game.Rules.shopData.GetShopConfig((int)NormalShop)!.refreshPrice;
        // The goods cost gold, so diamonds go on restocks alone. The first costs prices[0], the
        // video takes the place of prices[1] without payment, and the next costs prices[2]. That
        // leaves prices[3] - 1, one too few for the last.
        game.Rules.Diamond = prices[0] + prices[2] + prices[3] - 1;
        foreach (var restock in new Func<Harness>[] { Paying, () => game.Tap("RestockByVideo").WatchVideo(), Paying })
        {
            game.Tap("Goods/Buy").Pocket();
            // An abandoned video must not restock. This is tried in each of the three rounds and
            // one more video is watched to the end, which makes four clicks and one confirmation.
            Assert.True(game.Tap("RestockByVideo").AbandonVideo().Sees("SoldOut"));
            Assert.False(restock().Sees("SoldOut"));
        }
        game.Tap("Goods/Buy").Pocket();
        Assert.Contains(Localization.Get("str_diamond_lack"), Paying().Texts());
        Assert.Equal((true, prices[3] - 1d), (game.Sees("SoldOut"), game.Rules.Diamond));
        Assert.Equal((4, 1), (Reported(EventId.StoreRefreshAd_click), Reported(EventId.StoreRefreshAd_confirm)));

        Harness Paying() => game.Tap("Restock");
    }

    [Theory]
    [InlineData("Restock")]
    [InlineData("RestockByVideo")]
    public void A_restock_that_is_refused_takes_nothing(string button)
    {
        var neverRestocked = new ShopConfigData
        {
            ID = (int)NormalShop,
            nameIndex = "str_shop_tab_general",
            refreshPrice = [20],
            descSerial = [],
            isOpen = 1,
        };
        // The row takes the place of the normal shop's configuration, and the shop itself is
        // unlocked, so the refusal does not come from the lock.
        using var game = Harness.InTown(
            profile => profile.Unlocking(eFuncUnlock.FuncUnlock_Shop).WithDiamonds(100),
            new HarnessOptions().WithRows(neverRestocked)
        );
        Assert.Contains(Localization.Get("str_shop_restock_refused"), game.Visit(NormalShop).Tap(button).Texts());
        // FormMain still on top shows that the video button did not start a video either.
        Assert.Equal((100, true), (game.Rules.Diamond, game.TopScreen is FormMain));
    }

    [Fact]
    public void Before_the_shop_opens_the_towns_button_sells_the_first_stock_and_no_restock_is_offered()
    {
        using var game = Harness.InTown(profile => profile.WithDiamonds(100));
        game.Tap("SideButtons/Shop").WaitFor<FormShop>().TapShop(NormalShop);
        // A copy of the list, so that a restock which changes the shelf would be noticed in the
        // comparison further down.
        var stock = game.Rules.DictShoptypeItemdata[(int)NormalShop].ToList();
        var price = stock[0].GetConfigData().price * stock[0].Discount;
        game.Tap("Goods/Buy").Wait(1);
        Assert.Equal(100 - price, game.Rules.Diamond);

        var unlocking = Localization.Format(
            "str_FuncUnlock_Tips",
            game.Rules.GetFuncUnlockMissionGroupName(eFuncUnlock.FuncUnlock_Shop)
        );
        // Both buttons must name the mission that opens the shop, without taking diamonds or
        // touching the stock.
        foreach (var button in new[] { "Restock", "RestockByVideo" })
            Assert.Contains(unlocking, game.Tap(button).Texts());
        Assert.Equal(100 - price, game.Rules.Diamond);
        Assert.Equal(stock, game.Rules.DictShoptypeItemdata[(int)NormalShop]);
        Assert.True(game.TopScreen is FormShop && game.Sees("Restock/Lock/lock") && !game.Sees("Countdown"));
        Assert.False(game.TapShop(GoldShop).Sees("Countdown"));

        // The window is closed and opened again after unlocking, and only then are the countdown
        // and the missing lock expected.
        game.Rules.UnlockFunc(eFuncUnlock.FuncUnlock_Shop);
        game.Tap("Back").Tap("SideButtons/Shop").WaitFor<FormShop>().TapShop(NormalShop);
        Assert.True(game.Sees("Countdown") && !game.Sees("Restock/Lock/lock"));
    }

    [Fact]
    public void The_shop_over_the_town_keeps_its_tab_and_shares_its_stock_with_the_page()
    {
        using var game = Selling(Goods(GoldShop, 1, Book, PriceType.Diamond, 30, buys: 1));
        game.Tap("Tabs/Town").Wait(0.6).Tap("SideButtons/Shop").WaitFor<FormShop>().TapShop(GoldShop);
        // No tab is chosen after reopening, so finding the gold shop's button shows that the tab
        // was kept. The price of 30 takes the purse from 100 to 70.
        game.Tap("Back").Tap("SideButtons/Shop").Tap("FormShop/GoldShop/Buy").WaitFor<FormShop>();
        Assert.Equal("70", game.TextOf("FormShop/Diamonds"));
        Assert.True(game.Tap("Back").Tap("Tabs/Shop").Wait(0.6).Sees("ShopPage/SoldOut"));
    }

    [Fact]
    public void A_trader_who_is_bought_out_leaves_town()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(6).WithDiamonds(5000).WithEvent(1, 2002));
        game.Tap("EventPointEntry").Wait(0.4);
        var goods = game.Rules.GetStoreEventData()[1];
        // The bill has to be added up before the first purchase, because RemainTimes counts the
        // purchases still left.
        var bill = goods.Sum(entry => entry.RemainTimes * entry.GetConfigData().price * entry.Discount);
        for (var buys = goods.Sum(entry => entry.RemainTimes); buys > 0; buys--)
            game.WaitFor<FormEventStore>().Tap("FormEventStore/Buy");
        // The last purchase must close the trader's window and remove the entry from the town.
        // These sales do not count towards the daily shop task.
        Assert.False(game.WaitFor<FormMain>().Sees("EventPointEntry"));
        Assert.Equal((5000 - bill, 0), (game.Rules.Diamond, game.Rules.GetDailyTaskProgress(ShopTask.ID)));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    [InlineData("ChineseTraditional")]
    public void Every_name_on_sale_fits_its_card(string language)
    {
        using var game = Harness.InTown(profile => profile.MidGame());
        Localization.Language = language;
        game.Visit(NormalShop);
        var stock = game.Rules.DictShoptypeItemdata[(int)NormalShop];
        var rows = GameDataMgr.Table<ShopItemConfigDatabase>().FindAll(row => row.shopType <= (int)GoldShop);
        foreach (var row in rows.DistinctBy(row => row.itemId))
        {
            // Each row is put in turn on the first shelf place, and the purchase event makes the
            // open screen draw it again. One row per item is enough, since the item supplies the
            // name.
            stock[0].SetConfigData(row);
            FormMgr.Instance.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
            Assert.Empty(game.Step().TextFaults());
        }
    }

    [Fact]
    public void A_gold_price_loses_its_red_when_the_gold_comes_in()
    {
        // The purse starts one gold short of 1001, so a single coin decides the colour.
        using var game = Selling(Goods(GoldShop, 1, Book, PriceType.Gold, 1001, buys: 1));
        var price = game.Find("Goods/Buy").GetInChildren<Text>()!;
        Assert.NotEqual(Colour.White, price.Colour);
        game.Rules.Gold++;
        game.Step(2);
        Assert.Equal(Colour.White, price.Colour);
    }

    /// <summary>
    /// The table is read at each use, which in these tests is after a game has been started.
    /// </summary>
    private static DailyTaskConfigData ShopTask =>
        GameDataMgr.Table<DailyTaskConfigDatabase>().FindAll(row => row.taskType == (int)DailyTaskType.ShopBuy)[0];

    /// <summary>
    /// Sets the purse to an exact amount. A currency other than gold is treated as diamonds, so a
    /// third kind would need its own branch.
    /// </summary>
    private static void Hold(Harness game, PriceType currency, double amount)
    {
        if (currency == PriceType.Gold)
            game.Rules.Gold = amount;
        else
            game.Rules.Diamond = amount;
    }
}
