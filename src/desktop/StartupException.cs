using System.Globalization;

namespace Hearthline.Desktop;

/// <summary>A reason why the game cannot start, worded for the player in one line, and in their language.</summary>
internal sealed class StartupException(string key, params object[] values) : Exception(Worded(key, values))
{
    /// <summary>A command that the player is asked to run, with which the message ends.</summary>
    public string? Command { get; init; }

    /// <summary>A text in the player's language, or null in a build without its content.</summary>
    public static string? Words(string key) =>
        Localization.Read(Resources.FindContentFolder(), Localization.LanguageOf(CultureInfo.CurrentUICulture), key);

    private static string Worded(string key, object[] values) =>
        Words(key) is { } text
            ? string.Format(CultureInfo.InvariantCulture, text, values)
            // A build without its content has no words, and still has something to say.
            : string.Join(' ', [key, .. values]);
}
