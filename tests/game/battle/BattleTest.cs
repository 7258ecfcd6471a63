/*
 * Sets up fights in which waves, prices and rewards are known numbers. A test first sets Options
 * and the story IDs, then calls Before, which writes mission and monster rows and creates Game in
 * town; Game.Fight starts the battle from there. ShootingRange does all of this and places
 * unmoving targets as well. The remaining members read the running battle, so they can be used
 * only after Game exists.
 */
namespace Hearthline.Game.Tests;

/// <summary>Real fights, with the real heroes and guns, against waves that the test makes up.</summary>
public abstract class BattleTest : IDisposable
{
    protected const int Mission = 101,
        MazeMission = 10101;

    /// <summary>Dies of any hit.</summary>
    protected const int Weakling = 1;

    /// <summary>Walks fast, cannot be pushed and never dies.</summary>
    protected const int Runner = 2;

    /// <summary>Stands where it is put and never dies.</summary>
    protected const int Post = 3;

    /// <summary>
    /// At these prices the purse pays for 100 seconds of fire, and a win brings in more than a
    /// fight can cost.
    /// </summary>
    protected const double CostPerSecond = 10,
        Purse = 1000,
        Prize = 5000;

    /// <summary>
    /// Null until Before has run. Dispose uses it without a check, so every test has to build a
    /// game.
    /// </summary>
    protected Harness Game { get; private set; } = null!;

    protected HarnessOptions Options { get; set; } = new();

    protected int StoryBefore { get; set; }

    protected int StoryAfter { get; set; }

    /// <summary>
    /// This is the battle's own list. Fallen monsters stay in it with inactive nodes, so its count
    /// is not the number still standing.
    /// </summary>
    protected List<MonsterBehaviour> Monsters => Game.Battle.mListVisableMonster;

    protected double DamageDealt => Monsters.Sum(monster => monster.MaxHp - monster.Hp);

    protected List<BulletBase> InFlight => Game.Battle.mBulletRoot.Node.GetAllInChildren<BulletBase>();

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// The groupID is left open here, because it depends on the wave's place in the mission and is
    /// filled in by Before.
    /// </summary>
    protected static MonsterGroupConfigData Wave(int monster, int count = 1, float delay = 0) =>
        new()
        {
            bornDelay = delay,
            bronPosIndex = 2,
            monsters =
            [
                [monster, count],
            ],
        };

    /// <summary>In town with these heroes, before a mission of these waves.</summary>
    protected Harness Before(int[] team, params MonsterGroupConfigData[] waves)
    {
        // Numbers the waves from 1 in their given order. This must come before the rows are built,
        // since each mission row lists its waves by these IDs.
        foreach (var (i, wave) in waves.Index())
            wave.groupID = i + 1;
        // All four missions get the same waves, price and prize, so the tests can compare a
        // campaign mission with the maze, or a passed mission with a locked one.
        var options = Options
            .WithRows(waves)
            .WithRows(Row(Mission), Row(Mission + 1), Row(Mission + 2), Row(MazeMission))
            .WithRows(Monster(Weakling, 1, 4), Monster(Runner, 1e9f, 8), Monster(Post, 1e9f, 0));
        return Game = Harness.InTown(
            profile => profile.ReadyFor(Mission, 0, team).WithGold(Purse).With(data => data.mDicBuildingData.Clear()),
            options
        );

        MissionConfigData Row(int id) =>
            new()
            {
                ID = id,
                NameIndex = "str_mission_101",
                Icons = ["monster_puff"],
                fightingBg = "mission_meadow",
                bgIndex = 1,
                FightingValue = 1,
                bulletCost = CostPerSecond,
                monsterGroups = [.. waves.Select(wave => wave.groupID)],
                Rewards =
                [
                    [1, GameDataMgr.GoldItemID, Prize],
                ],
                battleBeforeID = StoryBefore,
                battleAfterID = StoryAfter,
            };

        // The three kinds differ in hit points and speed alone: 1 hit point falls to any hit, 1e9
        // outlasts every fight, and speed 0 keeps a post in place.
        static MonsterConfigData Monster(int id, float hitPoints, float speed) =>
            new()
            {
                ID = id,
                DieSound = "sound_die_puff",
                HpProp = hitPoints,
                Speed = speed,
                hitProb = 1,
                hitBackProb = 0,
                skillValue = 0.25f,
            };
    }

    /// <summary>A fight against posts at these places. Nobody fires until the field is tapped.</summary>
    protected Harness ShootingRange(int[] team, params (float X, float Z)[] places)
    {
        // Automatic fire is switched off before the fight starts, so no shot is fired, and no gold
        // spent, while the posts are being placed.
        Before(team, Wave(Post, places.Length)).Rules.AutoFighting = false;
        Game.Fight(Mission).Step();
        // Monsters and places are paired by index. The wave has as many posts as there are places,
        // and Zip would silently skip any without a partner.
        foreach (var (monster, place) in Monsters.Zip(places))
            monster.Node.Placed(place.X, 0, place.Z);
        return Game.Wait(0.6);
    }

    /// <summary>
    /// Throws if the hero has not entered the fight yet, or is in it twice.
    /// </summary>
    protected PlayerBehaviour Unit(int hero) => Game.Battle.mListTempWarrior.Single(unit => unit.WarriorID == hero);

    /// <summary>How many hits of that strength each monster has taken.</summary>
    protected double[] HitsOf(double damage) => [.. Monsters.Select(m => Math.Round((m.MaxHp - m.Hp) / damage, 2))];
}
