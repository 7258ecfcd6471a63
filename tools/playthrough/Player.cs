using System.Runtime.CompilerServices;

namespace Hearthline.Tools;

/// <summary>Thrown at whatever the player was doing when the guide took over.</summary>
internal sealed class Sidetracked : Exception;

/// <summary>The person at the screen: their time, their finger, and how they get about.</summary>
internal sealed partial class Player(Harness game, Diary diary, bool isCareless)
{
    /// <summary>To find a button and see what it did.</summary>
    private const double TapSeconds = 1;

    /// <summary>Between two taps on the same button.</summary>
    private const double RepeatSeconds = 0.3;

    private const double VisitSeconds = 20 * 60;

    private static readonly string[] Tabs = ["Heroes", "Armor", "Town", "Shop", "Storage"];

    public Harness Game => game;
    public Diary Diary => diary;

    /// <summary>Counts from 1.</summary>
    public int Visit { get; private set; }

    public bool IsCareless => isCareless;
    public bool WatchesVideos => !isCareless;
    public bool HasTime => Clock.UnscaledTime < VisitSeconds;

    /// <summary>What is left after putting aside the price of the next fight.</summary>
    public double SpareGold => game.Rules.Gold - (NextMission is { } mission ? GoldFor(mission) : 0);

    public MissionConfigData? NextMission => game.Rules.getMissionConfigData(game.Rules.GetCurSubMissionID());

    public void Arrive(DateTime time)
    {
        if (Visit++ > 0)
            game.Relaunch(time - game.Time.Now);
        game.PassLogo().ReachTown();
    }

    public void Leave()
    {
        game.Engine.Quit();
        diary.CloseVisit(game.Logged);
        game.Logged.Clear();
    }

    public Player Tap(string path) => Act(() => game.Tap(path), TapSeconds);

    public Player Tap(Component control) => Act(() => game.Tap(control), TapSeconds);

    /// <summary>Taps the cell of a list on the top screen whose row fits.</summary>
    public Player TapCell<TRow>(Func<TRow, bool> fits)
        where TRow : UIItemData => Tap(Cell(fits));

    public UIItemSlot Cell<TRow>(Func<TRow, bool> fits)
        where TRow : UIItemData =>
        game.TopScreen!.Node.GetAllInChildren<UIItemSlot>()
            .First(cell => cell.Node.IsLive && cell.GetItemData<TRow>() is { } row && fits(row));

    /// <summary>Taps a button for as long as there is reason to. Each tap must change the measure.</summary>
    public Player TapWhile(string path, Func<bool> wanted, Func<double> measure)
    {
        while (wanted())
        {
            var before = measure();
            Act(() => game.Tap(path), RepeatSeconds);
            if (measure() == before)
                throw new InvalidOperationException($"A tap on {path} did nothing.");
        }
        return this;
    }

    /// <summary>Fails the run when a tap has not done what its button promises.</summary>
    public Player Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        holds ? this : throw new InvalidOperationException($"Expected {what} on {game.TopScreen?.Node.Name}.");

    public Player Read() => Wait(ReadingSeconds);

    public Player Wait(double seconds) => Act(() => { }, seconds);

    public Player OpenTab(MainFormSwitchType tab) =>
        game.TopScreen is FormMain main && main.mSelectFormType == tab ? this : Tap($"Tabs/{Tabs[(int)tab]}");

    /// <summary>Taps something on the town map, or one of the buttons beside it.</summary>
    public Player TapInTown(string path) => OpenTab(MainFormSwitchType.Fight).Tap($"FormMainGame/{path}");

    public Player TapBuilding(int index) => TapInTown($"Building{index}/Button");

    public Player OpenHero(WarriorData hero) =>
        OpenTab(MainFormSwitchType.Warrior).TapCell<WarriorOwnData>(card => card.mInfo == hero);

    public Player TapHomeWhile(Func<bool> wanted) =>
        OpenTab(MainFormSwitchType.Fight)
            .TapWhile("Building0/Button", wanted, () => game.Rules.GetCountStatistics(StatisticsType.ClickHome));

    public Player CloseScreen()
    {
        var screen = game.TopScreen!.Node;
        var way = screen
            .GetAllInChildren<Button>()
            .Find(button => button.Node is { IsLive: true, Name: "Close" or "Back" });
        return Tap(way ?? throw new InvalidOperationException($"{screen.Name} has no way out."));
    }

    public void ReturnToMainScreen()
    {
        ReadAnnouncements();
        while (game.TopScreen is not FormMain)
        {
            var screen = game.TopScreen;
            if (screen is FormFighting or FormFightingEnd)
                SeeFightThrough();
            else if (CloseScreen().Game.TopScreen == screen)
                throw new InvalidOperationException($"{screen!.Node.Name} does not close.");
        }
    }

    private Player Act(Action action, double seconds)
    {
        YieldToGuide();
        if (Clock.UnscaledTime > VisitSeconds + LongestFightSeconds)
            throw new InvalidOperationException($"The player is stuck on {game.TopScreen?.Node.Name}.");
        action();
        game.Wait(seconds);
        ReadAnnouncements();
        return this;
    }

    private static void YieldToGuide()
    {
        if (FormGuide.mIsInGuide)
            throw new Sidetracked();
    }
}
