/*
 * Checks the battle tables row by row against rules from Must, each of which returns null for a
 * good value or the text of the problem. Breaches are collected in the audit and do not stop the
 * pass. The limits for model and effect indexes come from the lists of a battle object made in
 * Run, which hands the matching rules on to Missions and Projectiles.
 */
using static Hearthline.Tools.Must;

namespace Hearthline.Tools;

/// <summary>Checks missions, their waves and stories, and everything that flies or walks in a fight.</summary>
internal static class BattleChecks
{
    public static void Run(Audit audit)
    {
        // Made only for the lengths of its lists, so the limits follow when a model or effect is
        // added.
        var battle = new FightingSceneBehaviour();
        var monsterModel = BeIndexBelow(battle.mListMonster.Count);
        Missions(audit, monsterModel);

        // A group's entry must be exactly a monster and a count: [5, 3] has 5 looked up among the
        // monsters, while [5], [5, 0] and [5, 3, 1] all get the message about the expected form.
        audit
            .Sheet<MonsterGroupConfigData>()
            .Cells(BeIndexBelow(Arena.BornAreas.Length), row => row.bronPosIndex)
            .Filled(row => row.monsters)
            .Elements(
                pair => pair is [var id, > 0] ? BeIdOf<MonsterConfigData>()(id) : "expected monster/count above 0",
                row => row.monsters
            );
        audit
            .Sheet<MonsterConfigData>()
            .Cells(BeSound, row => row.DieSound)
            .Cells(monsterModel, row => row.ModelIndex)
            .Cells(BePositive, row => row.HpProp, row => row.Speed);

        Projectiles(audit, BeIndexBelow(battle.mVfxBullet.Count));
        // The least number of values goes by the order of eBuffType: types from MonsterHpDownInN
        // upwards need two, those before it one. Moving or inserting a member there changes what
        // is demanded here. An effect index of -1 is also let through.
        audit
            .Sheet<BuffConfigData>()
            .Cells(BeQuality, row => row.Quality)
            .Cells(BeIcon, row => row.Icon)
            .Cells(BeText, row => row.NameIndex, row => row.Desc)
            .Cells(BeOneOf(Enum.GetValues<eBuffType>()), row => row.Type)
            .Cells(BeIndexBelow(battle.mListBuff.Count).Or(-1), row => row.buffEffIndex)
            .Require(
                row => row.Param,
                row => row.Param.Length >= (row.Type >= (int)eBuffType.MonsterHpDownInN ? 2 : 1),
                "too few values for this type"
            );

        audit
            .Sheet<StoryConfigData>()
            .Cells(BeSprite(ResouceType.Npc), row => row.npcRes)
            .Cells(BeText, row => row.npcName, row => row.npcTalk)
            .Cells(BeIdOf<StoryConfigData>().Or(0), row => row.next);
    }

    /// <summary>
    /// The checks common to all missions run first; the sheet is then split, because Icons means
    /// something else in a maze mission.
    /// </summary>
    private static void Missions(Audit audit, Rule<int> monsterModel)
    {
        var missions = audit
            .Sheet<MissionConfigData>()
            .Cells(BeText, row => row.NameIndex)
            .Cells(BeSprite(ResouceType.UI), row => row.fightingBg)
            .Require(row => row.bgIndex, row => IsBattlefield(row.bgIndex), "there is no such battlefield")
            .Cells(BePositive, row => row.FightingValue, row => row.recommendValue)
            .Filled(row => row.monsterGroups)
            .Elements(BeIdOf<MonsterGroupConfigData>(), row => row.monsterGroups)
            .Cells(BeIdOf<StoryConfigData>().Or(0), row => row.battleBeforeID, row => row.battleAfterID);
        missions.Where(row => !FightingSceneBehaviour.IsMazeMission(row.ID)).Elements(BeIcon, row => row.Icons);
        // Only the first entry is read: "3" is checked as model 3 by the same rule as the monsters
        // table. An empty list gives null, which fails to parse and so is reported too.
        missions
            .Where(row => FightingSceneBehaviour.IsMazeMission(row.ID))
            .Cells(
                icons =>
                    int.TryParse(icons.FirstOrDefault(), out var model)
                        ? monsterModel(model)
                        : "a maze fight starts this list with the number of a monster model",
                row => row.Icons
            );
    }

    /// <summary>
    /// The main and logo scenes exist as well, so existence alone would let a mission name them.
    /// </summary>
    private static bool IsBattlefield(int index) =>
        index is not (MainScene.Index or LogoZoom.SceneIndex) && Scenes.Exists(index);

    /// <summary>
    /// The four tables have separate row types, so each needs its own chain, and a new kind of
    /// projectile would need another. Rays are checked for a damage interval where the others have
    /// a speed.
    /// </summary>
    private static void Projectiles(Audit audit, Rule<int> model)
    {
        audit
            .Sheet<BulletDirectConfigData>()
            .Cells(model, row => row.bulletModelIndex)
            .Cells(BeSound, row => row.hintSound)
            .Cells(BePositive, row => row.bulletSpeed);
        audit
            .Sheet<BulletRayConfigData>()
            .Cells(model, row => row.bulletModelIndex)
            .Cells(BeSound, row => row.hintSound)
            .Cells(BePositive, row => row.damageInterval);
        audit
            .Sheet<BulletCurveConfigData>()
            .Cells(model, row => row.bulletModelIndex)
            .Cells(BeSound, row => row.hintSound)
            .Cells(BePositive, row => row.bulletSpeed);
        audit
            .Sheet<BulletTrackConfigData>()
            .Cells(model, row => row.bulletModelIndex)
            .Cells(BeSound, row => row.hintSound)
            .Cells(BePositive, row => row.bulletSpeed, row => row.aimDis, row => row.turnSpeed)
            .Cells(BePositive, row => row.fireCount);
    }
}
