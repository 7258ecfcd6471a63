namespace Hearthline.Game;

/// <summary>Stocks and restocks the shops, working directly on the profile's own containers.</summary>
public sealed class ShopData
{
    public readonly ItemFactory factory = new();
    public readonly Dictionary<int, List<ShopItemData>> dictShopItemData = Rules.DictShoptypeItemdata;
    public readonly Dictionary<int, ShopRefreshData> dictTypeRefresh = Rules.DictShoptypeRefresh;
    private readonly Dictionary<int, List<int>> dictTypeConditionlist = [];
    private readonly Dictionary<int, List<ShopItemConfigData>> dictShopItemConfig = [];
    private readonly List<ShopItemConfigData> listShopItemConfig = GameDataMgr
        .Table<ShopItemConfigDatabase>()
        .FindAll();

    // The daily tab restocks at every redraw, which must not hand back what has been bought.
    private readonly Dictionary<int, int> dicDailyShopRemains = [];

    public ShopData()
    {
        InitConditions();
        InitRefreshTime();
        InitShopDatas();
    }

    public List<ShopConfigData> GetShopConfigs() => GameDataMgr.Table<ShopConfigDatabase>().FindAll();

    public ShopConfigData? GetShopConfig(int id) => GameDataMgr.Table<ShopConfigDatabase>().GetDataByKey(id);

    public ShopItemData? GetShopItemData(int shopType, int itemId) =>
        dictShopItemData.GetValueOrDefault(shopType)?.Find(entry => entry.id == itemId);

    /// <summary>The tier of goods on sale: the highest threshold that the player has cleared, else the first.</summary>
    public int GetCondition(int shopType)
    {
        if (!dictTypeConditionlist.TryGetValue(shopType, out var conditions))
            return 0;
        var current = conditions[0];
        foreach (var condition in conditions)
        {
            if (condition < Rules.FightingGroupID && condition > current)
                current = condition;
        }
        return current;
    }

    public Dictionary<int, int> GetTypeCondition() =>
        dictTypeConditionlist.Keys.ToDictionary(type => type, GetCondition);

    /// <summary>The mission group at which the goods next change, or 0.</summary>
    public int getNextCondition(int shopType)
    {
        var current = GetCondition(shopType);
        return dictTypeConditionlist.GetValueOrDefault(shopType)?.Find(condition => condition > current) ?? 0;
    }

    /// <summary>Diamonds for the next paid restock. The last listed price repeats.</summary>
    public int getRefreshCost(int shopType) =>
        GetShopConfig(shopType) is { refreshPrice: [_, ..] prices }
        && dictTypeRefresh.TryGetValue(shopType, out var state)
            ? prices[Math.Min(state.refreshCount, prices.Length - 1)]
            : 0;

    /// <summary>Whether a manual restock would be granted. Ask before taking the player's diamonds or time.</summary>
    public bool CanRefresh(int shopType) =>
        Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Shop)
        && GetShopConfig(shopType) is { refreshTime: not 0 }
        && dictTypeRefresh.ContainsKey(shopType);

    /// <summary>Restocks a shop, at once when asked to or else if its time has come. True when it did.</summary>
    public bool Refresh(int shopType, bool manualRefresh)
    {
        if (!CanRefresh(shopType))
            return false;
        var state = dictTypeRefresh[shopType];
        if (manualRefresh)
            state.refreshCount++;
        else if (state.refreshTime > Clock.Now)
            return false;
        else
            state.refreshTime = Clock.Now.AddHours(GetShopConfig(shopType)!.refreshTime);

        // The list is emptied, never replaced: the shop screen holds on to it.
        if (dictShopItemData.TryGetValue(shopType, out var stock))
        {
            if (shopType == (int)eShopType.DailyShop)
                RememberDailyBuys(manualRefresh ? stock : []);
            stock.Clear();
        }

        var current = GetCondition(shopType);
        var onSale = listShopItemConfig.Where(row =>
            row.shopType == shopType && (row.condition == 0 || row.condition == current)
        );
        foreach (var grid in onSale.GroupBy(row => row.grid))
            AddShopItem2Shop([.. grid]);
        return true;
    }

    /// <summary>Stocks the rows that compete for one slot: one of them in the two plain shops, all of them elsewhere.</summary>
    public void AddShopItem2Shop(List<ShopItemConfigData> list)
    {
        if (list.Count > 1 && (eShopType)list[0].shopType is eShopType.NormalShop or eShopType.GoldShop)
            AddShopItemData(Weighted.PickByShare(list, row => row.weight) ?? list[0]);
        else
            list.ForEach(AddShopItemData);
    }

    public void AddShopItemData(ShopItemConfigData? config)
    {
        if (config is null)
        {
            Debuger.Log("config is null");
            return;
        }
        var entry = new ShopItemData();
        entry.SetConfigData(config);
        if (config.shopType == (int)eShopType.DailyShop && dicDailyShopRemains.TryGetValue(config.id, out var remains))
            entry.RemainTimes = remains;
        entry.Discount = Chance.Range(0f, 1f) <= config.probability ? config.discount : 1;
        dictShopItemData.GetOrAdd(config.shopType).Add(entry);
    }

    /// <summary>Lists the tiers of goods that each shop has.</summary>
    public void InitConditions()
    {
        foreach (var shop in listShopItemConfig.GroupBy(row => row.shopType))
            dictTypeConditionlist[shop.Key] = [.. shop.Select(row => row.condition).Distinct()];
    }

    /// <summary>Schedules a new profile's first restocks, counted from midnight.</summary>
    public void InitRefreshTime()
    {
        if (dictTypeRefresh.Count > 0)
            return;
        foreach (var shop in GetShopConfigs())
            dictTypeRefresh[shop.ID] = new ShopRefreshData
            {
                refreshTime = Calendar.Midnight().AddHours(shop.refreshTime),
            };
    }

    /// <summary>Gives a new profile its first stock.</summary>
    public void InitShopDatas()
    {
        if (dictShopItemData.Count > 0)
            return;
        var conditions = GetTypeCondition();
        foreach (var row in listShopItemConfig.Where(row => row.condition == conditions[row.shopType]))
            dictShopItemConfig.GetOrAdd(row.shopType * 1000 + row.grid - 1).Add(row);
        foreach (var grid in dictShopItemConfig.Values)
            AddShopItem2Shop(grid);
    }

    private void RememberDailyBuys(List<ShopItemData> stock)
    {
        dicDailyShopRemains.Clear();
        foreach (var entry in stock)
            dicDailyShopRemains[entry.id] = entry.RemainTimes;
    }
}
