/*
 * Pays for time away from the game and makes sure that it is paid once, within its limits and
 * without any time played. Most tests build a town through Earning, leave it by a pause, a quit or
 * a kill, and compare what Collect takes with what Worth works out for the same span. Where frames
 * run in between, the result is checked against a range, because starting and saving cost a few
 * seconds. The rest cover when the reward may appear: not over a fight, a video, a guide or a
 * notice, and not in a town without income.
 */
namespace Hearthline.Game.Tests;

public class OfflineRewardTests
{
    public enum Ending
    {
        Kill,
        Quit,
        Minimise,
    }

    /// <summary>
    /// With a least of 5 minutes and a most of 8 hours, 4 minutes pay nothing and 5 pay in full;
    /// 479 is one minute under the cap of 480, which cuts 6000 down. A clock set back by 600
    /// minutes pays nothing.
    /// </summary>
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
        // Setting the clock by hand between pause and resume gives an exact span, which may also
        // be negative, and no frame runs that could add to it. That is why the amounts can be
        // compared for equality.
        game.Tap("Tabs/Heroes").Engine.SetPaused(true);
        game.Time.Now += TimeSpan.FromMinutes(minutesAway);
        game.Engine.SetPaused(false);
        Assert.Equal(Worth(game, TimeSpan.FromMinutes(minutesPaid)), Collect(game));
    }

    /// <summary>
    /// Time away of 4.5 minutes and 40 seconds of play add up to 5 minutes 10 seconds. The kill
    /// with 0 minutes away would show a reward of that size if play were counted in.
    /// </summary>
    [Theory]
    [InlineData(Ending.Kill, 0)]
    [InlineData(Ending.Kill, 10)]
    [InlineData(Ending.Quit, 10)]
    [InlineData(Ending.Minimise, 10)]
    public void Time_played_is_never_paid_as_time_away_however_the_game_was_left(Ending ending, int minutesAway)
    {
        // Away for not quite long enough, then at play for so long that the two together would be.
        using var game = Earning(profile => profile.AwayFor(TimeSpan.FromMinutes(4.5))).Wait(40);
        var away = TimeSpan.FromMinutes(minutesAway);
        // The arms are run for their effect and the result is dropped. After a kill the logo and
        // the start screen have to be passed by hand before the town can show a reward.
        _ = ending switch
        {
            Ending.Kill => game.Relaunch(away).PassLogo().ReachTown(),
            Ending.Quit => game.Restart(away),
            _ => game.Minimise(away),
        };
        // A kill loses the second since the last save, and the logo takes two more.
        Assert.InRange(Collect(game), Worth(game, away), Worth(game, away + TimeSpan.FromSeconds(3)));
    }

    [Fact]
    public void A_reward_outlasts_play_pauses_and_restarts_until_it_is_taken_and_is_then_gone_even_after_a_crash()
    {
        var hour = TimeSpan.FromHours(1);
        // Only the first absence is long. The empty pause, the play and the restarts after it must
        // neither replace the waiting hour nor add the time played to it.
        using var game = Earning().Minimise(hour).Wait(30).Minimise(TimeSpan.Zero).Wait(30).Restart();
        game.Wait(30).Relaunch().PassLogo().Restart();
        // Each start shows the logo for two seconds, and the kill lost up to a second.
        Assert.InRange(Collect(game), Worth(game, hour), Worth(game, hour + TimeSpan.FromSeconds(7)));
        // The two seconds let a save record that the reward was taken; a kill straight after
        // taking it could lose that.
        game.Wait(2).Relaunch().PassLogo().ReachTown();
        Assert.Equal(0, Collect(game));
    }

    [Fact]
    public void A_save_left_at_the_dawn_of_the_calendar_pays_the_most_hours_though_the_clock_goes_back_meanwhile()
    {
        // The time since the calendar's first day is far beyond the cap, so the reward is already
        // at its most on the first start. Later seconds cannot add to it, and so the amount can be
        // checked exactly.
        using var game = Earning(profile => profile.With(saved => saved.mOffLineTime = DateTime.MinValue));
        game.Time.Now -= TimeSpan.FromDays(1);
        game.Wait(2).Relaunch().PassLogo().ReachTown();
        Assert.Equal(Worth(game, TimeSpan.FromHours(GameDataMgr.GlobalData.maxRewardHours)), Collect(game));
    }

    [Theory]
    [InlineData(nameof(FormFighting))]
    [InlineData(nameof(FormFakeAd))]
    [InlineData(nameof(FormGuide))]
    public void A_reward_that_falls_due_in_a_fight_a_video_or_a_guide_waits_for_the_town_and_pays_no_time_played(
        string busy
    )
    {
        var hour = TimeSpan.FromHours(1);
        using var game = Harness.InTown(
            profile => profile.WithBuilding(1),
            new() { Guide = busy == nameof(FormGuide) }
        );
        if (busy == nameof(FormFighting))
            game.Open<FormFighting>(101);
        else if (busy == nameof(FormFakeAd))
            SDKMgr.ShowRewardVideo(() => { });
        // The absence falls while the town is covered. The 30 seconds played after it would break
        // the upper bound below, which leaves room for one second only.
        game.Step().Minimise(hour).Wait(30);
        Assert.IsNotType<FormOfflineReward>(game.TopScreen);

        if (busy == nameof(FormFakeAd))
            game.WatchVideo();
        while (FormGuide.mIsInGuide)
            game.TakeGuideStep();
        // Back from the fight, or from the house that the guide led to.
        if (game.TopScreen is not FormMain)
            game.Open<FormMain>();
        game.WaitFor<FormOfflineReward>(5);
        Assert.InRange(Collect(game), Worth(game, hour), Worth(game, hour + TimeSpan.FromSeconds(1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_away_during_the_video_that_doubles_the_reward_is_paid_with_it_once_however_it_ends(bool watched)
    {
        var (hour, more) = (TimeSpan.FromHours(1), TimeSpan.FromMinutes(6));
        using var game = Earning(profile => profile.AwayFor(hour));
        var gold = game.Rules.Gold;
        var started = Clock.UnscaledTime;
        // The hour was owed before the video and six minutes come on top during it, so 66 minutes
        // are due: paid twice over if the video is watched, once if it is abandoned.
        game.Tap("Double").WaitFor<FormFakeAd>().Wait(1).Minimise(more);
        if (watched)
            game.WatchVideo();
        else
        {
            game.AbandonVideo();
            // Abandoning leads back to the reward, whose amount has already grown by the six
            // minutes.
            Assert.Equal(ToolsMgr.CountToKorM(Worth(game, hour + more)), game.TextOf("FormOfflineReward/Amount"));
            game.Tap("Take");
        }
        // One second is added so that income paid at the edge of the measured time still fits the
        // range.
        var played = Clock.UnscaledTime - started + 1;
        var owed = Worth(game, hour + more) * (watched ? 2 : 1);
        // Besides the reward, only the town's income in the seconds played.
        Assert.InRange(game.Rules.Gold - gold, owed, owed + game.Rules.TotalIncomePerSecond * played);
        Assert.False(game.Rules.IsOfflineRewardWaiting);
    }

    [Fact]
    public void A_reward_that_waits_is_still_owed_after_the_clock_goes_back_in_a_pause()
    {
        var hour = TimeSpan.FromHours(1);
        using var game = Earning(profile => profile.AwayFor(hour));
        // The day lost in the pause must not be set off against the hour that is already waiting.
        game.Engine.SetPaused(true);
        game.Time.Now -= TimeSpan.FromDays(1);
        game.Engine.SetPaused(false);
        Assert.InRange(Collect(game.Step()), Worth(game, hour), Worth(game, hour + TimeSpan.FromSeconds(3)));
    }

    [Fact]
    public void Coming_back_to_a_notice_on_the_start_screen_does_not_skip_that_screen()
    {
        // There is no ReachTown here, so the game is still on the start screen when the notice
        // opens.
        using var game = Earning().Relaunch().PassLogo();
        ToolsMgr.ShowNotice("Read me", () => { });
        Assert.IsType<FormCommonDialog>(game.Minimise(TimeSpan.FromHours(1)).TopScreen);
    }

    [Fact]
    public void A_town_that_earns_nothing_offers_nothing()
    {
        // Without a building there is no income, so an hour away is worth 0 and no reward screen
        // opens.
        using var game = Harness.InTown().Minimise(TimeSpan.FromHours(1));
        Assert.IsType<FormMain>(game.TopScreen);
    }

    /// <summary>
    /// The building comes first and the caller's changes after it, so that there is income for the
    /// time away to be worth something.
    /// </summary>
    private static Harness Earning(Action<ProfileBuilder>? profile = null) =>
        Harness.InTown(builder => (profile ?? (_ => { }))(builder.WithBuilding(1)));

    /// <summary>
    /// Counts whole seconds only, so 4.5 minutes are 270 seconds. It uses the income at the moment
    /// of the call, so a change of income between Worth and Collect would make them differ.
    /// </summary>
    private static double Worth(Harness game, TimeSpan away) =>
        game.Rules.TotalIncomePerSecond * (int)away.TotalSeconds * GameDataMgr.GlobalData.offlineRewardRate;

    /// <summary>
    /// Calls the button's handler directly, so no frame passes and the difference in gold is the
    /// reward alone. If another screen is on top nothing is pressed and the result is 0.
    /// </summary>
    private static double Collect(Harness game)
    {
        var before = game.Rules.Gold;
        (game.TopScreen as FormOfflineReward)?.OnGetBtnClick();
        return game.Rules.Gold - before;
    }
}
