using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>
/// Quits in one time zone and starts at once in another, east and then west. Nothing is paid for the time away, and
/// the day's tasks and sign-in stay as they were.
/// </summary>
/// <param name="save">A save whose town earns, so that a wrong measure of the time away would pay.</param>
internal sealed class ZoneChange(byte[] save) : IOrdeal
{
    private static readonly TimeSpan Margin = TimeSpan.FromMinutes(10);

    // The zones of each journey come to midnight at other hours than those of the other journey.
    private static readonly string[][] Journeys =
    [
        ["UTC", "Pacific/Kiritimati", "Pacific/Pago_Pago"],
        ["Europe/Berlin", "Asia/Tokyo", "America/Los_Angeles"],
    ];

    private string[] _journey = Journeys[0];

    public string Undergo(Booth booth)
    {
        // A midnight on the way would rightly begin a day.
        _journey = Journeys.First(journey => journey.All(IsFarFromMidnight));
        File.WriteAllBytes(booth.SavePath, LeftJustNow(save));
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

    private static byte[] LeftJustNow(byte[] save)
    {
        var profile = JsonNode.Parse(save)!;
        profile[nameof(PlayerData.mOffLineTime)] = DateTime.UtcNow;
        return System.Text.Encoding.UTF8.GetBytes(profile.ToJsonString());
    }

    private static bool IsFarFromMidnight(string zone)
    {
        var local = TimeZoneInfo.ConvertTimeBySystemTimeZoneId(DateTime.UtcNow, zone);
        return local.Date.AddDays(1) - local > Margin;
    }
}
