using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;
using Hearthline.Desktop;

namespace Hearthline.Tools;

/// <summary>Marks a static method that sets up a <see cref="BenchScene"/>. The arguments after the name are passed to it.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class BenchAttribute(string name, params object[] arguments) : Attribute
{
    public string Name { get; } = name;
    public object[] Arguments { get; } = arguments;
}

/// <summary>A game to be timed. <paramref name="KeepGoing"/> runs before each frame and is not counted.</summary>
internal sealed record BenchScene(Harness Game, Action? KeepGoing = null)
{
    /// <summary>Frames are drawn, but not yet counted, for as long as this holds.</summary>
    public Func<bool> IsLoading { get; init; } = () => false;
}

/// <summary>Times scenes in the real window, without the frame cap.</summary>
internal static class BenchVerb
{
    private const int WarmUpFrames = 100;
    private const int TimedFrames = 300;

    [Verb]
    private static Command Describe()
    {
        var only = new Option<string>("--only") { Description = "Only the scenes whose names start with this" };
        var command = new Command("bench", "Time scenes at 540 x 960; the last line is the result as JSON") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        using var window = new GameWindow((540, 960), waitForDisplay: false);
        var results = new JsonObject();
        foreach (
            var (method, mark) in Marked
                .Methods<BenchAttribute>(Assembly.GetExecutingAssembly())
                .OrderBy(found => found.Mark.Name)
        )
        {
            if (!mark.Name.StartsWith(only))
                continue;
            Console.WriteLine($"Timing {mark.Name}");
            var scene = (BenchScene)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, mark.Arguments, null)!;
            using var game = scene.Game;
            WarmUp.Run(window.Renderer);
            results[mark.Name] = Measure(scene, window);
        }

        Console.WriteLine(results.ToJsonString());
        return results.Count > 0 ? 0 : 1;
    }

    private static JsonObject Measure(BenchScene scene, GameWindow window)
    {
        while (scene.IsLoading())
            Time(scene, window);
        for (var i = 0; i < WarmUpFrames; i++)
            Time(scene, window);

        var frames = Enumerable.Range(0, TimedFrames).Select(_ => Time(scene, window)).ToList();
        return new JsonObject
        {
            ["median_ms"] = Percentile(frames.Select(frame => frame.Whole), 50),
            ["p99_ms"] = Percentile(frames.Select(frame => frame.Whole), 99),
            ["logic_ms"] = Percentile(frames.Select(frame => frame.Logic), 50),
            ["bytes_per_frame"] = (long)frames.Average(frame => frame.Bytes),
        };
    }

    private static (TimeSpan Whole, TimeSpan Logic, long Bytes) Time(BenchScene scene, GameWindow window)
    {
        scene.KeepGoing?.Invoke();
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        scene.Game.Step();
        var logic = Stopwatch.GetElapsedTime(start);
        window.Show();
        window.HandleEvents();
        return (Stopwatch.GetElapsedTime(start), logic, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static double Percentile(IEnumerable<TimeSpan> times, int percent) =>
        Math.Round(times.Order().ElementAt(TimedFrames * percent / 100 - 1).TotalMilliseconds, 2);
}
