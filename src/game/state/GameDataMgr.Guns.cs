namespace Hearthline.Game;

// Guns. A hero names the gun it holds and the gun names its hero; every rule keeps the two in step.
public sealed partial class GameDataMgr
{
    private const int GoldPerExp = 10;

    public List<EquipData> ListOwnEquip => playerData.mListOwnEquip;

    public EquipData? getEquipByIndex(int equipIndex) => ListOwnEquip.Find(gun => gun.mIndex == equipIndex);

    public List<EquipData> GetAllOwnedEquipByType(eEquipType equipType) =>
        ListOwnEquip.FindAll(gun => getEquipConfigData(gun.mEquipID)?.equipType == (int)equipType);

    /// <summary>The gun that a hero fires: the one they hold, or else an unowned copy of their default.</summary>
    public EquipData? getWarriorEquipData(int warriorID)
    {
        if (getWarriorDataByID(warriorID) is { mEquipIndex: not None } hero)
            return getEquipByIndex(hero.mEquipIndex);
        return getWarriorConfigData(warriorID) is { } row ? new EquipData(row.defaultWeaponID) : null;
    }

    public EquipData AddEquip(int equipID, int equipLvl, int equipStar)
    {
        var gun = new EquipData(equipID, equipLvl, equipStar)
        {
            mIndex = ListOwnEquip is [.., var last] ? last.mIndex + 1 : 0,
        };
        ListOwnEquip.Add(gun);
        SaveGameData();
        return gun;
    }

    public void DeleteEquip(List<int> indexes)
    {
        foreach (var index in indexes)
        {
            if (getEquipByIndex(index) is not { } gun)
                continue;
            ListOwnEquip.Remove(gun);
            getWarriorDataByID(gun.mWarriorID)?.mEquipIndex = None;
        }
        SaveGameData();
    }

    public void UseEquip(WarriorData inWarrior, EquipData inEquip)
    {
        getEquipByIndex(inWarrior.mEquipIndex)?.mWarriorID = None;
        getWarriorDataByID(inEquip.mWarriorID)?.mEquipIndex = None;
        inWarrior.mEquipIndex = inEquip.mIndex;
        inEquip.mWarriorID = inWarrior.mWarriorID;
    }

    public void UnuseEquip(WarriorData? inWarrior, EquipData? inEquip)
    {
        inWarrior?.mEquipIndex = None;
        inEquip?.mWarriorID = None;
    }

    /// <summary>The experience from this level to the next. It is the same for every gun.</summary>
    public int GetEquipLvlupExpCost(int nEquipIndex, int nCurLvl) => (int)(Math.Ceiling(Math.Pow(nCurLvl, 2.5)) + 100);

    public int GetEquipLvlupGoldCost(int nCurCostExp) => nCurCostExp * GoldPerExp;

    /// <summary>Sets the level reached and the experience left over; refused above the cap of the gun's stars.</summary>
    public bool DoEquipLvlupEnhance(int nEquipIndex, int nLvl, int nCurOwnedExp)
    {
        if (
            getEquipByIndex(nEquipIndex) is not { } gun
            || getEquipStarUpConfigData(gun.mStar) is not { } star
            || nLvl > star.lvlupMax
        )
            return false;
        (gun.mLvl, gun.mOwnedExp) = (nLvl, nCurOwnedExp);
        SaveGameData();
        return true;
    }

    public bool StarUpEquip(EquipData inEquip)
    {
        if (getEquipStarUpConfigData(inEquip.mStar) is null || getEquipStarUpConfigData(inEquip.mStar + 1) is null)
            return false;
        inEquip.mStar++;
        Statistics(StatisticsType.EquipStarup, 1, true, true);
        return true;
    }
}
