using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>
/// A count of the time since the machine started, which runs on while it sleeps, as the system's usual count of
/// elapsed time does not everywhere. Only its timestamps are its own.
/// </summary>
internal sealed partial class BootClock : TimeProvider
{
    // The clocks of clock_gettime that count the time asleep: Linux's boot-time clock, and macOS's monotonic one.
    private const int CLOCK_BOOTTIME = 7;
    private const int CLOCK_MONOTONIC_MACOS = 6;

    private static readonly long NanosecondsPerSecond = TimeSpan.NanosecondsPerTick * TimeSpan.TicksPerSecond;

    private BootClock() { }

    /// <summary>The clock of this system, or its usual count of elapsed time where none counts the time asleep.</summary>
    public static TimeProvider Instance { get; } =
        OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsWindows()
            ? new BootClock()
            : System;

    // Windows counts its ticks in milliseconds of interrupt time, which goes on in a sleep.
    public override long TimestampFrequency => OperatingSystem.IsWindows() ? 1000 : NanosecondsPerSecond;

    public override long GetTimestamp()
    {
        if (OperatingSystem.IsWindows())
            return Environment.TickCount64;
        _ = clock_gettime(OperatingSystem.IsLinux() ? CLOCK_BOOTTIME : CLOCK_MONOTONIC_MACOS, out var time);
        return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);
}
