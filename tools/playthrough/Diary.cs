/*
 * Records fights, errors, milestones and idle time as a playthrough runs, prints a line per day,
 * and condenses it all into Figures. Events are stamped with Minutes, which adds the clock of the
 * current visit to the total of the closed ones. CloseVisit must therefore run once at the end of
 * each visit, before the clock starts again. CloseDay belongs after the day's last visit, since
 * its figures are whatever has gathered since the previous call.
 */
namespace Hearthline.Tools;

/// <summary>A fight as it went. <paramref name="Strength"/> is the team's share of the recommended value.</summary>
internal sealed record FightRecord(int Mission, double Strength, double Seconds, EndFailType Loss)
{
    public bool IsWon => Loss == EndFailType.Null;
    public bool IsInTown => !FightingSceneBehaviour.IsMazeMission(Mission);
}

/// <summary>What happened in a playthrough and when. Times are minutes of play, the game's start-up included.</summary>
internal sealed class Diary(TextWriter output, bool isVerbose)
{
    private const double FirstHour = 60;
    private readonly List<FightRecord> _fights = [];
    private readonly HashSet<string> _errors = [];
    private readonly List<int> _winsByDay = [];
    private double _earlierVisits;
    private double? _firstWin;
    private double? _firstBuilding;
    private double? _allFunctions;
    private int _fightsBeforeToday;
    private double _idleToday;
    private double _idleSince;
    private double _idleUntil;
    private double _longestEarlyIdle;

    private double Minutes => _earlierVisits + Clock.UnscaledTime / 60;

    public void Note(string what)
    {
        if (isVerbose)
            output.WriteLine($"{Minutes, 7:f1}  {what}");
    }

    /// <summary>The same error counts once.</summary>
    public void Error(string what)
    {
        // Only closed days are in the list, so the day in progress is one more. Errors are printed
        // even when the diary is not verbose.
        if (_errors.Add(what))
            output.WriteLine($"ERROR on day {_winsByDay.Count + 1}: {what}");
    }

    /// <summary>A text that is cut off or shows its key is an error too.</summary>
    public void Proofread(Harness game) => game.TextFaults().ForEach(Error);

    public void Fought(FightRecord fight, GameDataMgr rules)
    {
        _fights.Add(fight);
        if (fight.IsWon)
            _firstWin ??= Minutes;
        var outcome = fight.IsWon ? "won" : $"lost ({fight.Loss})";
        Note(
            $"mission {fight.Mission} {outcome} in {fight.Seconds:f0} s at {fight.Strength:f2} of its value;"
                + $" best level {rules.getHeroMaxLvl()}, income {rules.TotalIncomePerSecond:f0}, gold left {rules.Gold:f0}"
        );
    }

    public void NoteMilestones(GameDataMgr rules)
    {
        // A single owned building is not enough. The ??= keeps the first time the condition was
        // seen to hold, however often this is called.
        if (rules.GetOwnedBuildingCount() > 1)
            _firstBuilding ??= Minutes;
        if (Enum.GetValues<eFuncUnlock>().All(function => function == eFuncUnlock.Null || rules.IsFuncUnlock(function)))
            _allFunctions ??= Minutes;
    }

    /// <summary>The player has just spent that long with nothing to do.</summary>
    public void Idled(double seconds)
    {
        var from = Minutes - seconds / 60;
        // A gap of more than 0.01 minutes, or 0.6 seconds, since the last idle wait starts a new
        // stretch. Three waits of 5 seconds on end thus count as one of 0.25 minutes.
        if (from > _idleUntil + 0.01)
            _idleSince = from;
        (_idleUntil, _idleToday) = (Minutes, _idleToday + seconds / 60);
        // A stretch belongs to the first hour by its start and then counts in full: from minute 58
        // to 66 it is 8 minutes long.
        if (_idleSince < FirstHour)
            _longestEarlyIdle = Math.Max(_longestEarlyIdle, _idleUntil - _idleSince);
    }

    public void CloseVisit(IEnumerable<LogLine> logged)
    {
        // Those with a fault were thrown, and have been counted.
        foreach (var line in logged.Where(line => line is { Severity: Severity.Error, Fault: null }))
            Error(line.Text);
        // Minutes already includes the earlier total, so this assigns and does not add. Until the
        // clock restarts, Minutes would count this visit twice.
        _earlierVisits = Minutes;
    }

    public void CloseDay(GameDataMgr rules)
    {
        var today = _fights[_fightsBeforeToday..];
        // Added before the line is printed, so that the count gives this day's number and the last
        // element its wins in town. With 10 fights, 2 lost and 6 won in town, the line reads 6 + 2
        // in the maze.
        _winsByDay.Add(today.Count(fight => fight is { IsWon: true, IsInTown: true }));
        var lost = today.Count(fight => !fight.IsWon);
        output.WriteLine(
            $"day {_winsByDay.Count, 2}: won {_winsByDay[^1], 2} + {today.Count - lost - _winsByDay[^1], 2} in the maze,"
                + $" lost {lost}, groups {rules.FightingGroupID - 1, 2}, heroes {rules.DicWarriorData.Count, 2},"
                + $" power {Short(rules.TotalWarriorFighting)}, income {Short(rules.TotalIncomePerSecond)},"
                + $" tasks left {TasksLeft(rules), 3}, idle {_idleToday, 2:f0} min"
        );
        (_fightsBeforeToday, _idleToday) = (_fights.Count, 0);
    }

    public Figures Sum(GameDataMgr rules)
    {
        // The seconds become nullable so that Min and Max give null, instead of throwing, when no
        // fight was won.
        var wins = _fights.FindAll(fight => fight.IsWon).ConvertAll(fight => (double?)fight.Seconds);
        return new()
        {
            FirstWinMin = Rounded(_firstWin),
            FirstBuildingMin = Rounded(_firstBuilding),
            AllFunctionsMin = Rounded(_allFunctions),
            Days = _winsByDay.Count,
            GroupsCleared = rules.FightingGroupID - 1,
            Heroes = rules.DicWarriorData.Count,
            Mazes = (int)rules.GetCountStatistics(StatisticsType.MazePass),
            MainTasksLeft = TasksLeft(rules),
            Fights = _fights.Count,
            Losses = _fights.Count - wins.Count,
            Errors = _errors.Count,
            LossesForGold = _fights.Count(fight => fight.Loss == EndFailType.LackMoney),
            LossesAtRecommended = _fights.Count(fight => fight is { Loss: EndFailType.BlockDown, Strength: >= 1 }),
            FewestWinsInADay = _winsByDay.DefaultIfEmpty().Min(),
            ShortestWinS = Rounded(wins.Min()),
            LongestWinS = Rounded(wins.Max()),
            LongestIdleFirstHourMin = Rounded(_longestEarlyIdle),
        };
    }

    private static int TasksLeft(GameDataMgr rules) =>
        rules.CurMainTask is null ? 0 : rules.GetAllMainTask().Count - rules.playerData.mCurMainTaskIndex;

    private static string Short(double count) => ToolsMgr.CountToKorM(count).PadLeft(5);

    /// <summary>
    /// The goals in Figures are tested on the rounded value: a first win at 3.04 minutes counts as
    /// 3.
    /// </summary>
    private static double? Rounded(double? figure) => figure is { } known ? Math.Round(known, 1) : null;
}
