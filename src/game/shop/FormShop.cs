using static Hearthline.Game.eShopType;

namespace Hearthline.Game;

/// <summary>The five shops under one row of tabs. One copy is a page of the main screen, another opens over the town.</summary>
public sealed partial class FormShop : Form
{
    private readonly List<Node> mListShopPanel = [];
    private readonly List<UIItemGrid> mListShopGrid = [];
    private readonly List<UIItemData> mShopDataList = [];
    private UIItemGrid shopTabGrid = null!;
    private Text mTxtCountDownNormal = null!;
    private Text mTxtNextNormal = null!;
    private Node mObjRefreshFreeNormal = null!;
    private Text mTxtRefreshNowNormal = null!;
    private Text mTxtCountDownGold = null!;
    private Text mTxtNextGold = null!;
    private Node _clockNormal = null!;
    private Node _clockGold = null!;
    private int mStartShopType = -1;
    private Node _restockPrice = null!;
    private Countdown _restock;
    private bool _hadFreeGoods;

    private static ShopData Shops => Rules.shopData;

    private static eShopType Current => (eShopType)(Rules.curShopConfig?.ID ?? 0);

    public void InitShopIcon()
    {
        var open = Shops.GetShopConfigs().FindAll(shop => shop.isOpen != 0);
        mStartShopType = open.FirstOrDefault()?.ID ?? -1;
        if (mStartShopType != -1)
            Enter(open[0]);
        mShopDataList.Clear();
        mShopDataList.AddRange(open.Select(shop => new ShopIconData { mConfig = shop }));
        shopTabGrid.DataProvider = mShopDataList;
    }

    public void OnShopTabSelect(UIItemSlot? selected)
    {
        if (selected?.GetItemData<ShopIconData>() is not { mConfig: var shop } || shop.ID == (int)Current)
            return;
        Cue.Click();
        Enter(shop);
        Dirty(true);
    }

    public void OnRefreshBtnClick()
    {
        Cue.Click();
        if (CanRestockOrTip() && Till.TakeOrTip(PriceType.Diamond, Shops.getRefreshCost((int)Current)))
            Restock();
    }

    public void OnAdsRefreshBtnClick()
    {
        Cue.Click();
        if (!CanRestockOrTip())
            return;
        SDKMgr.ShowRewardVideo(() =>
        {
            Restock();
            SDKMgr.Event(EventId.StoreRefreshAd_confirm, "EventKey", "EventValue");
        });
        SDKMgr.Event(EventId.StoreRefreshAd_click, "EventKey", "EventValue");
    }

    protected override void OnCreate()
    {
        CtorEvent()[GameEvent.SHOP_BUY_SUCCESS] = _ => Dirty(true);
        CtorEvent()[GameEvent.UPDATE_MAIN_GOLD] = _ => FollowGold();

        shopTabGrid._OnSelect = OnShopTabSelect;
        InitShopIcon();
    }

    // The page is made while the shop is still locked, and would greet its first customer with a countdown at zero.
    protected override void OnShow() => Shops.Refresh((int)Current, false);

    protected override void OnReset()
    {
        shopTabGrid.DataProvider = mShopDataList;
        if (Current == Null)
            return;
        foreach (var (i, panel) in mListShopPanel.Index())
            panel.SetActive(i == (int)Current - 1);

        if (Current == DailyShop)
            Shops.Refresh((int)DailyShop, true);
        else if (Current == GoldShop)
            ShowNotice(mTxtNextGold, _clockGold);
        else if (Current == NormalShop)
        {
            ShowNotice(mTxtNextNormal, _clockNormal);
            ShowRestockPrice();
        }
        _restock = default;
        ShowCountdown();

        var stock = Rules.DictShoptypeItemdata.GetValueOrDefault((int)Current) ?? [];
        mListShopGrid
            .ElementAtOrDefault((int)Current - 1)
            ?.DataProvider = [.. Current == DailyShop ? OnePerGrid(stock) : stock];
    }

    protected override void OnFrame()
    {
        ShowCountdown();
        // A cool-down ends, and a restock comes, without anybody telling the badges.
        if (_hadFreeGoods == Rules.canGetDailyShopBuyFree())
            return;
        _hadFreeGoods = !_hadFreeGoods;
        RedDotMgr.Instance.Notify(eRedDotType.Shop_DailySuppliesCanGet);
    }

    private static void Enter(ShopConfigData shop)
    {
        Rules.curShopConfig = shop;
        Shops.Refresh(shop.ID, false);
    }

    /// <summary>Entries that share a grid queue up: the next one shows when the one before is used up.</summary>
    private static IEnumerable<ShopItemData> OnePerGrid(List<ShopItemData> stock) =>
        stock
            .GroupBy(entry => entry.GetConfigData().grid)
            .Select(queue => queue.FirstOrDefault(entry => entry.RemainTimes != 0) ?? queue.Last());

    // The town's button opens the shop before the shop itself opens, when it sells what it was first stocked with.
    private static bool CanRestockOrTip()
    {
        if (!Cue.IsUnlockedOrTip(eFuncUnlock.FuncUnlock_Shop))
            return false;
        var can = Shops.CanRefresh((int)Current);
        if (!can)
            Cue.Tip("str_shop_restock_refused");
        return can;
    }

    private static void ShowNotice(Text nextGoods, Node clock)
    {
        nextGoods.Value = Rules.getMissionGroupConfigData(Shops.getNextCondition((int)Current)) is { } group
            ? Localization.Format("str_next_shop_desc", Localization.Get(group.groupName))
            : "";
        // Nothing is counted down to in a shop that cannot restock yet.
        clock.SetActive(Shops.CanRefresh((int)Current));
    }

    private void Restock()
    {
        Shops.Refresh((int)Current, true);
        Rules.SaveGameData();
        Dirty(true);
    }

    private void ShowRestockPrice()
    {
        var cost = Shops.getRefreshCost((int)NormalShop);
        mObjRefreshFreeNormal.SetActive(cost == 0);
        _restockPrice.SetActive(cost > 0);
        Till.ShowPrice(mTxtRefreshNowNormal, PriceType.Diamond, cost);
    }

    private void ShowCountdown()
    {
        if (Current is NormalShop or GoldShop && Rules.DictShoptypeRefresh.TryGetValue((int)Current, out var state))
            _restock.Show(Current == GoldShop ? mTxtCountDownGold : mTxtCountDownNormal, state.refreshTime);
    }

    /// <summary>The town keeps earning while the player browses, and a red price must not stay red.</summary>
    private void FollowGold()
    {
        if (Current == GoldShop)
            mListShopGrid[(int)GoldShop - 1].getListSlot().ForEach(slot => slot.Dirty(false));
    }
}
