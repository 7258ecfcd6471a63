using System.Globalization;
using System.Text;

namespace Hearthline.Desktop;

/// <summary>Takes the player's locale without falling over one that the system cannot give.</summary>
internal static class Locale
{
    /// <summary>
    /// Runs before anything reads a culture or writes to the console. The culture is the player's, or the invariant
    /// one when theirs cannot be had, and the game speaks English then.
    /// </summary>
    public static void Settle()
    {
        // Windows hands out only cultures that it has.
        if (OperatingSystem.IsWindows())
            return;
        // Elsewhere the culture comes from LC_ALL, LC_MESSAGES or LANG. Asked for a culture that does not exist
        // (LANG=@@@), the runtime words its complaint in the culture that it is still looking for, and aborts. With
        // a culture already in place it complains in that one, and falls back on the invariant culture.
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        var players = CultureInfo.CurrentCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = players;
        CultureInfo.CurrentUICulture = players;

        // The console's encoding is read from the same variables, and a locale without a character set after its
        // dot (LANG=.) throws instead.
        try
        {
            _ = Console.OutputEncoding;
        }
        catch (ArgumentOutOfRangeException)
        {
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        }
    }
}
