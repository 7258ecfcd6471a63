namespace Hearthline.Game;

/// <summary>
/// Time that moves only when told to. The wall clock can also be set, forwards or back, as a player could, and so can
/// the time zone, as a traveller's or a machine's changes. The machine can sleep, which only the wall clock and the
/// <see cref="Boot"/> clock see.
/// </summary>
public sealed class HandClock : TimeProvider
{
    private long _ticks;
    private long _ticksAsleep;

    public HandClock() => Boot = new BootTime(this);

    /// <summary>The wall clock in UTC.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>A clock whose timestamps count the time asleep as well as the time awake, as a boot-time clock does.</summary>
    public TimeProvider Boot { get; }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time)
    {
        _ticks += time.Ticks;
        Now += time;
    }

    /// <summary>The machine sleeps for that long, and the program with it.</summary>
    public void Sleep(TimeSpan time)
    {
        _ticksAsleep += time.Ticks;
        Now += time;
    }

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => _ticks;

    private sealed class BootTime(HandClock clock) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => clock._ticks + clock._ticksAsleep;
    }
}
