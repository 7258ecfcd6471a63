namespace Hearthline.Tools;

/// <summary>The units that the benchmark reports in.</summary>
internal static class Units
{
    public static double Milliseconds(TimeSpan time) => Math.Round(time.TotalMilliseconds, 2);

    public static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);
}
