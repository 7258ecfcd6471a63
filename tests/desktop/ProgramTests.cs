using System.Text.Json;

namespace Hearthline.Desktop.Tests;

[Trait("Category", "Window")]
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hearthline-");
    private readonly VirtualDisplay _display = new();

    private string[] OnFolder => ["--data-dir", _folder.FullName];

    private FileInfo Save => new(Path.Combine(_folder.FullName, "gameData.data"));

    public void Dispose()
    {
        _display.Dispose();
        _folder.Delete(recursive: true);
    }

    [LinuxFact]
    public void The_game_starts_takes_taps_and_closes_cleanly()
    {
        var lamp = WhereTheGuideFirstPoints();
        using var game = new GameProcess(_display.Name, OnFolder);
        game.WaitUntil(() => Save.Exists);
        // That is the Last Lamp. The first taps page through the welcome, and the save counts those that reach it.
        game.WaitUntil(() =>
        {
            _display.Tap(lamp);
            return File.ReadAllText(Save.FullName).Contains("ClickHome");
        });
        _display.CloseWindow();
        AssertEndsCleanly(game);
    }

    /// <summary>A stop, Ctrl+C, and a closed terminal: each quits as the close button does, with its last save.</summary>
    [LinuxFact]
    public void Each_signal_is_a_clean_quit_that_saves_when_the_player_left()
    {
        foreach (var signal in new[] { "TERM", "INT", "HUP" })
        {
            using var game = new GameProcess(_display.Name, OnFolder);
            game.WaitUntil(() => game.Lines.Any(line => line.Contains(FormStart.TownReached)));
            // Until the game quits, the save holds the time of the first start or of the last quit.
            var before = LeftAt();
            game.Signal(signal);
            AssertEndsCleanly(game);
            Assert.InRange(LeftAt(), before.AddTicks(1), DateTime.Now);
        }

        DateTime LeftAt()
        {
            using var save = JsonDocument.Parse(File.ReadAllText(Save.FullName));
            return save.RootElement.GetProperty("mOffLineTime").GetDateTime();
        }
    }

    /// <summary>Some systems forbid code that is written and then run, and one stops the game when it frees such code.</summary>
    [LinuxFact]
    public void The_game_makes_no_code_while_it_runs()
    {
        var compiled = Path.Combine(_folder.FullName, "compiled.txt");
        using var game = new GameProcess(
            _display.Name,
            OnFolder,
            ("DOTNET_JitStdOutFile", compiled),
            ("DOTNET_JitDisasmSummary", "1")
        );
        game.WaitUntil(() => game.Lines.Any(line => line.Contains(FormStart.TownReached)));
        _display.CloseWindow();
        AssertEndsCleanly(game);
        // The runtime's own stubs for calls into native libraries are made that way on every system.
        var made = File.ReadLines(compiled).Where(line => line.Contains("(dynamicClass)") && !line.Contains("IL_STUB"));
        Assert.Empty(made);
    }

    [LinuxFact]
    public void A_second_copy_says_so_and_leaves_the_folder_alone_until_the_first_has_gone()
    {
        using (new DataFolder(_folder.FullName))
        {
            var before = Listing();
            AssertRefused("already running", new GameProcess(_display.Name, OnFolder));
            Assert.Equal(before, Listing());
        }

        new DataFolder(_folder.FullName).Dispose();

        (string, DateTime)[] Listing() => [.. _folder.GetFiles().Select(file => (file.Name, file.LastWriteTimeUtc))];
    }

    [LinuxFact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        AssertRefused("unknown argument '--fast'", new GameProcess(_display.Name, ["--fast"]));
        AssertRefused("needs a folder", new GameProcess(_display.Name, ["--data-dir"]));
        AssertRefused("cannot use the data folder", new GameProcess(_display.Name, ["--data-dir", "/dev/null/saves"]));
        AssertRefused("no display", new GameProcess(null, OnFolder));
        AssertRefused("OpenGL 3.3", new GameProcess(_display.Name, OnFolder, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    private static Vector2 WhereTheGuideFirstPoints()
    {
        using var game = Harness.InTown(options: new() { Guide = true });
        while (game.Wait(1).Guide.Target is null)
            game.TakeGuideStep();
        return game.Guide.Target!.Rect.ScreenBounds.Centre;
    }

    private static void AssertEndsCleanly(GameProcess game)
    {
        var (code, errors) = game.Exit();
        Assert.Empty(errors);
        Assert.Equal(0, code);
    }

    private static void AssertRefused(string reason, GameProcess game)
    {
        using (game)
        {
            var (code, errors) = game.Exit();
            Assert.Contains(reason, Assert.Single(errors));
            Assert.Equal(1, code);
        }
    }
}
