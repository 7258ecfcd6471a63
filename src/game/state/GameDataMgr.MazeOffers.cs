namespace Hearthline.Game;

// What maze grids offer. An offer is drawn once and kept until it is used, so leaving cannot re-roll it.
public sealed partial class GameDataMgr
{
    private static readonly eEquipType[] BuffedGunKinds =
    [
        eEquipType.Pistol,
        eEquipType.Submuchine,
        eEquipType.Sniper,
        eEquipType.Gatlin,
        eEquipType.Grenade,
        eEquipType.Missile,
    ];

    private long? SelectedGridCode =>
        mSelectMazeItemData is { } grid ? MazeCode(NowMazeID, grid.mConfig.LineIndex, grid.mGridIndex) : null;

    /// <summary>The goods of the selected shop grid; null when no grid is selected.</summary>
    public List<ShopItemData>? getMazeShopData(int itemCount) =>
        OfferOnSelectedGrid(playerData.mDicNowMazeShop, group => DrawMazeGoods(group, itemCount));

    public void removeMazeShopData() => DropOffer(playerData.mDicNowMazeShop);

    /// <summary>The heroes for hire on the selected grid; null when no grid is selected.</summary>
    public List<WarriorData>? getMazeHeroAddData() =>
        OfferOnSelectedGrid(playerData.mDicNowMazeHeroAdd, DrawMazeHeroes);

    public void removeMazeHeroAddData() => DropOffer(playerData.mDicNowMazeHeroAdd);

    /// <summary>Hires a hero, at the given level and star, until the period ends.</summary>
    public void AddWarrior2Maze(int warriorID, int equipLvl, int equipStar) =>
        playerData.mListMazeWarrior.Add(new MazeWarriorData(warriorID, equipLvl, equipStar));

    /// <summary>The maze team: the strongest of the line-up and the hired heroes.</summary>
    public List<WarriorData> getTopNMazeWarrior() =>
        Strongest(getTopNWarrior().Concat(playerData.mListMazeWarrior.Select(hired => hired.mMazeWarrior)));

    /// <summary>Records a buff won on the wheel. Fights do not read the record.</summary>
    public void addMazeBuff(MazeEventSlotData inData)
    {
        var type = (eBuffType)inData.mConfig.Type;
        var amount = (int)inData.mConfig.Param[0];
        if (type is >= eBuffType.MonsterHpDownInN and <= eBuffType.MonsterCountDownInN)
            playerData.mDicMazeBuffWithParam.GetOrAdd(type).Increase((int)inData.mConfig.Param[1], amount);
        else if (type == eBuffType.DamageUpType)
            playerData.mDicMazeBuffWithParam.GetOrAdd(type).Increase(inData.EventParam, amount);
        else
            playerData.mDicMazeBuff.Increase(type, amount);
    }

    public eEquipType getRandomEquipType() => BuffedGunKinds.GetRandomChild();

    private List<T>? OfferOnSelectedGrid<T>(Dictionary<long, List<T>> offers, Func<int, List<T>> draw)
    {
        if (SelectedGridCode is not { } code)
            return null;
        if (!offers.ContainsKey(code))
        {
            offers[code] = draw(mSelectMazeItemData?.mInfo?.mParam ?? None);
            SaveGameData();
        }
        return offers[code];
    }

    private void DropOffer<T>(Dictionary<long, List<T>> offers)
    {
        if (SelectedGridCode is { } code && offers.Remove(code))
            SaveGameData();
    }

    private List<ShopItemData> DrawMazeGoods(int group, int count)
    {
        var stock = DictShoptypeItemdata.GetValueOrDefault((int)eShopType.MazeStore) ?? [];
        var left = stock.FindAll(entry => entry.GetConfigData().grid == group);
        List<ShopItemData> goods = [];
        while (goods.Count < count && Weighted.Pick(left, entry => entry.GetConfigData().weight) is { } drawn)
        {
            goods.Add(drawn);
            left.RemoveAll(entry => entry.id == drawn.id);
        }
        return goods;
    }

    private List<WarriorData> DrawMazeHeroes(int dropGroup)
    {
        var level = getWarriorAverageLvl();
        var drops = getDropItemListByID(dropGroup, 1) ?? [];
        return drops.ConvertAll(drop => new WarriorData(drop.ItemID, (int)(Chance.Range(0.8f, 1.2f) * level), 0));
    }
}
