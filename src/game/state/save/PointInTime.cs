namespace Hearthline.Game;

/// <summary>
/// One point in time of the profile, and how far after now a clock that was right could have put it: not at all for
/// what has happened, a day for the day on which something began, and a deadline's own length for a deadline. A point
/// further ahead comes from a clock that was wrong, and would hold back what waits for it for as long as the clock was
/// wrong; it is brought back to what it would be had it been set now.
/// </summary>
internal sealed class PointInTime
{
    /// <summary>Where it stands in the save, as "mDictShoptypeRefresh.1.refreshTime".</summary>
    public required string Name { get; init; }

    public required Func<DateTime> Get { get; init; }

    /// <summary>Sets it, and the local date that goes with it for a day.</summary>
    public required Action<DateTime> Set { get; init; }

    /// <summary>How far after now it can rightly stand.</summary>
    public required TimeSpan Reach { get; init; }

    /// <summary>What it is brought back to: now, unless said otherwise.</summary>
    public Func<DateTime> Renewed { get; init; } = () => Clock.Now;

    /// <summary>The local date on which a day began, for a day.</summary>
    public Func<DateOnly>? Day { get; init; }

    /// <summary>Whether a clock that was ahead put it where it is.</summary>
    public bool IsAhead =>
        Get() > Clock.Now.AddTicks(Math.Min(Reach.Ticks, (DateTime.MaxValue - Clock.Now).Ticks))
        || Day?.Invoke() > Calendar.Today.AddDays(1);

    public void BringBack() => Set(Renewed());

    public override string ToString() => Name;
}
