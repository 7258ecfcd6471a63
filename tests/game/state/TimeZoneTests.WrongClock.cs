/*
 * Checks that times stored under a wrong clock don't lock the player out once the clock is right.
 * A test plays with the clock ahead or writes far dates into the profile or the save, then sets
 * the clock right or reopens the game, and AssertWithinReach looks for anything still too far off.
 * PointsInTime lists the profile's stored times, and one test holds that list against the save's
 * own text.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Hearthline.Game.Tests;

/// <summary>A clock that was wrong for a while, a year ahead or at the end of the calendar, and then set right.</summary>
public partial class TimeZoneTests
{
    private static readonly TimeSpan AYear = TimeSpan.FromDays(365);

    [Fact]
    public void Play_a_year_ahead_costs_no_day_restock_or_errand_once_the_clock_is_right_again()
    {
        using var game = Playing();
        var signIns = game.Profile.nTotalSigninDays;
        Reopen(game, "UTC", AYear);
        PlayAheadOfTime(game);

        // Today began while the clock was ahead, and so the next day is the first to begin again.
        Reopen(game, "UTC", TimeSpan.FromDays(1) - AYear);
        AssertWithinReach(game);
        Reopen(game, "UTC", TimeSpan.FromDays(1));
        // One sign-in came from the day begun a year ahead and one from this day. The start in
        // between, with the clock just set right, added none.
        Assert.Equal((signIns + 2, 1), (game.Profile.nTotalSigninDays, Day(game).Tasks));
        Assert.Equal(SuppliesADay, game.PopUp<FormSupplies>().Rules.RemainSuppliesTime);
    }

    [Fact]
    public void A_clock_set_right_while_playing_brings_the_deadlines_back_within_a_second()
    {
        using var game = Playing();
        Reopen(game, "UTC", AYear);
        PlayAheadOfTime(game);

        game.Time.Now -= AYear;
        // The game is not restarted, so it must notice the change by itself while it runs.
        game.Wait(1.1);
        AssertWithinReach(game);
        // Read only after the correction, so the day begun ahead is already in it and the next day
        // adds just one.
        var signIns = game.Profile.nTotalSigninDays;
        Reopen(game, "UTC", TimeSpan.FromDays(1));
        Assert.Equal(signIns + 1, game.Profile.nTotalSigninDays);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Days_that_began_at_the_end_of_the_calendar_are_mended_and_the_next_day_begins(bool isOlderSave)
    {
        using var game = Playing();
        game.Engine.Quit();
        var save = JsonNode.Parse(File.ReadAllText(game.SavePath))!;
        var tasks = save[nameof(PlayerData.mDailyTaskData)]!;
        (save[nameof(PlayerData.dateTimeLastSignin)], save[nameof(PlayerData.dayLastSignin)]) = Ending();
        (save[nameof(PlayerData.suppliesTime)], save[nameof(PlayerData.suppliesDay)]) = Ending();
        (tasks[nameof(DailyTaskData.dateTime)], tasks[nameof(DailyTaskData.day)]) = Ending();
        var text = isOlderSave ? WithoutDays(save.ToJsonString()) : save.ToJsonString();
        File.WriteAllText(game.SavePath, text);
        // The backup gets the same dates, so there is no good copy to go back to and the save
        // itself has to be mended.
        File.WriteAllText(game.SavePath + ConfigMgr.BackupSuffix, text);

        StartIn(game, "UTC");
        Assert.Equal(SaveRecovery.Mended, game.Rules.Recovery);
        var signIns = game.Profile.nTotalSigninDays;
        Reopen(game, "UTC", TimeSpan.FromDays(1));
        Assert.Equal((signIns + 1, 1), (game.Profile.nTotalSigninDays, Day(game).Tasks));
        Assert.Equal(SuppliesADay, game.PopUp<FormSupplies>().Rules.RemainSuppliesTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_point_in_time_of_the_profile_comes_back_from_a_clock_ahead_or_the_end_of_the_calendar(
        bool isEndOfTheCalendar
    )
    {
        using var game = Playing();
        game.Rules.AddFreeEventGroup(game.Rules.GetMissionGroupIDByBuildingIndex(2)!.eventPointID);
        var points = PointsInTime.Of(game.Profile).ToList();
        game.Rules.SaveGameDataNow();
        // Keeps the list complete: a point in time that is added to the profile but not to
        // PointsInTime is found in the text and fails here.
        Assert.Equal(PointsInTimeOf(File.ReadAllText(game.SavePath)).Order(), points.Select(p => p.Name).Order());

        foreach (var point in points)
            point.Set(isEndOfTheCalendar ? DateTime.MaxValue : Clock.Now + AYear + point.Reach);
        game.Rules.SaveGameDataNow();
        Reopen(game, "UTC");
        // The end of the calendar is treated as damage and reported as mended. A time a year ahead
        // is a valid value that is brought back without a recovery.
        Assert.Equal(isEndOfTheCalendar ? SaveRecovery.Mended : SaveRecovery.NotNeeded, game.Rules.Recovery);
        AssertWithinReach(game);
    }

    [Fact]
    public void A_new_players_first_restocks_count_from_midnight_where_they_are()
    {
        var tokyo = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
        // The zone is set in Prepare because the first restock times are already fixed when
        // Started returns.
        using var game = Harness.Started(new HarnessOptions { Prepare = game => game.Time.Zone = tokyo });

        // 09:00 in UTC is 18:00 in Tokyo: the two midnights are nine hours apart.
        Assert.All(
            game.Rules.shopData.GetShopConfigs(),
            shop =>
                Assert.Equal(
                    new DateTime(2026, 3, 2).AddHours(shop.refreshTime),
                    Calendar.Local(game.Rules.DictShoptypeRefresh[shop.ID].refreshTime)
                )
        );
    }

    /// <summary>
    /// Makes new nodes on each call, since a JSON node can have only one parent and a shared pair
    /// could not be placed three times.
    /// </summary>
    private static (JsonNode, JsonNode) Ending() => ("9999-12-31T23:59:59Z", "9999-12-31");

    private static int SuppliesADay => GameDataMgr.GlobalData.suppliesParam[1];

    /// <summary>Begins a day, restocks a shop, takes the supplies, sends a hero and waits out a free good.</summary>
    private static void PlayAheadOfTime(Harness game)
    {
        game.Rules.shopData.Refresh((int)eShopType.NormalShop, false);
        game.PopUp<FormSupplies>().Rules.RemainSuppliesTime = 0;
        game.Rules.UpdateDispatchEventData(Bakery, GameDataMgr.FirstWarriorID);
        game.Rules.DailyShopBuyCountDown = Clock.Now.AddHours(1);
        // Saved at once, so that the times set under the wrong clock are in the file before the
        // next restart.
        game.Rules.SaveGameDataNow();
    }

    private static void AssertWithinReach(Harness game)
    {
        Assert.DoesNotContain(PointsInTime.Of(game.Profile), point => point.IsAhead);
        var shop = game.Rules.shopData.GetShopConfig((int)eShopType.NormalShop)!;
        // Not being too far ahead is not enough: the restock must also still be to come, and no
        // more than one full interval away.
        Assert.InRange(
            game.Rules.DictShoptypeRefresh[shop.ID].refreshTime,
            Clock.Now,
            Clock.Now.AddHours(shop.refreshTime)
        );
    }

    /// <summary>The places of all the points in time in a save, named as the list names them.</summary>
    private static IEnumerable<string> PointsInTimeOf(string save)
    {
        return Walk(JsonNode.Parse(save)!, "");

        // Builds the path on the way down, a key or an index and a dot at each level, and trims
        // the last dot at a leaf. The day's tasks, for example, give "mDailyTaskData.dateTime".
        static IEnumerable<string> Walk(JsonNode node, string path) =>
            node switch
            {
                JsonObject members => members.SelectMany(member => Walk(member.Value!, $"{path}{member.Key}.")),
                JsonArray items => items.SelectMany((item, index) => Walk(item!, $"{path}{index}.")),
                _ when PointInTimeText().IsMatch(node.ToJsonString()) => [path.TrimEnd('.')],
                _ => [],
            };
    }

    /// <summary>
    /// The T after the date is what tells a point in time from a plain day: "9999-12-31T23:59:59Z"
    /// matches and "9999-12-31" doesn't. The quote comes first because the node's JSON text is
    /// matched, not its value.
    /// </summary>
    [GeneratedRegex("^\"\\d{4}-\\d\\d-\\d\\dT")]
    private static partial Regex PointInTimeText();
}
