namespace Hearthline.Tools;

/// <summary>Makes a round of the five shops on each visit, and comes back when the gold has grown to a price.</summary>
internal sealed class Shopping(Player player) : Activity(player)
{
    /// <summary>What is not spent on chests, so that there is something left for a trader.</summary>
    private const double PocketDiamonds = 150;

    private int _roundOnVisit;

    public override bool TryOnce()
    {
        if (!Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Shop))
            return false;
        if (_roundOnVisit != Player.Visit)
        {
            MakeRound();
            _roundOnVisit = Player.Visit;
        }
        else if (Stock(eShopType.GoldShop).Exists(Player.Wants))
            Enter(eShopType.GoldShop).BuyWhatIsWanted();
        else
            return false;
        return true;
    }

    private void MakeRound()
    {
        Enter(eShopType.DailyShop);
        if (Rules.canGetDailyShopBuyFree())
            Buy(row => row.priceType == (int)PriceType.Free);
        // The first hamper of a player's life is a double one.
        var hamper = Stock(eShopType.DailyShop)
            .Find(goods => goods.GetConfigData().priceType == (int)PriceType.Diamond)!;
        if (Rules.DailyShopBuyDiamondCount == 0 && hamper.GetConfigData().price <= Rules.Diamond)
            Buy(row => row.id == hamper.id);
        if (Player.WatchesVideos)
            WatchVideos();
        Enter(eShopType.GoldShop).BuyWhatIsWanted();
        Enter(eShopType.NormalShop).BuyWhatIsWanted();

        var chest = Stock(eShopType.TreasureBoxShop).Select(goods => goods.GetConfigData()).MaxBy(row => row.price)!;
        Enter(eShopType.TreasureBoxShop);
        while (Rules.Diamond >= chest.price + PocketDiamonds)
            Buy(row => row == chest);
    }

    /// <summary>For the daily box, the daily diamonds, and the smallest pile for as long as it pays double.</summary>
    private void WatchVideos()
    {
        if (Rules.DailyShopBuyCountDown2 <= Clock.Now)
            Buy(row => row.priceType == (int)PriceType.Video);
        Enter(eShopType.DiamondShop);
        foreach (var pile in Stock(eShopType.DiamondShop).Take(2))
            while (pile.RemainTimes > 0)
                Buy(row => row.id == pile.id);
    }

    private List<ShopItemData> Stock(eShopType shop) => Rules.DictShoptypeItemdata[(int)shop];

    private Player Enter(eShopType shop) =>
        Player.OpenTab(MainFormSwitchType.Shop).TapCell<ShopIconData>(tab => tab.mConfig.ID == (int)shop);

    private void Buy(Func<ShopItemConfigData, bool> fits) =>
        Player.Buy(Player.Cell<ShopItemData>(goods => fits(goods.GetConfigData())));
}
