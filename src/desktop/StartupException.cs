using System.Globalization;

namespace Hearthline.Desktop;

/// <summary>A reason why the game cannot start, worded for the player in one line, and in their language.</summary>
internal sealed class StartupException(string key, params object[] values) : Exception(Worded(key, values))
{
    private static string Worded(string key, object[] values)
    {
        var language = Localization.LanguageOf(CultureInfo.CurrentUICulture);
        return Localization.Read(Resources.FindContentFolder(), language, key) is { } text
            ? string.Format(CultureInfo.InvariantCulture, text, values)
            // A build without its content has no words, and still has something to say.
            : string.Join(' ', [key, .. values]);
    }
}
