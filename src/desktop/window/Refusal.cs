using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>Tells a player who started the game from the desktop, and so sees no error stream, why it did not start.</summary>
internal static unsafe class Refusal
{
    private const int LineLength = 60;

    /// <summary>Waits until the player has read it. Without a display it shows nothing, and returns at once.</summary>
    public static void Show(string reason)
    {
        // X draws the box in its own fonts, picked by the locale, which SDL takes from the variables: under
        // zh_TW.UTF-8 it would turn the text into Big5 and draw that in a Western font. Its locale for UTF-8 alone
        // draws whatever script the fonts hold.
        if (OperatingSystem.IsLinux())
            _ = setenv("LC_ALL", "C.UTF-8", 1);
        if (!Display.Open())
            return;
        var sentence = char.ToUpperInvariant(reason[0]) + reason[1..];
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Hearthline", Wrapped(sentence), null);
        SDL_Quit();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    // The box is as wide as its longest line, and would run off the screen.
    private static string Wrapped(string sentence)
    {
        List<string> lines = [];
        foreach (var word in sentence.Split(' '))
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= LineLength)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        return string.Join('\n', lines);
    }
}
