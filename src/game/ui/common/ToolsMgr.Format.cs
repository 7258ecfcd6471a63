using System.Globalization;

namespace Hearthline.Game;

/// <summary>The small helpers that screens share. This file formats amounts and times, alike in every language.</summary>
public sealed partial class ToolsMgr : SceneSingleton<ToolsMgr>
{
    private static readonly (double Size, string Suffix)[] Units =
    [
        (1e18, "aa"),
        (1e15, "T"),
        (1e12, "B"),
        (1e9, "G"),
        (1e6, "M"),
        (1e3, "K"),
    ];

    /// <summary>An amount in about three digits and a unit: 999, 1.50K, 12.3K, 123M.</summary>
    public static string CountToKorM(double count)
    {
        var invariant = CultureInfo.InvariantCulture;
        foreach (var (size, suffix) in Units)
        {
            if (count < size)
                continue;
            return (count / size) switch
                {
                    >= 100 and var units => units.ToString("f0", invariant),
                    >= 10 and var units => (Math.Truncate(units * 10) / 10).ToString(invariant),
                    var units => units.ToString("f2", invariant),
                } + suffix;
        }
        return count.ToString("f0", invariant);
    }

    /// <summary>The time from start to end, and zero when the end is not later.</summary>
    public static TimeSpan getDeltaTime(DateTime start, DateTime end) => start < end ? end - start : TimeSpan.Zero;

    /// <summary>A countdown: minutes and seconds, with the hours in front from one hour up.</summary>
    public static string getDeltaTimeStr(DateTime start, DateTime end)
    {
        var span = getDeltaTime(start, end);
        return span.TotalHours < 1
            ? $"{span.Minutes:D2}:{span.Seconds:D2}"
            : $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>Seconds since 1970 began, without regard to time zones.</summary>
    public static double GetTime(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    public static bool DoubleEquals(double dbVal1, double dbVal2) =>
        dbVal1 == dbVal2 || Math.Abs(dbVal1 - dbVal2) < 1e-6;

    public static bool FloatEquals(double val1, double val2) => val1 == val2 || Math.Abs(val1 - val2) < 1e-6f;
}
