/*
 * Sets up the shops, the event store, the supplies and the video that they play. Where a shot
 * needs a state that is slow to reach by play, it writes to game.Rules. A change made while the
 * form is open is followed by Dirty(true) on the top screen, and one made before it opens needs no
 * such call. Video goes on from Supplies, and Missing from Video.
 */
namespace Hearthline.Tools;

/// <summary>Every shop, the supplies, and the three pages of the rewarded video.</summary>
internal static class ShopShots
{
    [Shot("FormShop", eShopType.NormalShop)]
    [Shot("FormShop-gold", eShopType.GoldShop)]
    [Shot("FormShop-daily", eShopType.DailyShop)]
    [Shot("FormShop-chests", eShopType.TreasureBoxShop)]
    [Shot("FormShop-diamonds", eShopType.DiamondShop)]
    private static Harness Page(eShopType shop) => InTown().Tap("Tabs/Shop").Wait(0.6).TapShop(shop).Wait(0.3);

    [Shot("FormShop-popup")]
    private static Harness Picked()
    {
        var game = InTown().PopUp<FormShop>().Tap("Restock");
        var stock = game.Rules.DictShoptypeItemdata[(int)eShopType.NormalShop];
        // Together with the next line this covers the mixes: item 0 is discounted and sold out,
        // item 4 only discounted, item 2 only sold out.
        stock[0].Discount = stock[4].Discount = 0.75f;
        stock[0].RemainTimes = stock[2].RemainTimes = 0;
        // Cuts the 480 diamonds of InTown to 45, so goods that cost more are out of reach.
        game.Rules.Diamond = 45;
        game.TopScreen!.Dirty(true);
        return game.Wait(0.3);
    }

    [Shot("FormShop-popup-first-start", eShopType.NormalShop)]
    [Shot("FormShop-popup-first-start-daily", eShopType.DailyShop)]
    [Shot("FormShop-popup-first-start-chests", eShopType.TreasureBoxShop)]
    private static Harness FirstStart(eShopType shop) =>
        Harness.InTown().Tap("SideButtons/Shop").WaitFor<FormShop>().TapShop(shop).Wait(0.3);

    [Shot("FormShop-popup-daily")]
    private static Harness Cooling()
    {
        var game = InTown();
        // Both countdowns are set before the form opens, so it is built with them already running.
        game.Rules.DailyShopBuyCountDown = game.Rules.DailyShopBuyCountDown2 = Clock.Now.AddHours(2);
        game.Rules.Diamond = 45;
        return game.PopUp<FormShop>().TapShop(eShopType.DailyShop).Wait(0.3);
    }

    [Shot("FormShop-popup-diamonds")]
    private static Harness Watched() =>
        InTown().PopUp<FormShop>().TapShop(eShopType.DiamondShop).Tap("Goods/Slot(1)/Buy").WatchVideo();

    [Shot("FormEventStore-four")]
    private static Harness Trader()
    {
        var game = Harness.InTown(profile => profile.MidGame().WithEvent(1, 2002)).PopUp<FormEventStore>(1, 2002);
        game.Rules.GetStoreEventData()[1][1].RemainTimes = 0;
        game.TopScreen!.Dirty(true);
        return game.Step();
    }

    [Shot("FormSupplies", 0)]
    [Shot("FormSupplies-spent", 3)]
    private static Harness Supplies(int taken)
    {
        var game = InTown().PopUp<FormSupplies>().Wait(0.5);
        // Buys once per round and waits for the form before the next tap. With 0 the form stays as
        // it opened.
        for (var drop = 0; drop < taken; drop++)
            game.Tap("FormSupplies/Buy").WaitFor<FormSupplies>();
        return game;
    }

    [Shot("FormFakeAd", 5)]
    [Shot("FormFakeAd-title", 12.6)]
    [Shot("FormFakeAd-finished", 16)]
    private static Harness Video(double seconds) => Supplies(0).Tap("FormSupplies/Watch").Wait(seconds);

    [Shot("FormFakeAd-missing")]
    private static Harness Missing()
    {
        var game = Video(0.5);
        // Raises the player's error event by hand, half a second in, so the shot needs no broken
        // or absent video file.
        game.TopScreen!.Node.Get<VideoPlayer>()!.Events.Raise(VideoEvent.Error);
        return game.Wait(0.5);
    }

    private static Harness InTown() => Harness.InTown(profile => profile.MidGame().WithDiamonds(480));
}
