/*
 * Describes hero skills through generic parameters, whose meaning depends on the skill that uses
 * them.
 */
namespace Tool.Database;

/// <summary>A hero skill and its growth per level.</summary>
public sealed class SkillConfigData
{
    public int skillID;
    public string skillName = "";
    public string beizhu = "";
    public string skillDesc = "";
    public string skillRes = "";
    public float baseSkillPara1;
    public float skillPara2;
    public float skillPara3;
    /// <summary>
    /// Only the item to pay with is named here; the row has no field for the amount, so a change of
    /// price cannot be made in this table alone.
    /// </summary>
    public int lvlupCostItemID;
    public float lvlupPara;
}

public sealed class SkillConfigDatabase() : ConfigDatabase<SkillConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 34;
    public const string DATA_PATH = "Config/SkillConfig";
}
