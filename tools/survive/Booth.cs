using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>A display and a new data folder, in which to run the real program.</summary>
internal sealed class Booth(VirtualDisplay display)
{
    /// <summary>A process runs one headless game at a time.</summary>
    public static readonly Lock Headless = new();

    public string Folder { get; } = Directory.CreateTempSubdirectory("hearthline-").FullName;

    public string SavePath => Path.Combine(Folder, SaveFile.Name);

    /// <summary>The notices about the save that are waiting for the player, as the next start will find them.</summary>
    public List<SaveNotice> Notices
    {
        get
        {
            // The game replaces the file in one step, and deletes it once the last notice is closed.
            try
            {
                var text = File.ReadAllText(Path.Combine(Folder, SaveNotices.Name));
                return JsonSerializer.Deserialize(text, SaveJson.Default.ListSaveNotice)!;
            }
            catch (FileNotFoundException)
            {
                return [];
            }
        }
    }

    /// <summary>How far the campaign has come in a save.</summary>
    public static int ProgressOf(byte[] save) => (int)JsonNode.Parse(save)![nameof(PlayerData.mFightingMission)]!;

    public static bool IsInTown(GameProcess game) => HasLogged(game, FormStart.TownReached);

    /// <summary>Whether the game has written that line of news, one of those by which it says what it shows.</summary>
    public static bool HasLogged(GameProcess game, string news) =>
        game.Lines.Any(line => line.EndsWith(news, StringComparison.Ordinal));

    /// <summary>Who plays, when it is not ourselves.</summary>
    public GameProcess.Player? Player { get; set; }

    /// <summary>In English, and set up for a life of a few seconds beside other copies.</summary>
    public GameProcess Start(params (string Name, string Value)[] environment) =>
        new(
            GameProcess.BuiltProgram,
            null,
            display.Name,
            ["--data-dir", Folder],
            [
                ("LC_ALL", "C"),
                ("LP_NUM_THREADS", "0"),
                ("DOTNET_TC_QuickJit", "1"),
                ("DOTNET_TieredPGO", "0"),
                .. environment,
            ],
            Player
        );

    /// <summary>Where the OK button of the first notice stands, found in a game without a window on the same files.</summary>
    public static Vector2 NoticeButton(Action<string> plant)
    {
        lock (Headless)
        {
            using var game = Harness.Launched();
            plant(game.DataFolder);
            var notice = game.PassLogo().Wait(0.5).TopScreen as FormCommonDialog;
            return notice?.btnOK.Rect.ScreenBounds.Centre ?? throw new Foul("The player was not told.");
        }
    }

    public List<string> SetAsideNames() =>
        [.. Directory.GetFiles(Folder, "*.damaged-*").Select(Path.GetFileName).OfType<string>().Order()];

    public List<byte[]> SetAside() => [.. Directory.GetFiles(Folder, "*.damaged-*").Select(File.ReadAllBytes)];

    public void Tap(Vector2 point) => display.Tap(point);

    public void CloseWindow() => display.CloseWindow();

    /// <summary>The game must reach the town, go on saving there, and quit without an error.</summary>
    /// <param name="notice">Where to dismiss the notice about a damaged save, when one is due.</param>
    /// <param name="seen">Whether the notice may be dismissed yet: the place to look at the files while it is up.</param>
    /// <returns>All that it wrote to the error stream.</returns>
    public List<string> ProvePlayable(
        Vector2? notice = null,
        Func<bool>? seen = null,
        params (string Name, string Value)[] environment
    )
    {
        using var game = Start(environment);
        game.WaitUntil(() =>
        {
            if (IsInTown(game))
                return true;
            if (notice is { } button && seen?.Invoke() != false)
                Tap(button);
            return false;
        });
        var written = File.GetLastWriteTimeUtc(SavePath);
        game.WaitUntil(() => File.GetLastWriteTimeUtc(SavePath) > written);
        game.Signal("TERM");
        var (code, complaints) = game.Exit();
        var errors = complaints.Where(line => !line.Contains("will be set aside")).ToList();
        Foul.Unless(code == 0 && errors.Count == 0, $"It ended with code {code}. {string.Join('\n', errors)}");
        return [.. game.Lines];
    }
}
