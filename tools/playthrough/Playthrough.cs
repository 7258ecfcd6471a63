namespace Hearthline.Tools;

/// <summary>The player's routine: three visits a day, each spent on whatever is most worth doing.</summary>
internal sealed class Playthrough(Player player)
{
    private const double IdleSeconds = 5;
    private static readonly TimeSpan[] VisitTimes = [new(9, 0, 0), new(13, 0, 0), new(20, 0, 0)];

    /// <summary>Most urgent first: collect, grow stronger, fight, and then spend what is left.</summary>
    private readonly Activity[] _activities =
    [
        new Restoring(player),
        new MainTasks(player),
        new Claiming(player),
        new Unpacking(player),
        new Training(player),
        new Dressing(player),
        new Forging(player),
        new Starring(player),
        new Appointing(player),
        new TownEvents(player),
        new Shopping(player),
        new Building(player, longestPayback: player.IsCareless ? TimeSpan.MaxValue : TimeSpan.FromHours(2)),
        new Fighting(player),
        new Supplies(player),
        new Exploring(player),
        new Building(player, longestPayback: TimeSpan.MaxValue),
    ];

    public static int VisitsADay => VisitTimes.Length;

    private readonly Harness _game = player.Game;
    private readonly Diary _diary = player.Diary;

    /// <summary>There is no profile before the first visit.</summary>
    private bool IsOver => player.Visit > 0 && player.NextMission is null && _game.Rules.CurMainTask is null;

    /// <summary>Plays for that many days, or until the campaign is over.</summary>
    public void Run(int days)
    {
        var firstDay = _game.Time.Now.Date;
        for (var day = 0; day < days && !IsOver; day++)
        {
            foreach (var time in VisitTimes.TakeWhile(_ => !IsOver))
                Visit(firstDay.AddDays(day) + time);
            _diary.CloseDay(_game.Rules);
        }
    }

    /// <summary>A player who meets a fault closes the game, and tries again on the next visit.</summary>
    private void Visit(DateTime start)
    {
        try
        {
            player.Arrive(start);
            while (player.HasTime && !IsOver)
                DoNextThing();
        }
        catch (Exception fault)
        {
            _diary.Error(fault.ToString());
        }
        player.Leave();
    }

    private void DoNextThing()
    {
        try
        {
            player.FollowGuide();
            player.ReturnToMainScreen();
            _diary.NoteMilestones(_game.Rules);
            if (_activities.OrderBy(activity => !activity.IsAskedFor).Any(activity => activity.TryOnce()))
                return;
            player.OpenTab(MainFormSwitchType.Fight).Wait(IdleSeconds);
            _diary.Idled(IdleSeconds);
        }
        catch (Sidetracked)
        {
            // The plan is dropped; the next one starts from wherever the guide leaves off.
        }
    }
}
