/*
 * Makes the names and descriptions that screens show, mostly by choosing a key from an enum or a
 * config row and passing it to Localization. Qualities go through Grade and Pick, which treat
 * anything outside green to orange as grade 0. Numbers put into descriptions as percentages are
 * formatted first with the invariant culture, so their decimal point is the same in every
 * language. Ids and positions that are not found lead to an empty text, an empty key or null,
 * depending on the method.
 */
using static System.FormattableString;

namespace Hearthline.Game;

/// <summary>The kind of thing that a quality's name is followed by.</summary>
public enum eQualityNameType
{
    Warrior,
    Equip,
    Armor,
    /// <summary>
    /// Has no noun of its own: GetQualityName treats it like an undefined value.
    /// </summary>
    Count,
}

// Names and descriptions in the player's language.
public sealed partial class ToolsMgr
{
    /// <summary>
    /// Any number may be passed, because Pick falls back to the first key for one that is not a
    /// grade from green to orange.
    /// </summary>
    public static string getColorQulityString(int nQuality) =>
        Localization.Get(
            Pick(
                (eQuality)nQuality,
                "str_color_bai",
                "str_color_lv",
                "str_color_lan",
                "str_color_zi",
                "str_color_cheng"
            )
        );

    /// <summary>
    /// Kinds 2 to 9 have their own key and any other number uses that of kind 1, so 12 gives
    /// str_weapon_type_1.
    /// </summary>
    public static string getEquipTypeName(eEquipType equipType) =>
        Localization.Get($"str_weapon_type_{((int)equipType is >= 2 and <= 9 ? (int)equipType : 1)}");

    /// <summary>
    /// Null for a value that is none of the three positions, so callers must be ready for it.
    /// </summary>
    public static string? getArmorPosName(eArmorPosType inType) =>
        inType switch
        {
            eArmorPosType.Head => Localization.Get("str_head_armor"),
            eArmorPosType.Body => Localization.Get("str_body_armor"),
            eArmorPosType.Foot => Localization.Get("str_foot_armor"),
            _ => null,
        };

    /// <summary>"Rare Hero" and the like; a text control, if given, shows it in the quality's colour.</summary>
    public static string GetQualityName(eQuality quality, eQualityNameType qualityNameType, Text? txtTargetText = null)
    {
        var kind = qualityNameType switch
        {
            eQualityNameType.Warrior => "str_qualityname_warroir",
            eQualityNameType.Equip => "str_qualityname_equip",
            eQualityNameType.Armor => "str_qualityname_armor",
            _ => "",
        };
        // Two lookups are joined, the quality first and the noun second. Grade 0 has no key of its
        // own and asks for the empty one.
        var name =
            Localization.Get(Grade(quality) > 0 ? $"str_qualityname_{Grade(quality)}" : "") + Localization.Get(kind);
        txtTargetText?.Value = name;
        txtTargetText?.Colour = GetQualityColor(quality);
        return name;
    }

    public static string getArmorSuitAddEffDesc(eArmorSuitEffType effType, double dbValue)
    {
        // Rounded, because 0.07 × 100 is 7.000000000000001, and the tables hold single precision.
        var percent = Invariant($"{dbValue * 100:0.####}%");
        // The rate effects show the value as a percentage, so 0.125 becomes "12.5%", while the
        // fixed ones pass it on as it is. Rate and fixed effects of the same kind share one text.
        return effType switch
        {
            eArmorSuitEffType.Damage_Rate => Localization.Format("str_damage_add_n", percent),
            eArmorSuitEffType.Crit_Rate => Localization.Format("str_crit_add_n", percent),
            eArmorSuitEffType.Manage_Rate => Localization.Format("str_manage_add_n", percent),
            eArmorSuitEffType.Damage_Fixed => Localization.Format("str_damage_add_n", dbValue),
            eArmorSuitEffType.Manage_Fixed => Localization.Format("str_manage_add_n", dbValue),
            _ => "",
        };
    }

    /// <summary>
    /// The description receives two arguments in this order: the hero's skill rate as a percentage,
    /// then skillPara2. A rate of 1.5 reads "150%", and bRichText wraps only that figure in a
    /// colour tag.
    /// </summary>
    public static string getSkillDesc(WarriorData warriorData, int nSkillID, bool bRichText)
    {
        if (Rules.getSkillConfigData(nSkillID) is not { } skill)
            return "";
        var rate = Invariant($"{warriorData.SkillRate * 100:0.###}%");
        return Localization.Format(
            skill.skillDesc,
            bRichText ? $"<color='#94ea37'>{rate}</color>" : rate,
            skill.skillPara2
        );
    }

    public static string GetMissionGroupName(int nMissionGroupID) =>
        Localization.Get(Rules.getMissionGroupConfigData(nMissionGroupID)?.groupName ?? "");

    /// <summary>The missions of a group count from 1.</summary>
    public static string GetSubMissionName(int nMissionGroupID, int nSubMissionIndex)
    {
        // An unknown group counts as one without missions, so the range test below rejects every
        // index. With three missions, 1 to 3 read entries 0 to 2, while 0 and 4 give an empty
        // text.
        var missions = Rules.getMissionGroupConfigData(nMissionGroupID)?.missionIDs ?? [];
        return nSubMissionIndex >= 1 && nSubMissionIndex <= missions.Length
            ? Localization.Get(Rules.getMissionConfigData(missions[nSubMissionIndex - 1])?.NameIndex ?? "")
            : "";
    }

    /// <summary>Empty for a group that is a barrier.</summary>
    public static string GetBuildingName(int nMissionGroupID) =>
        Rules.GetIndexOfBarrierOrBuilding(nMissionGroupID) is (eMissionGroupType.Building, var index)
            ? Localization.Get(Rules.getBuildingStarInfo(index)?.buildingName ?? "")
            : "";
}
