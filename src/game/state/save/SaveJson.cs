using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hearthline.Game;

/// <summary>The fixed schema of the save and of its notices, generated from the records' public fields. It never names a type.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(PointInTimeConverter)])]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(List<SaveNotice>))]
[JsonSerializable(typeof(JsonArray))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    private static readonly Lazy<JsonSerializerOptions> _strict = new(() =>
        new JsonSerializerOptions(Default!.Options)
        {
            TypeInfoResolver = Default.WithAddedModifier(RequireEveryField),
            RespectNullableAnnotations = true,
            AllowDuplicateProperties = false,
        }
    );

    /// <summary>
    /// For reading: a field that is missing, null or doubled is an error, not a quiet default. Only a field added
    /// later may be missing, from an older save.
    /// </summary>
    public static JsonSerializerOptions Strict => _strict.Value;

    private static void RequireEveryField(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
            field.IsRequired =
                field.Set is not null && field.AttributeProvider?.IsDefined(typeof(AddedLaterAttribute), false) != true;
    }
}
