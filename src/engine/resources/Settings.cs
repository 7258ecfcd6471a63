using System.Text.Json;

namespace Hearthline.Engine;

/// <summary>
/// Named texts from content/Settings/NAME.json. The environment variable HEARTHLINE_NAME_KEY, in capitals, takes the
/// place of a value, so that a key or a password need never be written into a file that ships.
/// </summary>
public sealed class Settings
{
    private readonly string _name;
    private readonly Dictionary<string, string?> _values;

    private Settings(string name, Dictionary<string, string?> values) => (_name, _values) = (name, values);

    /// <summary>The value of a key; empty when it has none.</summary>
    public string this[string key] =>
        Environment.GetEnvironmentVariable(VariableOf(key)) ?? _values.GetValueOrDefault(key) ?? "";

    public static Settings Load(string name)
    {
        using var json = JsonDocument.Parse(
            Resources.Text($"Settings/{name}", ".json")
                ?? throw new FileNotFoundException($"The settings file Settings/{name}.json is missing.")
        );
        return new Settings(
            name,
            json.RootElement.EnumerateObject().ToDictionary(m => m.Name, m => m.Value.GetString())
        );
    }

    /// <summary>The value of a key that the caller cannot do without.</summary>
    public string Require(string key) =>
        this[key] is { Length: > 0 } value
            ? value
            : throw new InvalidOperationException($"Set \"{key}\" in Settings/{_name}.json, or {VariableOf(key)}.");

    private string VariableOf(string key) => $"HEARTHLINE_{_name}_{key}".ToUpperInvariant();
}
