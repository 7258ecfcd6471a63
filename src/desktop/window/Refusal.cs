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
        if (!Display.Open())
            return;
        var sentence = char.ToUpperInvariant(reason[0]) + reason[1..];
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Hearthline", Wrapped(sentence), null);
        SDL_Quit();
    }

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
