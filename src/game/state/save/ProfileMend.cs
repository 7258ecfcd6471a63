/*
 * Works in place on one profile and the game's tables. Run takes the steps in an order that
 * matters: nulls, hero ids and numbers are settled first, then unknown heroes and gear go, and
 * only then are the links to them checked, from wearers and building posts to events. Drop and Set
 * add what they alter to the shared _changes, and steps that write directly add to it themselves.
 * SaveFile.Read reads the result: true marks the file as damaged, so it is set aside, and the
 * profile is verified once more.
 */
using static Hearthline.Game.GameDataMgr;

namespace Hearthline.Game;

/// <summary>
/// Mends a profile that was read from a file: first its stray values, then whatever the tables do not have, so that
/// every id in it can be looked up. That is how a save outlives a table that has lost a row.
/// </summary>
internal sealed partial class ProfileMend(PlayerData p, GameDataMgr rules)
{
    // Boxes are opened one by one, so a wild number of them would hang the game.
    private const double MaxBoxes = 100_000;

    /// <summary>
    /// Only whether this is above zero matters. A mend that forgets to count would let the file
    /// pass as undamaged.
    /// </summary>
    private int _changes;

    /// <summary>True when anything had to change.</summary>
    public bool Run()
    {
        MendValues();
        MendBelongings();
        MendWearers();
        MendTown();
        MendEvents();
        MendShops();
        MendMaze();
        return _changes > 0;
    }

    private void MendBelongings()
    {
        // The hero's own id equals its key by now, so testing the id tests the key too.
        Drop(p.mDicWarriorData, (_, hero) => !IsKnown(hero));
        Drop(p.mDicOwnItem, (id, _) => rules.getItemConfigData(id) is null);
        foreach (var (id, count) in p.mDicOwnItem.ToList())
        {
            // Unknown ids went just above, so the row exists here. Of two items held 250,000
            // times, one of type CanUse comes down to 100,000 and one of another type keeps its
            // count.
            if (count <= MaxBoxes || rules.getItemConfigData(id)!.itemType != (int)eItemType.CanUse)
                continue;
            p.mDicOwnItem[id] = MaxBoxes;
            _changes++;
        }
        _changes += p.mListOwnArmor.RemoveAll(piece => piece.Row is null);
        // The star is already no higher than the table's highest, so the second test catches a
        // star that falls in a gap between rows.
        _changes += p.mListOwnEquip.RemoveAll(gun =>
            rules.getEquipConfigData(gun.mEquipID) is null || rules.getEquipStarUpConfigData(gun.mStar) is null
        );
        if (rules.getWarriorConfigData(p.nAccountHeadWarriorID) is null)
            Set(ref p.nAccountHeadWarriorID, p.mDicWarriorData.Keys.FirstOrDefault());
    }

    /// <summary>A piece stays worn only where it and the hero name each other.</summary>
    private void MendWearers()
    {
        // Heroes are settled before pieces, hired ones included. The two loops after this one can
        // then trust what a hero names: if gun 5 names hero 3 but hero 3 holds gun 7, gun 5 loses
        // its wearer.
        foreach (var hero in ProfileCheck.Heroes(p))
        {
            if (!p.mListOwnEquip.Exists(gun => gun.mIndex == hero.mEquipIndex && gun.mWarriorID == hero.mWarriorID))
                Set(ref hero.mEquipIndex, None);
            foreach (var (position, index) in hero.mDicArmor.Where(slot => slot.Value != None).ToList())
            {
                var piece = p.mListOwnArmor.Find(piece => piece.mIndex == index);
                // A missing piece gives null, which equals no hero id, so its slot is emptied. Row
                // is not null here, since MendBelongings removed the pieces without one. A piece
                // named in two slots stays only in the one that fits its type.
                if (piece?.mWarriorID == hero.mWarriorID && piece.Row!.armorType == (int)position)
                    continue;
                hero.mDicArmor[position] = None;
                _changes++;
            }
        }
        foreach (var gun in p.mListOwnEquip)
        {
            if (p.mDicWarriorData.GetValueOrDefault(gun.mWarriorID)?.mEquipIndex != gun.mIndex)
                Set(ref gun.mWarriorID, None);
        }
        foreach (var piece in p.mListOwnArmor)
        {
            if (p.mDicWarriorData.GetValueOrDefault(piece.mWarriorID)?.mDicArmor.ContainsValue(piece.mIndex) != true)
                Set(ref piece.mWarriorID, None);
        }
    }

    private void MendTown()
    {
        Drop(p.mDicBuildingData, (index, _) => TopStar(index) < 0);
        // Shared by all buildings, so a hero keeps the first post found and loses any other. Add
        // comes last in the test, so an entry dropped for its slot or its hero claims nobody. The
        // test must run once per entry, as a second run would find the hero taken.
        HashSet<int> appointed = [];
        foreach (var (index, building) in p.mDicBuildingData)
        {
            Set(ref building.mStar, Math.Min(building.mStar, TopStar(index)));
            Drop(
                building.mDictBuildingNpc,
                (slot, hero) => slot < 0 || !p.mDicWarriorData.ContainsKey(hero) || !appointed.Add(hero)
            );
        }

        var (group, mission) = Math.DivRem(p.mFightingMission, MissionsPerGroup);
        // One group past the last is allowed. If the last is 12, a saved group 40 with mission 3
        // becomes group 13, which has no row, so the length counts as 1 and the mission becomes 0.
        group = Math.Min(
            group,
            rules.getAllMissionGroupConfigData().Select(row => row.groupID).DefaultIfEmpty().Max() + 1
        );
        mission = Math.Min(mission, (rules.getMissionGroupConfigData(group)?.missionIDs.Length ?? 1) - 1);
        Set(ref p.mFightingMission, group * MissionsPerGroup + mission);
    }

    private void MendEvents()
    {
        var active = p.mDicActiveEventGroup;
        foreach (var (group, id) in active.ToList())
        {
            if (rules.GetEventGroupConfigData(group) is not null && IsKnownEvent(id))
                continue;
            active.Remove(group);
            // The group is free from now on. If the tables lack the group itself, the next step
            // takes it out again, and that step also keeps a group from being both free and
            // active.
            p.mDicFreeEventGroup[group] = Clock.Now;
            _changes++;
        }
        Drop(
            p.mDicFreeEventGroup,
            (group, _) => rules.GetEventGroupConfigData(group) is null || active.ContainsKey(group)
        );
        // One unknown item costs the group its whole stock.
        Drop(p.mDicEventStore, (group, goods) => !active.ContainsKey(group) || !goods.TrueForAll(IsKnown));
        Drop(
            p.mDicEventDispatchData,
            (group, dispatch) => !active.TryGetValue(group, out var id) || id != dispatch.eventId || !IsKnown(dispatch)
        );
    }

    /// <summary>Start-up stocks and schedules the shops afresh when it finds these maps empty.</summary>
    private void MendShops()
    {
        var stocks = p.mDictShoptypeItemdata;
        var lacksShop = Table<ShopItemConfigDatabase>().FindAll().Exists(row => !stocks.ContainsKey(row.shopType));
        // Goods filed under another shop's type count as unknown too. Both flags are worked out
        // before Drop, so the map is emptied entirely or left alone.
        var holdsUnknownGoods = stocks.Any(shop =>
            shop.Value.Exists(entry => rules.GetShopItemConfig(entry.id)?.shopType != shop.Key)
        );
        Drop(stocks, (_, _) => lacksShop || holdsUnknownGoods);

        var schedules = p.mDictShoptypeRefresh;
        var unscheduled = Table<ShopConfigDatabase>().FindAll().Exists(shop => !schedules.ContainsKey(shop.ID));
        Drop(schedules, (_, _) => unscheduled);
    }

    private void MendMaze()
    {
        _changes += p.mListMazeWarrior.RemoveAll(hired => !IsKnown(hired.mMazeWarrior));
        Drop(p.mDicNowMazeHeroAdd, (_, heroes) => !heroes.TrueForAll(IsKnown));
        Drop(p.mDicNowMazeShop, (_, goods) => !goods.TrueForAll(IsKnown));
        // MinValue already stands for no running period, so the map is not examined then.
        if (p.mMazeEndTime == DateTime.MinValue || IsMazeSound())
            return;
        // Start-up then begins a new period, with a new map.
        p.mMazeEndTime = DateTime.MinValue;
        _changes++;
    }

    private bool IsMazeSound()
    {
        var (maze, line, grid) = MazePlace(p.mNowMazeProgress);
        // Progress may stand just past the last maze, but only at its very first grid and with the
        // maze before it in the tables.
        if (rules.getMazeConfigData(maze) is null)
            return (line, grid) == (0, 0) && rules.getMazeConfigData(maze - 1) is not null;
        var lines = Table<MazeMapConfigDatabase>().FindAll(row => row.MazeMapID == maze);
        // A line that does not exist gives null, and comparing with null is false, so the maze is
        // unsound. A line absent from the map is judged as an empty one.
        return p.mDicNowMazeMap.TryGetValue(maze, out var map)
            && grid < lines.ElementAtOrDefault(line)?.GridCount
            && lines.TrueForAll(row => IsLineSound(row, map.GetValueOrDefault(row.LineIndex) ?? []));
    }

    /// <summary>
    /// A grid may be absent only where the row has no Type2 options.
    /// </summary>
    private static bool IsLineSound(MazeMapConfigData row, Dictionary<int, MazeItemInfo> grids) =>
        Enumerable
            .Range(0, row.GridCount)
            .All(grid => grids.TryGetValue(grid, out var content) ? CanHold(row, content) : row.Type2.Length == 0);

    /// <summary>
    /// Only an option's first two numbers count: [3, 40, 10] allows type 3 with param 40. A shorter
    /// option matches nothing.
    /// </summary>
    private static bool CanHold(MazeMapConfigData line, MazeItemInfo content) =>
        line
            .Type1.Concat(line.Type2)
            .Any(option =>
                option is [var kind, var param, ..] && kind == (int)content.mType && param == content.mParam
            );

    /// <summary>The highest star that the tables give a building, or -1 when they do not know it.</summary>
    private static int TopStar(int index)
    {
        // The home has its own table, whose rows are not filtered by building.
        var stars =
            index == HomeIndex
                ? Table<HomeConfigDatabase>().FindAll().Select(row => row.starID)
                : Table<BuildingConfigDatabase>()
                    .FindAll(row => row.buildingID == index)
                    .Select(row => row.buildingStar);
        return stars.DefaultIfEmpty(-1).Max();
    }

    private bool IsKnown(WarriorData hero) => rules.getWarriorConfigData(hero.mWarriorID) is not null;

    private bool IsKnown(ShopItemData entry) => rules.GetShopItemConfig(entry.id) is not null;

    /// <summary>
    /// A state read from a file can be a number outside the enum. The hero has to be in the roster
    /// only once the dispatch has left NotDispatch.
    /// </summary>
    private bool IsKnown(EventDispatchData dispatch) =>
        Enum.IsDefined(dispatch.dispatchState)
        && dispatch.drops.TrueForAll(index => Table<DropGroupConfigDatabase>().GetDataByKey(index) is not null)
        && (dispatch.dispatchState == eDispatchState.NotDispatch || p.mDicWarriorData.ContainsKey(dispatch.warriorId));

    private bool IsKnownEvent(int id) =>
        rules.GetEventOptionConfig(id) is not null
        || rules.GetEventStoreConfig(id) is not null
        || rules.GetEventDispatchConfig(id) is not null;

    private void Drop<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TKey, TValue, bool> match)
        where TKey : notnull => _changes += map.RemoveAll(match);
}
