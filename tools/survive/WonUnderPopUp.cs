using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>
/// A fight won while the explanation of failing saves stands over it, as a player who reads it slowly would: once
/// the explanation is closed, the win must be shown, and it must be paid, and kept.
/// </summary>
internal sealed class WonUnderPopUp : IOrdeal
{
    /// <summary>No story before or after it, which would stand between the fight and its end.</summary>
    private const int Mission = 201;

    private const string CouldNotSave = "could not be saved";

    /// <summary>Long enough for the shown end of a won fight, short beside a slow machine's patience.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    private static readonly TimeSpan ResultPause = TimeSpan.FromSeconds(3);

    private readonly byte[] _save;
    private readonly string[] _fightTasks;
    private readonly Vector2 _barrier;
    private readonly Vector2 _fight;
    private readonly Vector2 _mark;
    private readonly Vector2 _ok;
    private readonly Vector2 _continue;

    /// <summary>Learns without a window the way into the fight, to its mark and out of what covers it.</summary>
    public WonUnderPopUp()
    {
        using var game = Harness.InTown(profile =>
            profile
                .ReadyFor(Mission, 2, HeroIds.Wren, HeroIds.Tobin)
                .With(_ => GameDataMgr.Instance.GetAllGuideConfigData().ForEach(row => Seen(row.ID)))
        );
        _save = File.ReadAllBytes(game.SavePath);
        _fightTasks =
        [
            .. from task in game.Rules.getAllDailyTask()
            where task.taskType == (int)DailyTaskType.MissionPass
            select task.ID.ToString(CultureInfo.InvariantCulture),
        ];
        var (kind, index) = game.Rules.GetIndexOfBarrierOrBuilding(game.Rules.FightingGroupID);
        _barrier = Centre(game, $"FormMainGame/{kind}{index}/Button");
        _fight = Centre(game.Tap($"FormMainGame/{kind}{index}/Button").Wait(1), "Current/Fight");
        var obstacle = game.BlockSaves();
        _mark = Centre(game.Wait(1.1).Tap("Current/Fight").Wait(1.5), "ReadOuts/Unsaved");
        game.Tap("ReadOuts/Unsaved").Wait(0.5);
        // Where the button is once the explanation says that the game saves again.
        obstacle.Delete();
        game.WaitUntil(() => game.Texts().Contains(Localization.Get("str_title_saved_again")), 10);
        _ok = Centre(game, "FormUnsaved/str_ok");
        game.Tap("FormUnsaved/str_ok").WaitFor<FormFightingEnd>(60).Wait(1);
        _continue = Centre(game, "Victory/Continue");

        static void Seen(int guide) => GameDataMgr.Instance.addGuideDataShowed(guide);
        static Vector2 Centre(Harness game, string path)
        {
            Foul.Unless(game.CanTap(path), $"{path} cannot be tapped.");
            return game.Find(path).Rect.ScreenBounds.Centre;
        }
    }

    public string Undergo(Booth booth)
    {
        File.WriteAllBytes(booth.SavePath, _save);
        using var game = booth.Start();
        game.WaitUntil(() => Booth.IsInTown(game));
        var backup = booth.SavePath + ConfigMgr.BackupSuffix;
        File.Delete(backup);
        var obstacle = Directory.CreateDirectory(backup);
        game.WaitUntil(() => game.Lines.Any(line => line.Contains(CouldNotSave, StringComparison.Ordinal)));
        var before = Saved(booth);

        Tap(booth, _barrier, seconds: 1);
        Tap(booth, _fight, seconds: 1.5);
        Tap(booth, _mark, seconds: 0.5);
        // Saving again, while the explanation stays open, lets the files tell what happens under it.
        obstacle.Delete();
        game.WaitUntil(() => MissionsEnded(Saved(booth)) > MissionsEnded(before));
        // Past the pause in which a won fight's end would show, were nothing over it.
        Thread.Sleep(ResultPause);
        Foul.Unless(
            !IsShown(game),
            "The fight's end was shown while the explanation stood over it: nothing covered the fight."
        );

        Tap(booth, _ok, seconds: 0.5);
        for (var waited = Stopwatch.StartNew(); !IsShown(game); Thread.Sleep(100))
            Foul.Unless(waited.Elapsed < Deadline, "The end of the fight won under the explanation never came.");
        Tap(booth, _continue, seconds: 1);
        game.Signal("TERM");
        var (code, complaints) = game.Exit();
        var errors = complaints.Where(line => !line.Contains(CouldNotSave, StringComparison.Ordinal)).ToList();
        Foul.Unless(code == 0 && errors.Count == 0, $"It ended with code {code}. {string.Join('\n', errors)}");
        Foul.Unless(Progress(Saved(booth)) > Progress(before), "The win was not kept.");
        return "won_under_pop_up";
    }

    public override string ToString() => "a fight won under a pop-up";

    private static bool IsShown(GameProcess game) =>
        game.Lines.Any(line => line.EndsWith(FormFightingEnd.Shown, StringComparison.Ordinal));

    private static JsonNode Saved(Booth booth) => JsonNode.Parse(File.ReadAllBytes(booth.SavePath))!;

    private static int Progress(JsonNode save) => (int)save[nameof(PlayerData.mFightingMission)]!;

    /// <summary>A day's task counts every fight that ends, won or lost.</summary>
    private double MissionsEnded(JsonNode save) =>
        save[nameof(PlayerData.mDailyTaskData)]![nameof(DailyTaskData.mDicProgress)]!
            .AsObject()
            .Where(task => _fightTasks.Contains(task.Key))
            .Sum(task => (double)task.Value!);

    private static void Tap(Booth booth, Vector2 point, double seconds)
    {
        booth.Tap(point);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }
}
