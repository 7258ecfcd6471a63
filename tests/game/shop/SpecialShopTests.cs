/*
 * Plays the daily, chest and diamond shops through their buttons, with the clock, the restarts and
 * the videos in the test's hands. Selling opens a town with 100 diamonds on the shop of the first
 * row, the taps then buy, and the assertions read items and diamonds from game.Rules and labels
 * from the screen. After a restart the tests go back to the shop with Visit, and use Pocket first
 * where time away may have brought up other screens.
 */
using static Hearthline.Game.eShopType;
using static Hearthline.Game.Tests.Shopping;

namespace Hearthline.Game.Tests;

public class SpecialShopTests
{
    /// <summary>
    /// The item right after Book, which the first diamond buy hands over in place of the row's own
    /// item.
    /// </summary>
    private const int Brick = Book + 1;
    private const int ArmorChest = 6003;

    [Fact]
    public void The_free_goods_cool_down_across_a_restart_and_run_out_until_the_next_restock()
    {
        using var game = Selling(Goods(DailyShop, 1, Book, PriceType.Free, 0, buys: 2));
        Assert.True(game.Sees("ShopTabs/Dot"));
        game.Tap("Goods/Buy").Tap("Goods/Buy");
        Assert.Equal((1, false), (game.Rules.getItemCount(Book), game.Wait(1).Sees("ShopTabs/Dot")));

        // The cool-down is an hour: 59.5 minutes away leave less than a minute on the button, and
        // the 30 seconds waited below use that up.
        game.Restart(TimeSpan.FromMinutes(59.5)).Pocket().Visit(DailyShop);
        Assert.False(game.CanTap("Goods/Buy"));
        Assert.StartsWith("00:", game.TextOf("Goods/Buy"));
        Assert.True(game.Wait(30).Sees("ShopTabs/Dot"));
        // This is the second of two buys, and two hours away outlast the cool-down, so it is the
        // buy limit that stops the last tap.
        game.Tap("Goods/Buy").Restart(TimeSpan.FromHours(2)).Pocket().Visit(DailyShop).Tap("Goods/Buy");
        Assert.Equal((2, Localization.Get("str_sell_out")), (game.Rules.getItemCount(Book), game.TextOf("Goods/Buy")));

        game.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(3, game.TapShop(GoldShop).TapShop(DailyShop).Tap("Goods/Buy").Rules.getItemCount(Book));
    }

    [Fact]
    public void The_video_goods_pay_for_a_whole_video_and_come_back_after_their_cool_down()
    {
        using var game = Selling(Goods(DailyShop, 2, Book, PriceType.Video, 0, buys: 1));
        game.Tap("Goods/Buy").AbandonVideo().Tap("Goods/Buy").WatchVideo();
        Assert.Equal((1, false), (game.Rules.getItemCount(Book), game.CanTap("Goods/Buy")));
        game.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(2, game.Step(2).Tap("Goods/Buy").WatchVideo().Rules.getItemCount(Book));
        // Three taps count as clicks, but the abandoned video earns no confirm.
        Assert.Equal((3, 2), (Reported(EventId.ShopDailyItemAds_click), Reported(EventId.ShopDailyItemAds_confirm)));
    }

    [Fact]
    public void Only_the_first_diamond_buy_ever_gives_the_next_item()
    {
        using var game = Selling(Goods(DailyShop, 3, Book, PriceType.Diamond, 30, buys: 1));
        game.Tap("Goods/Buy").Restart().Visit(DailyShop).Tap("Goods/Buy").Tap("Goods/Buy").Tap("Goods/Buy");
        // Three buys at 30 take 100 diamonds to 10: the first gives Brick, the next two Book, and
        // the fourth tap changes nothing. The restart after the first buy shows that it is
        // remembered in the save.
        Assert.Equal((1, 2, 10), (game.Rules.getItemCount(Brick), game.Rules.getItemCount(Book), game.Rules.Diamond));
        Assert.False(game.CanTap("Goods/Buy"));
    }

    [Fact]
    public void Daily_goods_that_share_a_grid_come_one_after_the_other()
    {
        // Both rows share grid 1, and a weight of 0 takes away the cool-down, so the taps can
        // follow at once.
        ShopItemConfigData Queued(int id, int item) =>
            Goods(DailyShop, 1, item, PriceType.Free, 0, buys: 1).With(row => (row.id, row.weight) = (id, 0));
        using var game = Selling(Queued(1, Book), Queued(2, Brick));
        Assert.Single(game.FindAll("Goods/Buy"));
        Assert.Equal((1, 0), Owned(game.Tap("Goods/Buy")));
        // Two taps for the one row left: the second finds nothing more to take.
        Assert.Equal((1, 1), Owned(game.Tap("Goods/Buy").Tap("Goods/Buy")));

        static (double, double) Owned(Harness game) => (game.Rules.getItemCount(Book), game.Rules.getItemCount(Brick));
    }

    [Fact]
    public void A_chest_shows_what_it_may_hold_and_opens_when_it_is_paid_for()
    {
        using var game = Selling(Goods(TreasureBoxShop, 1, ArmorChest, PriceType.Diamond, 60, buys: 0));
        Assert.Equal((BoxSlot.PreviewCount, false), (game.FindAll("Goods/Armor").Count, game.Sees("Goods/Item")));
        game.Tap("Preview1/Armor")
            .WaitFor<FormSimpleItemInfo>()
            .Pocket()
            .Tap("Contents")
            .WaitFor<FormDropAll>()
            .Pocket();

        game.Tap("Goods/Buy").WaitFor<FormGetItem>().Pocket();
        var pieces = game.Rules.ListOwnArmor.Count;
        Assert.NotEqual(0, pieces);
        // The first chest leaves 40 of 100 diamonds, short of the price of 60.
        Assert.Contains(Localization.Get("str_diamond_lack"), game.Tap("Goods/Buy").Texts());
        Assert.Equal((pieces, 40), (game.Restart().Rules.ListOwnArmor.Count, game.Rules.Diamond));
    }

    /// <summary>
    /// At price 0 each video pays 10 until the two buys are gone. A price above 0 makes buys the
    /// length of a bar: two videos fill it, the first full bar pays 20 and the second 10, and the
    /// goods can still be tapped afterwards.
    /// </summary>
    [Theory]
    [InlineData(0, new double[] { 10, 20 }, false)]
    [InlineData(2, new double[] { 0, 20, 20, 30 }, true)]
    public void Diamonds_come_with_each_video_or_with_a_full_bar(double price, double[] totals, bool goesOn)
    {
        using var game = Selling(Goods(DiamondShop, 1, 12, PriceType.Video, price, buys: 2).With(row => row.num = 10));
        game.Tap("Goods/Buy").AbandonVideo();
        foreach (var (watched, total) in totals.Index())
        {
            if (price > 0)
                Assert.Equal(
                    ($"{watched % 2}/2", watched < 2),
                    (game.TextOf("Goods/Progress"), game.Sees("Goods/Double"))
                );
            Assert.Equal(100 + total, game.Tap("Goods/Buy").WatchVideo().Rules.Diamond);
        }
        Assert.Equal(totals.Length, Reported(EventId.GetDiamondAd_confirm));
        Assert.Equal(goesOn, game.Restart().Visit(DiamondShop).CanTap("Goods/Buy"));
    }

    [Fact]
    public void Every_shipped_box_opens()
    {
        using var game = Harness.InTown(profile => profile.Finished().WithDiamonds(9000));
        foreach (var shop in (eShopType[])[DailyShop, TreasureBoxShop])
        foreach (var slot in (string[])["Slot", "Slot(1)", "Slot(2)"])
        {
            // A box may be paid for with a video or without one, so the screen that comes up
            // decides.
            if (game.Visit(shop).Tap($"Goods/{slot}/Buy").TopScreen is FormFakeAd)
                game.WatchVideo();
            game.WaitFor<FormGetItem>(1).Pocket();
        }
    }

    [Fact]
    public void A_bar_of_no_videos_is_filled_by_each_one()
    {
        // The price of 2 asks for a bar and buys of 0 gives it no length; the video pays the row's
        // num of 1, not doubled, so 100 becomes 101.
        using var game = Selling(Goods(DiamondShop, 1, 12, PriceType.Video, 2, buys: 0));
        Assert.Equal(101, game.Tap("Goods/Buy").WatchVideo().Rules.Diamond);
    }
}
