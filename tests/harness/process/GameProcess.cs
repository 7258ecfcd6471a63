using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hearthline.Game;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only there to end a hang, so far longer than a slow and busy machine needs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = [];

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        // Whatever a script starts in the background inherits a deaf ear for SIGINT, and under nohup for SIGHUP.
        var start = new ProcessStartInfo(
            "env",
            [
                "--default-signal=HUP,INT",
                "dotnet",
                Path.Combine(AppContext.BaseDirectory, "Hearthline.Desktop.dll"),
                .. arguments,
            ]
        )
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["SDL_VIDEO_DRIVER"] = null,
                ["WAYLAND_DISPLAY"] = "none",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => _lines.Enqueue(line.Data?.Trim() ?? "");
        _process.BeginErrorReadLine();
    }

    /// <summary>What it has written to the error stream so far.</summary>
    public IEnumerable<string> Lines => _lines.Where(line => line != "");

    public static void Signal(Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string name) => Signal(_process, name);

    public void Kill() => _process.Kill();

    public void WaitUntil(Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(100))
        {
            if (_process.HasExited)
                throw new InvalidOperationException($"The game ended early: {string.Join('\n', Exit().Errors)}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"The game did not get there in time: {string.Join('\n', Lines)}");
        }
    }

    /// <summary>Waits for the end. Lines of mere information are left out.</summary>
    public (int Code, string[] Errors) Exit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException("The game did not end.");
        // Only the wait without a limit also waits for the last lines.
        _process.WaitForExit();
        return (_process.ExitCode, [.. Lines.Where(line => !line.StartsWith("Info:"))]);
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
