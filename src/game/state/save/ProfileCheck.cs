namespace Hearthline.Game;

/// <summary>Tells whether a profile that was read from a file holds together, whatever the tables say.</summary>
internal static class ProfileCheck
{
    // Far beyond any real game, yet low enough that no price or fighting value overflows and no loop runs for ever.
    private const int MaxLevel = 2000;
    private const int MaxCount = 1_000_000_000;
    private const double MaxAmount = 1e150;
    private const int MaxYear = 9000;

    /// <summary>What makes the profile unplayable, or null.</summary>
    public static string? FindFault(PlayerData p)
    {
        if (p.mVersion != PlayerData.CurrentVersion)
            return $"it is of version {p.mVersion}";
        if (Records(p).Any(record => record is null))
            return "a record is null";
        if (p.mDicWarriorData.Count == 0 || !p.mDicBuildingData.ContainsKey(GameDataMgr.HomeIndex))
            return "it has no hero or no home";
        if (p.mDicWarriorData.Any(hero => hero.Key != hero.Value.mWarriorID) || !Heroes(p).All(HasEveryPosition))
            return "a hero is garbled";
        if (
            !Ascends(p.mListOwnEquip.Select(gun => gun.mIndex))
            || !Ascends(p.mListOwnArmor.Select(piece => piece.mIndex))
        )
            return "guns or armour are out of order";
        if (!Amounts(p).All(amount => amount is >= 0 and <= MaxAmount))
            return "an amount is out of range";
        if (!Levels(p).All(level => level is >= 0 and <= MaxLevel))
            return "a level is out of range";
        if (!Counts(p).All(count => count is >= 0 and <= MaxCount))
            return "a count is out of range";
        return Dates(p).Any(date => date.Year > MaxYear) ? "a date is out of range" : null;
    }

    public static IEnumerable<WarriorData> Heroes(PlayerData p) =>
        p
            .mDicWarriorData.Values.Concat(p.mListMazeWarrior.Select(hired => hired.mMazeWarrior))
            .Concat(p.mDicNowMazeHeroAdd.Values.SelectMany(offer => offer));

    private static IEnumerable<List<ShopItemData>> Stocks(PlayerData p) =>
        p.mDictShoptypeItemdata.Values.Concat(p.mDicEventStore.Values).Concat(p.mDicNowMazeShop.Values);

    private static IEnumerable<ShopItemData> Goods(PlayerData p) => Stocks(p).SelectMany(stock => stock);

    // The reader rejects null fields but not null elements. Each level comes before what it holds, and lazily.
    private static IEnumerable<object?> Records(PlayerData p)
    {
        var lines = p.mDicNowMazeMap.Values.SelectMany(maze => maze.Values);
        IEnumerable<object?>[] collections =
        [
            p.mListOwnEquip,
            p.mListOwnArmor,
            p.mDicBuildingData.Values,
            p.mDicEventDispatchData.Values,
            p.mDictShoptypeRefresh.Values,
            p.mDicMazeBuffWithParam.Values,
            p.mListMazeWarrior,
            p.mDicNowMazeHeroAdd.Values,
            Heroes(p),
            Stocks(p),
            Goods(p),
            p.mDicNowMazeMap.Values,
            lines,
            lines.SelectMany(line => line.Values),
        ];
        return collections.SelectMany(records => records);
    }

    private static bool HasEveryPosition(WarriorData hero) =>
        hero.mDicArmor.Keys.Order().SequenceEqual(Enum.GetValues<eArmorPosType>());

    // A new piece takes the last index plus one, which is unique only while the indexes ascend.
    private static bool Ascends(IEnumerable<int> indexes) =>
        indexes.Prepend(-1).Zip(indexes).All(pair => pair.First < pair.Second && pair.Second <= MaxCount);

    private static IEnumerable<double> Amounts(PlayerData p) =>
        [
            p.mGold,
            p.mDiamond,
            p.mLiveness,
            .. p.mDicOwnItem.Values,
            .. p.mDicStatistics.Values,
            .. p.mDailyTaskData.mDicProgress.Values.Where(progress => progress != GameDataMgr.Claimed),
            .. Goods(p).Select(entry => entry.mDiscount),
        ];

    private static IEnumerable<int> Levels(PlayerData p) =>
        [
            .. Heroes(p).SelectMany(hero => new[] { hero.mLvl, hero.mSkillLvl, hero.mStar }),
            .. p.mListOwnEquip.SelectMany(gun => new[] { gun.mLvl, gun.mStar }),
            .. p.mListOwnArmor.SelectMany(piece => new[] { piece.mLvl, piece.mStar }),
            .. p.mDicBuildingData.Values.Select(building => building.mLvl - 1),
            .. p.mDicBuildingData.Values.Select(building => building.mStar),
        ];

    private static IEnumerable<long> Counts(PlayerData p) =>
        [
            p.nNameModifyTimes,
            p.mFightingMission - (long)GameDataMgr.MissionsPerGroup,
            p.mDailyShopBuyDiamondCount,
            p.remainSuppliesTime,
            p.nTotalSigninDays,
            p.mNowMazeProgress,
            p.mCurMainTaskIndex + 1L,
            .. p.mListOwnEquip.Select(gun => gun.mOwnedExp),
            .. p.mDictShoptypeRefresh.Values.Select(shop => shop.refreshCount),
        ];

    private static IEnumerable<DateTime> Dates(PlayerData p) =>
        [
            p.mDailyShopBuyCountDown,
            p.mDailyShopBuyCountDown2,
            p.mMazeEndTime,
            p.mOffLineTime,
            .. p.mDicFreeEventGroup.Values,
            .. p.mDicEventDispatchData.Values.Select(dispatch => dispatch.endTime),
            .. p.mDictShoptypeRefresh.Values.Select(shop => shop.refreshTime),
        ];
}
