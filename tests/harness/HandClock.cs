namespace Hearthline.Game;

/// <summary>
/// Time that moves only when told to. The wall clock can also be set, forwards or back, as a player could, and so can
/// the time zone, as a traveller's or a machine's changes.
/// </summary>
public sealed class HandClock : TimeProvider
{
    private long _ticks;

    /// <summary>The wall clock in UTC.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time)
    {
        _ticks += time.Ticks;
        Now += time;
    }

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => _ticks;
}
