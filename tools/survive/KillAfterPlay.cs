using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>
/// A kill after play in a town that earns. The save was left a little less than a reward's worth of minutes before the
/// start, so that only the time played, if it were taken for time away, could earn a reward at the next start.
/// </summary>
internal sealed class KillAfterPlay : IOrdeal
{
    /// <summary>More than a busy machine takes to start, and far more than the seconds that a kill may lose.</summary>
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(30);

    private readonly byte[] _save;
    private readonly Vector2 _homeScreen;
    private readonly Vector2 _back;
    private readonly Vector2 _home;
    private readonly Vector2 _claim;
    private readonly double _income;
    private readonly double _tapIncome;

    /// <summary>Learns without a window what the town earns, and the way to its home and to the reward's button.</summary>
    public KillAfterPlay()
    {
        using var game = Harness.InTown(profile =>
            profile
                .MidGame()
                .WithGold(0)
                .With(_ => GameDataMgr.Instance.GetAllGuideConfigData().ForEach(row => Seen(row.ID)))
        );
        _save = File.ReadAllBytes(game.SavePath);
        (_income, _tapIncome) = (game.Rules.TotalIncomePerSecond, game.Rules.getHomeClickIncome(false, false));
        // The town opens far from the home: its screen, and the way back from it, bring the home into sight.
        _homeScreen = Centre(game, "Home");
        _back = Centre(game.Tap("Home").Wait(1), "FormHomeUp/Back");
        _home = Centre(game.Tap("FormHomeUp/Back").Wait(1), "Building0/Button");
        game.Minimise(TimeSpan.FromHours(1)).WaitFor<FormOfflineReward>().Wait(0.5);
        _claim = Centre(game, "FormOfflineReward/Take");

        static void Seen(int guide) => GameDataMgr.Instance.addGuideDataShowed(guide);
        static Vector2 Centre(Harness game, string path) => game.Find(path).Rect.ScreenBounds.Centre;
    }

    public string Undergo(Booth booth)
    {
        var least = TimeSpan.FromMinutes(GameDataMgr.GlobalData.minOffRewardMinute);
        var leftAt = DateTime.Now - least + Margin;
        File.WriteAllBytes(booth.SavePath, LeftAt(leftAt));
        using (var game = booth.Start())
        {
            game.WaitUntil(() => Booth.IsInTown(game));
            Foul.Unless(DateTime.Now < leftAt + least, $"The game took more than {Margin} to start, too long to tell.");
            Tap(booth, _homeScreen, seconds: 2);
            Tap(booth, _back, seconds: 2);
            // Until the time away and the time played would earn a reward together, and a little beyond.
            while (DateTime.Now < leftAt + least + TimeSpan.FromSeconds(3))
                Tap(booth, _home);
            game.Kill();
            var (code, errors) = game.Exit();
            Foul.Unless(code == 137 && errors.Length == 0, $"It failed before the kill. {string.Join('\n', errors)}");
        }
        var killedAt = DateTimeOffset.Now;
        var killed = JsonNode.Parse(File.ReadAllBytes(booth.SavePath))!;
        Foul.Unless(
            (double?)killed[nameof(PlayerData.mDicStatistics)]?[nameof(StatisticsType.ClickHome)] > 0,
            "The taps on the home never reached it: something lay over the town."
        );
        var lost = killedAt - (DateTimeOffset)killed[nameof(PlayerData.mOffLineTime)]!;
        Foul.Unless(lost < Margin / 2, $"The save held a time away {lost} older than the kill.");

        // As a player would: take whatever is offered, and see whether the gold jumps.
        var started = Stopwatch.StartNew();
        using (var game = booth.Start())
        {
            game.WaitUntil(() => Booth.IsInTown(game));
            // Once the offer would have come in, and a little more, for a machine that draws slowly.
            const int taps = 3;
            Thread.Sleep(TimeSpan.FromSeconds(1));
            for (var tap = 0; tap < taps; tap++)
                Tap(booth, _claim, seconds: 1);
            game.Signal("TERM");
            var (code, errors) = game.Exit();
            Foul.Unless(code == 0 && errors.Length == 0, $"It ended with code {code}. {string.Join('\n', errors)}");
            var gold = (double)JsonNode.Parse(File.ReadAllBytes(booth.SavePath))![nameof(PlayerData.mGold)]!;
            var earned = _income * started.Elapsed.TotalSeconds + _tapIncome * taps;
            var reward = _income * least.TotalSeconds * GameDataMgr.GlobalData.offlineRewardRate;
            Foul.Unless(
                gold - (double)killed[nameof(PlayerData.mGold)]! < earned + reward / 2,
                "The next start paid the time played as time away."
            );
        }
        return "killed_after_play";
    }

    public override string ToString() => "a kill after play";

    private static void Tap(Booth booth, Vector2 point, double seconds = 0.5)
    {
        booth.Tap(point);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>The save as the game writes it, last left at that moment.</summary>
    private byte[] LeftAt(DateTime moment)
    {
        var save = JsonNode.Parse(_save)!;
        save[nameof(PlayerData.mOffLineTime)] = DateTime.SpecifyKind(moment, DateTimeKind.Unspecified);
        return Encoding.UTF8.GetBytes(save.ToJsonString());
    }
}
