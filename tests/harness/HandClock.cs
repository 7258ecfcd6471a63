namespace Hearthline.Game;

/// <summary>Time that moves only when told to. The wall clock can also be set, forwards or back, as a player could.</summary>
public sealed class HandClock : TimeProvider
{
    private long _ticks;

    public DateTime Now { get; set; } = new(2026, 3, 2, 9, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time)
    {
        _ticks += time.Ticks;
        Now += time;
    }

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => _ticks;
}
