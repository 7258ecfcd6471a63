using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hearthline.Game;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only there to end a hang, so far longer than a slow and busy machine needs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // A desktop session always has one, and without it the Wayland client library complains on every start.
    private static readonly Lazy<string> SessionFolder = new(() =>
        Directory.CreateTempSubdirectory("hearthline-session-").FullName
    );

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = [];
    private readonly ConcurrentQueue<string> _printed = [];

    /// <summary>The program as it was built beside the tests.</summary>
    public static string BuiltProgram => Path.Combine(AppContext.BaseDirectory, "Hearthline.dll");

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] environment)
        : this(BuiltProgram, null, display, arguments, environment) { }

    /// <summary>Starts the program at that path, in that working folder or else in this process's own.</summary>
    public GameProcess(
        string program,
        string? workingFolder,
        string? display,
        string[] arguments,
        params (string Name, string Value)[] environment
    )
        : this(program, workingFolder, display, arguments, environment, player: null) { }

    /// <param name="player">Another user to run it as, which only root may ask.</param>
    public GameProcess(
        string program,
        string? workingFolder,
        string? display,
        string[] arguments,
        (string Name, string Value)[] environment,
        Player? player
    )
    {
        // Whatever a script starts in the background inherits a deaf ear for SIGINT, and under nohup for SIGHUP.
        string[] command = ["env", "--default-signal=HUP,INT", "dotnet", program, .. arguments];
        // Unlike su, setpriv becomes the program, so that signals and kills reach the game itself.
        if (player is { Id: var id })
            command = ["setpriv", $"--reuid={id}", $"--regid={id}", "--clear-groups", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = workingFolder ?? "",
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["SDL_VIDEO_DRIVER"] = null,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? SessionFolder.Value,
            },
        };
        // They have no business in our home, nor in our folder of sockets.
        if (player is { Home: var home })
            (start.Environment["HOME"], start.Environment["XDG_RUNTIME_DIR"]) = (home, home);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => _lines.Enqueue(line.Data?.Trim() ?? "");
        _process.BeginErrorReadLine();
        _process.OutputDataReceived += (_, line) => _printed.Enqueue(line.Data ?? "");
        _process.BeginOutputReadLine();
    }

    /// <summary>A user, by id, and a folder of theirs to be their home.</summary>
    public sealed record Player(int Id, string Home);

    /// <summary>What it has written to the error stream so far.</summary>
    public IEnumerable<string> Lines => _lines.Where(line => line != "");

    /// <summary>What it has written to the standard output so far, where the runtime's diagnostics go.</summary>
    public IEnumerable<string> Printed => _printed;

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
        return (_process.ExitCode, [.. Lines.Where(line => !line.StartsWith("Info:", StringComparison.Ordinal))]);
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
