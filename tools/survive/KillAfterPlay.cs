using System.Text;
using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>
/// A kill after play in a town that earns. The save was left a little less than a reward's worth of minutes before the
/// start, so that only the time played, if it were taken for time away, could earn a reward at the next start.
/// </summary>
internal sealed class KillAfterPlay : IOrdeal
{
    /// <summary>
    /// How long the game may take to start before the time away alone earns a reward. A start too slow for one is
    /// tried again with the next.
    /// </summary>
    private static readonly TimeSpan[] Margins = [TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(90)];

    /// <summary>Far more than the second or two of play that a kill may lose.</summary>
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(15);

    private readonly byte[] _save;
    private readonly Vector2 _homeScreen;
    private readonly Vector2 _back;
    private readonly Vector2 _home;

    /// <summary>Learns without a window the way to the home of a town that earns.</summary>
    public KillAfterPlay()
    {
        using var game = Harness.InTown(profile =>
            profile
                .MidGame()
                .WithGold(0)
                .With(_ => GameDataMgr.Instance.GetAllGuideConfigData().ForEach(row => Seen(row.ID)))
        );
        _save = File.ReadAllBytes(game.SavePath);
        // The town opens far from the home: its screen, and the way back from it, bring the home into sight.
        _homeScreen = Centre(game, "Home");
        _back = Centre(game.Tap("Home").Wait(1), "FormHomeUp/Back");
        _home = Centre(game.Tap("FormHomeUp/Back").Wait(1), "Building0/Button");

        static void Seen(int guide) => GameDataMgr.Instance.addGuideDataShowed(guide);
        static Vector2 Centre(Harness game, string path) => game.Find(path).Rect.ScreenBounds.Centre;
    }

    private static TimeSpan Least => TimeSpan.FromMinutes(GameDataMgr.GlobalData.minOffRewardMinute);

    public string Undergo(Booth booth)
    {
        JsonNode? killed = null;
        foreach (var margin in Margins)
            if ((killed = PlayAndKill(booth, DateTime.Now - Least + margin)) is not null)
                break;
        if (killed is null)
            throw new Foul($"The game took more than {Margins[^1]} to start, too long to tell.");
        var lost = DateTimeOffset.Now - (DateTimeOffset)killed[nameof(PlayerData.mOffLineTime)]!;
        Foul.Unless(lost < MostLost, $"The save held a time away {lost} older than the kill.");

        using var game = booth.Start();
        // A reward that is due is offered as the town opens, before the game says that it is open.
        game.WaitUntil(() => Booth.IsInTown(game));
        Foul.Unless(
            !Booth.HasLogged(game, FormOfflineReward.Offered),
            "The next start offered a reward for the time played as time away."
        );
        game.Signal("TERM");
        var (code, errors) = game.Exit();
        Foul.Unless(code == 0 && errors.Length == 0, $"It ended with code {code}. {string.Join('\n', errors)}");
        return "killed_after_play";
    }

    public override string ToString() => "a kill after play";

    /// <summary>
    /// Plays on the save as left at that moment until the time away and the time played would earn a reward together,
    /// and kills the game, which must have saved taps on the home by then. Returns the save that it left, or null when
    /// the start took so long that the time away alone earned a reward.
    /// </summary>
    private JsonNode? PlayAndKill(Booth booth, DateTime leftAt)
    {
        File.WriteAllBytes(booth.SavePath, LeftAt(leftAt));
        using var game = booth.Start();
        game.WaitUntil(() => Booth.IsInTown(game));
        if (Booth.HasLogged(game, FormOfflineReward.Offered))
            return null;
        booth.Tap(_homeScreen);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        booth.Tap(_back);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Until the taps reach the save and a little beyond the moment when the two times would earn a reward.
        game.WaitUntil(() =>
        {
            booth.Tap(_home);
            return DateTime.Now > leftAt + Least + TimeSpan.FromSeconds(3) && HomeTaps(booth) > 0;
        });
        game.Kill();
        var (code, errors) = game.Exit();
        Foul.Unless(code == 137 && errors.Length == 0, $"It failed before the kill. {string.Join('\n', errors)}");
        return JsonNode.Parse(File.ReadAllBytes(booth.SavePath));
    }

    private static double HomeTaps(Booth booth) =>
        (double?)
            JsonNode
                .Parse(File.ReadAllBytes(booth.SavePath))![nameof(PlayerData.mDicStatistics)]
                ?[nameof(StatisticsType.ClickHome)]
        ?? 0;

    /// <summary>The save as the game writes it, last left at that moment.</summary>
    private byte[] LeftAt(DateTime moment)
    {
        var save = JsonNode.Parse(_save)!;
        save[nameof(PlayerData.mOffLineTime)] = DateTime.SpecifyKind(moment, DateTimeKind.Unspecified);
        return Encoding.UTF8.GetBytes(save.ToJsonString());
    }
}
