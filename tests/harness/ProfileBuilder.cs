namespace Hearthline.Game;

/// <summary>Turns a new profile into the one that a test or a picture needs. Each step builds on those before it.</summary>
public sealed class ProfileBuilder
{
    private static GameDataMgr Rules => GameDataMgr.Instance;

    private static PlayerData Profile => Rules.playerData;

    /// <summary>For whatever has no step of its own.</summary>
    public ProfileBuilder With(Action<PlayerData> change)
    {
        change(Profile);
        return this;
    }

    public ProfileBuilder WithGold(double gold) => With(profile => profile.mGold = gold);

    public ProfileBuilder WithDiamonds(double diamonds) => With(profile => profile.mDiamond = diamonds);

    /// <summary>Sets how many of a counted item are owned.</summary>
    public ProfileBuilder WithItem(int id, double count) => With(profile => profile.mDicOwnItem[id] = count);

    public ProfileBuilder WithFragments(int hero, double count) =>
        WithItem(Rules.getWarriorConfigData(hero)!.fragmentID, count);

    /// <summary>Adds a hero, or changes one who is owned.</summary>
    public ProfileBuilder WithHero(int id, int level = 1, int skillLevel = 1)
    {
        Rules.AddWarrior(id, level, 0, false);
        (Rules.DicWarriorData[id].mLvl, Rules.DicWarriorData[id].mSkillLvl) = (level, skillLevel);
        return this;
    }

    /// <summary>Adds free pieces of armour.</summary>
    public ProfileBuilder WithArmor(int id, int count = 1) => With(_ => Rules.AddArmor(id, count, false));

    /// <summary>Dresses a hero in new pieces.</summary>
    public ProfileBuilder Wearing(int hero, params int[] armorIds)
    {
        foreach (var id in armorIds)
            Rules.UseArmor(Rules.DicWarriorData[hero], Rules.AddArmor(id, 1, 0, false).mIndex);
        return this;
    }

    public ProfileBuilder WithGun(int id, int level = 1, int star = 0) => With(_ => Rules.AddEquip(id, level, star));

    /// <summary>Restores a building, or changes one that stands, and lets events happen at it.</summary>
    public ProfileBuilder WithBuilding(int index, int level = 1, int star = 0)
    {
        var building = Profile.mDicBuildingData.GetOrAdd(index);
        (building.mLvl, building.mStar) = (level, star);
        if (
            Rules.GetMissionGroupIDByBuildingIndex(index) is { eventPointID: var events }
            && Rules.GetEventGroupConfigData(events) is not null
            && !Rules.GetActiveEventGroup().ContainsKey(events)
        )
            Rules.AddFreeEventGroup(events);
        return this;
    }

    public ProfileBuilder WithHomeStar(int star) => WithBuilding(GameDataMgr.HomeIndex, 1, star);

    public ProfileBuilder Appointing(int hero, int building, int slot = 0) =>
        With(_ => Rules.AddBuildingNpc(building, slot, hero));

    public ProfileBuilder Unlocking(params eFuncUnlock[] functions) =>
        With(profile => profile.funcUnlockTypes.UnionWith(functions));

    /// <summary>
    /// Puts the player before a mission of a group. The groups before it are cleared, their functions unlocked and
    /// the shops stocked to match; their buildings are still ruins.
    /// </summary>
    public ProfileBuilder AtGroup(int group, int missionsWon = 0)
    {
        Profile.mFightingMission = group * GameDataMgr.MissionsPerGroup + missionsWon;
        Unlocking([.. Cleared().Where(row => row.unlockFunc > 0).Select(row => (eFuncUnlock)row.unlockFunc)]);
        Rules.DictShoptypeItemdata.Clear();
        Rules.shopData = new ShopData();
        return this;
    }

    /// <summary>
    /// Puts the player before a mission with just these heroes, levelled to that share of its recommended power, and
    /// with the gold for two minutes of fire.
    /// </summary>
    public ProfileBuilder ReadyFor(int mission, double strength, params int[] team)
    {
        var row = Rules.getMissionConfigData(mission)!;
        if (Rules.getAllMissionGroupConfigData().Find(group => group.missionIDs.Contains(mission)) is { } group)
            AtGroup(group.groupID, group.missionIDs.IndexOf(mission));
        for (var level = 1; level == 1 || Rules.TotalWarriorFighting < row.recommendValue * strength; level++)
        {
            foreach (var hero in team)
                WithHero(hero, level);
            foreach (var other in Rules.DicWarriorData.Keys.Except(team).ToList())
                Rules.DicWarriorData.Remove(other);
        }
        return WithGold(row.bulletCost * 120);
    }

    /// <summary>Makes that row of the table the current main task; -1 ends the chain.</summary>
    /// <summary>An event that is showing at the building of an event group.</summary>
    public ProfileBuilder WithEvent(int group, int eventId) =>
        Unlocking(eFuncUnlock.FuncUnlock_Event).With(_ => Rules.AddActiveEventGroup(group, eventId));

    public ProfileBuilder AtMainTask(int index)
    {
        Profile.mCurMainTaskIndex = index;
        Rules.InitMainTaskData();
        return this;
    }

    /// <summary>As if the game had been closed that long ago.</summary>
    public ProfileBuilder AwayFor(TimeSpan away) => With(profile => profile.mOffLineTime = Clock.Now - away);

    /// <summary>Half of the campaign behind the player, and about half of everything there is to have.</summary>
    public ProfileBuilder MidGame() => PlayedThrough(0.5);

    /// <summary>Every group cleared, and every building and hero at their best.</summary>
    public ProfileBuilder Finished() => PlayedThrough(1);

    /// <summary>A believable profile that far through the game, from 0 to 1, worked out from the tables.</summary>
    public ProfileBuilder PlayedThrough(double share)
    {
        int Share(int whole) => Math.Max(1, (int)(whole * share));

        AtGroup(Share(Rules.getAllMissionGroupConfigData().Count) + 1);
        AtMainTask(share < 1 ? (int)(Rules.GetAllMainTask().Count * share) : -1);
        var heroes = Rules.getAllWarriorConfigData();
        foreach (var (rank, hero) in heroes.Take(Share(heroes.Count)).Index())
        {
            // Until the end, those who joined later lag behind.
            var level = Math.Max(1, Share(Rules.GetWarriorLvlLimit()) - (share < 1 ? rank : 0));
            WithHero(hero.warriorID, level, Share(GameDataMgr.GlobalData.skillLvlLimit));
        }
        StockStorage(share);
        RestoreTown(share);

        var won = Cleared().Sum(group => group.missionIDs.Length);
        var buildings = Profile.mDicBuildingData.Values;
        Profile.mDicStatistics[StatisticsType.FightPassCount] = won;
        Profile.mDicStatistics[StatisticsType.BuildingLvlup] = buildings.Sum(building => building.mLvl - 1);
        Profile.mDicStatistics[StatisticsType.BuildingStarup] = buildings.Skip(1).Sum(building => building.mStar);
        Profile.nTotalSigninDays = Share(Rules.GetAllSigninConfigData().Count);
        return WithGold(Rules.Gold + Rules.TotalIncomePerSecond * 3600).WithDiamonds(Rules.Diamond + won * 20);
    }

    private static IEnumerable<MissionGroupConfigData> Cleared() =>
        Rules.getAllMissionGroupConfigData().Where(group => group.groupID < Rules.FightingGroupID);

    private void StockStorage(double share)
    {
        var armour = Rules.GetAllArmorConfigData();
        var rank = Math.Max(1, (int)(armour.Max(piece => piece.showLvl) * share));
        foreach (var hero in Rules.getTopNWarrior())
            Wearing(hero.mWarriorID, [.. armour.Where(piece => piece.showLvl == rank).Select(piece => piece.armorID)]);
        foreach (var (place, piece) in armour.Where(piece => piece.showLvl < rank).Index())
            WithArmor(piece.armorID, 1 + place % 4);

        foreach (var item in GameDataMgr.Table<ItemConfigDatabase>().FindAll())
        {
            var count = (eItemType)item.itemType switch
            {
                eItemType.WarriorFrag => Rules.DicWarriorData.ContainsKey((int)item.itemParam) ? 40 : 3,
                eItemType.CanUse => Rules.isDropGroupOpenDirect((int)item.itemParam) ? 0 : 2,
                eItemType.CanNotUse => 120,
                _ => 0,
            };
            if (count > 0)
                WithItem(item.itemID, count);
        }
    }

    private void RestoreTown(double share)
    {
        WithHomeStar((int)(GameDataMgr.Table<HomeConfigDatabase>().FindAll().Max(row => row.starID) * share));
        var level = Cleared().Last().buildingLvlLimit;
        var idle = new Queue<int>(Rules.DicWarriorData.Keys);
        foreach (var group in Cleared().Where(group => group.groupType == (int)eMissionGroupType.Building))
        {
            var index = Rules.GetIndexOfBarrierOrBuilding(group.groupID).Index;
            var star = (int)(Rules.DicBuilding[index].Keys.Max() * share);
            WithBuilding(index, share < 1 ? Math.Max(1, level - index) : level, star);
            if (Rules.getBuildingStarInfo(index)!.unlockNPC > 0 && idle.TryDequeue(out var hero))
                Appointing(hero, index);
        }
    }
}
