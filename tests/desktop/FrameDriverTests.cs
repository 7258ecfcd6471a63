using Microsoft.Extensions.Time.Testing;

namespace Hearthline.Desktop.Tests;

public sealed class FrameDriverTests : IDisposable
{
    private readonly FakeTimeProvider _real = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
    private readonly FrameDriver _frames;
    private readonly Runtime _engine;
    private readonly Diary _diary = new();

    public FrameDriverTests()
    {
        _frames = new FrameDriver(_real);
        _engine = new Runtime(new Surroundings { DataFolder = "unused", Time = _frames });
        new Node("Diary").With(_diary).SetParent(Scenes.Root);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_long_gap_is_a_pause_at_the_last_frame_and_a_resume_now()
    {
        StepAfter(TimeSpan.FromSeconds(1));
        StepAfter(TimeSpan.FromHours(3));
        Assert.Equal(["paused 09:00:01", "resumed 12:00:01"], _diary.Lines);
        Assert.Equal(0, Clock.UnscaledDelta);
    }

    [Fact]
    public void A_hitch_is_no_pause_and_only_a_short_frame()
    {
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
            _frames.Pause();
        _real.Advance(TimeSpan.FromHours(3));
        _frames.Quit();
        Assert.Equal(["paused 09:00:01", "quit 09:00:01"], _diary.Lines);
    }

    [Fact]
    public void The_wait_for_the_next_frame_is_what_this_one_left_over()
    {
        Clock.TargetFrameRate = 40;
        _frames.Step();
        _real.Advance(TimeSpan.FromMilliseconds(10));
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

        private void Note(string what) => Lines.Add($"{what} {Clock.Now:HH:mm:ss}");
    }
}
