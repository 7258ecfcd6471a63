using static Hearthline.Game.GameDataMgr;

namespace Hearthline.Game;

// Values that the game itself never writes, each mended on its own, so that one stray number costs the player that
// number and not the profile: a null record goes, a count below zero becomes zero, a level comes down to the highest
// that the tables give, and a date beyond any calendar, where adding a period to it would overflow, is set as it would
// be if it were set now.
internal sealed partial class ProfileMend
{
    // Far beyond any real game, yet low enough that no price or fighting value overflows and no loop runs for ever.
    private const int MaxLevel = 2000;
    private const int MaxCount = 1_000_000_000;
    private const double MaxAmount = 1e150;
    private const int MaxYear = 9000;

    private void MendValues()
    {
        TakeOutNulls();
        MendHeroes();
        Renumber(p.mListOwnEquip, gun => gun.mIndex, (gun, index) => gun.mIndex = index);
        Renumber(p.mListOwnArmor, piece => piece.mIndex, (piece, index) => piece.mIndex = index);
        MendAmounts();
        MendLevels();
        MendCounts();
        MendDates();
    }

    // The reader rejects null fields but not null elements. Each level goes before what it holds.
    private void TakeOutNulls()
    {
        _changes += p.mListOwnEquip.RemoveAll(gun => gun is null);
        _changes += p.mListOwnArmor.RemoveAll(piece => piece is null);
        _changes += p.mListMazeWarrior.RemoveAll(hired => hired is null);
        Drop(p.mDicWarriorData, (_, hero) => hero is null);
        Drop(p.mDicBuildingData, (_, building) => building is null);
        Drop(p.mDicEventDispatchData, (_, dispatch) => dispatch is null);
        Drop(p.mDictShoptypeRefresh, (_, shop) => shop is null);
        Drop(p.mDicMazeBuffWithParam, (_, buffs) => buffs is null);
        TakeOutNulls(p.mDicNowMazeHeroAdd);
        TakeOutNulls(p.mDictShoptypeItemdata);
        TakeOutNulls(p.mDicEventStore);
        TakeOutNulls(p.mDicNowMazeShop);
        Drop(p.mDicNowMazeMap, (_, maze) => maze is null);
        foreach (var maze in p.mDicNowMazeMap.Values)
        {
            Drop(maze, (_, line) => line is null);
            foreach (var line in maze.Values)
                Drop(line, (_, grid) => grid is null);
        }
    }

    private void TakeOutNulls<TKey, T>(Dictionary<TKey, List<T>> lists)
        where TKey : notnull
    {
        Drop(lists, (_, list) => list is null);
        foreach (var list in lists.Values)
            _changes += list.RemoveAll(item => item is null);
    }

    /// <summary>A hero is known by its key in the roster, and has a place, empty or not, for each piece of armour.</summary>
    private void MendHeroes()
    {
        foreach (var (id, hero) in p.mDicWarriorData)
            Set(ref hero.mWarriorID, id);
        foreach (var hero in ProfileCheck.Heroes(p))
        {
            Drop(hero.mDicArmor, (position, _) => !Enum.IsDefined(position));
            foreach (var position in Enum.GetValues<eArmorPosType>())
                _changes += hero.mDicArmor.TryAdd(position, None) ? 1 : 0;
        }
    }

    /// <summary>
    /// A new piece takes the last index plus one, which is unique only while the indexes ascend. Sorting keeps what
    /// names them; only a repeated or a wild index is given a new one, and its wearer loses it.
    /// </summary>
    private void Renumber<T>(List<T> pieces, Func<T, int> index, Action<T, int> setIndex)
    {
        if (pieces.Select(index).Prepend(-1).Zip(pieces.Select(index)).All(pair => Ascends(pair.First, pair.Second)))
            return;
        pieces.Sort((a, b) => index(a).CompareTo(index(b)));
        _changes++;
        var last = -1;
        foreach (var piece in pieces)
        {
            if (!Ascends(last, index(piece)))
                setIndex(piece, last + 1);
            last = index(piece);
        }

        static bool Ascends(int before, int after) => before < after && after <= MaxCount;
    }

    private void MendAmounts()
    {
        Set(ref p.mGold, Amount(p.mGold));
        Set(ref p.mDiamond, Amount(p.mDiamond));
        Set(ref p.mLiveness, Amount(p.mLiveness));
        MendEach(p.mDicOwnItem, Amount);
        MendEach(p.mDicStatistics, Amount);
        MendEach(p.mDailyTaskData.mDicProgress, progress => progress == Claimed ? progress : Amount(progress));
        foreach (
            var entry in p
                .mDictShoptypeItemdata.Values.Concat(p.mDicEventStore.Values)
                .Concat(p.mDicNowMazeShop.Values)
                .SelectMany(stock => stock)
        )
            Set(ref entry.mDiscount, (float)Amount(entry.mDiscount));
    }

    private void MendLevels()
    {
        var hiredHeroes = ProfileCheck.Heroes(p).Except(p.mDicWarriorData.Values);
        foreach (var hero in p.mDicWarriorData.Values)
            Limit(ref hero.mLvl, 0, GlobalData?.warriorLvlupLimit);
        // A hero for hire in the mine may stand above the level that the player's own can reach.
        foreach (var hero in hiredHeroes)
            Limit(ref hero.mLvl, 0, null);
        foreach (var hero in ProfileCheck.Heroes(p))
        {
            Limit(ref hero.mSkillLvl, 0, GlobalData?.skillLvlLimit);
            Limit(ref hero.mStar, 0, null);
        }
        var starRows = Table<EquipStarUpConfigDatabase>().FindAll();
        foreach (var gun in p.mListOwnEquip)
        {
            Limit(ref gun.mStar, 0, starRows.Select(row => row.starLv).DefaultIfEmpty(MaxLevel).Max());
            Limit(ref gun.mLvl, 0, rules.getEquipStarUpConfigData(gun.mStar)?.lvlupMax);
        }
        foreach (var piece in p.mListOwnArmor)
        {
            Limit(ref piece.mLvl, 0, piece.Row?.lvlMax);
            Limit(ref piece.mStar, 0, null);
        }
        var topLevel = rules
            .getAllMissionGroupConfigData()
            .Select(group => group.buildingLvlLimit)
            .DefaultIfEmpty(MaxLevel)
            .Max();
        foreach (var building in p.mDicBuildingData.Values)
        {
            Limit(ref building.mLvl, 1, topLevel);
            Limit(ref building.mStar, 0, null);
        }
    }

    private void MendCounts()
    {
        Limit(ref p.nNameModifyTimes, 0, MaxCount);
        Limit(ref p.mFightingMission, MissionsPerGroup, MaxCount);
        Set(ref p.mDailyShopBuyDiamondCount, Math.Clamp(p.mDailyShopBuyDiamondCount, 0, MaxCount));
        Limit(ref p.remainSuppliesTime, 0, MaxCount);
        Limit(ref p.nTotalSigninDays, 0, MaxCount);
        Set(ref p.mNowMazeProgress, Math.Clamp(p.mNowMazeProgress, 0, MaxCount));
        // -1 is the end of the chain; anything below it starts the chain again.
        Set(ref p.mCurMainTaskIndex, p.mCurMainTaskIndex < -1 ? 0 : Math.Min(p.mCurMainTaskIndex, MaxCount));
        foreach (var gun in p.mListOwnEquip)
            Limit(ref gun.mOwnedExp, 0, MaxCount);
        foreach (var shop in p.mDictShoptypeRefresh.Values)
            Limit(ref shop.refreshCount, 0, MaxCount);
    }

    private void MendDates()
    {
        foreach (var point in PointsInTime.Of(p))
        {
            if (point.Get().Year <= MaxYear && !(point.Day?.Invoke().Year > MaxYear))
                continue;
            point.BringBack();
            _changes++;
        }
    }

    // A number too large to read is as unknown as one below zero.
    private static double Amount(double amount) => double.IsFinite(amount) ? Math.Clamp(amount, 0, MaxAmount) : 0;

    /// <summary>Keeps a level or a count between its lowest and the highest that the tables give, if they give one.</summary>
    private void Limit(ref int field, int lowest, int? highest) =>
        Set(ref field, Math.Clamp(field, lowest, Math.Max(lowest, highest ?? MaxLevel)));

    private void MendEach<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TValue, TValue> mend)
        where TKey : notnull
    {
        foreach (var (key, value) in map.ToList())
        {
            var mended = mend(value);
            if (EqualityComparer<TValue>.Default.Equals(value, mended))
                continue;
            map[key] = mended;
            _changes++;
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            _changes++;
        field = value;
    }
}
