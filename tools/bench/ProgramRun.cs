using System.Diagnostics;

namespace Hearthline.Tools;

/// <summary>What the real program took to start on a finished game, to stand in its town and to lie minimised.</summary>
/// <param name="MinimisedPercent">Of one core; nothing where the window cannot be worked by xdotool.</param>
internal sealed record ProgramRun(TimeSpan FirstFrame, long PeakBytes, double? MinimisedPercent)
{
    private static readonly TimeSpan UntilTown = TimeSpan.FromSeconds(7);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(5);

    public static ProgramRun Measure()
    {
        using var saved = Harness.Started(profile => profile.Finished());
        string[] arguments = [typeof(Desktop.Program).Assembly.Location, "--data-dir", saved.DataFolder];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            var said = "";
            while (!said.Contains(Desktop.Program.FirstFrameNews))
                said += game.StandardError.ReadLine() ?? throw new InvalidOperationException($"No window: {said}");
            var firstFrame = watch.Elapsed;
            Work(game, $"windowsize {BenchVerb.Width} {BenchVerb.Height}");
            Thread.Sleep(UntilTown);
            // Unmapped, because a virtual display has no window manager to minimise it.
            var minimised = Work(game, "windowunmap") ? CpuPercent(game) : (double?)null;
            game.Refresh();
            return new(firstFrame, game.PeakWorkingSet64, minimised);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool Work(Process game, string command)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        using var hand = Process.Start("xdotool", $"search --all --pid {game.Id} --name Hearthline {command}");
        hand.WaitForExit();
        return hand.ExitCode == 0;
    }

    private static double CpuPercent(Process game)
    {
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Minimised);
        return Math.Round((game.TotalProcessorTime - before) / Minimised * 100, 1);
    }
}
