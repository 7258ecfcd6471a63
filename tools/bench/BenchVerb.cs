using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Hearthline.Desktop;

namespace Hearthline.Tools;

/// <summary>Measures the game in the real window: the program's start, the opening of every screen, and steady scenes.</summary>
internal static class BenchVerb
{
    public const int Width = 540;
    public const int Height = 960;

    [Verb]
    private static Command Describe()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only what starts with this: program, screens, fights, or the name of a scene",
        };
        var slow = new Option<bool>("--slow") { Description = "Also follow the memory over a hundred fights" };
        var command = new Command(
            "bench",
            $"Measure the game at {Width} x {Height}; the last line is the result as JSON"
        )
        {
            only,
            slow,
        };
        command.SetAction(given => Run(given.GetValue(only), given.GetValue(slow)));
        return command;
    }

    private static int Run(string? only, bool slow)
    {
        var results = new JsonObject();
        using var window = new GameWindow((Width, Height), waitForDisplay: false);

        // First, while nothing has been compiled or painted in this process either.
        if (Begins("screens"))
            results["screens"] = ScreenTour.Measure(window);
        var tourPeak = results.Count > 0 ? Process.GetCurrentProcess().PeakWorkingSet64 : 0;

        if (Begins("program"))
        {
            var program = ProgramRun.Measure();
            results["first_frame_ms"] = Units.Milliseconds(program.FirstFrame);
            // The program is only left standing in town. The tour runs the same code, and through far more.
            results["peak_rss_mb"] = Units.Megabytes(Math.Max(program.PeakBytes, tourPeak));
            results["town_rss_mb"] = Units.Megabytes(program.PeakBytes);
            results["minimised_cpu_percent"] = program.MinimisedPercent;
        }

        foreach (var (name, setUp) in BenchScene.All.Where(scene => Begins(scene.Name)))
            results[name] = SceneTimer.Measure(setUp(), window);
        if ((slow || only is not null) && Begins("fights"))
            results["fights"] = HundredFights.Measure(window);

        Console.WriteLine(results.ToJsonString());
        return results.Count > 0 ? 0 : 1;

        bool Begins(string name)
        {
            if (!name.StartsWith(only ?? "", StringComparison.Ordinal))
                return false;
            Console.WriteLine($"Measuring {name}");
            return true;
        }
    }
}
