/*
 * Sets up a fight whose size stays constant while it is timed. Battle edits the mission's
 * configuration before starting the fight, waits for live monsters, scatters them over the field,
 * and returns the game with a callback that checks the crowd and sends back those that have come
 * too near.
 */
namespace Hearthline.Tools;

/// <summary>Five heroes firing at a crowd of all eight small monsters, which never dies and never arrives.</summary>
internal static class BattleBench
{
    private const int Mission = 402;
    private const int Kinds = 8;
    private const float TurnBack = 6;
    private const float StartOver = 27;

    [Bench("battle100", 100)]
    [Bench("battle400", 400)]
    internal static BenchScene Battle(int monsters)
    {
        var game = Harness.InTown(profile =>
            profile.ReadyFor(Mission, 1, Wren, Tobin, Marga, Fenn, Brick).WithGold(1e12)
        );
        var mission = game.Rules.getMissionConfigData(Mission)!;
        mission.monsterGroups = mission.monsterGroups[..1];
        mission.FightingValue *= 10_000;
        // Kinds take turns from 1 to 8: of 100 monsters, kinds 1 to 4 get 13 each and the rest 12.
        var wave = game.Rules.getMonsterGroupConfigData(mission.monsterGroups[0])!;
        (wave.bronPosIndex, wave.monsters) = (
            0,
            [.. Enumerable.Range(0, monsters).Select(i => new[] { 1 + i % Kinds, 1 })]
        );

        game.Fight(Mission).WaitUntil(() => game.LiveMonsters.Any());
        var dice = new Dice(1);
        foreach (var monster in game.LiveMonsters)
            monster.Node.Placed(dice.Range(-3.8f, 3.8f), 0, dice.Range(TurnBack, StartOver));

        return new(
            game,
            () =>
            {
                // A lost monster or another screen would change the work being measured, so the
                // run stops.
                if (game.LiveMonsters.Count() != monsters || game.TopScreen is not FormFighting)
                    throw new InvalidOperationException("The fight being timed has changed.");
                foreach (var monster in game.LiveMonsters.Where(monster => monster.Transform.Position.Z < TurnBack))
                    monster.Node.Placed(dice.Range(-3.8f, 3.8f), 0, StartOver);
            }
        );
    }
}
