namespace Hearthline.Game.Tests;

/// <summary>What the tests of the shop screens share: goods of their own, and the way to them.</summary>
internal static class Shopping
{
    public const int Book = GameDataMgr.SkillBookItemID;

    public static ShopItemConfigData Goods(
        eShopType shop,
        int grid,
        int item,
        PriceType type,
        double price,
        int buys
    ) =>
        new()
        {
            id = (int)shop * 1000 + grid,
            shopType = (int)shop,
            grid = grid,
            ShopItemType = (int)eRewardType.Item,
            itemId = item,
            num = 1,
            weight = 3600,
            maxBuyTimes = buys,
            priceType = (int)type,
            price = price,
            discount = 1,
        };

    public static ShopItemConfigData With(this ShopItemConfigData row, Action<ShopItemConfigData> change)
    {
        change(row);
        return row;
    }

    /// <summary>A town without income, where the player has 1000 gold and 100 diamonds, in the shop of the first row.</summary>
    public static Harness Selling(params ShopItemConfigData[] rows) =>
        Harness
            .InTown(
                profile => profile.Unlocking(eFuncUnlock.FuncUnlock_Shop).WithGold(1000).WithDiamonds(100),
                new HarnessOptions().WithRows(rows)
            )
            .Visit((eShopType)rows[0].shopType);

    public static Harness Visit(this Harness game, eShopType shop) => game.Tap("Tabs/Shop").Wait(0.6).TapShop(shop);

    /// <summary>Closes whatever announces the goods, until the main screen is on top again.</summary>
    public static Harness Pocket(this Harness game)
    {
        for (var round = 0; round < 10 && game.Wait(1).TopScreen is not FormMain; round++)
            game.Tap(
                game.TopScreen switch
                {
                    FormGetWarrior => "Continue",
                    FormOfflineReward => "Take",
                    _ => "Close",
                }
            );
        return game;
    }

    public static int Reported(EventId id) =>
        BrindleMobileAndroid.StatisticsClass.Calls.Count(call =>
            call.Arguments is [string name, ..] && name == $"{id}"
        );
}
