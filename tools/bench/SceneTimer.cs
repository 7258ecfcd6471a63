/*
 * Puts one scene through three stages with the same step: frames while it still loads, a fixed
 * warm-up, then the frames whose samples are kept. Each stage calls Time, so the discarded frames
 * do the same work as the counted ones. Percentile then reduces the samples to the reported times.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Hearthline.Desktop;

namespace Hearthline.Tools;

/// <summary>Times the frames of a scene, without the frame cap.</summary>
internal static class SceneTimer
{
    private const int WarmUpFrames = 100;
    private const int TimedFrames = 300;

    public static JsonObject Measure(BenchScene scene, GameWindow window)
    {
        using var game = scene.Game;
        while (scene.IsLoading())
            Time(scene, window);
        for (var i = 0; i < WarmUpFrames; i++)
            Time(scene, window);

        // ToList plays the frames once; left lazy, each of the four figures below would play them
        // again.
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

    /// <summary>
    /// Needs all 300 samples, sorted from the fastest: 50 percent takes index 149, and 99 percent
    /// index 296, which leaves out the three slowest.
    /// </summary>
    private static double Percentile(IEnumerable<TimeSpan> times, int percent) =>
        Units.Milliseconds(times.Order().ElementAt(TimedFrames * percent / 100 - 1));
}
