using System.Globalization;
using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>
/// Starts the game in zones an hour apart, each further west, after midnight in all of them, from a save whose day
/// began just after midnight in the first: as a traveller who flies west an hour after each midnight finds it. That
/// day began once, so the sign-in and the daily tasks stay as they were, and nothing is paid for time away.
/// </summary>
/// <param name="save">A save whose town earns, so that a wrong measure of the time away would pay.</param>
internal sealed class ZoneChange(byte[] save) : IOrdeal
{
    private static readonly TimeSpan Margin = TimeSpan.FromMinutes(10);

    // Zones without summer time, each an hour west of the one before. The second journey serves while the first is
    // too near a midnight of its own.
    private static readonly string[][] Journeys =
    [
        ["Asia/Tokyo", "Asia/Shanghai", "Asia/Bangkok"],
        ["Asia/Dubai", "Europe/Moscow", "Africa/Johannesburg"],
    ];

    private string[] _journey = Journeys[0];

    public string Undergo(Booth booth)
    {
        _journey = Journeys.First(journey => IsWellIntoTheDay(journey[0]));
        File.WriteAllBytes(booth.SavePath, BegunJustAfterMidnight(save, _journey[0]));
        JsonNode? day = null;
        foreach (var zone in _journey)
        {
            var today = DayIn(Play(booth, zone));
            Foul.Unless(
                day is null || JsonNode.DeepEquals(day, today),
                $"In {zone} the day went from {day?.ToJsonString()} to {today.ToJsonString()}."
            );
            day ??= today;
        }
        return "zone_changed";
    }

    public override string ToString() => $"zone change, {string.Join(" to ", _journey)}";

    /// <summary>Starts the game in that zone, lets it save in town, quits, and gives back the save.</summary>
    private static JsonNode Play(Booth booth, string zone)
    {
        var lines = booth.ProvePlayable(environment: ("TZ", zone));
        Foul.Unless(
            !lines.Exists(line => line.EndsWith(FormOfflineReward.Offered, StringComparison.Ordinal)),
            $"In {zone} time away was paid."
        );
        return JsonNode.Parse(File.ReadAllBytes(booth.SavePath))!;
    }

    private static JsonObject DayIn(JsonNode saved) =>
        new()
        {
            ["tasks"] = saved[nameof(PlayerData.mDailyTaskData)]!.DeepClone(),
            ["signIns"] = saved[nameof(PlayerData.nTotalSigninDays)]!.DeepClone(),
        };

    /// <summary>The save as the game leaves it when its day began five minutes after midnight in that zone.</summary>
    private static byte[] BegunJustAfterMidnight(byte[] save, string zone)
    {
        var local = Local(zone);
        var began = TimeZoneInfo.ConvertTimeToUtc(local.Date.AddMinutes(5), Zone(zone));
        var date = DateOnly.FromDateTime(local).ToString("o", CultureInfo.InvariantCulture);

        var profile = JsonNode.Parse(save)!;
        var tasks = profile[nameof(PlayerData.mDailyTaskData)]!;
        (profile[nameof(PlayerData.dateTimeLastSignin)], profile[nameof(PlayerData.dayLastSignin)]) = (began, date);
        (tasks[nameof(DailyTaskData.dateTime)], tasks[nameof(DailyTaskData.day)]) = (began, date);
        profile[nameof(PlayerData.mOffLineTime)] = DateTime.UtcNow;
        return System.Text.Encoding.UTF8.GetBytes(profile.ToJsonString());
    }

    /// <summary>
    /// Whether it is over two hours past midnight in the first zone of a journey, so that the last zone, two hours
    /// west, is past its own midnight too, and far from the next.
    /// </summary>
    private static bool IsWellIntoTheDay(string zone)
    {
        var sinceMidnight = Local(zone).TimeOfDay;
        return sinceMidnight > TimeSpan.FromHours(2) + Margin && sinceMidnight < TimeSpan.FromDays(1) - Margin;
    }

    private static DateTime Local(string zone) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UtcNow, Zone(zone));

    private static TimeZoneInfo Zone(string zone) => TimeZoneInfo.FindSystemTimeZoneById(zone);
}
