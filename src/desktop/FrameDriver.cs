namespace Hearthline.Desktop;

/// <summary>
/// Turns real time into the engine's frames and pauses. It is also the engine's clock, whose calendar stands still
/// during a pause, so that the time away counts from where the pause began even if the game is closed in it.
/// </summary>
/// <param name="real">The system's clock: its calendar, and its count of the time that the machine is awake.</param>
/// <param name="boot">A count of time that runs on while the machine sleeps; its calendar is not read.</param>
internal sealed class FrameDriver(TimeProvider real, TimeProvider boot) : TimeProvider
{
    /// <summary>A hitch slows the game down instead of making it jump.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly TimeSpan LongGap = TimeSpan.FromSeconds(10);

    private long _lastStamp = real.GetTimestamp();
    private long _lastBootStamp = boot.GetTimestamp();
    private DateTimeOffset _lastFrameAt = real.GetUtcNow();
    private DateTimeOffset? _resumedAt;
    private bool _paused;
    private bool _hasQuit;

    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;
    public override long TimestampFrequency => real.TimestampFrequency;

    public TimeSpan UntilNextFrame =>
        TimeSpan.FromSeconds(1.0 / Math.Max(Clock.TargetFrameRate, 1)) - real.GetElapsedTime(_lastStamp);

    public override DateTimeOffset GetUtcNow() =>
        _paused ? _lastFrameAt
        : _resumedAt is { } resumedAt ? resumedAt
        : real.GetUtcNow();

    public override long GetTimestamp() => real.GetTimestamp();

    public void Pause()
    {
        _paused = true;
        Runtime.Current.SetPaused(true);
    }

    /// <summary>Runs one frame, which ends a pause.</summary>
    public void Step()
    {
        PauseAfterLongGap();
        var seconds = _paused ? 0 : (float)real.GetElapsedTime(_lastStamp).TotalSeconds;
        if (_paused)
            Resume();
        (_lastStamp, _lastBootStamp, _lastFrameAt) = (real.GetTimestamp(), boot.GetTimestamp(), real.GetUtcNow());
        Runtime.Current.Step(MathF.Min(seconds, LongestFrame));
    }

    /// <summary>Tells the game that it is closing, once however often it is asked.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        PauseAfterLongGap();
        Runtime.Current.Quit();
    }

    // The game comes back to a calendar moved on by no more than the time that went by: a clock set forward in the
    // pause is no time away. The calendar then shows what the system's does.
    private void Resume()
    {
        var gone = _lastFrameAt + boot.GetElapsedTime(_lastBootStamp);
        var now = real.GetUtcNow();
        (_resumedAt, _paused) = (now < gone ? now : gone, false);
        try
        {
            Runtime.Current.SetPaused(false);
        }
        finally
        {
            _resumedAt = null;
        }
    }

    // A gap in the frames is a pause when time went by in it: the machine slept, or the game was stopped. The
    // calendar alone cannot tell, since the player can set it, and the count of time awake stops in a sleep.
    private void PauseAfterLongGap()
    {
        if (boot.GetElapsedTime(_lastBootStamp) >= LongGap)
            Pause();
    }
}
