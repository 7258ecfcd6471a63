using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>
/// Writes every point in time of the save in UTC, with its "Z". Older saves hold local times without an offset, as
/// the clock showed them: those are read on the local calendar, in the zone of the clock. Reading never asks the
/// machine for its zone.
/// </summary>
internal sealed class PointInTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A time with its offset, or its "Z", says which moment it is, whatever the zone.
        if (NamesItsOffset(reader.GetString()))
            return reader.GetDateTimeOffset().UtcDateTime;
        var time = reader.GetDateTime();
        // Not a time of day but "never" or "for ever", whatever the zone.
        return time == DateTime.MinValue || time == DateTime.MaxValue
            ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
            : Calendar.FromLocal(time);
    }

    // The game takes every time from the clock, in UTC, and makes none in the zone of the machine; only a default,
    // "never", comes without a zone.
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Utc));

    // The date comes first, and has signs of its own: an offset is a sign after it, or the "Z" at the end.
    private static bool NamesItsOffset(string? time) =>
        time is { Length: > 10 } && (time[^1] == 'Z' || time.AsSpan(10).IndexOfAny('+', '-') >= 0);
}
