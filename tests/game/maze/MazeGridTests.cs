using static Hearthline.Game.eMazeGridType;

namespace Hearthline.Game.Tests;

public sealed class MazeGridTests : MazeTest
{
    private const int Book = GameDataMgr.SkillBookItemID;
    private const int Cap = 30101;

    [Theory]
    [InlineData("Take", 3)]
    [InlineData("Double", 6)]
    public void A_find_is_paid_once_and_doubled_only_by_a_video_watched_to_its_end(string button, int books)
    {
        using var game = InTown();
        // A drop group with one possible result, three books, makes the find certain. It has to be
        // added before InitDropGroupDic and before the maze is entered.
        game.Rules.GetDropGroupConfigDataList()
            .Add(
                new()
                {
                    dropGroupID = 999,
                    dropType = 1,
                    drops = [Book, 1, 3],
                    dropCount = 1,
                }
            );
        game.Rules.InitDropGroupDic();
        game.Rules.addMazeItemInfo(1, 0, new((int)Material, 999));
        var before = game.Rules.getItemCount(Book);
        // An abandoned video must neither pay nor finish the grid, and it leaves both buttons
        // usable for the second half of the test.
        game.EnterMaze().TapStone(1, 0).Wait(.3).Tap("Double").AbandonVideo();
        Assert.Equal((10000, before), (game.Rules.NowMazeProgress, game.Rules.getItemCount(Book)));

        game.Tap(button);
        if (button == "Double")
            game.WatchVideo();
        game.WaitFor<FormGetItem>().Wait(.3).Tap("Close");
        Assert.IsType<FormMaze>(game.TopScreen);
        Assert.Equal((10100, before + books), (game.Rules.NowMazeProgress, game.Rules.getItemCount(Book)));
    }

    [Fact]
    public void Goods_can_be_marked_only_while_their_total_is_covered()
    {
        using var game = AtPedlar(diamonds: 1000, Goods(600), Goods(600), Goods(400), Goods(1001));
        Assert.Equal(Localization.Get("str_Go"), game.TextOf("Confirm"));

        // With 1000 diamonds, 1001 is refused, 600 is marked, a second 600 would make 1200 and is
        // refused, and 400 brings the total to exactly 1000. Unmarking the first 600 makes room
        // for the other.
        game.Tap("Goods3").Tap("Goods0").Tap("Goods1").Tap("Goods2");
        Assert.Equal([true, false, true, false], Marks(game));
        game.Tap("Goods0").Tap("Goods1");
        Assert.Equal([false, true, true, false], Marks(game));
        Assert.Equal(Localization.Get("str_buy"), game.TextOf("Confirm"));

        var books = game.Rules.getItemCount(Book);
        game.Tap("Confirm");
        // Two marked goods of two books each give four books. The stored offer is removed with the
        // purchase, so it cannot come back.
        Assert.Equal((0, books + 4), (game.Rules.Diamond, game.Rules.getItemCount(Book)));
        Assert.Empty(game.Profile.mDicNowMazeShop);
    }

    [Fact]
    public void The_price_and_amount_on_a_slot_are_the_ones_charged_and_given()
    {
        // Both rows offer half price, but only the second has rolled it.
        using var game = AtPedlar(500, Goods(100, eRewardType.Armor, Cap), Goods(100, rolled: .5f), Goods(1), Goods(1));
        Assert.Equal(("100", "50"), (game.TextOf("Goods0/Price"), game.TextOf("Goods1/Price")));
        int Caps() => game.Profile.mListOwnArmor.Count(piece => piece.mArmorID == Cap);
        var before = Caps();

        // On the price tag, which in other shops buys at once.
        game.TapAt(game.Find("Goods0/Price").Rect.ScreenBounds.Centre).Tap("Goods1");
        Assert.Equal(500, game.Rules.Diamond);
        game.Tap("Confirm");
        Assert.Equal((350, before + 2), (game.Rules.Diamond, Caps()));
    }

    [Fact]
    public void A_hero_must_be_picked_and_leaving_keeps_the_same_offer()
    {
        using var game = InTown().StandInMaze(1, 1, 0).LayGrid(2, 0, HeroAdd).EnterMaze().TapStone(2, 0).Wait(.3);
        // Noted from the first opening, to be compared with the hero hired after the screen was
        // closed and opened again.
        var second = game.Rules.getMazeHeroAddData()![1];
        // Closing drops the choice of Hero0, so Hire has nobody to take and just shows the
        // message.
        game.Tap("Hero0").Tap("Close").TapStone(2, 0).Wait(.3).Tap("Hire").Step();
        Assert.Contains(Localization.Get("str_please_select_a_hero"), game.Texts());
        Assert.Equal(10100, game.Rules.NowMazeProgress);

        // One hero can be chosen at a time: marking the second takes the mark off the first.
        game.Tap("Hero0").Tap("Hero1");
        Assert.Equal((false, true), (game.Sees("Hero0/Mark"), game.Sees("Hero1/Mark")));
        game.Tap("Hire").Restart();
        var hired = Assert.Single(game.Profile.mListMazeWarrior).mMazeWarrior;
        Assert.Equal(
            (second.mWarriorID, second.mLvl, 10200),
            (hired.mWarriorID, hired.mLvl, game.Rules.NowMazeProgress)
        );
        Assert.Empty(game.Profile.mDicNowMazeHeroAdd);
    }

    [Theory]
    [InlineData(ShopBuy, "Goods0", "Confirm", 10100)]
    [InlineData(HeroAdd, "Hero0", "Hire", 10000)]
    public void An_offer_that_does_not_fill_the_slots_is_not_shown(
        eMazeGridType kind,
        string slot,
        string button,
        int place
    )
    {
        using var game = InTown();
        game.Rules.addMazeItemInfo(1, 0, new((int)kind, 999));
        Assert.False(game.EnterMaze().TapStone(1, 0).Wait(.3).Sees(slot));
        Assert.Equal(place, game.Tap(button).Rules.NowMazeProgress);
    }

    [Fact]
    public void Reviving_needs_a_hero_and_then_moves_on()
    {
        // Opening and closing the grid selects it without finishing it. The revival then has a
        // grid to complete, which is where 10100 comes from.
        using var game = OnGrid(HeroAdd).Tap("Close");
        game.PopUp<FormMazeHeroRevive>().Wait(.3).Tap("Revive");
        Assert.Equal(10000, game.Rules.NowMazeProgress);
        game.Tap("Close").PopUp<FormMazeHeroRevive>(game.Hero(40011)).Wait(.3).Tap("Revive");
        Assert.Equal(10100, game.Rules.NowMazeProgress);
    }

    [Fact]
    public void A_price_that_comes_within_reach_loses_its_red()
    {
        var dear = Goods(1e30);
        dear.GetConfigData().priceType = (int)PriceType.Gold;
        using var game = AtPedlar(0, dear, Goods(1), Goods(1), Goods(1));
        Colour PriceColour() => game.Find("Goods0/Price").GetInChildren<Text>()!.Colour;
        Assert.NotEqual(Colour.White, PriceColour());
        game.Rules.Gold = 2e30;
        // The price and the gold in the window are refreshed while the game runs, so a couple of
        // steps are needed after the purse has changed.
        game.Step(2);
        Assert.Equal((Colour.White, ToolsMgr.CountToKorM(2e30)), (PriceColour(), game.TextOf("Window/Gold")));
        Assert.True(game.Tap("Goods0").Sees("Goods0/Mark"));
    }

    private static bool[] Marks(Harness game) => [.. Enumerable.Range(0, 4).Select(i => game.Sees($"Goods{i}/Mark"))];

    /// <summary>
    /// Builds one offer of two pieces, priced in diamonds. The row always names a discount of one
    /// half, but the charge is price times rolled, so the default of 1 means the full price.
    /// </summary>
    private static ShopItemData Goods(
        double price,
        eRewardType kind = eRewardType.Item,
        int id = Book,
        float rolled = 1
    )
    {
        var goods = new ShopItemData { Discount = rolled };
        goods.SetConfigData(
            new()
            {
                ShopItemType = (int)kind,
                itemId = id,
                num = 2,
                priceType = (int)PriceType.Diamond,
                price = price,
                discount = .5f,
            }
        );
        return goods;
    }

    private static Harness AtPedlar(double diamonds, params ShopItemData[] goods)
    {
        var game = InTown().LayGrid(1, 0, ShopBuy);
        game.Rules.Diamond = diamonds;
        game.Profile.mDicNowMazeShop[10100] = [.. goods];
        return game.EnterMaze().TapStone(1, 0).Wait(.3);
    }
}
