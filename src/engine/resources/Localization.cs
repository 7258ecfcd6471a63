using System.Globalization;
using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>The game's texts by key, from the tab-separated files of the content folder's Localization.</summary>
public sealed class Localization : Service
{
    private const string Preference = "Language";

    /// <summary>Each language, and how the names of the cultures that read it begin. Of two matches the later holds.</summary>
    private static readonly OrderedDictionary<string, string[]> Known = new()
    {
        ["English"] = ["en"],
        ["Chinese"] = ["zh"],
        ["ChineseTraditional"] = ["zh-Hant", "zh-CHT", "zh-TW", "zh-HK", "zh-MO"],
    };

    private readonly Dictionary<string, string[]> _texts = [];
    private readonly Signal _changed = new();
    private int _language = Math.Max(0, Known.IndexOf(Preferences.Get(Preference) ?? ""));

    public Localization()
    {
        foreach (var file in Files(Runtime.Current.Surroundings.ContentFolder))
            Add(File.ReadAllText(file));
    }

    /// <summary>The languages, in the order of the files' columns.</summary>
    public static IReadOnlyList<string> Languages { get; } = [.. Known.Keys];

    /// <summary>One of <see cref="Languages"/>, kept among the preferences. Fixed labels change with it at once.</summary>
    public static string Language
    {
        get => Languages[Instance._language];
        set
        {
            var index = Known.IndexOf(value);
            if (index < 0)
                throw new ArgumentException($"There is no language {value}.");
            Preferences.Set(Preference, value);
            if (index == Instance._language)
                return;
            Instance._language = index;
            Scenes.Root.GetAllInChildren<Text>().ForEach(text => text.Remeasure());
            Changed.Raise();
        }
    }

    /// <summary>Raised after the language has changed, for texts that were put together in code.</summary>
    public static Signal Changed => Instance._changed;

    internal static Typefaces Faces => FacesOf(Language);

    /// <summary>The face that sets a character of a language's texts, for words drawn outside the game's screens.</summary>
    public static SKTypeface FaceOf(string language, int codePoint) => FacesOf(language).FaceFor(codePoint);

    private static Typefaces FacesOf(string language) =>
        language == "ChineseTraditional" ? Typefaces.Traditional : Typefaces.Simplified;

    private static Localization Instance => Runtime.Service<Localization>();

    /// <summary>The language for the people of a culture, or the first if the game does not speak theirs.</summary>
    public static string LanguageOf(CultureInfo culture)
    {
        var name = culture.Name.Replace('_', '-') + "-";
        return Languages.LastOrDefault(
            each => Known[each].Any(start => name.StartsWith(start + "-", StringComparison.Ordinal)),
            Languages[0]
        );
    }

    public static CultureInfo CultureOf(string language) => new(Known[language][0]);

    public static bool Has(string key) => Instance._texts.ContainsKey(key);

    /// <summary>The text of a key: in English if it has no translation, and the key itself if it is unknown.</summary>
    public static string Get(string key)
    {
        var self = Instance;
        return self._texts.TryGetValue(key, out var texts) ? InLanguage(texts, self._language) : key;
    }

    /// <summary>
    /// The text of a key in a language, read straight from the content folder's files, for words that are needed
    /// when the game is not running. Null when the key is unknown.
    /// </summary>
    public static string? Read(string contentFolder, string language, string key)
    {
        foreach (var file in Files(contentFolder))
        foreach (var (name, texts) in Rows(File.ReadAllText(file)))
            if (name == key)
                return InLanguage(texts, Math.Max(0, Known.IndexOf(language)));
        return null;
    }

    /// <summary>
    /// The text of a key with its {0}, {1} filled in. Numbers are written alike in every language, and
    /// {0:star|stars} is the first word when the value is 1, else the second.
    /// </summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(Wording.Shared, Get(key), values);

    /// <summary>Takes in the rows of one file, after its header.</summary>
    public void Add(string table)
    {
        foreach (var (key, texts) in Rows(table))
            _texts[key] = texts;
    }

    private static IEnumerable<string> Files(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "Localization");
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tsv").Order(StringComparer.Ordinal) : [];
    }

    private static IEnumerable<(string Key, string[] Texts)> Rows(string table)
    {
        foreach (var line in table.Split('\n').Skip(1))
            if (line.TrimEnd('\r').Replace(@"\n", "\n").Split('\t') is [var key, .. { Length: > 0 } texts])
                yield return (key, texts);
    }

    private static string InLanguage(string[] texts, int language) =>
        language < texts.Length && texts[language] != "" ? texts[language] : texts[0];

    private sealed class Wording : IFormatProvider, ICustomFormatter
    {
        public static readonly Wording Shared = new();

        public object? GetFormat(Type? kind) => kind == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? value, IFormatProvider? provider) =>
            format?.Split('|') is [var one, var many]
                ? (Written(null, value) == "1" ? one : many)
                : Written(format, value);

        private static string Written(string? format, object? value) =>
            (value as IFormattable)?.ToString(format, CultureInfo.InvariantCulture) ?? $"{value}";
    }
}
