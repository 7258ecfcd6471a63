namespace Hearthline.Game.Tests;

public class OfflineRewardTests
{
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 5)]
    [InlineData(479, 479)]
    [InlineData(6000, 480)]
    [InlineData(-600, 0)]
    public void Time_away_is_paid_from_the_least_minutes_up_to_the_most_hours(int minutesAway, int minutesPaid)
    {
        using var game = Earning();
        (GameDataMgr.GlobalData.minOffRewardMinute, GameDataMgr.GlobalData.maxRewardHours) = (5, 8);
        game.Tap("Tabs/Heroes").Engine.SetPaused(true);
        game.Time.Now += TimeSpan.FromMinutes(minutesAway);
        game.Engine.SetPaused(false);
        Assert.Equal(Worth(game, minutesPaid), Collect(game));
    }

    [Fact]
    public void A_reward_outlasts_pauses_and_restarts_until_it_is_taken_and_is_then_gone_even_after_a_crash()
    {
        using var game = Earning().Minimise(TimeSpan.FromHours(1)).Minimise(TimeSpan.Zero).Restart();
        game.Relaunch().PassLogo().Restart();
        Assert.InRange(Collect(game), Worth(game, 60), Worth(game, 61));
        game.Wait(2).Relaunch().PassLogo().ReachTown();
        Assert.Equal(0, Collect(game));
    }

    [Fact]
    public void A_reward_that_falls_due_in_a_fight_waits_for_the_town()
    {
        using var game = Earning().Open<FormFighting>(101).Minimise(TimeSpan.FromHours(1));
        Assert.IsType<FormFighting>(game.TopScreen);
        game.Minimise(TimeSpan.Zero).Open<FormMain>();
        Assert.InRange(Collect(game), Worth(game, 60), Worth(game, 61));
    }

    [Fact]
    public void Coming_back_to_a_notice_on_the_start_screen_does_not_skip_that_screen()
    {
        using var game = Earning().Relaunch().PassLogo();
        ToolsMgr.ShowNotice("Read me", () => { });
        Assert.IsType<FormCommonDialog>(game.Minimise(TimeSpan.FromHours(1)).TopScreen);
    }

    [Fact]
    public void A_town_that_earns_nothing_offers_nothing()
    {
        using var game = Harness.InTown().Minimise(TimeSpan.FromHours(1));
        Assert.IsType<FormMain>(game.TopScreen);
    }

    private static Harness Earning() => Harness.InTown(profile => profile.WithBuilding(1));

    private static double Worth(Harness game, int minutes) =>
        game.Rules.TotalIncomePerSecond * minutes * 60 * GameDataMgr.GlobalData.offlineRewardRate;

    private static double Collect(Harness game)
    {
        var before = game.Rules.Gold;
        (game.TopScreen as FormOfflineReward)?.OnGetBtnClick();
        return game.Rules.Gold - before;
    }
}
