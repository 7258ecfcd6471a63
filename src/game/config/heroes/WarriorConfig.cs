/*
 * Describes heroes and refers by id to their gun, fragments and skill, whose own values are kept
 * in other tables.
 */
namespace Tool.Database;

/// <summary>A hero: looks, gun, growth and skill.</summary>
public sealed class WarriorConfigData
{
    public int warriorID;
    public int warriorQuality;
    public string warriorName = "";
    public string beizhu = "";
    public int warriorModelIndex;
    public string warriorIcon = "";
    public string warriorHead = "";
    public string accountHead = "";
    /// <summary>
    /// This gun has to be of the kind given in equipType, because a hero can hold only guns of
    /// their own kind. Change the two together.
    /// </summary>
    public int defaultWeaponID;
    public int equipType;
    public float natural;
    public double baseDamage;
    public float baseFireRate;
    public float baseCriticalRate;
    public int baseManageVal;
    /// <summary>
    /// Fragments are named by id and counted by unlockFragCount, so the pair forms one price and
    /// neither half is enough alone.
    /// </summary>
    public int fragmentID;
    public int unlockFragCount;
    public string title = "";
    public float skillValue;
    public float skillIncrease;
    public int skillID;
    public float damagePara;
}

public sealed class WarriorConfigDatabase() : ConfigDatabase<WarriorConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 37;
    public const string DATA_PATH = "Config/WarriorConfig";
}
