namespace Hearthline.Game;

/// <summary>
/// The player's calendar. The game holds every point in time in UTC, so that a change of time zone or of daylight
/// saving moves no deadline; only days are read on the local calendar, in the zone that the player is in now.
/// </summary>
public static class Calendar
{
    /// <summary>The local date in the zone of now.</summary>
    public static DateOnly Today => DayOf(Clock.Now);

    /// <summary>The local date and time of a point in time, in the zone of now.</summary>
    public static DateTime Local(DateTime instant) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(instant, DateTimeKind.Utc), Clock.Zone);

    /// <summary>The local date of a point in time, in the zone of now.</summary>
    public static DateOnly DayOf(DateTime instant) => DateOnly.FromDateTime(Local(instant));

    /// <summary>
    /// The point in time of a local date and time in the zone of now. An hour that the clocks skip or repeat is taken
    /// at its later reading, so that a deadline never comes early and time away never counts twice.
    /// </summary>
    public static DateTime FromLocal(DateTime local)
    {
        var ticks = local.Ticks - Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// <summary>
    /// Whether a later day has begun than the one that began on that local date. The date is kept, not the moment:
    /// read in another zone, the moment could fall on the day before and begin the same day twice. Setting the clock
    /// back, or going west, begins none; going east may begin the next one early.
    /// </summary>
    public static bool IsNewDay(DateOnly began) => Today > began;

    /// <summary>The first moment of the local day that is that many days after today.</summary>
    public static DateTime Midnight(double daysFromToday = 0) =>
        FromLocal(Local(Clock.Now).Date.AddDays(daysFromToday));
}
