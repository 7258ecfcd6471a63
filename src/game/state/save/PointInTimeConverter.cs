using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>
/// Writes every point in time of the save in UTC, with its "Z". Older saves hold local times without an offset, as
/// the clock showed them: those are read on the local calendar, in the zone of the clock.
/// </summary>
internal sealed class PointInTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var time = reader.GetDateTime();
        return time.Kind switch
        {
            DateTimeKind.Utc => time,
            // A time with its offset says which moment it is, whatever the zone of the machine.
            DateTimeKind.Local => reader.GetDateTimeOffset().UtcDateTime,
            // Not a time of day but "never" or "for ever", whatever the zone.
            _ when time == DateTime.MinValue || time == DateTime.MaxValue => DateTime.SpecifyKind(
                time,
                DateTimeKind.Utc
            ),
            _ => Calendar.FromLocal(time),
        };
    }

    // The game takes every time from the clock, in UTC, and makes none in the zone of the machine; only a default,
    // "never", comes without a zone.
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Utc));
}
