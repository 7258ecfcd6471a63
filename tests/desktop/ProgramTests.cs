using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.Json;

namespace Hearthline.Desktop.Tests;

[Trait("Category", "Window")]
[SupportedOSPlatform("linux")]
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

    /// <summary>Until the game plays there is nothing to save, so a stop ends a start that waits, on anything.</summary>
    [LinuxFact]
    public void A_stop_ends_a_start_that_waits()
    {
        var program = Publish();
        var table = Path.Combine(program, "content", "Config", "BuffConfig.csv");
        File.Delete(table);
        Assert.Equal(0, mkfifo(table, 0b110_100_100));
        using var game = new GameProcess(Path.Combine(program, "Hearthline.dll"), null, _display.Name, OnFolder);
        // The tables are read once the window is up, and that read waits for a writer that never comes.
        game.WaitUntil(() => _display.Window != "");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Signal("TERM");
        game.Exit();
    }

    /// <summary>Some systems forbid code that is written and then run, and one stops the game when it frees such code.</summary>
    [LinuxFact]
    public void The_game_makes_no_code_while_it_runs()
    {
        // The summary goes to the standard output: a file of its own is closed at the exit while the compiler may
        // still be writing to it, which crashes the runtime now and then.
        using var game = new GameProcess(_display.Name, OnFolder, ("DOTNET_JitDisasmSummary", "1"));
        game.WaitUntil(() => game.Lines.Any(line => line.Contains(FormStart.TownReached)));
        _display.CloseWindow();
        AssertEndsCleanly(game);
        Assert.Contains(game.Printed, line => line.Contains("JIT compiled", StringComparison.Ordinal));
        // The runtime's own stubs for calls into native libraries are made that way on every system.
        var made = game.Printed.Where(line => line.Contains("(dynamicClass)") && !line.Contains("IL_STUB"));
        Assert.Empty(made);
    }

    [LinuxFact]
    public void A_published_copy_plays_wherever_it_is_moved_and_started_from()
    {
        var moved = _folder.CreateSubdirectory("games").FullName + "/Hearthline";
        Directory.Move(Publish(), moved);
        using var game = new GameProcess(
            Path.Combine(moved, "Hearthline.dll"),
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
                "already open in another window",
                new GameProcess(GameProcess.BuiltProgram, null, _display.Name, OnFolder, [], player)
            );
    }

    /// <summary>A run as root with a strict umask leaves saves that are sound, but that the player may not read.</summary>
    [RootFact]
    public void Another_users_saves_are_kept_and_the_box_says_whose_they_are_and_how_to_take_them_back()
    {
        var usual = umask(0b000_111_111);
        using (var root = new GameProcess(_display.Name, OnFolder))
        {
            umask(usual);
            root.WaitUntil(() => Save.Exists && Save.Length > 0);
            root.Signal("TERM");
            AssertEndsCleanly(root);
        }
        // The player's progress, which a new game would not have.
        File.WriteAllText(
            Save.FullName,
            File.ReadAllText(Save.FullName).Replace("\"mDiamond\":1000,", "\"mDiamond\":777,")
        );
        var player = SecondPlayer.HandOver(_folder.FullName);
        var before = Listing();

        var command = $"sudo chown -R nobody: {_folder.FullName}";
        AssertRefused(
            $"what root left in {_folder.FullName} (gameData.data, gameData.data.bak, preferences.txt)",
            AsPlayer(player),
            command
        );
        Assert.Equal(before, Listing());

        // We are root already.
        using (var giving = Process.Start("sh", ["-c", command["sudo ".Length..]]))
            giving.WaitForExit();
        // Half a draft of root's holds nothing to keep.
        var draft = Path.Combine(_folder.FullName, "gameData.data.tmp");
        File.WriteAllText(draft, "{");
        File.SetUnixFileMode(draft, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        using (var game = AsPlayer(player))
        {
            game.WaitUntil(() => game.Lines.Any(line => line.Contains(FormStart.TownReached)));
            game.Signal("TERM");
            AssertEndsCleanly(game);
        }
        Assert.Contains("\"mDiamond\":777,", File.ReadAllText(Save.FullName));
        Assert.Empty(_folder.GetFiles("*.damaged-*"));

        // A folder of root's takes none of the player's saves.
        var roots = _folder.CreateSubdirectory("roots").FullName;
        using (var chown = Process.Start("chown", ["root:root", roots]))
            chown.WaitForExit();
        AssertRefused(
            $"write in {roots}, which belongs to root",
            AsPlayer(player, roots),
            $"sudo chown -R nobody: {roots}"
        );
        // Nor does one that root made on the way to the data folder, which the player may not even look into.
        File.SetUnixFileMode(roots, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        AssertRefused(
            $"write in {roots}, which belongs to root",
            AsPlayer(player, Path.Combine(roots, "Hearthline")),
            $"sudo chown -R nobody: {roots}"
        );

        GameProcess AsPlayer(GameProcess.Player player, string? folder = null) =>
            new(GameProcess.BuiltProgram, null, _display.Name, ["--data-dir", folder ?? _folder.FullName], [], player);
    }

    /// <summary>What stands at a name of the game's, root's pipe say, is never waited on, nor a link written through.</summary>
    [LinuxFact]
    public void Pipes_and_links_at_the_lock_and_the_drafts_neither_hold_up_the_start_nor_take_a_write()
    {
        var kept = Path.Combine(_folder.FullName, "gameData.data.damaged-20261230-101010");
        (string Name, string[] Plant)[] cases =
        [
            ("running.lock", ["mkfifo", "-m", "644"]),
            ("preferences.txt.tmp", ["mkfifo"]),
            ("preferences.txt.tmp", ["ln", "-s", kept]),
        ];
        foreach (var (name, plant) in cases)
        {
            File.WriteAllText(kept, "precious");
            using (var planting = Process.Start(plant[0], [.. plant[1..], Path.Combine(_folder.FullName, name)]))
                planting.WaitForExit();
            var player = SecondPlayer.CanBeHad ? SecondPlayer.HandOver(_folder.FullName) : null;
            using (var game = new GameProcess(GameProcess.BuiltProgram, null, _display.Name, OnFolder, [], player))
            {
                // The file kept aside, with no save beside it, is told of before the town opens.
                game.WaitUntil(() => game.Lines.Any(line => line.Contains(FormStart.NoticeShown)));
                game.Signal("TERM");
                AssertEndsCleanly(game);
            }
            Assert.Equal("precious", File.ReadAllText(kept));
            Assert.True(PlainFile.HasContent(Path.Combine(_folder.FullName, "preferences.txt")), name);
            foreach (var file in _folder.GetFiles())
                file.Delete();
        }
    }

    /// <summary>The lock is the folder's own, and does not go with a file that the player deletes.</summary>
    [LinuxFact]
    public void A_second_copy_is_refused_though_the_lock_file_was_deleted_while_the_first_ran()
    {
        using var first = new GameProcess(_display.Name, OnFolder);
        first.WaitUntil(() => Save.Exists);
        File.Delete(Path.Combine(_folder.FullName, "running.lock"));
        AssertRefused("already open in another window", new GameProcess(_display.Name, OnFolder));
        first.Signal("TERM");
        AssertEndsCleanly(first);
    }

    [LinuxFact]
    public void A_second_copy_says_so_and_leaves_the_folder_alone_until_the_first_has_gone()
    {
        using (new DataFolder(_folder.FullName))
        {
            var before = Listing();
            AssertRefused("already open in another window", new GameProcess(_display.Name, OnFolder));
            Assert.Equal(before, Listing());
        }

        new DataFolder(_folder.FullName).Dispose();
    }

    private (string, DateTime)[] Listing() =>
        [.. _folder.GetFiles().Select(file => (file.Name, file.LastWriteTimeUtc))];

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

    [DllImport("libc")]
    private static extern uint umask(uint mask);

    [DllImport("libc")]
    private static extern int mkfifo(string path, uint mode);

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
        return Path.Combine(folder, "Hearthline.dll");
    }

    private void AssertRefused(string reason, GameProcess game, string also) =>
        AssertRefused(reason, game, inABox: true, also);

    private void AssertRefused(string reason, GameProcess game, bool inABox = true, string? also = null)
    {
        using (game)
        {
            if (inABox)
            {
                // Seen while the game still runs, since it waits until the player has answered.
                long box = 0;
                game.WaitUntil(() => (box = _display.MessageBox) != 0);
                // A box whose font cannot draw its words shrinks to its button, some 70 pixels wide.
                Assert.InRange(_display.SizeOf($"{box}").Width, 200, int.MaxValue);
                _display.Do($"key --window {box} Return");
            }
            var (code, errors) = game.Exit();
            Assert.Contains(reason, Assert.Single(errors));
            Assert.Contains(also ?? "", errors[0]);
            Assert.Equal(1, code);
        }
    }
}
