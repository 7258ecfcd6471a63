/*
 * Checks BootClock against TimeProvider.System while only the thread sleeps, not the machine: both
 * must then move alike.
 */
namespace Hearthline.Desktop.Tests;

public sealed class BootClockTests
{
    [Fact]
    public void The_count_that_runs_on_in_a_sleep_keeps_the_pace_of_the_system_clock_while_awake()
    {
        var (boot, awake) = (BootClock.Instance.GetTimestamp(), TimeProvider.System.GetTimestamp());
        Thread.Sleep(300);
        var (bootGone, awakeGone) = (
            BootClock.Instance.GetElapsedTime(boot),
            TimeProvider.System.GetElapsedTime(awake)
        );
        // Wide at the top, as a busy machine may wake the thread late.
        Assert.InRange(bootGone.TotalMilliseconds, 250, 2000);
        // Windows counts in ticks of about 16 ms.
        Assert.InRange((bootGone - awakeGone).Duration().TotalMilliseconds, 0, 40);
    }
}
