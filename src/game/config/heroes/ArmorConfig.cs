/*
 * Describes armour pieces with their base values, suit and the cost of compounding them.
 */
namespace Tool.Database;

/// <summary>An armour piece and its compound recipe.</summary>
public sealed class ArmorConfigData
{
    public int armorID;
    public int armorQuliaty;
    public int armorType;
    public string armorName = "";
    public string beizhu = "";
    public string armorIcon = "";
    public float natural;
    public int armorBaseExp;
    public int lvlMax;
    public double baseDamage;
    public float baseCrit;
    public int baseManage;
    /// <summary>
    /// Names the suit by id; its effects are in the suit table, so pieces with the same id share
    /// them.
    /// </summary>
    public int suitEffID;
    /// <summary>
    /// Points back into this same table, as a recipe consumes armour, so an id removed here may
    /// still be needed by another row.
    /// </summary>
    public int compCostArmorID;
    public int showLvl;
    public double compCostGold;
}

public sealed class ArmorConfigDatabase() : ConfigDatabase<ArmorConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 3;
    public const string DATA_PATH = "Config/ArmorConfig";
}
