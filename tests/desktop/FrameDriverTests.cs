/*
 * Moves a clock by hand under FrameDriver and checks which gaps between frames the engine takes
 * for a pause. A Diary in the scene notes each pause, resume and quit with the game time at that
 * moment, and the tests compare its lines. xUnit makes an instance for each test, so clock, engine
 * and diary start afresh.
 */
namespace Hearthline.Desktop.Tests;

public sealed class FrameDriverTests : IDisposable
{
    private readonly HandClock _real = new();
    private readonly FrameDriver _frames;
    private readonly Runtime _engine;
    private readonly Diary _diary = new();

    public enum Gap
    {
        Sleep,
        Stop,
        SetClock,
        SleepAndSetClock,
        MinimiseAndSetClock,
    }

    public FrameDriverTests()
    {
        _frames = new FrameDriver(_real, _real.Boot);
        _engine = new Runtime(new Surroundings { DataFolder = "unused", Time = _frames });
        new Node("Diary").With(_diary).SetParent(Scenes.Root);
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The strings are what the diary must hold; where there are none, no pause may be noted. The
    /// resume carries the last frame's time plus the three hours gone by, even where the clock was
    /// also set two hours forward and Clock.Now then reads 14:00:01.
    /// </summary>
    [Theory]
    [InlineData(Gap.Sleep, "paused 09:00:01", "resumed 12:00:01")]
    [InlineData(Gap.Stop, "paused 09:00:01", "resumed 12:00:01")]
    [InlineData(Gap.SetClock)]
    [InlineData(Gap.SleepAndSetClock, "paused 09:00:01", "resumed 12:00:01")]
    [InlineData(Gap.MinimiseAndSetClock, "paused 09:00:01", "resumed 12:00:01")]
    public void Only_time_gone_by_without_frames_is_a_pause_from_the_last_frame(Gap gap, params string[] lines)
    {
        var hours = TimeSpan.FromHours(3);
        StepAfter(TimeSpan.FromSeconds(1));
        if (gap == Gap.MinimiseAndSetClock)
            _frames.Pause();
        if (gap is Gap.Sleep or Gap.SleepAndSetClock)
            _real.Sleep(hours);
        else if (gap != Gap.SetClock)
            _real.Advance(hours);
        // Whoever sets the clock forward adds nothing to the time that went by.
        if (gap is not (Gap.Sleep or Gap.Stop))
            _real.Now += TimeSpan.FromHours(2);
        _frames.Step();
        Assert.Equal(lines, _diary.Lines);
        Assert.True(lines.Length == 0 || Clock.UnscaledDelta == 0, "The frame that ends a pause has no length.");
        // Once back, the game reads the clock as it is set.
        Assert.Equal(_real.Now, Clock.Now);
    }

    [Fact]
    public void A_hitch_is_no_pause_and_only_a_short_frame()
    {
        // Three seconds are too few to count as a pause, and the frame's length is cut to 0.1 s.
        StepAfter(TimeSpan.FromSeconds(3));
        Assert.Empty(_diary.Lines);
        Assert.Equal(0.1f, Clock.UnscaledDelta);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_a_minimised_game_or_one_that_slept_keeps_the_time_away(bool minimised)
    {
        StepAfter(TimeSpan.FromSeconds(1));
        if (minimised)
        {
            _frames.Pause();
            _real.Advance(TimeSpan.FromHours(3));
        }
        else
            _real.Sleep(TimeSpan.FromHours(3));
        // No frame follows the gap, so for a game that slept it is Quit that must bring the pause
        // to light. Nothing is resumed, and the quit keeps the last frame's time.
        _frames.Quit();
        Assert.Equal(["paused 09:00:01", "quit 09:00:01"], _diary.Lines);
    }

    [Fact]
    public void The_wait_for_the_next_frame_is_what_this_one_left_over()
    {
        Clock.TargetFrameRate = 40;
        _frames.Step();
        _real.Advance(TimeSpan.FromMilliseconds(10));
        // At 40 frames a second each has 25 ms, of which 10 are gone.
        Assert.Equal(15, _frames.UntilNextFrame.TotalMilliseconds, 0.01);
    }

    private void StepAfter(TimeSpan gap)
    {
        _real.Advance(gap);
        _frames.Step();
    }

    private sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];

        protected override void OnPause(bool paused) => Note(paused ? "paused" : "resumed");

        protected override void OnQuit() => Note("quit");

        /// <summary>
        /// Reads the clock within the callback, so a line shows the time that components see during
        /// the change.
        /// </summary>
        private void Note(string what) => Lines.Add($"{what} {Clock.Now:HH:mm:ss}");
    }
}
