/*
 * Proves that links between heroes and gear run both ways, by counting the filled slots of all
 * heroes and taking one off for each gun or armour piece whose hero names it back.
 */
using static Hearthline.Game.GameDataMgr;

namespace Hearthline.Tools;

/// <summary>A hero and what they wear or hold must name each other.</summary>
internal static class GearLinks
{
    public static void Check(PlayerData profile)
    {
        var named = 0;
        foreach (var hero in profile.mDicWarriorData.Values)
        {
            named += hero.mEquipIndex == None ? 0 : 1;
            foreach (var index in hero.mDicArmor.Values)
                named += index == None ? 0 : 1;
        }

        foreach (var gun in profile.mListOwnEquip)
        {
            if (gun.mWarriorID == None)
                continue;
            // An unknown hero gives null here, which equals no index, so that is a foul too.
            if (profile.mDicWarriorData.GetValueOrDefault(gun.mWarriorID)?.mEquipIndex != gun.mIndex)
                throw new Foul($"Gun {gun.mIndex} names hero {gun.mWarriorID}, who does not hold it.");
            named--;
        }
        foreach (var piece in profile.mListOwnArmor)
        {
            if (piece.IsFree)
                continue;
            var position = (eArmorPosType)piece.Row!.armorType;
            if (profile.mDicWarriorData.GetValueOrDefault(piece.mWarriorID)?.mDicArmor[position] != piece.mIndex)
                throw new Foul($"Armour {piece.mIndex} names hero {piece.mWarriorID}, who does not wear it.");
            named--;
        }
        // Two heroes who name the same gun count 2, but the gun confirms only one, leaving 1.
        Foul.Unless(named == 0, "A hero names armour or a gun that does not name them.");
    }
}
