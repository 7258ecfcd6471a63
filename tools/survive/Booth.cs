using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>A display and a new data folder, in which to run the real program.</summary>
internal sealed class Booth(VirtualDisplay display)
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("hearthline-").FullName;

    public string SavePath => Path.Combine(Folder, SaveFile.Name);

    /// <summary>How far the campaign has come in a save.</summary>
    public static int ProgressOf(byte[] save) => (int)JsonNode.Parse(save)![nameof(PlayerData.mFightingMission)]!;

    public static bool IsInTown(GameProcess game) =>
        game.Lines.Any(line => line.EndsWith(FormStart.TownReached, StringComparison.Ordinal));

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

    public List<byte[]> SetAside() => [.. Directory.GetFiles(Folder, "*.damaged-*").Select(File.ReadAllBytes)];

    public void Tap(Vector2 point) => display.Tap(point);

    /// <summary>The game must reach the town, go on saving there, and quit without an error.</summary>
    /// <param name="notice">Where to dismiss the notice about a damaged save, when one is due.</param>
    /// <returns>All that it wrote to the error stream.</returns>
    public List<string> ProvePlayable(Vector2? notice = null, params (string Name, string Value)[] environment)
    {
        using var game = Start(environment);
        game.WaitUntil(() =>
        {
            if (IsInTown(game))
                return true;
            if (notice is { } button)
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
