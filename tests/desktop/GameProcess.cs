/*
 * Runs the game in a process of its own, for tests of its exit code, its error output or its
 * answer to signals. The constructor starts it, WaitUntil polls for a condition and fails early if
 * the game ends, and Exit waits for the end and gives the outcome. Dispose kills the process.
 */
using System.Diagnostics;

namespace Hearthline.Desktop.Tests;

/// <summary>The real program, started as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Options).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["SDL_VIDEO_DRIVER"] = null,
                ["WAYLAND_DISPLAY"] = "none",
            },
        };
        // Comes after the settings above, so that a test can override them.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        // Reading starts at once, as a full pipe would block the game. The text is complete only
        // when the stream closes, so Result is asked for only after the game has exited.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static void Signal(Process process, string name)
    {
        // Process.Kill can only end a process by force, so a signal of another name goes through
        // the shell.
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string name) => Signal(_process, name);

    public void WaitUntil(Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(100))
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended early: {_errors.Result}");
            Assert.True(waited.Elapsed < Patience, "The game did not get there in time.");
        }
    }

    /// <summary>Waits for the end. Lines of mere information are left out.</summary>
    public (int Code, string[] Errors) Exit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        var lines = _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return (_process.ExitCode, [.. lines.Where(line => !line.StartsWith("Info:"))]);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
