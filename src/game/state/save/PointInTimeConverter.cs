using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>
/// Writes every point in time of the save in UTC, with its "Z". Older saves hold local times without an offset, as
/// the clock showed them: those are read on the local calendar.
/// </summary>
internal sealed class PointInTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var time = reader.GetDateTime();
        return time.Kind switch
        {
            DateTimeKind.Utc => time,
            DateTimeKind.Local => time.ToUniversalTime(),
            // Not a time of day but "never" or "for ever", whatever the zone.
            _ when time == DateTime.MinValue || time == DateTime.MaxValue => DateTime.SpecifyKind(
                time,
                DateTimeKind.Utc
            ),
            _ => Calendar.FromLocal(time),
        };
    }

    // The game takes every time from the clock, in UTC; only a default, "never", comes without a zone.
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(
            value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : DateTime.SpecifyKind(value, DateTimeKind.Utc)
        );
}
