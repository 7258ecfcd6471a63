/*
 * Sets up fights and holds them at the moment worth a picture. Each Shot gives the picture's name
 * and the arguments for the method below it, which returns the game in the state to be shown. Most
 * methods go through Before, which prepares a profile for a mission, and many through
 * InTheThickOf, which also starts the fight and waits for the monsters to come near. Waiting on a
 * condition first and adding a fixed time after it keeps the moment tied to what happens in the
 * fight.
 */
namespace Hearthline.Tools;

/// <summary>Each battlefield in mid-fight, each skill, and the screens before and after a fight.</summary>
internal static class BattleShots
{
    [Shot("FormFighting", 402, new[] { Wren, Tobin, Fenn, Marga, Ilse })]
    [Shot("FormFighting-wood", 803, new[] { Odo, Brick, Pim, Marga, Wren })]
    [Shot("FormFighting-river", 1203, new[] { Juno, Sable, Brick, Ilse, Tobin })]
    [Shot("FormFighting-snow", 1603, new[] { Vesper, Tock, Sable, Pim, Juno })]
    [Shot("FormFighting-mine", 10305, new[] { Tock, Odo, Marga, Vesper, Fenn })]
    [Shot("FormFighting-first", 101, new[] { Wren })]
    private static Harness Field(int mission, int[] team)
    {
        // The order of the team matters: the first hero is the one whose skill slider is set to 1.
        var game = InTheThickOf(mission, team);
        game.SkillSlot(team[0]).updateSkillSlider(1);
        return game.Wait(1.2);
    }

    /// <summary>The crowd that the frame rate is timed against.</summary>
    [Shot("FormFighting-crowd")]
    private static Harness Crowd() => BattleBench.Battle(100).Game.Wait(1);

    [Shot("FormFighting-boss")]
    private static Harness Boss()
    {
        const int mission = 504;
        var game = Before(mission, 0.9, Wren, Tobin, Fenn, Marga, Odo).Fight(mission);
        // One and the same monster must be both large and near, so small ones running ahead do not
        // end the wait.
        return game.WaitUntil(() => game.LiveMonsters.Any(m => m is { Radius: > 1, Transform.Position.Z: < 15 }), 120);
    }

    /// <summary>
    /// The number is the seconds between the cast and the picture, chosen for each hero's skill.
    /// </summary>
    [Shot("FormFighting-skill-windup", Vesper, 0.5)]
    [Shot("FormFighting-skill-pistol", Vesper, 1.45)]
    [Shot("FormFighting-skill-smg", Tobin, 1.7)]
    [Shot("FormFighting-skill-rocket", Marga, 1.75)]
    [Shot("FormFighting-skill-sniper", Ilse, 1.12)]
    [Shot("FormFighting-skill-rifle", Odo, 1.5)]
    [Shot("FormFighting-skill-gatling", Brick, 1.6)]
    [Shot("FormFighting-skill-grenade", Pim, 2.2)]
    [Shot("FormFighting-skill-missile", Juno, 1.95)]
    [Shot("FormFighting-skill-ray", Sable, 1.4)]
    private static Harness Skill(int hero, double seconds)
    {
        // The hero leads a team of five without repeats. Marga gets Wren, Tobin, Fenn and Odo;
        // Vesper, who is not in the list, gets the same four, as Take drops Marga.
        int[] team = [hero, .. ((int[])[Wren, Tobin, Fenn, Odo, Marga]).Except([hero]).Take(4)];
        return InTheThickOf(802, team).CastSkill(hero).Wait(seconds);
    }

    /// <summary>Two skills a moment apart, and a tap on a third that is still charging.</summary>
    [Shot("FormFighting-skill-two")]
    private static Harness TwoSkills()
    {
        // At the picture the first skill has run for about 0.6 seconds and the second for about
        // 0.4.
        var game = InTheThickOf(802, Vesper, Tobin, Wren, Odo, Marga).CastSkill(Vesper).Wait(0.2).CastSkill(Tobin);
        return game.Tap(game.SkillSlot(Wren)).Wait(0.4);
    }

    [Shot("FormFighting-held")]
    private static Harness Held()
    {
        // A strength of 0.05, against 0.55 in the usual fight, lets a monster through to the fail
        // area.
        var game = Before(803, 0.05, Wren, Tobin, Marga).Fight(803);
        return game.WaitUntil(() => game.LiveMonsters.Any(monster => monster.mEnterFailArea)).Wait(1.5);
    }

    [Shot("FormFightingEnd")]
    private static Harness Won() =>
        Before(402, 2, Wren, Tobin, Marga).Fight(402).WaitFor<FormFightingEnd>(120).Wait(1.2);

    /// <summary>
    /// Both show the same lost fight, at two moments after the end screen has appeared.
    /// </summary>
    [Shot("FormFightingEnd-line", 1.0)]
    [Shot("FormFightingEnd-defeat", 2.6)]
    private static Harness Lost(double seconds) => Held().WaitFor<FormFightingEnd>().Wait(seconds);

    [Shot("FormFightingEnd-gold")]
    private static Harness Broke()
    {
        var game = InTheThickOf(402, Wren, Tobin);
        // Taken away only once the fight is under way, so that it starts normally and ends for
        // want of gold.
        game.Rules.Gold = 0;
        return game.WaitFor<FormFightingEnd>().Wait(1);
    }

    [Shot("FormFightingSelect", 8, 2)]
    [Shot("FormFightingSelect-meadow", 1, 0)]
    [Shot("FormFightingSelect-river", 11, 1)]
    [Shot("FormFightingSelect-snow", 18, 4)]
    private static Harness Missions(int group, int won)
    {
        var game = Harness.InTown(profile => profile.AtGroup(group, won));
        // The form gets the same group that the profile was put at, so the missions won show up in
        // it.
        FormMgr.Instance.pushForm<FormFightingSelect>(group);
        return game.Wait(0.5);
    }

    private static Harness InTheThickOf(int mission, params int[] team)
    {
        var game = Before(mission, 0.55, team).Fight(mission);
        return game.WaitUntil(() => game.LiveMonsters.Any(m => m.Transform.Position.Z < 11.5f), 60);
    }

    private static Harness Before(int mission, double strength, params int[] team) =>
        Harness.InTown(profile => profile.ReadyFor(mission, strength, team));
}
