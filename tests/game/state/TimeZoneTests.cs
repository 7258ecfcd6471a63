using System.Globalization;
using System.Text.RegularExpressions;

namespace Hearthline.Game.Tests;

/// <summary>Travellers, machines set to another zone, and the clocks going forward or back for the summer.</summary>
public partial class TimeZoneTests
{
    // The harness's clock starts at 09:00 UTC: 23:00 of the same day on Kiritimati, 22:00 of the day before on Pago Pago.
    private const string Kiritimati = "Pacific/Kiritimati";
    private const string PagoPago = "Pacific/Pago_Pago";
    private const string NewYork = "America/New_York";

    [Theory]
    [InlineData(Kiritimati)]
    [InlineData(PagoPago)]
    public void A_start_in_another_zone_pays_no_time_away_and_moves_no_deadline(string zone)
    {
        using var game = Playing();
        var (deadlines, day) = (Deadlines(game), Day(game));

        Reopen(game, zone);
        Assert.IsType<FormMain>(game.TopScreen);
        Assert.Equal(deadlines, Deadlines(game));
        Assert.True(game.Rules.IsWarriorEventDispatched(GameDataMgr.FirstWarriorID));
        Assert.Equal(day, Day(game));
        Assert.Equal(1, game.PopUp<FormSupplies>().Rules.RemainSuppliesTime);
    }

    [Theory]
    [InlineData("UTC", -24, false)]
    [InlineData("UTC", 14.9, false)]
    [InlineData("UTC", 15, true)]
    [InlineData(PagoPago, 0, false)]
    [InlineData(PagoPago, 2, true)]
    [InlineData(Kiritimati, 0, false)]
    [InlineData(Kiritimati, 1, true)]
    public void A_day_begins_at_midnight_in_the_zone_of_the_player_and_never_again_when_the_clock_goes_back(
        string zone,
        double hoursLater,
        bool isNewDay
    )
    {
        using var game = Playing();
        var (day, supplies) = (Day(game), game.Rules.SuppliesTime);

        Reopen(game, zone, TimeSpan.FromHours(hoursLater));
        var (signIns, tasks, _) = Day(game);
        Assert.Equal(isNewDay, signIns == day.SignIns + 1);
        Assert.Equal(isNewDay ? 1 : day.Tasks, tasks);
        Assert.Equal(isNewDay, game.PopUp<FormSupplies>().Rules.SuppliesTime != supplies);
    }

    [Theory]
    [InlineData(Kiritimati)]
    [InlineData(PagoPago)]
    [InlineData(NewYork)]
    public void A_save_of_local_times_without_an_offset_is_read_on_the_local_calendar(string zone)
    {
        using var game = Playing(zone);
        game.Engine.Quit();
        var deadlines = Deadlines(game);
        File.WriteAllText(game.SavePath, AsLocalTimes(File.ReadAllText(game.SavePath), game.Time.Zone));

        game.Relaunch().PassLogo().ReachTown();
        Assert.Equal(SaveRecovery.NotNeeded, game.Rules.Recovery);
        Assert.IsType<FormMain>(game.TopScreen);
        Assert.Equal(deadlines, Deadlines(game));
        game.Rules.SaveGameDataNow();
        Assert.Empty(LocalTime().Matches(File.ReadAllText(game.SavePath)));
    }

    [Theory]
    [InlineData("2026-03-08T06:30:00Z")] // 01:30, half an hour before the clocks go forward
    [InlineData("2026-11-01T05:30:00Z")] // 01:30, half an hour before they go back
    public void Time_away_over_a_change_of_daylight_saving_is_paid_as_it_passed(string left)
    {
        using var game = Playing(NewYork);
        game.Time.Now = DateTime.Parse(left, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        var gold = game.Restart(TimeSpan.FromHours(1)).Rules.Gold;
        (game.TopScreen as FormOfflineReward)?.OnGetBtnClick();
        var hour = game.Rules.TotalIncomePerSecond * 3600 * GameDataMgr.GlobalData.offlineRewardRate;
        Assert.InRange(game.Rules.Gold - gold, hour, hour * 1.02);
    }

    [Fact]
    public void A_maze_period_ends_at_local_midnight_though_the_clocks_go_forward_on_the_way()
    {
        using var game = Playing(NewYork);
        game.Time.Now = new DateTime(2026, 3, 8, 15, 0, 0, DateTimeKind.Utc);
        game.Rules.SetMazeRefreshTime();
        var end = new DateTime(2026, 3, 8).AddDays(GameDataMgr.GlobalData.mazeLastTime);
        Assert.Equal(end, Calendar.Local(game.Rules.MazeEndTime));
    }

    [Theory]
    [InlineData(NewYork, "2026-03-08T02:30:00", "2026-03-08T07:30:00")] // skipped: read as 03:30 summer time
    [InlineData(NewYork, "2026-11-01T01:30:00", "2026-11-01T06:30:00")] // twice: read as the second, in winter time
    [InlineData(Kiritimati, "0001-01-01T03:00:00", "0001-01-01T00:00:00")]
    [InlineData(PagoPago, "9999-12-31T20:00:00", "9999-12-31T23:59:59.9999999")]
    public void A_local_time_that_the_clock_shows_twice_or_never_is_read_at_its_later_reading(
        string zone,
        string local,
        string utc
    )
    {
        using var game = Harness.Launched();
        game.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var read = Calendar.FromLocal(DateTime.Parse(local, CultureInfo.InvariantCulture));
        Assert.Equal((Parse(utc), DateTimeKind.Utc), (read, read.Kind));
    }

    /// <summary>A town that earns, with a task under way, a hero on an errand, a cool-down and the supplies half used.</summary>
    private static Harness Playing(string zone = "UTC")
    {
        const int bakery = 1;
        var game = Harness.InTown(profile =>
            profile
                .WithBuilding(bakery)
                .WithEvent(bakery, 3001)
                .With(_ =>
                {
                    GameDataMgr.Instance.AddDispatchEvent(bakery, []);
                    GameDataMgr.Instance.UpdateDispatchEventData(bakery, GameDataMgr.FirstWarriorID);
                })
        );
        game.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        game.Rules.AddDailyTaskProgress(DailyTaskType.ClickHome, 3, false);
        (game.Rules.SuppliesTime, game.Rules.RemainSuppliesTime) = (Clock.Now, 1);
        game.Rules.DailyShopBuyCountDown = Clock.Now.AddHours(2);
        game.Rules.SaveGameDataNow();
        return game;
    }

    private static void Reopen(Harness game, string zone, TimeSpan later = default)
    {
        game.Engine.Quit();
        game.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        game.Time.Now += later;
        game.Relaunch().PassLogo().ReachTown();
    }

    private static DateTime[] Deadlines(Harness game) =>
        [
            game.Profile.mDailyShopBuyCountDown,
            game.Profile.mDailyShopBuyCountDown2,
            game.Profile.mMazeEndTime,
            game.Profile.suppliesTime,
            game.Profile.dateTimeLastSignin,
            game.Profile.mDailyTaskData.dateTime,
            .. game.Profile.mDictShoptypeRefresh.Values.Select(shop => shop.refreshTime),
            .. game.Profile.mDicFreeEventGroup.Values,
            .. game.Profile.mDicEventDispatchData.Values.Select(dispatch => dispatch.endTime),
        ];

    private static (int SignIns, double Tasks, double Activity) Day(Harness game) =>
        (
            game.Profile.nTotalSigninDays,
            game.Rules.getAllDailyTask()
                .Where(task => task.taskType is (int)DailyTaskType.ClickHome or (int)DailyTaskType.Login)
                .Sum(task => game.Rules.GetDailyTaskProgress(task.ID)),
            game.Rules.Liveness
        );

    /// <summary>The save as the game wrote it before it kept time in UTC: as the clock showed it, with no zone.</summary>
    private static string AsLocalTimes(string save, TimeZoneInfo zone) =>
        UtcTime()
            .Replace(
                save,
                match =>
                    Parse(match.Groups[1].Value) is var utc && utc == DateTime.MinValue
                        ? $"\"{match.Groups[1].Value}\""
                        : $"\"{TimeZoneInfo.ConvertTimeFromUtc(utc, zone):yyyy-MM-ddTHH:mm:ss.FFFFFFF}\""
            );

    private static DateTime Parse(string time) =>
        DateTime.Parse(
            time,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
        );

    [GeneratedRegex("\"(\\d{4}-\\d\\d-\\d\\dT[0-9:.]+)Z\"")]
    private static partial Regex UtcTime();

    [GeneratedRegex("\"\\d{4}-\\d\\d-\\d\\dT[0-9:.]+\"")]
    private static partial Regex LocalTime();
}
