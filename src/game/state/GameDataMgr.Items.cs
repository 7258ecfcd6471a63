/*
 * Holds the player's balances and passes gains and losses through them. getItemCount and
 * ModifyItem choose by item type: a currency lives in its own property, anything else in
 * DicOwnItem. GetReward and UseItem build on ModifyItem, and a flag lets a batch put off saving to
 * its end. Assigning a currency saves at once, whatever that flag says.
 */
namespace Hearthline.Game;

// Currencies, counted items, rewards and the saved counters.
public sealed partial class GameDataMgr
{
    public const int GoldItemID = 1;
    public const int DiamondItemID = 2;
    public const int SkillBookItemID = 10002;

    /// <summary>More was taken than there was, by that much. The balance stops at nothing, which hides it.</summary>
    internal event Action<double>? Overdrawn;

    public double Gold
    {
        get => playerData.mGold;
        set
        {
            // The new balance is stored before the event goes out, so a listener that reads Gold
            // sees it.
            playerData.mGold = AsBalance(value);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_GOLD, []);
            SaveGameData();
        }
    }

    public double Diamond
    {
        get => playerData.mDiamond;
        set
        {
            playerData.mDiamond = AsBalance(value);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP, []);
            SaveGameData();
        }
    }

    /// <summary>Today's activity points.</summary>
    public double Liveness
    {
        get => playerData.mLiveness;
        set
        {
            playerData.mLiveness = value;
            SaveGameData();
        }
    }

    public Dictionary<int, double> DicOwnItem => playerData.mDicOwnItem;

    /// <summary>
    /// An id without a table row counts as 0, and so does an item that was never received.
    /// </summary>
    public double getItemCount(int inItemID) =>
        (eItemType?)getItemConfigData(inItemID)?.itemType switch
        {
            null => 0,
            eItemType.Gold => Gold,
            eItemType.Diamond => Diamond,
            eItemType.Liveness => Liveness,
            _ => DicOwnItem.GetValueOrDefault(inItemID),
        };

    public bool IsItemEnough(int inItemID, double count) => getItemCount(inItemID) >= count;

    /// <summary>Gives or takes items. Currencies can only be given here: spend them through their setters.</summary>
    public void ModifyItem(int inItemID, double inValue, bool bSaveData)
    {
        if (getItemConfigData(inItemID) is not { } item)
            return;
        var type = (eItemType)item.itemType;
        if (IsCurrency(type))
        {
            if (inValue < 0)
                return;
            AddCurrency(type, inValue);
        }
        else if (inValue > 0 && type == eItemType.CanUse && isDropGroupOpenDirect((int)item.itemParam))
        {
            // The item itself is not stored: its contents go to the pop-up, and the return skips
            // the red dots and the save below. Amounts below zero miss this branch and lower the
            // stock instead.
            GrantByShowing(getDropItemListByID((int)item.itemParam, inValue) ?? []);
            return;
        }
        else
            DicOwnItem[inItemID] = AsBalance(DicOwnItem.GetValueOrDefault(inItemID) + inValue);

        if (type == eItemType.WarriorFrag)
            RedDotMgr.Instance.Notify(eRedDotType.Warrior_CanLvlup);
        if (inItemID == SkillBookItemID)
            RedDotMgr.Instance.Notify(eRedDotType.Warrior_CanSkillLvlup);
        if (type == eItemType.CanUse)
            RedDotMgr.Instance.Notify(eRedDotType.Storage_HaveCanUseItem);
        SaveIf(bSaveData);
    }

    /// <summary>Opens boxes, rolling each by itself.</summary>
    public void UseItem(int itemID, long lCount)
    {
        if (getItemConfigData(itemID) is not { } item)
            return;
        var type = (eItemType)item.itemType;
        if (IsCurrency(type))
            AddCurrency(type, lCount);
        else if (type == eItemType.CanUse)
        {
            List<DropResult> drops = [];
            // A box whose roll returns null adds nothing, and all the boxes share one pop-up.
            for (var box = 0L; box < lCount; box++)
                drops.AddRange(getDropItemListByID((int)item.itemParam, 1) ?? []);
            GrantByShowing(drops);
        }
        else
            return;
        // The stock is not checked before the boxes are rolled, so the caller must make sure that
        // lCount of them are owned. For a currency, ModifyItem refuses the negative amount, so
        // this call takes nothing back.
        ModifyItem(itemID, -lCount, true);
    }

    /// <summary>Pays a table's reward list, whose rows are kind, id and amount.</summary>
    public void GetReward(double[][] reward)
    {
        foreach (var row in reward)
            GetReward((eRewardType)row[0], (int)row[1], row[2], false);
        // The rows are paid with their flag off, so that this one save covers the whole list.
        SaveGameData();
    }

    public void GetReward(eRewardType rewardType, int nID, double dbCount, bool bSaveData)
    {
        switch (rewardType)
        {
            case eRewardType.Item:
                ModifyItem(nID, dbCount, false);
                break;
            case eRewardType.Armor:
                AddArmor(nID, dbCount, false);
                break;
            case eRewardType.Equip:
                // Each gun becomes an entry of its own at level 1 with 0 stars, and AddEquip saves
                // every time, even when bSaveData is false. A fraction rounds up: 2.5 gives 3
                // guns.
                for (var added = 0; added < dbCount; added++)
                    AddEquip(nID, 1, 0);
                break;
        }
        SaveIf(bSaveData);
    }

    public void Statistics(StatisticsType statisticsType, double dbInCount, bool bSaveData, bool bNotifyRedDot)
    {
        playerData.mDicStatistics.Increase(statisticsType, dbInCount);
        SaveIf(bSaveData);
        if (bNotifyRedDot)
            RedDotMgr.Instance.Notify(eRedDotType.Task_Achivement_UnGetReward);
    }

    public double GetCountStatistics(StatisticsType statisticsType) =>
        playerData.mDicStatistics.GetValueOrDefault(statisticsType);

    private double AsBalance(double value)
    {
        // Taking 50 from 30 arrives here as -20: listeners are told 20, and 0 is stored. A value
        // of exactly double.MaxValue also becomes 0, but without the event.
        if (value < 0)
            Overdrawn?.Invoke(-value);
        return value is < 0 or double.MaxValue ? 0 : value;
    }

    private static bool IsCurrency(eItemType type) => type is eItemType.Gold or eItemType.Diamond or eItemType.Liveness;

    /// <summary>The reward pop-up grants what it lists.</summary>
    private static void GrantByShowing(List<DropResult> drops) => FormMgr.Instance.pushPopForm<FormGetItem>(drops);

    /// <summary>
    /// Call this only for a type that passes IsCurrency, because whatever is neither gold nor
    /// diamond is added to Liveness.
    /// </summary>
    private void AddCurrency(eItemType type, double amount)
    {
        if (type == eItemType.Gold)
            Gold += amount;
        else if (type == eItemType.Diamond)
            Diamond += amount;
        else
            Liveness += amount;
    }
}
