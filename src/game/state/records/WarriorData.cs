/*
 * Keeps a hero's level, stars, gear and skill level, and derives the fighting values from them and
 * from what Rules looks up. Damage and Crit combine into FightingValue, while Damage, FireRate and
 * SkillRate lead through Attack to SkillDamage. The derived values stay out of the save, so a
 * change of gear or level shows at the next read.
 */
using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>A hero, owned or hired in the maze. Fighting values are worked out afresh on every read.</summary>
public sealed class WarriorData
{
    public int mWarriorID;
    public int mLvl;
    public int mStar;
    public int mEquipIndex = GameDataMgr.None;
    public int mSkillLvl = 1;
    public Dictionary<eArmorPosType, int> mDicArmor = new()
    {
        [eArmorPosType.Head] = GameDataMgr.None,
        [eArmorPosType.Body] = GameDataMgr.None,
        [eArmorPosType.Foot] = GameDataMgr.None,
    };

    public WarriorData(int id, int lvl, int star) => (mWarriorID, mLvl, mStar) = (id, lvl, star);

    [JsonConstructor]
    internal WarriorData() { }

    private WarriorConfigData? Row => Rules.getWarriorConfigData(mWarriorID);

    /// <summary>
    /// Grows by a power of the level: base 10 and natural 1.1 give 12.1 at level 2.
    /// </summary>
    [JsonIgnore]
    public double BaseDamage => Row is { } row ? row.baseDamage * Math.Pow(row.natural, mLvl) : 0;

    /// <summary>Damage of one shot, with armour, suit, home and buildings.</summary>
    [JsonIgnore]
    public double Damage
    {
        get
        {
            double armour = 0;
            foreach (var index in mDicArmor.Values)
                armour += Rules.getArmorByIndex(index)?.getArmorDamage(-1, -1) ?? 0;

            // Single precision, in this order: the fighting value rounds up, so the last bit shows.
            var multiplier = (float)Rules.GetArmorSuitEffOfType(this, eArmorSuitEffType.Damage_Rate) + 1;
            // Rates add up rather than compound: 0.1 from the suit, 0.2 from the home and 0.3 from
            // buildings make 1.6.
            multiplier += Rules.getHomeStarInfo()?.damageRate ?? 0;
            multiplier += Rules.getAllBuildingDamageAdd();
            // The suit's fixed damage stays outside the multiplier: 30 + (20 + 100) × 1.5 = 210.
            return Rules.GetArmorSuitEffOfType(this, eArmorSuitEffType.Damage_Fixed)
                + (armour + BaseDamage) * multiplier;
        }
    }

    [JsonIgnore]
    public float Crit
    {
        get
        {
            if (Row is not { } row)
                return 0;
            float armour = 0;
            foreach (var index in mDicArmor.Values)
                armour += Rules.getArmorByIndex(index)?.getArmorCrit(-1, -1) ?? 0;
            var suit = (float)Rules.GetArmorSuitEffOfType(this, eArmorSuitEffType.Crit_Rate);
            return (armour + row.baseCriticalRate) * (suit + 1);
        }
    }

    [JsonIgnore]
    public double FightingValue => Math.Ceiling(Damage * (Crit + 1));

    [JsonIgnore]
    public float FireRate =>
        Row is { } row ? (Rules.getWarriorEquipData(mWarriorID)?.getEquipFireRate() ?? 0) + row.baseFireRate : 0;

    /// <summary>
    /// Without a row FireRate is already 0, so the 1.0 only keeps the division defined.
    /// </summary>
    [JsonIgnore]
    public double Attack => Damage * FireRate / (Row?.damagePara ?? 1.0);

    /// <summary>
    /// With lvlupPara 20, skill level 3 and baseSkillPara1 1.5 the rate is 0.6 + 1.5 = 2.1.
    /// </summary>
    [JsonIgnore]
    public float SkillRate =>
        Rules.GetWarriorSkill(mWarriorID) is { } skill
            ? (float)(skill.lvlupPara * mSkillLvl * 0.01 + skill.baseSkillPara1)
            : 0;

    [JsonIgnore]
    public double SkillDamage => Attack * SkillRate;
}
