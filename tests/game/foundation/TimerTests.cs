/*
 * Pins down when timers fire, in real or in game time, and when their names become free again.
 * Every test lets Fire note the whole real seconds since _start, runs the harness for a while and
 * compares the list, so both a missing and an extra firing show up.
 */
namespace Hearthline.Game.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly Harness _game = Harness.Started();
    private readonly List<double> _firings = [];
    /// <summary>
    /// Initialisers run from top to bottom, so this must stay below _game to read the started
    /// game's clock.
    /// </summary>
    private readonly double _start = Clock.UnscaledTime;

    private static TimerManager Timers => TimerManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With no delay the first firing comes after one period (0 and 2 give 2, 4); with no period
    /// there is just one. The 5.5 s wait is only 0.55 s of game time, so a timer on game time would
    /// miss these marks.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new double[] { 3, 4, 5 })]
    [InlineData(0, 2, new double[] { 2, 4 })]
    [InlineData(2, 0, new double[] { 2 })]
    [InlineData(0, 0, new double[] { 0 })]
    public void A_named_timer_keeps_real_time_in_slow_motion(float delay, float period, double[] firings)
    {
        Clock.Scale = 0.1f;
        Timers.CreateTimer("t", delay, period, Fire);
        _game.Wait(5.5);
        Assert.Equal(firings, _firings);
    }

    [Fact]
    public void An_unnamed_delay_is_stretched_by_slow_motion()
    {
        Clock.Scale = 0.5f;
        Timers.CreateDelayTimer(2, Fire);
        // Two game seconds at half speed take four real ones.
        _game.Wait(5);
        Assert.Equal([4], _firings);
    }

    [Fact]
    public void A_paused_timer_gathers_no_time()
    {
        Timers.CreateTimer("t", 0, 1, Fire);
        Timers.PauseTimer("t", true);
        _game.Wait(5);
        Timers.PauseTimer("t", false);
        _game.Wait(1.5);
        // The five paused seconds count for nothing, so the one-second period ends at 5 + 1 = 6.
        Assert.Equal([6], _firings);
    }

    [Fact]
    public void A_name_is_taken_until_the_end_of_the_frame_in_which_its_timer_goes()
    {
        var first = Timers.CreateTimer("t", 1, 0, Fire)!;
        Timers.AddToRemove("t");
        // Null means refused: removal is only queued, and no frame has passed since to carry it
        // out.
        Assert.Null(Timers.CreateTimer("t", 0, 0, Fire));
        _game.Wait(2);
        Assert.Equal("", first.TimerName);
        Assert.NotNull(Timers.CreateTimer("t", 1, 0, Fire));
        Assert.Empty(_firings);
    }

    [Fact]
    public void A_taken_name_leaves_the_first_timer_as_it_was_and_one_shots_due_together_fire_once_each()
    {
        foreach (var name in new[] { "a", "b", "c" })
            Timers.CreateTimer(name, 1, 0, Fire);
        Assert.Null(Timers.CreateTimer("a", 3, 1, () => _firings.Add(-1)));
        // Waits past 3 s, so that the refused timer would have left a -1 had it been started or
        // had it replaced the first.
        _game.Wait(4);
        Assert.Equal([1, 1, 1], _firings);
        Assert.All(new[] { "a", "b", "c" }, name => Assert.NotNull(Timers.CreateTimer(name, 9, 0, null)));
    }

    [Fact]
    public void Play_time_goes_on_from_the_stored_total_by_one_for_each_new_minute()
    {
        ConfigMgr.Instance.AddValue("GameTotalTime", "7");
        ConfigMgr.Instance.Save();
        Timers.StartGameTime();
        // The running sums are 30, 60, 90 and 690 s. The total rises at 60, stays at 90, and the
        // last jump adds only one although it spans ten minutes, because one update adds at most
        // one here.
        foreach (var (seconds, total) in new[] { (30, 7), (30, 8), (30, 8), (600, 9) })
        {
            _game.Time.Advance(TimeSpan.FromSeconds(seconds));
            Timers.UpdateGameTime();
            Assert.Equal($"GameTotalTime:{total}\n", ConfigMgr.Instance.LoadFile("commonConfig.cfg"));
        }
    }

    private void Fire() => _firings.Add(Math.Round(Clock.UnscaledTime - _start));
}
