/*
 * Moves the clock two hours on in the town, with and without the machine asleep, and compares the
 * gold gained with the reward due. A frame is stepped before the jump, so that the next one has
 * something to measure from.
 */
namespace Hearthline.Desktop.Tests;

public sealed class SleepTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 120)]
    public void The_wall_clock_moving_on_in_the_town_is_time_away_only_when_the_machine_slept(bool slept, int paid)
    {
        FrameDriver frames = null!;
        using var game = Harness.InTown(
            profile => profile.WithBuilding(1),
            new() { HostClock = hand => frames = new FrameDriver(hand, hand.Boot) }
        );
        // The frames so far were the harness's own; the host's first one sees the town as it is.
        frames.Step();
        var twoHours = TimeSpan.FromHours(2);
        if (slept)
            game.Time.Sleep(twoHours);
        else
            game.Time.Now += twoHours;
        frames.Step();
        game.Wait(1);
        var before = game.Rules.Gold;
        (game.TopScreen as FormOfflineReward)?.OnGetBtnClick();
        // Minutes paid become seconds of income: 120 gives 7200, and 0 expects no gold at all.
        var worth = game.Rules.TotalIncomePerSecond * paid * 60 * GameDataMgr.GlobalData.offlineRewardRate;
        Assert.Equal(worth, game.Rules.Gold - before);
    }
}
