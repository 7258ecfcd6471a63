/*
 * Holds the tables of heroes, guns, gun stars, skills, armour and suits to the shared rules, and
 * to some links between tables, such as a hero and the gun he starts with. Run takes one sheet per
 * table and chains rules on it; a breach is reported to the audit and the chain carries on. Where
 * passes on fewer rows, so it binds only the rules chained after it. BeBullet picks the table that
 * a projectile id must stand in.
 */
using static Hearthline.Tools.Must;

namespace Hearthline.Tools;

/// <summary>Checks heroes and what they carry: guns, skills and armour.</summary>
internal static class HeroChecks
{
    public static void Run(Audit audit)
    {
        // A missing gun fails the weapon rule too, because null never equals the hero's equipType.
        // The fragment rule gives one message for three faults: no such item, an item of another
        // type, or a fragment whose itemParam names another hero.
        audit
            .Sheet<WarriorConfigData>()
            .Contains(row => row.warriorID, GameDataMgr.FirstWarriorID)
            .Cells(BeQuality, row => row.warriorQuality)
            .Cells(BeText, row => row.warriorName, row => row.title)
            .Cells(BeIndexBelow(HeroModels.Count), row => row.warriorModelIndex)
            .Cells(BeSprite(ResouceType.Npc), row => row.warriorIcon)
            .Cells(BeIcon, row => row.warriorHead, row => row.accountHead)
            .Cells(BeIdOf<SkillConfigData>(), row => row.skillID)
            .Cells(BePositive, row => row.damagePara, row => row.natural)
            .Cells(BePositive, row => row.unlockFragCount)
            .Require(row => row.skillValue, row => row.skillValue == 1, "must be 1: a skill fires at that charge")
            .Require(
                row => row.defaultWeaponID,
                row => Audit.Row<EquipConfigData>(row.defaultWeaponID)?.equipType == row.equipType,
                "must be a gun of the hero's kind"
            )
            .Require(
                row => row.fragmentID,
                row => Rewards.ItemOfType(row.fragmentID, eItemType.WarriorFrag)?.itemParam == row.warriorID,
                "must be a fragment item that names this hero"
            );

        // The icon rule passes a model index outside GunModels, since the index rule before it
        // reports that. The Where must stay last: it drops guns whose skillBulletType is 0 from
        // the rules after it.
        audit
            .Sheet<EquipConfigData>()
            .Cells(BeQuality, row => row.equipQuality)
            .Cells(BeText, row => row.equipName)
            .Cells(BeOneOf(Enum.GetValues<eEquipType>()), row => row.equipType)
            .Cells(BeIcon, row => row.equipIcon)
            .Cells(BeIndexBelow(GunModels.Count), row => row.equipModelIndex)
            .Require(
                row => row.equipIcon,
                row =>
                    row.equipModelIndex < 0
                    || row.equipModelIndex >= GunModels.Count
                    || row.equipIcon == GunSprites.NameOf(row.equipModelIndex),
                "must be the icon of the gun's own model"
            )
            .Cells(BeSound, row => row.fireSound, row => row.skillSound)
            .Check(row => row.bulletID, row => BeBullet(row.bulletType)(row.bulletID))
            .Where(row => row.skillBulletType != 0)
            .Check(row => row.skillBulletID, row => BeBullet(row.skillBulletType)(row.skillBulletID));
        // Star levels run 0, 1, 2 in row order. The count resumes from the cell just read, so 0,
        // 1, 3, 4 reports only the 3.
        audit
            .Sheet<EquipStarUpConfigData>()
            .CountsFrom(0, row => row.starLv)
            .Cells(BeWithin(0, FormEquipEnhance.CopyPlaces), row => row.selfCost);

        // skillPara3 is cast to int for the lookup, and 0 stands for no buff.
        audit
            .Sheet<SkillConfigData>()
            .Cells(BeText, row => row.skillName, row => row.skillDesc)
            .Cells(BeIcon, row => row.skillRes)
            .Cells(BeIdOf<ItemConfigData>(), row => row.lvlupCostItemID)
            .Cells(buff => BeIdOf<BuffConfigData>().Or(0)((int)buff), row => row.skillPara3);

        audit
            .Sheet<ArmorConfigData>()
            .Cells(BeQuality, row => row.armorQuliaty)
            .Cells(BeOneOf(eArmorPosType.Head, eArmorPosType.Body, eArmorPosType.Foot), row => row.armorType)
            .Cells(BeText, row => row.armorName)
            .Cells(BeIcon, row => row.armorIcon)
            .Cells(BeIdOf<ArmorSuitEffConfigData>(), row => row.suitEffID)
            .Cells(BeIdOf<ArmorConfigData>().Or(0), row => row.compCostArmorID);
        // Elements has nothing to visit in an empty list, so Filled is what catches a suit without
        // effects.
        audit
            .Sheet<ArmorSuitEffConfigData>()
            .Cells(BeText, row => row.suitName)
            .Filled(row => row.suitEff)
            .Elements(effect => effect.Length == 2 ? null : "an effect is type/value", row => row.suitEff);
    }

    /// <summary>
    /// Builds the rule without running it. An unknown kind gets a rule that fails for whatever id
    /// it is given, so a bad kind is reported against the id column.
    /// </summary>
    private static Rule<int> BeBullet(int kind) =>
        (eBulletType)kind switch
        {
            eBulletType.Direct => BeIdOf<BulletDirectConfigData>(),
            eBulletType.Ray => BeIdOf<BulletRayConfigData>(),
            eBulletType.Curve => BeIdOf<BulletCurveConfigData>(),
            eBulletType.Track => BeIdOf<BulletTrackConfigData>(),
            _ => _ => $"there are no projectiles of kind {kind}",
        };
}
