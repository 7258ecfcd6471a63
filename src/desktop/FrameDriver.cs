namespace Hearthline.Desktop;

/// <summary>
/// Turns real time into the engine's frames and pauses. It is also the engine's clock, whose calendar stands still
/// during a pause, so that the time away counts from where the pause began even if the game is closed in it.
/// </summary>
internal sealed class FrameDriver(TimeProvider real) : TimeProvider
{
    /// <summary>A hitch slows the game down instead of making it jump.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly TimeSpan LongGap = TimeSpan.FromSeconds(10);

    private long _lastStamp = real.GetTimestamp();
    private DateTimeOffset _lastFrameAt = real.GetUtcNow();
    private bool _paused;
    private bool _hasQuit;

    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;
    public override long TimestampFrequency => real.TimestampFrequency;

    public TimeSpan UntilNextFrame =>
        TimeSpan.FromSeconds(1.0 / Math.Max(Clock.TargetFrameRate, 1)) - real.GetElapsedTime(_lastStamp);

    public override DateTimeOffset GetUtcNow() => _paused ? _lastFrameAt : real.GetUtcNow();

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
        (_lastStamp, _lastFrameAt, _paused) = (real.GetTimestamp(), real.GetUtcNow(), false);
        Runtime.Current.SetPaused(false);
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

    // Judged by the calendar, because the other clock stops while the machine sleeps.
    private void PauseAfterLongGap()
    {
        if (real.GetUtcNow() - _lastFrameAt >= LongGap)
            Pause();
    }
}
