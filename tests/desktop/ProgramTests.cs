using System.Diagnostics;
using System.Reflection;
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

    [LinuxFact]
    public void The_window_opens_where_it_was_closed_and_centred_when_no_display_holds_that_place()
    {
        Assert.Equal(
            "40,60 300x560",
            Reopened(window => $"windowsize --sync {window} 300 560 windowmove --sync {window} 40 60")
        );

        File.WriteAllText(Path.Combine(_folder.FullName, "preferences.txt"), "window=5000 60 300 560 windowed\n");
        var numbers = Reopened(_ => "").Split(',', ' ', 'x').Select(int.Parse).ToArray();
        Assert.Equal((400, 360), (numbers[0] + numbers[2] / 2, numbers[1] + numbers[3] / 2), new NearEnough());

        // Moves the window, closes it with its close button, and says where it opens at the next start.
        string Reopened(Func<string, string> move)
        {
            using (var game = new GameProcess(_display.Name, OnFolder))
            {
                game.WaitUntil(() => game.Lines.Any(line => line.Contains(FormStart.TownReached)));
                if (move(_display.Window) is { Length: > 0 } moves)
                    _display.Do(moves);
                _display.CloseWindow();
                AssertEndsCleanly(game);
            }
            using var again = new GameProcess(_display.Name, OnFolder);
            again.WaitUntil(() => again.Lines.Any(line => line.Contains(FormStart.TownReached)));
            var geometry = _display.Do($"getwindowgeometry {_display.Window}").Split(' ', '\n');
            _display.CloseWindow();
            AssertEndsCleanly(again);
            return geometry[Array.IndexOf(geometry, "Position:") + 1] + " " + geometry[^1];
        }
    }

    /// <summary>A stop, Ctrl+C, and a closed terminal: each quits as the close button does, with its last save.</summary>
    [LinuxFact]
    public void Each_signal_is_a_clean_quit_that_saves_when_the_player_left()
    {
        foreach (var signal in new[] { "TERM", "INT", "HUP" })
        {
            using var game = new GameProcess(_display.Name, [$"--data-dir={_folder.FullName}"]);
            game.WaitUntil(() => game.Lines.Any(line => line.Contains(FormStart.TownReached)));
            // The save holds the time of its last write, and the quit writes a later one.
            var before = LeftAt();
            game.Signal(signal);
            AssertEndsCleanly(game);
            Assert.InRange(LeftAt(), before.AddTicks(1), DateTime.UtcNow);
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
    public void A_published_copy_plays_wherever_it_is_moved_and_started_from()
    {
        var moved = _folder.CreateSubdirectory("games").FullName + "/Hearthline";
        Directory.Move(Publish(), moved);
        using var game = new GameProcess(
            Path.Combine(moved, "Hearthline.Desktop.dll"),
            _folder.CreateSubdirectory("elsewhere").FullName,
            _display.Name,
            OnFolder
        );
        game.WaitUntil(() => Save.Exists);
        game.Signal("TERM");
        AssertEndsCleanly(game);
    }

    [LinuxFact]
    public void A_locale_that_cannot_be_had_starts_the_game_in_English()
    {
        (string Language, (string, string)[] Locale)[] cases =
        [
            ("English", [("LC_ALL", "@@@")]),
            ("English", [("LC_ALL", "en_US.")]),
            ("English", [("LC_ALL", "@@@"), ("DOTNET_SYSTEM_GLOBALIZATION_INVARIANT", "1")]),
            ("ChineseTraditional", [("LC_ALL", "zh_TW.UTF-8")]),
        ];
        foreach (var (number, (language, locale)) in cases.Index())
        {
            var folder = _folder.CreateSubdirectory($"{number}").FullName;
            using var game = new GameProcess(_display.Name, ["--data-dir", folder], locale);
            game.WaitUntil(() => File.Exists(Path.Combine(folder, "gameData.data")));
            game.Signal("TERM");
            // Fonts are looked for by the locale's language too, and the font library says that it makes nothing of it.
            AssertEndsCleanly(game, line => line.StartsWith("Fontconfig warning", StringComparison.Ordinal));
            Assert.Contains($"Language={language}", File.ReadAllLines(Path.Combine(folder, "preferences.txt")));
        }
    }

    [LinuxFact]
    public void What_is_no_plain_file_where_the_game_reads_is_put_out_of_its_way()
    {
        (string Name, string[] Plant, bool SetAside)[] cases =
        [
            ("gameData.data", ["mkfifo"], true),
            ("gameData.data", ["ln", "-s", "/dev/zero"], true),
            ("preferences.txt", ["mkfifo"], false),
        ];
        foreach (var (name, plant, setAside) in cases)
        {
            var path = Path.Combine(_folder.FullName, name);
            using (var planting = Process.Start(plant[0], [.. plant[1..], path]))
                planting.WaitForExit();
            using (var game = new GameProcess(_display.Name, OnFolder))
            {
                // A start that waited on it would never get as far as a save.
                game.WaitUntil(() => Save.Exists && Save.Length > 0 && PlainFile.HasContent(path));
                game.Signal("TERM");
                AssertEndsCleanly(
                    game,
                    line => line.EndsWith("is empty or not a plain file.", StringComparison.Ordinal)
                );
            }
            Assert.Equal(setAside ? 1 : 0, _folder.GetFiles($"{name}.damaged-*").Length);
            foreach (var file in _folder.GetFiles())
                file.Delete();
        }
    }

    [LinuxFact]
    public void A_lock_that_the_player_cannot_write_is_no_bar_unless_a_copy_still_holds_it()
    {
        var player = ForeignLock.Leave(_folder.FullName);
        using (var game = new GameProcess(GameProcess.BuiltProgram, null, _display.Name, OnFolder, [], player))
        {
            game.WaitUntil(() => Save.Exists);
            game.Signal("TERM");
            AssertEndsCleanly(game);
        }

        ForeignLock.Leave(_folder.FullName);
        using (new DataFolder(_folder.FullName))
            AssertRefused(
                "already running",
                new GameProcess(GameProcess.BuiltProgram, null, _display.Name, OnFolder, [], player)
            );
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
    public void What_keeps_the_game_from_starting_is_told_in_one_line_and_in_a_box()
    {
        AssertRefused("unknown argument '--fast'", new GameProcess(_display.Name, ["--fast"]));
        AssertRefused(
            "無法識別的參數「--fast」",
            new GameProcess(_display.Name, ["--fast"], ("LC_ALL", "zh_TW.UTF-8"))
        );
        AssertRefused("needs a folder", new GameProcess(_display.Name, ["--data-dir"]));
        AssertRefused("needs a folder", new GameProcess(_display.Name, ["--data-dir="]));
        AssertRefused("more than once", new GameProcess(_display.Name, [.. OnFolder, $"--data-dir={_folder}"]));
        AssertRefused("cannot use the data folder", new GameProcess(_display.Name, ["--data-dir", "/dev/null/saves"]));
        AssertRefused("OpenGL 3.3", new GameProcess(_display.Name, OnFolder, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
        AssertRefused(
            "malformed: Config/BuffConfig",
            new GameProcess(WithCutTable("BuffConfig.csv"), null, _display.Name, OnFolder)
        );
        AssertRefused("no display", new GameProcess(null, OnFolder), inABox: false);
    }

    /// <summary>Publishes the game as it was built for these tests, and returns the folder.</summary>
    private string Publish()
    {
        var checkout = Path.GetDirectoryName(Resources.FindContentFolder())!;
        var configuration = typeof(ProgramTests).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!;
        var folder = Path.Combine(_folder.FullName, "published");
        var arguments = "publish src/desktop --no-build --nologo -v quiet -c";
        using var publish = Process.Start(
            new ProcessStartInfo("dotnet", [.. arguments.Split(' '), configuration.Configuration, "-o", folder])
            {
                WorkingDirectory = checkout,
                RedirectStandardOutput = true,
            }
        )!;
        var printed = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, printed);
        return folder;
    }

    private static Vector2 WhereTheGuideFirstPoints()
    {
        using var game = Harness.InTown(options: new() { Guide = true });
        while (game.Wait(1).Guide.Target is null)
            game.TakeGuideStep();
        return game.Guide.Target!.Rect.ScreenBounds.Centre;
    }

    private sealed class NearEnough : IEqualityComparer<(int, int)>
    {
        public bool Equals((int, int) a, (int, int) b) =>
            Math.Abs(a.Item1 - b.Item1) <= 1 && Math.Abs(a.Item2 - b.Item2) <= 1;

        public int GetHashCode((int, int) value) => 0;
    }

    private static void AssertEndsCleanly(GameProcess game, Func<string, bool>? expected = null)
    {
        var (code, errors) = game.Exit();
        Assert.DoesNotContain(errors, line => expected?.Invoke(line) != true);
        Assert.Equal(0, code);
    }

    /// <summary>A published copy of the program whose content has one table cut short after its first line.</summary>
    private string WithCutTable(string table)
    {
        var folder = Publish();
        File.WriteAllText(Path.Combine(folder, "content", "Config", table), "id\r\n");
        return Path.Combine(folder, "Hearthline.Desktop.dll");
    }

    private void AssertRefused(string reason, GameProcess game, bool inABox = true)
    {
        using (game)
        {
            if (inABox)
            {
                // Seen while the game still runs, since it waits until the player has answered.
                long box = 0;
                game.WaitUntil(() => (box = _display.MessageBox) != 0);
                _display.Do($"key --window {box} Return");
            }
            var (code, errors) = game.Exit();
            Assert.Contains(reason, Assert.Single(errors));
            Assert.Equal(1, code);
        }
    }
}
