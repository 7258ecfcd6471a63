namespace Hearthline.Game;

// The saved state of the shops and supplies. The setters leave saving to the screen that calls them.
public sealed partial class GameDataMgr
{
    /// <summary>The tab that the shop screen shows.</summary>
    public ShopConfigData? curShopConfig;

    public Dictionary<int, List<ShopItemData>> DictShoptypeItemdata => playerData.mDictShoptypeItemdata;

    public Dictionary<int, ShopRefreshData> DictShoptypeRefresh => playerData.mDictShoptypeRefresh;

    /// <summary>When the daily shop's free goods may be taken again.</summary>
    public DateTime DailyShopBuyCountDown
    {
        get => playerData.mDailyShopBuyCountDown;
        set => playerData.mDailyShopBuyCountDown = value;
    }

    /// <summary>When the daily shop's video goods may be taken again.</summary>
    public DateTime DailyShopBuyCountDown2
    {
        get => playerData.mDailyShopBuyCountDown2;
        set => playerData.mDailyShopBuyCountDown2 = value;
    }

    public long DailyShopBuyDiamondCount
    {
        get => playerData.mDailyShopBuyDiamondCount;
        set => playerData.mDailyShopBuyDiamondCount = value;
    }

    /// <summary>When the day to which <see cref="RemainSuppliesTime"/> belongs began; it sets that day too.</summary>
    public DateTime SuppliesTime
    {
        get => playerData.suppliesTime;
        set => (playerData.suppliesTime, playerData.suppliesDay) = (value, Calendar.DayOf(value));
    }

    public int RemainSuppliesTime
    {
        get => playerData.remainSuppliesTime;
        set => playerData.remainSuppliesTime = value;
    }

    /// <summary>Whether today's claims of the supplies are all taken.</summary>
    public bool AreSuppliesUsedUp => RemainSuppliesTime == 0 && !Calendar.IsNewDay(playerData.suppliesDay);

    /// <summary>Gives the supplies that many claims on the first showing of a later day than the counter's.</summary>
    public void CheckSuppliesDay(int claimsADay)
    {
        if (Calendar.IsNewDay(playerData.suppliesDay))
            (SuppliesTime, RemainSuppliesTime) = (Clock.Now, claimsADay);
    }

    public bool canGetDailyShopBuyFree() =>
        DailyShopBuyCountDown <= Clock.Now
        && DictShoptypeItemdata.TryGetValue((int)eShopType.DailyShop, out var stock)
        && stock.Exists(entry => entry.GetConfigData().grid == 1 && entry.RemainTimes > 0);
}
