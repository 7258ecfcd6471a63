namespace Hearthline.Tools;

/// <summary>The player's routine: three visits a day, each spent on whatever is most worth doing.</summary>
internal sealed class Playthrough(Player player)
{
    /// <summary>A campaign that takes longer than this is stuck.</summary>
    private const int MostDays = 21;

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

    private bool IsOver => _game.Rules.GetCurSubMissionID() == 0 && _game.Rules.CurMainTask is null;

    public void Run(int? days)
    {
        var firstDay = _game.Time.Now.Date;
        for (var day = 0; day < (days ?? MostDays) && (day == 0 || !IsOver); day++)
        {
            foreach (var time in VisitTimes)
                if (!Visit(firstDay.AddDays(day) + time))
                    break;
            _diary.CloseDay(_game.Rules);
        }
        if (days is null && !IsOver)
            _diary.Error($"The campaign is not over after {MostDays} days.");
        _diary.Close(_game.Rules);
    }

    /// <summary>False when it ended the campaign.</summary>
    private bool Visit(DateTime start)
    {
        player.Arrive(start);
        while (player.HasTime && !IsOver)
        {
            try
            {
                DoNextThing();
            }
            catch (Sidetracked)
            {
                // The plan is dropped; the next one starts from wherever the guide leaves off.
            }
            catch (Exception fault)
            {
                _diary.Error(fault.ToString());
                break;
            }
        }
        player.Leave();
        return !IsOver;
    }

    private void DoNextThing()
    {
        player.FollowGuide();
        player.ReturnToMainScreen();
        _diary.NoteMilestones(_game.Rules);
        if (_activities.OrderBy(activity => !activity.IsAskedFor).Any(activity => !(Environment.GetEnvironmentVariable("SKIP") ?? "").Contains(activity.GetType().Name) && activity.TryOnce()))
            return;
        player.OpenTab(MainFormSwitchType.Fight);
        player.Wait(IdleSeconds);
        _diary.Idled(IdleSeconds);
    }
}
