/*
 * Trains one hero per call, the one with the highest base damage among those who can gain a level
 * or a skill. Levels are bought before skills, from the same gold.
 */
namespace Hearthline.Tools;

/// <summary>Raises every hero's level, and the skills of the line-up, the lowest first.</summary>
internal sealed class Training(Player player) : Activity(player)
{
    public override bool TryOnce()
    {
        var heroes = Rules.DicWarriorData.Values.OrderByDescending(hero => hero.BaseDamage);
        if (heroes.FirstOrDefault(hero => CanLevel(hero) || CanStudy(hero)) is not { } pupil)
            return false;
        Player.OpenHero(pupil).TapWhile("FormWarriorInfo/LevelUp", () => CanLevel(pupil), () => pupil.mLvl);
        // Asked again here, because the levels just bought may have used up the gold.
        if (CanStudy(pupil))
            Player.Tap("SkillTab").TapWhile("SkillUp", () => CanStudy(pupil), () => pupil.mSkillLvl);
        Player.Diary.Note($"hero {pupil.mWarriorID} to level {pupil.mLvl}, skill {pupil.mSkillLvl}");
        return true;
    }

    private bool CanLevel(WarriorData hero) =>
        Rules.IsWarroirCanLvlup(hero.mWarriorID, 1).Can
        && Player.Affords(Rules.GetWarroirLvlupGoldCost(hero.mWarriorID, 1));

    /// <summary>
    /// One hero at a time qualifies. Normally it is the least skilled of the line-up: with skills
    /// 4, 2 and 3, the second. While a skill task is open it is the most skilled hero owned.
    /// </summary>
    private bool CanStudy(WarriorData hero) =>
        Rules.IsWarriorCanSkillUp(hero.mWarriorID)
        && Player.Affords(Rules.GetWarriorSkillLvlupGoldCost(hero.mWarriorID, 1))
        && hero
            == (
                AskedFor(MainTaskType.SkillLvlup) is null
                    ? Rules.getTopNWarrior().MinBy(fighter => fighter.mSkillLvl)
                    : Rules.DicWarriorData.Values.MaxBy(owned => owned.mSkillLvl)
            );
}
