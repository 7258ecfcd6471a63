namespace Hearthline.Tools;

/// <summary>Real fights that try a mission's recommended value. Their line-ups are drawn from the heroes met by then.</summary>
internal sealed class Trials(int seed) : IDisposable
{
    private const int MissionsPerSkillLevel = 8;

    private readonly Harness _game = Harness.InTown(options: new() { Seed = seed });

    public List<MissionConfigData> Missions { get; } =
        ConfigDataManager.Instance.GetDatabase<MissionConfigDatabase>().FindAll();

    private GameDataMgr Rules => _game.Rules;

    /// <summary>What is wrong with the mission's recommended value, if anything.</summary>
    public IEnumerable<string> Judge(MissionConfigData mission)
    {
        var team = Muster(mission);
        var (isWon, seconds) = Fight(mission, strength: 1);
        if (!isWon)
            yield return $"Mission {mission.ID} is lost at its recommended value by {team}.";
        else if (!Figures.IsGoodLength(seconds))
            yield return $"Mission {mission.ID} takes {seconds:f0} s with {team}.";
        if (Fight(mission, strength: 0.5).IsWon)
            yield return $"Mission {mission.ID} is won at half its recommended value by {team}.";
    }

    /// <summary>Makes a line-up for the mission, and names it.</summary>
    public string Muster(MissionConfigData mission)
    {
        var earlier = Missions.FindAll(other =>
            !FightingSceneBehaviour.IsMazeMission(other.ID) && other.recommendValue < mission.recommendValue
        );
        var met = Rules
            .getAllWarriorConfigData()
            .FindAll(hero =>
                hero.warriorID == GameDataMgr.FirstWarriorID || earlier.Exists(won => Recruits(won, hero))
            );
        // Not the game's dice, so that a mission meets the same line-up whatever was fought before it.
        var dice = new Random(seed * 100_000 + mission.ID);
        var team = met.OrderBy(_ => dice.Next()).Take(GameDataMgr.MaxWarriorInFighting).ToList();
        new ProfileBuilder().ReadyFor(mission.ID, 1, [.. team.Select(hero => hero.warriorID)]);
        foreach (var hero in Rules.DicWarriorData.Values)
            hero.mSkillLvl = 1 + earlier.Count / MissionsPerSkillLevel;
        return string.Join(", ", team.Select(hero => Localization.Get(hero.warriorName)));
    }

    /// <summary>Fights as if the line-up had just that share of the recommended value.</summary>
    public (bool IsWon, double Seconds) Fight(MissionConfigData mission, double strength, bool usesSkills = true)
    {
        // Levels come in steps, so it is the monsters that are fitted to the team.
        var (hitPoints, start) = (mission.FightingValue, Clock.UnscaledTime);
        mission.FightingValue *= Rules.TotalWarriorFighting / (mission.recommendValue * strength);
        Rules.Gold = mission.bulletCost * Player.LongestFightSeconds;
        _game.Fight(mission.ID);
        mission.FightingValue = hitPoints;
        while (!_game.Battle.IsEnded)
            Player.WatchField(_game, usesSkills);
        var result = (_game.Battle.TotalMonsterHp <= 0, Clock.UnscaledTime - start);
        _game.Open<FormMain>();
        return result;
    }

    public void Dispose() => _game.Dispose();

    private static bool Recruits(MissionConfigData mission, WarriorConfigData hero) =>
        mission.Rewards.Any(reward => reward[1] == hero.fragmentID && reward[2] >= hero.unlockFragCount);
}
