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

    /// <summary>The day to which <see cref="RemainSuppliesTime"/> belongs.</summary>
    public DateTime SuppliesTime
    {
        get => playerData.suppliesTime;
        set => playerData.suppliesTime = value;
    }

    public int RemainSuppliesTime
    {
        get => playerData.remainSuppliesTime;
        set => playerData.remainSuppliesTime = value;
    }

    public bool canGetDailyShopBuyFree() =>
        DailyShopBuyCountDown <= Clock.Now
        && DictShoptypeItemdata.TryGetValue((int)eShopType.DailyShop, out var stock)
        && stock.Exists(entry => entry.GetConfigData().grid == 1 && entry.RemainTimes > 0);
}
