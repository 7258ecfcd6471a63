/*
 * Checks that a change of time zone, a clock set back or a daylight-saving jump neither pays,
 * resets nor shifts more than it should. Most tests build a town with Playing, which saves it,
 * then quit, change the harness's zone or clock while nothing runs, and start again through Reopen
 * or StartIn. Deadlines and Day take snapshots to compare before and after. AsLocalTimes and
 * WithoutDays rewrite the save between quit and start, so that older forms of it are read.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Hearthline.Game.Tests;

/// <summary>Travellers, machines set to another zone, and the clocks going forward or back for the summer.</summary>
public partial class TimeZoneTests
{
    // The harness's clock starts at 09:00 UTC: 23:00 of the same day on Kiritimati, 22:00 of the day before on Pago Pago,
    // where the day that began in UTC is the next day.
    private const string Kiritimati = "Pacific/Kiritimati";
    private const string PagoPago = "Pacific/Pago_Pago";
    private const string NewYork = "America/New_York";
    private const int Bakery = 1;

    [Theory]
    [InlineData(Kiritimati)]
    [InlineData(PagoPago)]
    public void A_start_in_another_zone_pays_no_time_away_and_moves_no_deadline(string zone)
    {
        using var game = Playing();
        var (deadlines, day) = (Deadlines(game), Day(game));

        // No time is added, so the instant is the same and only its local reading differs.
        // FormMain on top then means that no reward for time away was offered, and the one
        // remaining supply, set in Playing, shows that no new day refilled it.
        Reopen(game, zone);
        Assert.IsType<FormMain>(game.TopScreen);
        Assert.Equal(deadlines, Deadlines(game));
        Assert.True(game.Rules.IsWarriorEventDispatched(GameDataMgr.FirstWarriorID));
        Assert.Equal(day, Day(game));
        Assert.Equal(1, game.PopUp<FormSupplies>().Rules.RemainSuppliesTime);
    }

    /// <summary>
    /// From 09:00 UTC, midnight is 15 hours off in UTC and 1 hour off on Kiritimati. On Pago Pago
    /// the midnight after 2 hours only opens the date that had already begun in UTC, so the next
    /// new day comes after 26. The row of -24 sets the clock back a whole day, which must not count
    /// as another.
    /// </summary>
    [Theory]
    [InlineData("UTC", -24, false)]
    [InlineData("UTC", 14.9, false)]
    [InlineData("UTC", 15, true)]
    [InlineData(PagoPago, 0, false)]
    [InlineData(PagoPago, 25.9, false)]
    [InlineData(PagoPago, 26, true)]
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
        // A new day wipes the three home clicks from Playing and leaves only the login just made,
        // hence 1.
        Assert.Equal(isNewDay ? 1 : day.Tasks, tasks);
        Assert.Equal(isNewDay, game.PopUp<FormSupplies>().Rules.SuppliesTime != supplies);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Zones_an_hour_apart_reached_an_hour_apart_just_after_their_midnights_begin_one_day(bool isOlderSave)
    {
        using var game = Playing();
        var signIns = game.Profile.nTotalSigninDays;
        game.Engine.Quit();
        // The dates are removed only after quitting, since the running game holds its own copy and
        // the file is read at the start.
        if (isOlderSave)
            File.WriteAllText(game.SavePath, WithoutDays(File.ReadAllText(game.SavePath)));
        // 15:05 UTC is 00:05 of the next date in Tokyo. An hour later it is 00:05 in Shanghai, and
        // after one more hour 00:05 in Bangkok, on that same date. One date thus begins three
        // times, and only the first may count as a sign-in.
        game.Time.Now = game.Time.Now.Date.AddHours(15).AddMinutes(5);

        StartIn(game, "Asia/Tokyo");
        Assert.Equal((SaveRecovery.NotNeeded, signIns + 1), (game.Rules.Recovery, game.Profile.nTotalSigninDays));
        // Marks the day as partly used, so that a reset in the loop below would show in the
        // supplies or in the task progress.
        game.PopUp<FormSupplies>().Rules.RemainSuppliesTime = 1;
        game.Rules.AddDailyTaskProgress(DailyTaskType.ClickHome, 3, false);
        game.Rules.SaveGameDataNow();
        var day = (Day(game), game.Rules.RemainSuppliesTime);
        foreach (var zone in new[] { "Asia/Shanghai", "Asia/Bangkok" })
        {
            Reopen(game, zone, TimeSpan.FromHours(1));
            Assert.Equal(day, (Day(game), game.PopUp<FormSupplies>().Rules.RemainSuppliesTime));
        }
    }

    [Theory]
    [InlineData(Kiritimati, null)]
    [InlineData(PagoPago, null)]
    [InlineData(NewYork, null)]
    [InlineData(PagoPago, Kiritimati)] // a day ahead of the clock's zone, which a reading on its calendar would miss
    public void A_save_of_local_times_is_read_on_the_local_calendar_or_at_the_offset_that_they_carry(
        string zone,
        string? writtenIn
    )
    {
        using var game = Playing(zone);
        game.Engine.Quit();
        // The expected values come from the profile still in memory, before the file is rewritten.
        // The start below has to arrive at the same instants from the text alone.
        var deadlines = Deadlines(game);
        var save = File.ReadAllText(game.SavePath);
        File.WriteAllText(
            game.SavePath,
            writtenIn is null
                ? AsLocalTimes(save, game.Time.Zone)
                : AsLocalTimes(save, TimeZoneInfo.FindSystemTimeZoneById(writtenIn), withOffset: true)
        );

        game.Relaunch().PassLogo().ReachTown();
        Assert.Equal(SaveRecovery.NotNeeded, game.Rules.Recovery);
        Assert.IsType<FormMain>(game.TopScreen);
        Assert.Equal(deadlines, Deadlines(game));
        game.Rules.SaveGameDataNow();
        // Saving again must write the times back in UTC: the pattern matches quoted times that end
        // without a Z.
        Assert.Empty(LocalTime().Matches(File.ReadAllText(game.SavePath)));
    }

    /// <summary>
    /// One real hour passes in both cases, while the wall clock goes from 01:30 to 03:30 in March
    /// and from 01:30 to 01:30 in November. Pay reckoned from wall times would be two hours or
    /// none.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08T06:30:00Z")] // 01:30, half an hour before the clocks go forward
    [InlineData("2026-11-01T05:30:00Z")] // 01:30, half an hour before they go back
    public void Time_away_over_a_change_of_daylight_saving_is_paid_as_it_passed(string left)
    {
        using var game = Playing(NewYork);
        game.Time.Now = DateTime.Parse(left, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        // Gold is read after the restart but before the reward is collected, so the difference is
        // the reward itself. The 2% on top leaves room for income earned while the town runs.
        var gold = game.Restart(TimeSpan.FromHours(1)).Rules.Gold;
        (game.TopScreen as FormOfflineReward)?.OnGetBtnClick();
        var hour = game.Rules.TotalIncomePerSecond * 3600 * GameDataMgr.GlobalData.offlineRewardRate;
        Assert.InRange(game.Rules.Gold - gold, hour, hour * 1.02);
    }

    [Fact]
    public void A_maze_period_ends_at_local_midnight_though_the_clocks_go_forward_on_the_way()
    {
        using var game = Playing(NewYork);
        // 15:00 UTC is 11:00 in New York on a date of only 23 hours. Its midnight was still in
        // winter time, so steps of 24 hours from there would end at 01:00 and not at midnight.
        game.Time.Now = new DateTime(2026, 3, 8, 15, 0, 0, DateTimeKind.Utc);
        game.Rules.SetMazeRefreshTime();
        var end = new DateTime(2026, 3, 8).AddDays(GameDataMgr.GlobalData.mazeLastTime);
        Assert.Equal(end, Calendar.Local(game.Rules.MazeEndTime));
    }

    /// <summary>
    /// The last two rows lie at the ends of what DateTime can hold. Three o'clock in year 1 less 14
    /// hours, and 20:00 on the last date plus 11 hours, would both fall outside, so the result
    /// stops at the smallest or largest value.
    /// </summary>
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
        // The kind is compared separately because DateTime equality looks at the ticks alone.
        Assert.Equal((Parse(utc), DateTimeKind.Utc), (read, read.Kind));
    }

    /// <summary>A town that earns, with a task under way, a hero on an errand, a cool-down and the supplies half used.</summary>
    private static Harness Playing(string zone = "UTC")
    {
        var game = Harness.InTown(profile =>
            profile
                .WithBuilding(Bakery)
                .WithEvent(Bakery, 3001)
                .Unlocking(eFuncUnlock.FuncUnlock_Shop)
                .With(_ =>
                {
                    GameDataMgr.Instance.AddDispatchEvent(Bakery, []);
                    GameDataMgr.Instance.UpdateDispatchEventData(Bakery, GameDataMgr.FirstWarriorID);
                })
        );
        // The zone changes once the town is open, so the times set below are made in it, and the
        // save at the end puts them on disk for tests that quit and edit the file.
        game.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        game.Rules.AddDailyTaskProgress(DailyTaskType.ClickHome, 3, false);
        (game.Rules.SuppliesTime, game.Rules.RemainSuppliesTime) = (Clock.Now, 1);
        game.Rules.DailyShopBuyCountDown = Clock.Now.AddHours(2);
        game.Rules.SaveGameDataNow();
        return game;
    }

    /// <summary>
    /// Quits before touching zone or clock, so that the game meets the change only when it starts.
    /// </summary>
    private static void Reopen(Harness game, string zone, TimeSpan later = default)
    {
        game.Engine.Quit();
        StartIn(game, zone, later);
    }

    /// <summary>Starts the game that has quit, on what its files hold.</summary>
    private static void StartIn(Harness game, string zone, TimeSpan later = default)
    {
        game.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        // May be negative, which stands for a clock that was set back.
        game.Time.Now += later;
        game.Relaunch().PassLogo().ReachTown();
    }

    /// <summary>
    /// Reads the stored fields directly, in a fixed order, so two snapshots can be compared as
    /// lists. Besides deadlines it holds the stamps of the last sign-in, the supplies and the daily
    /// tasks, which a new day would move.
    /// </summary>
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

    /// <summary>
    /// Sums only the home-click and login tasks, so progress on other tasks does not disturb the
    /// comparison.
    /// </summary>
    private static (int SignIns, double Tasks, double Activity) Day(Harness game) =>
        (
            game.Profile.nTotalSigninDays,
            game.Rules.getAllDailyTask()
                .Where(task => task.taskType is (int)DailyTaskType.ClickHome or (int)DailyTaskType.Login)
                .Sum(task => game.Rules.GetDailyTaskProgress(task.ID)),
            game.Rules.Liveness
        );

    /// <summary>
    /// The save as the game wrote it before it kept time in UTC: as the clock in that zone showed it, with no zone, or
    /// with the zone's offset.
    /// </summary>
    private static string AsLocalTimes(string save, TimeZoneInfo zone, bool withOffset = false) =>
        UtcTime()
            .Replace(
                save,
                match =>
                {
                    // "Never" comes without a zone.
                    var utc = Parse(match.Groups[1].Value);
                    // Left unshifted as well as without its Z: in a zone west of Greenwich the
                    // local reading would fall before year 1, which DateTimeOffset cannot hold.
                    if (utc == DateTime.MinValue)
                        return $"\"{match.Groups[1].Value}\"";
                    // Takes the offset in force at that instant, so summer and winter times in one
                    // save may differ. 09:00 UTC on Kiritimati becomes 23:00, with +14:00 after it
                    // if the offset is wanted.
                    var local = new DateTimeOffset(utc).ToOffset(zone.GetUtcOffset(utc));
                    var text = local.ToString(
                        withOffset ? "yyyy-MM-ddTHH:mm:ss.FFFFFFFzzz" : "yyyy-MM-ddTHH:mm:ss.FFFFFFF",
                        CultureInfo.InvariantCulture
                    );
                    return $"\"{text}\"";
                }
            );

    /// <summary>The save as the game wrote it before it kept the dates on which its days began.</summary>
    private static string WithoutDays(string save)
    {
        var profile = JsonNode.Parse(save)!.AsObject();
        // Finds the entries by the names of the fields, so the save's keys have to match those
        // names.
        profile.Remove(nameof(PlayerData.dayLastSignin));
        profile.Remove(nameof(PlayerData.suppliesDay));
        profile[nameof(PlayerData.mDailyTaskData)]!.AsObject().Remove(nameof(DailyTaskData.day));
        return profile.ToJsonString();
    }

    /// <summary>
    /// Text without a zone is taken as UTC. Without AdjustToUniversal the result would be turned
    /// into the local time of the machine that runs the tests.
    /// </summary>
    private static DateTime Parse(string time) =>
        DateTime.Parse(
            time,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
        );

    /// <summary>
    /// The group leaves out the quotes and the Z, so a replacement has to supply its own quotes.
    /// </summary>
    [GeneratedRegex("\"(\\d{4}-\\d\\d-\\d\\dT[0-9:.]+)Z\"")]
    private static partial Regex UtcTime();

    /// <summary>
    /// A time with an offset does not match, as neither its sign nor a Z is among the characters
    /// allowed before the closing quote.
    /// </summary>
    [GeneratedRegex("\"\\d{4}-\\d\\d-\\d\\dT[0-9:.]+\"")]
    private static partial Regex LocalTime();
}
