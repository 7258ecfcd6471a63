/*
 * Gathers the balance constants for fights, levelling, offline income and mazes in a single row,
 * so a change to one value reaches every reader of it. The table class adds only the row type, id
 * and path to the generic base.
 */
namespace Tool.Database;

/// <summary>The game-wide constants; the table holds exactly one row.</summary>
public sealed class GlobalConfigData
{
    public float ufoSpeed;
    public int DigMaxReward2;
    public double Fighting2AttackParam;
    public double lvlUpExpParam;
    public int warriorLvlupLimit;
    public int skillLvlLimit;
    public double upPropParam;
    public double minFightingDelta;
    public double maxFightingProp;
    public double minBulletCostPerSec;
    public float FightingParamOfLvl;
    /// <summary>
    /// An array of factors, empty until the row is filled. An index at or beyond its length throws,
    /// so a new quality needs a new element as well.
    /// </summary>
    public float[] FightingParamsOfQuality = [];
    public float[] FightingParamsOfStar = [];
    public float FightFailCountDown;
    public float maxSkillValue;
    public int EventNum;
    public float skillDamageProp;
    /// <summary>
    /// The level limits are held per element, so the array has to grow along with the range of
    /// values used to index it.
    /// </summary>
    public int[] heroStar2LvlLimit = [];
    public int speedPerDiamond;
    public int speedPerVideo;
    public float minOffRewardMinute;
    public int maxRewardHours;
    public float offlineRewardRate;
    public int[] suppliesParam = [];
    public int[] equipQualityParam = [];
    public int[] equipStarParam = [];
    public int[] armorQualityParam = [];
    public int[] warriorDispatchQualityParam = [];
    public double mazeLastTime;
    public float critParam;
    public float damageParam;
    public float fireRateParam;
    public float manageParam;
}

public sealed class GlobalConfigDatabase() : ConfigDatabase<GlobalConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 19;
    public const string DATA_PATH = "Config/GlobalConfig";
}
